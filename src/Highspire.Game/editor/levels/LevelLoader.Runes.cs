/*
 * Keeps each rune's percentage and cap while a level is edited, and moves the choice of runes
 * between the record and the buttons. PushLevelDataToRunes fills spawnRules and the buttons from a
 * record, the spawn fields change the rules through UpdateRuneSpawnInfo, and GetAllowedRunesData
 * writes back the rules of the selected runes only. In the record, ids, percentages and caps are
 * three lists matched by place.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Editor;

public sealed partial class LevelLoader
{
    /// <summary>As a percentage or a cap: the rune has none.</summary>
    public const int Unset = -1;

    readonly Dictionary<int, (float Percent, int Max)> spawnRules = [];

    public static void UpdateRuneSpawnInfo(bool pAdd, int pRuneId, float pPercent, int pMax)
    {
        // Without a loader nothing is stored, and GetRuneSpawnInfo answers Unset for both values.
        if (mInstance is null) return;
        if (pAdd) mInstance.spawnRules[pRuneId] = (pPercent, pMax);
        else mInstance.spawnRules.Remove(pRuneId);
    }

    public static void GetRuneSpawnInfo(int pRuneID, out float pPercent, out int pMax) =>
        (pPercent, pMax) = mInstance?.RuleOf(pRuneID) ?? (Unset, Unset);

    public void PushLevelDataToRunes(LevelData? pLevelData)
    {
        if (pLevelData is null)
        {
            GenLog.LogError("PushLevelDataToRunes(): pLevelData is null! {0}", GenLog.StackHere);
            return;
        }

        // The loops below only switch buttons on and add rules, so the earlier level's have to go
        // first.
        GameEditorUIHandler.ResetButtonRunes();
        GameEditorUIHandler.ResetButtonRuneModifiers();
        GameEditorUIHandler.SetRuneSpawnData(Unset, Unset, RuneIds.RUNE_NONE);
        spawnRules.Clear();
        foreach (var (index, id) in pLevelData.mAllowedNormalRunes.Index())
        {
            // An id listed twice keeps its first rule, where Add would throw.
            spawnRules.TryAdd(id, (pLevelData.mAllowedNormalRunePercentages[index], pLevelData.mAllowedNormalMaxCount[index]));
            GameEditorUIHandler.SetRuneSelected(true, id);
        }

        // Log2 turns a modifier's bit into its button's number, 8 into 3, and GetAllowedRunesData
        // turns it back with 1u << 3. Log2 gives 0 for 0 as well, so an unfiltered 0 would select
        // button 0.
        foreach (var modifier in pLevelData.mAllowedRuneModifiers.Where(modifier => modifier != 0))
            GameEditorUIHandler.SetRuneModifierBtnSelected(true, BitOperations.Log2((uint)modifier));
    }

    public void GetAllowedRunesData()
    {
        var (level, ids) = (mCurLevelData, GameEditorUIHandler.GetRunesSelectedIx());
        level.mAllowedNormalRunes = ids;
        level.mAllowedNormalRunePercentages = [.. ids.Select(id => RuleOf(id).Percent)];
        level.mAllowedNormalMaxCount = [.. ids.Select(id => RuleOf(id).Max)];
        level.mAllowedSpecialRunes = [0];
        level.mAllowedRuneModifiers = [.. GameEditorUIHandler.GetRuneModifiersSelected().Select(bit => (RuneModifiers)(1u << bit))];
    }

    (float Percent, int Max) RuleOf(int id) => spawnRules.GetValueOrDefault(id, (Unset, Unset));
}
