using Highspire.Framework;

namespace Highspire.Match3;

// Each frame of play: the music, the two ways to end, and help for a player who is stuck.
public sealed partial class PlayHandler
{
    const float IdleTimeBetweenChecks = 2;
    const int ChecksBeforeHint = 6;

    // Longer than the wait between two looks for cascades, so that nothing can still be about to happen.
    const float StillnessThatIsRest = RuneSwapAndMatch.AutoMatchInterval + 0.1f;

    readonly RecurringMusic mMusic =
        new(() => GameManagerQz.SaveRecord.mPlayerStats.mLastGameMusicStr, silenceSeconds: 20, firstSilenceSeconds: 1);

    int mCountMatchDisplay;
    float mTimeStill, mTimeOutOfMoves;

    /// <summary>Nothing moves on the board, and nothing will until the player acts.</summary>
    public static bool IsBoardAtRest() => mInstance is { mState: PlayState.GamePlay, mTimeStill: >= StillnessThatIsRest } && IsBoardStill;

    static bool IsBoardStill => RuneSpawner.mInstance is { IsStill: true } && RuneSwapAndMatch.mInstance is { IsStill: true };

    void StepPlay(float dt)
    {
        mMusic.Step();
        mTimeStill = IsBoardStill ? mTimeStill + dt : 0;
        mTimeOutOfMoves = !AreMovesUsedUp() ? 0 : GameManagerQz.IsGamePaused() ? mTimeOutOfMoves : mTimeOutOfMoves + dt;
        if (HasPlayerWon()) Win();
        else if (HasPlayerLost()) Lose();
        else if (!GameManagerQz.IsGamePaused()) HelpWhenIdle();
    }

    void HelpWhenIdle()
    {
        if (RuneSwapAndMatch.GetTimeSinceLastSwapMatch() <= IdleTimeBetweenChecks || !IsBoardAtRest()) return;
        RuneSwapAndMatch.ResetTimeSinceLastSwapMatch();

        if (RuneSwapAndMatch._FindMatchForPlayer() is not var (source, neighbour))
        {
            mCountMatchDisplay = 0;
            GameEventManagerQz.EnqueueEvent(GameEvents.TridentFillImmediate);
            GameEventManagerQz.EnqueueEvent(GameEvents.ShuffleFillImmediate);
        }
        else if (++mCountMatchDisplay >= ChecksBeforeHint)
        {
            mCountMatchDisplay = 0;
            HintMatch.ShowMatch(source.Info, neighbour.Info, 0.2f);
        }
    }
}
