/*
 * Picks the runes that refill a match-3 board and keeps them within the level's limits. The
 * constructor turns the level's lists into caps, modifiers and a table of 100 slots, in which a
 * rune holds one slot per percent. GetNextRuneID draws a slot at random, turns to the runes
 * without a percentage when the slot is empty, and draws again while the rune is at its cap.
 * UpdateRuneStats supplies the counts that the caps are compared with, so it belongs before a
 * round of draws.
 */
using Highspire.Framework;
using static Highspire.Match3.RuneIds;

namespace Highspire.Match3;

/// <summary>Decides, from a level's lists, which rune enters the board next.</summary>
public sealed class SpawnRules
{
    const int Slots = 100, EmptySlot = -1;
    const int MostDraws = 1000;

    /// <summary>The ids that spawn, in the level's order.</summary>
    public readonly int[] mAllowedNormalRunes;

    /// <summary>The ids that matches may earn.</summary>
    public readonly HashSet<int> mAllowedSpecialRunes;

    readonly int[] mRuneToSpawnOnPercentage = new int[Slots];
    readonly List<int> mRunesWithoutPercentage = [];
    readonly RuneModifiers[] mAllowedSpawnableModifiers;
    /// <summary>
    /// Indexed by rune id. An id that the level does not list stays at 0, which IsBelowCap takes as
    /// no limit.
    /// </summary>
    readonly int[] mRunesMaxSpawnCount = new int[RUNE_NUM];
    readonly int[] mRunesCurSpawnCount = new int[RUNE_NUM];
    readonly float mSpawnModifierPercent;
    readonly int mSpawnModifierMax;
    int mCounterModified;
    bool mHasWarned;

    public SpawnRules(LevelData pLevel)
    {
        mAllowedNormalRunes = Array.FindAll(pLevel.mAllowedNormalRunes, HelpersGame.IsSpawnableNormally);
        mAllowedSpecialRunes = [.. pLevel.mAllowedNormalRunes.Except(mAllowedNormalRunes)];
        mAllowedSpawnableModifiers = Array.FindAll(pLevel.mAllowedRuneModifiers,
            modifier => modifier is RuneModifiers.RUNEMODIF_VERT_MATCHER or RuneModifiers.RUNEMODIF_HORIZ_MATCHER);
        mSpawnModifierPercent = pLevel.mPercentChanceOfSpawningModifedRunes;
        mSpawnModifierMax = pLevel.mMaxModifiedRunesInPlay;
        foreach (var (index, id) in pLevel.mAllowedNormalRunes.Index()) mRunesMaxSpawnCount[id] = pLevel.mAllowedNormalMaxCount[index];
        HandOutSlots(pLevel);
    }

    /// <summary>Counts the runes in play against their caps; falling and disappearing ones count too.</summary>
    public void UpdateRuneStats(List<Rune> pRunes)
    {
        Array.Clear(mRunesCurSpawnCount);
        mCounterModified = 0;
        foreach (var rune in pRunes)
        {
            if (rune.Id >= 0) mRunesCurSpawnCount[rune.Id]++;
            if (rune.mRuneData.IsMatcher) mCounterModified++;
        }
    }

    /// <summary>Draws the next rune and counts it as in play. The first fill passes false for <paramref name="pSpawnSpecial"/>.</summary>
    public (int Id, RuneModifiers Modifier) GetNextRuneID(bool pSpawnSpecial, bool pCanSpawnHoly)
    {
        var next = pSpawnSpecial && pCanSpawnHoly && IsHolyWaterDue ? (RUNE_HOLY_WATER, RuneModifiers.None) : Draw(pSpawnSpecial);
        // Counting at once lets several draws between two calls of UpdateRuneStats respect the
        // caps.
        mRunesCurSpawnCount[next.Item1]++;
        return next;
    }

