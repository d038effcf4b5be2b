using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.MiniGames;

/// <summary>The statistics of the mini-game scene, whose goal and result differ a little from a level's.</summary>
public sealed class MiniGamePlaystatsManager : PlayStatsManagerQz
{
    const int StartingEssence = 10;

    public MiniGamePlaystatsManager() => mIsMiniGame = true;

    protected override void _InitWinStats()
    {
        base._InitWinStats();
        var stats = GameManagerQz.GetPlayStats();
        (stats.mStarEssenceOnBoard, stats.mStarEssenceObtained) = (0, StartingEssence);
    }

    /// <summary>A mini-game without a limit of its own is measured by its moves.</summary>
    protected override GameLoseCondition MeasureOf(LevelData level) =>
        level.mLoseCond == GameLoseCondition.NONE ? GameLoseCondition.MOVES : level.mLoseCond;
}
