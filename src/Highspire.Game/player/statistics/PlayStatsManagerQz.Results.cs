/*
 * Carries the result of a finished play into the player's records. A win is recorded first, which
 * yields the level's record; then an easy win is counted, and for board levels the matched runes
 * become resources. A loss is only recorded, and needs no manager instance.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Player;

public partial class PlayStatsManagerQz
{
    const int ResourcePerRune = 10, RunesPerResource = 3;
    const int MovesToSpare = 5;
    const float SecondsToSpare = 100;

    public static void CopyStatsToSaveGameOnWin() => mInstance?._CopyStatsToSaveGameOnWin();

    public static void CopyStatsToSaveGameOnLoss() => Stats.RecordLoss(GameManagerQz.GetCurrentLevel());

    void _CopyStatsToSaveGameOnWin()
    {
        var record = Stats.RecordWin(GameManagerQz.GetCurrentLevel());
        if (GameManagerQz.CurrentLevelData is { } level && WasWonWithEase(level)) Life.mCountGamesWith5MovesRemaining++;
        if (mIsMiniGame) return;
        // The level's record takes this play's amounts in place of its earlier ones; only gold is
        // also added to a lifetime total.
        record.mCountGoldCollected = Collect(GenDefs.RES_GOLD, RuneIds.RUNE_001);
        record.mCountWoodCollected = Collect(GenDefs.RES_WOOD, RuneIds.RUNE_004);
        record.mCountStoneCollected = Collect(GenDefs.RES_STONE, RuneIds.RUNE_007);
        record.mCountIronCollected = Collect(GenDefs.RES_IRON, RuneIds.RUNE_010);
        Life.mCountGoldCollected += record.mCountGoldCollected;
    }

    /// <summary>Turns the matched runes of three neighbouring ids into a resource and answers the amount.</summary>
    static int Collect(int resource, int firstRune)
    {
        // Runes that were never matched count as 0. Counts of 12, 7 and 0 give 19 * 10 = 190.
        var amount = Enumerable.Range(firstRune, RunesPerResource).Sum(Stats.mRunesMatchedCount.GetValueOrDefault) * ResourcePerRune;
        GameManagerQz.SaveRecord.mResources[resource] += amount;
        return amount;
    }

    /// <summary>Ease goes by the level's own limit, not the one the player chose.</summary>
    protected virtual GameLoseCondition MeasureOf(LevelData level) => level.mLoseCond;

    /// <summary>
    /// The first limit is in moves, the second in seconds. With 30 moves allowed, 24 used leaves 6
    /// and is easy, 25 leaves 5 and is not. A list too short for its measure answers false.
    /// </summary>
    bool WasWonWithEase(LevelData level) => (MeasureOf(level), level.mLoseVals) switch
    {
        (GameLoseCondition.MOVES, [var moves, ..]) => (int)moves - Stats.mMoves > MovesToSpare,
        (GameLoseCondition.TIMED, [_, var seconds, ..]) => seconds - Stats.mPlayTimer > SecondsToSpare,
        _ => false,
    };
}
