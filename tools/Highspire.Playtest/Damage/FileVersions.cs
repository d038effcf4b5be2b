namespace Highspire.Playtest;

static class FileVersions
{
    /// <summary>The first file that is, byte for byte, neither what it held before a write nor what the write meant to leave.</summary>
    /// <remarks>A file that is not there must have been missing before or after.</remarks>
    public static string? Problem(Dictionary<string, byte[]> now, Dictionary<string, byte[]> before, Dictionary<string, byte[]> after) =>
        now.Keys.Union(before.Keys).Union(after.Keys).Order().Select(name =>
        {
            var found = now.GetValueOrDefault(name);
            bool IsLike(Dictionary<string, byte[]> version) => version.GetValueOrDefault(name) is var bytes &&
                (bytes is null ? found is null : found is not null && bytes.AsSpan().SequenceEqual(found));
            if (IsLike(before) || IsLike(after)) return null;
            return found is null ? $"{name} is gone" : $"{name} is neither the old one nor the new one";
        }).FirstOrDefault(problem => problem is not null);
}
