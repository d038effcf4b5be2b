using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Player;

public sealed partial class PlayerSaveDataQz
{
    /// <summary>
    /// Puts right what a file may hold and the game cannot use. The level is left as it is: it may lie beyond a set that is
    /// shorter today, and only play moves it.
    /// </summary>
    public void Repair()
    {
        if (mCurDifficulty is < 0 or >= GenDefs.DifficultyCount) mCurDifficulty = 0;
        if (!Enum.IsDefined((GameLoseCondition)mCurLossCondition)) mCurLossCondition = 0;

        mResources.PadTo(GenDefs.RES_SIZE);
        mRuneHelp.PadTo(RuneIds.RUNE_NUM);
        if (mTutorialSteps.Count < GenDefs.TUTORIAL_FLAG_SIZE) mTutorialSteps.AddRange(new bool[GenDefs.TUTORIAL_FLAG_SIZE]);
        if (mHOGHelpCheck.Length < HiddenObjectHelpCount) mHOGHelpCheck = new bool[HiddenObjectHelpCount];

        var levels = mPlayerStats.mLevelStats;
        for (var i = 0; i < levels.Count; i++) levels[i] ??= new PlayerStatsPerLevel(0);
    }

    /// <summary>The level to play in a set of that length: the first for a player who has not begun or is beyond its end.</summary>
    /// <param name="levelCount">0 or less when the set is not known, which costs the player no progress.</param>
    public int PlayableLevel(int levelCount) => mCurLevel < 0 || (levelCount > 0 && mCurLevel >= levelCount) ? 0 : mCurLevel;
}
