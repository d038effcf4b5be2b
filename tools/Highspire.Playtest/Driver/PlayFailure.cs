namespace Highspire.Playtest;

/// <summary>Something went wrong in a play: the game faulted, or a player could not have done what was asked.</summary>
public sealed class PlayFailure(string message) : Exception(message);
