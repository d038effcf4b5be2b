using System.Text.Json.Serialization;
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Player;

/// <summary>Everything that is kept of a player. The fields, in this order, are the save file.</summary>
public sealed partial class PlayerSaveDataQz
{
    const int HiddenObjectHelpCount = 3;

    public string mPlayerName = "";

    /// <summary>The newest level that may be played.</summary>
    public int mCurLevel;

    public int mCurDifficulty;

    /// <summary>A <see cref="GameLoseCondition"/>.</summary>
    public int mCurLossCondition;

    public List<int> mResources = [.. new int[GenDefs.RES_SIZE]];
    public int mCutsceneIx;
    public bool mShowStartCutScene;
    public bool mShowEndCutScene;
    public bool mHelpIsSkipped;
    public bool mPlayerHasChosenLossCond;

    /// <summary>By rune id: its help was shown.</summary>
    public List<bool> mRuneHelp = [.. new bool[RuneIds.RUNE_NUM]];

    public List<bool> mTutorialSteps = [.. new bool[GenDefs.TUTORIAL_FLAG_SIZE]];
    public uint mRuneModifiersHelp;
    public bool mFirstMatchMade;
    public bool mMatchFailHelpCheck;
    public bool mTridentHelpCheck;
    public bool mShuffleHelpCheck;
    public bool mStartHelpFinished;
    public bool mMemoryHelpCheck;
    public bool mJigsawHelpCheck;
    public bool mSliderHelpCheck;
    public bool[] mHOGHelpCheck = new bool[HiddenObjectHelpCount];
    public int mWinningCondFlipSquaresCount;
    public int mWinningCondMatchRunesCount;
    public int mWinningCondDropRunesCount;
    public List<int> mBuildingsRepairLevel = [];
    public int mSliderPuzzleIx;
    public int mJigsawPuzzleIx;
    public PlayerStatsToSave mPlayerStats = new();

    /// <summary>The record of a new player.</summary>
    public PlayerSaveDataQz(string pPlrName)
    {
        mPlayerName = pPlrName;
        mCurLevel = -1;
        mShowStartCutScene = true;
    }

    [JsonConstructor]
    internal PlayerSaveDataQz()
    {
    }

    /// <summary>A copy that shares its lists with this record.</summary>
    public PlayerSaveDataQz PlainCopy()
    {
        var copy = (PlayerSaveDataQz)MemberwiseClone();
        copy.mPlayerStats = mPlayerStats.PlainCopy();
        return copy;
    }

    /// <summary>A copy with lists of its own. Only <see cref="mHOGHelpCheck"/> stays shared.</summary>
    public PlayerSaveDataQz Clone()
    {
        var copy = (PlayerSaveDataQz)MemberwiseClone();
        copy.mResources = [.. mResources];
        copy.mRuneHelp = [.. mRuneHelp];
        copy.mTutorialSteps = [.. mTutorialSteps];
        copy.mBuildingsRepairLevel = [.. mBuildingsRepairLevel];
        copy.mPlayerStats = mPlayerStats.Clone();
        return copy;
    }
}
