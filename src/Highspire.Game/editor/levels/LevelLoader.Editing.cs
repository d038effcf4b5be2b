using Highspire.Match3;
using static Highspire.Editor.GameEditorLevelDataHandler;

namespace Highspire.Editor;

public sealed partial class LevelLoader
{
    LevelData mLevelToBeCopied = new();

    /// <summary>Adds an empty level at the end. The number that is shown stays.</summary>
    public void AddNewLevel()
    {
        var count = GetNumLevels();
        if (count > 0) StoreCurrentLevel();
        AddUpdateLevelData(count, 0, new LevelData());
        Show(Math.Max(mCurLevelNumber, 0), difficulty: 0);
    }

    public void RemoveLevel()
    {
        var count = GetNumLevels();
        if (count == 0 || mCurLevelNumber < 0)
        {
            Tell(EditorSayings.NoDataToRemove, EditorSayings.Whoopsey);
        }
        else if (mCurLevelNumber >= count)
        {
            Tell(string.Format(EditorSayings.BeyondTheList, mCurLevelNumber, count), EditorSayings.OhNo);
        }
        else
        {
            RemoveAt(mCurLevelNumber);
            Show(Math.Max(0, Math.Min(mCurLevelNumber, LastLevel)), difficulty: 0);
        }
    }

    /// <summary>Copies the level as it was last stored, without what has been changed on the screen since.</summary>
    public void CopyTheCurrentLevel() => mLevelToBeCopied = mCurLevelData.Clone();

    public void PasteTheCurrentLevel() => PushLevelDataToEditorUI(mLevelToBeCopied.Clone());

    public void ClearTheLevel() => PushLevelDataToEditorUI(new LevelData());
}
