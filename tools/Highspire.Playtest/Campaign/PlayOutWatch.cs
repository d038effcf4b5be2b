using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// Times each move of a board from the frame that counts it to the board's rest, in seconds of play, as the level's own
/// wait after the last move counts them.
/// </summary>
sealed class PlayOutWatch(PlayStatsQz stats)
{
    int movesSeen = stats.mMoves;
    float? sinceTheMove;

    public float Longest { get; private set; }

    /// <summary>After every frame of the level.</summary>
    public void Step()
    {
        if (sinceTheMove is { } played && !GameManagerQz.IsGamePaused()) sinceTheMove = played + Host.Clock.Delta;
        if (stats.mMoves > movesSeen) sinceTheMove ??= 0;
        movesSeen = stats.mMoves;

        if (sinceTheMove is not { } seconds) return;
        Longest = Math.Max(Longest, seconds);
        if (PlayHandler.IsBoardAtRest() || PlayHandler.GetPlayState() != PlayHandler.PlayState.GamePlay) sinceTheMove = null;
    }
}
