namespace Highspire.Player;

public sealed partial class PlayerSaveDataQz
{
    /// <summary>
    /// Takes from the working record of a play what the play has told the player or what the player chose in it: the
    /// achievements, the help that was shown, the choice to skip help, the piece of music that is playing. A play that is
    /// left takes none of it back. The rest of the play (its counters, score, resources and the level that it is) is not
    /// taken: it is kept only when the play ends.
    /// </summary>
    public void TakeToldFrom(PlayerSaveDataQz play)
    {
        mHelpIsSkipped = play.mHelpIsSkipped;
        mRuneHelp = [.. play.mRuneHelp];
        mTutorialSteps = [.. play.mTutorialSteps];
        mRuneModifiersHelp = play.mRuneModifiersHelp;
        (mFirstMatchMade, mMatchFailHelpCheck, mTridentHelpCheck, mShuffleHelpCheck, mStartHelpFinished) =
            (play.mFirstMatchMade, play.mMatchFailHelpCheck, play.mTridentHelpCheck, play.mShuffleHelpCheck, play.mStartHelpFinished);
        (mMemoryHelpCheck, mJigsawHelpCheck, mSliderHelpCheck) = (play.mMemoryHelpCheck, play.mJigsawHelpCheck, play.mSliderHelpCheck);
        mHOGHelpCheck = [.. play.mHOGHelpCheck];
        (mWinningCondFlipSquaresCount, mWinningCondMatchRunesCount, mWinningCondDropRunesCount) =
            (play.mWinningCondFlipSquaresCount, play.mWinningCondMatchRunesCount, play.mWinningCondDropRunesCount);

        var (life, played) = (mPlayerStats, play.mPlayerStats);
        life.mTrophies = [.. played.mTrophies];
        (life.mLastGameMusicIx, life.mLastGameMusicStr) = (played.mLastGameMusicIx, played.mLastGameMusicStr);
    }
}
