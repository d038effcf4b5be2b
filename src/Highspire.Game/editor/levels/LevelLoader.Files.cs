/*
 * Handles the editor's buttons for new, loaded and saved level sets, and keeps the file name alike
 * here, in GameEditorLevelDataHandler and on the screen. Loading and saving are done by that
 * handler, whose answer goes through Succeeded: "" is success, and other text is told to the
 * author. After a new or loaded set, ShowNames and Show bring the screen up to date.
 */
using Highspire.Framework;
using static Highspire.Editor.GameEditorLevelDataHandler;

namespace Highspire.Editor;

public sealed partial class LevelLoader
{
    public Label CurrentDataFileText = null!;
    public TextField LevelDataFileName = null!, CampaignName = null!;

    string mCurFileName = "LevelData";

    /// <summary>
    /// The handler has a name of its own, and SaveLevelData writes to that one.
    /// </summary>
    public void UpdateCurFileName(string pStr) => GameEditorLevelDataHandler.Required.UpdateCurFileName(mCurFileName = pStr);

    public void OnClickCreateNewData()
    {
        GenLog.LogWarning("{0}: OnClickCreateNewData(): Warning: Earsing All data!", nameof(LevelLoader));
        GenLog.Log("{0}: OnClickCreateNewData(): Created New Data!", nameof(LevelLoader));
        Tell(EditorSayings.Cleared, EditorSayings.Cool);
        // Has to come before ShowNames, which reads the campaign name from the set.
        Reset();
        UpdateCurFileName("");
        ShowNames();
        Show(NoLevel, difficulty: 0);
    }

    public void OnClickLoadLevelButton()
    {
        // A failed load leaves the names, the set and the screen alone.
        if (!Succeeded(LoadLevelData(LevelDataFileName.Text))) return;
        UpdateCurFileName(LevelDataFileName.Text);
        GenLog.Log("{0}: OnClickLoadLevelButton(): Opened File: {1}", nameof(LevelLoader), mCurFileName);
        ShowNames();
        Show(GetNumLevels() == 0 ? NoLevel : 0, difficulty: 0);
    }

    /// <summary>Answers whether the file was written.</summary>
    public bool OnClickSaveLevelButton()
    {
        UpdateCurFileName(LevelDataFileName.Text);
        if (mCurFileName == "") return Succeeded(EditorSayings.FileNameEmpty);
        if (GetNumLevels() == 0)
        {
            Tell(EditorSayings.NoDataToSave, EditorSayings.Rats);
            return false;
        }

        // SaveLevelData writes only what is in the set, so the level on the screen must be stored
        // first.
        StoreCurrentLevel();
        // An empty field keeps the set's earlier name.
        if (CampaignName.Text != "") UpdateLevelsetName(CampaignName.Text);
        if (!Succeeded(SaveLevelData())) return false;
        CurrentDataFileText.Text = mCurFileName;
        return true;
    }

    static bool Succeeded(string failure)
    {
        if (failure != "") Tell(failure, EditorSayings.Dammit);
        return failure == "";
    }

    void ShowNames()
    {
        CurrentDataFileText.Text = mCurFileName == "" ? EditorSayings.NoFileName : mCurFileName;
        LevelDataFileName.Text = mCurFileName;
        CampaignName.Text = GetLevelDataList().mLevelSetName;
    }
}
