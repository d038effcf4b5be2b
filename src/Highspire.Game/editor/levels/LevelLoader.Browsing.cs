/*
 * Moves between levels and difficulties. Each button works out a target number and, at an end of
 * the list, a refusal; GoTo then either tells the refusal or stores the level on the screen and
 * shows the target. Storing comes first, because Show fills the same controls with another level.
 */
using Highspire.Framework;
using static Highspire.Editor.GameEditorLevelDataHandler;

namespace Highspire.Editor;

public sealed partial class LevelLoader
{
    static int LastLevel => GetNumLevels() - 1;

    public void GoToNextLevel() => LoadNextLevel(1);

    public void GoToPreviousLevel() => LoadPreviousLevel(1);

    public void GoToFirstLevel() => GoTo(0, refusal: mCurLevelNumber <= 0 ? EditorSayings.AtTheBeginning : null);

    public void GoToLastLevel() => GoTo(LastLevel, refusal: LastLevel < 0 ? EditorSayings.AtTheEnd : null);

    /// <summary>A jump beyond an end of the list stops there.</summary>
    public void LoadNextLevel(int pJump) => GoTo(mCurLevelNumber + pJump, refusal: mCurLevelNumber >= LastLevel ? EditorSayings.AtTheEnd : null);

    /// <summary>
    /// From level 2 a jump of 5 aims at -3, which GoTo turns into 0.
    /// </summary>
    public void LoadPreviousLevel(int pJump) => GoTo(mCurLevelNumber - pJump, refusal: mCurLevelNumber <= 0 ? EditorSayings.AtTheBeginning : null);

    public void OnDifficultyToggleSelect(bool pEnabled)
    {
        var difficulty = Array.FindIndex(TogglesDifficulty, toggle => toggle.IsOn);
        // FindIndex gives -1 while no toggle is on.
        if (difficulty < 0 || difficulty == mCurDifficulty) return;
        GenLog.LogDebug("OnDifficultyToggleSelect(): Difficulty Selected: {0}", difficulty);
        StoreCurrentLevel();
        Show(mCurLevelNumber, difficulty);
    }

    void GoTo(int number, string? refusal)
    {
        if (refusal is not null)
        {
            Tell(refusal, EditorSayings.Oh);
            return;
        }

        StoreCurrentLevel();
        // Clamp throws when its upper bound is below the lower, so an empty list, where LastLevel
        // is -1, has to be refused before this.
        Show(Math.Clamp(number, 0, LastLevel), mCurDifficulty);
    }
}
