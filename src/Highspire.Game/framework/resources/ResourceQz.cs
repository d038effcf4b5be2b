namespace Highspire.Framework;

/// <summary>A loaded resource with where it came from.</summary>
public sealed record ResourceQz(string mGroup = "", string mPath = "", object? mRes = null);
