/*
 * Carries a level between its record and the editor's controls. PushLevelDataToEditorUI fills the
 * runes, dropdowns, fields and grid from a record and keeps it as mCurLevelData;
 * FetchDataFromEditorUI writes the controls back into that same record. A control added to one of
 * the two needs its counterpart in the other, or its value is lost or overwritten.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Editor;

public sealed partial class LevelLoader
{
    public ValueDropdown<GameTypes> GameModeDropdown = null!;
    public ValueDropdown<GameWinningCondition> WinningConditionsDropdown = null!;
    public ValueDropdown<GameLoseCondition> LosingConditionsDropdown = null!;
    public Dropdown BorderDropdown = null!;
    public TextField LoseValueTextMoves = null!, LoseValueTextTime = null!, ModifiersPercentText = null!, ModifiersMaxCountText = null!;

    /// <summary>Shows a record and makes it the one being edited.</summary>
    public void PushLevelDataToEditorUI(LevelData? pLevelData)
    {
        // Called before the null test because it logs a null record; the controls and the current
        // record then stay as they are.
        PushLevelDataToRunes(pLevelData);
        if (pLevelData is null) return;
        // The record itself is kept, not a copy, so a later fetch changes the caller's object.
        // PasteTheCurrentLevel therefore passes a clone, and the copied level can be pasted again
        // unchanged.
        mCurLevelData = pLevelData;

        GameModeDropdown.Show(pLevelData.mGamePlayMode);
        WinningConditionsDropdown.Show(pLevelData.mWinningCond);
        LosingConditionsDropdown.Show(pLevelData.mLoseCond);
        // The moves stand first and the time second; a value that the list lacks shows as 0.
        LoseValueTextMoves.ShowNumber(pLevelData.mLoseVals.ElementAtOrDefault(0));
        LoseValueTextTime.ShowNumber(pLevelData.mLoseVals.ElementAtOrDefault(1));
        ModifiersPercentText.ShowNumber(pLevelData.mPercentChanceOfSpawningModifedRunes);
        ModifiersMaxCountText.ShowNumber(pLevelData.mMaxModifiedRunesInPlay);

        LevelDataSpawner.SetBackground(pLevelData);
        LevelDataSpawner.ResetOnLevelLoad();
        LevelDataSpawner.LoadSquareGrid(pLevelData);
    }

    /// <summary>Writes the controls into the record. The goal lists and the background have no controls, and stay as they are.</summary>
    public void FetchDataFromEditorUI()
    {
        var level = mCurLevelData;
        GetDropdownsData();
        GetAllowedRunesData();
        LevelDataSpawner.GetSquareGridData(level);
        level.mLoseVals =
        [
            LoseValueTextMoves.NumberOr(level.mLoseVals.ElementAtOrDefault(0)),
            LoseValueTextTime.NumberOr(level.mLoseVals.ElementAtOrDefault(1)),
        ];
        level.mPercentChanceOfSpawningModifedRunes = ModifiersPercentText.NumberOr(level.mPercentChanceOfSpawningModifedRunes);
        level.mMaxModifiedRunesInPlay = ModifiersMaxCountText.NumberOr(level.mMaxModifiedRunesInPlay);
        // The record keeps the option itself and not its place, which SetBackground looks up
        // again.
        level.mBorderImgSet = BorderDropdown.Options[BorderDropdown.Value];
        GenLog.Log("FetchDataFromEditorUI(): Data copied from UI.");
    }

    public void GetDropdownsData()
    {
        mCurLevelData.mGamePlayMode = GameModeDropdown.Value;
        mCurLevelData.mWinningCond = WinningConditionsDropdown.Value;
        mCurLevelData.mLoseCond = LosingConditionsDropdown.Value;
    }
}
