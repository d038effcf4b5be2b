using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// Times each move of a board, in seconds of play from the frame that counts it, until it is played out: the board at
/// rest, and still for as long as a rune may be on its way to a lock. That is what the loss waits for after the last move.
/// </summary>
public sealed class PlayOutWatch(PlayStatsQz stats)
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

        // The bot may move again before a lock's wait is over, so that wait is added as it stands once the board rests.
        var isOver = PlayHandler.GetPlayState() != PlayHandler.PlayState.GamePlay;
        if (!isOver && !PlayHandler.IsBoardAtRest()) return;
        Longest = Math.Max(Longest, seconds + (isOver ? 0 : PlayHandler.StillnessOwedToALock()));
        sinceTheMove = null;
    }
}