    /// <summary>A colour of this level, never a special rune; -1 when it has none.</summary>
    public int GetRandomNormalRuneID()
    {
        // Runes without a percentage come first; the others serve only when none of those is a
        // colour. Caps are not looked at.
        List<int> colours = mRunesWithoutPercentage.FindAll(IsNormal) is { Count: > 0 } common
            ? common
            : [.. mAllowedNormalRunes.Where(IsNormal)];
        return colours.Count > 0 ? Host.Random.Pick(colours) : -1;
    }

    /// <summary>Reports a level that the rules cannot serve, once, since the same trouble comes back with every rune.</summary>
    public void WarnOnce(string pTrouble)
    {
        if (!mHasWarned) GenLog.LogWarning("{0}: {1}", nameof(RuneSpawner), pTrouble);
        mHasWarned = true;
    }

    /// <summary>
    /// Here a cap of 0 means never, unlike in IsBelowCap. Holy water must also hold a slot, so a
    /// percentage below 0.5 keeps it out.
    /// </summary>
    bool IsHolyWaterDue =>
        mRunesCurSpawnCount[RUNE_HOLY_WATER] < mRunesMaxSpawnCount[RUNE_HOLY_WATER] && mRuneToSpawnOnPercentage.Contains(RUNE_HOLY_WATER);

    bool IsBelowCap(int id) => mRunesMaxSpawnCount[id] <= 0 || mRunesCurSpawnCount[id] < mRunesMaxSpawnCount[id];

    void HandOutSlots(LevelData level)
    {
        Array.Fill(mRuneToSpawnOnPercentage, EmptySlot);
        var free = Slots;
        // Slots are filled from 99 down while the list is read backwards, so when the sum passes
        // 100 the runes listed first lose out. With 60 and 50, the second rune gets slots 99 to 50
        // and the first the 50 that are left.
        foreach (var (id, percentage) in level.mAllowedNormalRunes.Zip(level.mAllowedNormalRunePercentages).Reverse())
        {
            if (!HelpersGame.IsSpawnableNormally(id)) continue;
            // A negative percentage marks a rune that shares the empty slots; 0 gives it no slot
            // at all.
            if (percentage < 0)
            {
                mRunesWithoutPercentage.Add(id);
                continue;
            }

            var wanted = (int)(percentage + 0.5f);
            if (wanted > free) WarnOnce("The percentages of the level's runes come to more than 100.");
            for (; wanted > 0 && free > 0; wanted--) mRuneToSpawnOnPercentage[--free] = id;
        }
    }

    (int, RuneModifiers) Draw(bool isPlaying)
    {
        for (var draws = 0; draws < MostDraws; draws++)
        {
            // The first fill treats each slot as empty, so percentages play no part in it.
            var slot = isPlaying ? Host.Random.Pick(mRuneToSpawnOnPercentage) : EmptySlot;
            if (slot == EmptySlot && mRunesWithoutPercentage.Count == 0) break;

            var id = slot == EmptySlot ? Host.Random.Pick(mRunesWithoutPercentage) : slot;
            if (IsBelowCap(id)) return (id, isPlaying && slot == EmptySlot ? DrawModifier() : RuneModifiers.None);
        }

        WarnOnce("The level's percentages and limits leave no rune to draw, so any of its runes is taken.");
        // Caps are given up only when all the allowed runes have reached theirs.
        var belowCap = Array.FindAll(mAllowedNormalRunes, IsBelowCap);
        return (Host.Random.Pick(belowCap.Length > 0 ? belowCap : mAllowedNormalRunes), RuneModifiers.None);
    }

    /// <summary>
    /// With a chance of 10, a roll of 90 or more earns a modifier.
    /// </summary>
    RuneModifiers DrawModifier() =>
        mCounterModified < mSpawnModifierMax && mAllowedSpawnableModifiers.Length > 0
        && Host.Random.Range(1f, 100f) >= 100 - mSpawnModifierPercent
            ? Host.Random.Pick(mAllowedSpawnableModifiers)
            : RuneModifiers.None;
}
