using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Editor.GameEditorLevelDataHandler;

namespace Highspire.Editor;

/// <summary>
/// The editor's controller. It owns the level being edited and moves it between the set and the controls:
/// a push fills the controls from a record, a fetch writes them back.
/// </summary>
public sealed partial class LevelLoader : SceneSingleton<LevelLoader>
{
    const int NoLevel = -1;

    public Toggle[] TogglesDifficulty = [];
    public Label CurrentLevel = null!;

    LevelData mCurLevelData = new();
    int? labelledLevel;

    public int mCurLevelNumber { get; private set; } = NoLevel;
    public int mCurDifficulty { get; private set; } = -1;

    // After the grid and the palettes, which a push needs.
    public override int StepOrder => 1;

    protected override void OnStart()
    {
        LevelDataFileName.Text = mCurFileName = Host.Preferences.GetText(LastFileNameKey);
        AudioManager.FadeOutMusic(GameManagerQz.SaveRecord.mPlayerStats.mLastGameMusicStr, "menu", "map", "VictoryMusic");
        if (GetNumLevels() > 0) ResumeAfterPlayTest();
    }

    protected override void OnLateStep()
    {
        if (labelledLevel == mCurLevelNumber) return;
        labelledLevel = mCurLevelNumber;
        CurrentLevel.Text = mCurLevelNumber < 0 ? EditorSayings.NoLevel : string.Format(EditorSayings.LevelLabel, mCurLevelNumber);
    }

    static void Tell(string text, string button) => DialogSpawner.SpawnDialogInfo(text, button);

    void StoreCurrentLevel()
    {
        FetchDataFromEditorUI();
        AddUpdateLevelData(mCurLevelNumber, mCurDifficulty, mCurLevelData);
    }

    /// <summary>Goes to a level of the set, or to an empty one where the set has none, without storing the one that is shown.</summary>
    void Show(int number, int difficulty)
    {
        (mCurLevelNumber, mCurDifficulty) = (number, difficulty);
        TogglesDifficulty[difficulty].SetSilently(true);
        if (difficulty == 1) CompleteSecondDifficulty();
        PushLevelDataToEditorUI(GetLevelData(number, difficulty) ?? new LevelData());
    }
}
