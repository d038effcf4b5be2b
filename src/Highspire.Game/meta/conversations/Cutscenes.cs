/*
 * Plays one conversation at a time and remembers in the save record which comes next. BeginIfDue
 * checks whether it is time, InitiateCutScene opens the panel and sets the state, and RunCutScene
 * shows a line and carries out its action. From then on OnStep moves things along at each click
 * until EndCutScene closes the panel and raises Ended. The index of the next line, the last action
 * and the two flags are shared by these steps.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>Runs the village's conversations, a line at each click.</summary>
public sealed class Cutscenes : Component
{
    const string Music = "conversation";

    int mCurrentLevel, mDialogIndex;
    string mAction = "";
    bool mSceneEnd, mCutsceneRunning;

    public event Action? Ended;

    public required CutsceneDataVt[] mCutsceneData { get; init; }
    public required SceneObject PanelStory { get; init; }
    public required SceneObject LevelInfoDialog { get; init; }

    public bool CutsceneRunning() => mCutsceneRunning;

    /// <summary>Starts the save record's next conversation if the player is at that level or has just finished the game.</summary>
    public void BeginIfDue(int triggerLevel)
    {
        var record = GameManagerQz.SaveRecord;
        var isDue = GameManagerQz.GetCurrentLevel() == triggerLevel || record.mPlayerStats.mShowGameEndingCutscene;
        // Once the saved index has passed the last conversation nothing more begins, and the
        // ending flag is left as it is.
        if (!isDue || mCutsceneRunning || !Exists(record.mCutsceneIx)) return;

        // The old index is played and the raised one is saved below, so this conversation does not
        // begin again on the next visit.
        InitiateCutScene(record.mCutsceneIx++);
        record.mPlayerStats.mShowGameEndingCutscene = false;
        GameManagerQz.SaveWorkingRecord();
    }

    /// <param name="pCurrentLevel">The conversation's index.</param>
    public void InitiateCutScene(int pCurrentLevel)
    {
        if (!Exists(pCurrentLevel)) return;
        (mCurrentLevel, mDialogIndex, mSceneEnd, mCutsceneRunning) = (pCurrentLevel, 0, false, true);
        // The panel is built inactive and transparent, so it is switched on before its fade
        // begins.
        PanelStory.SetActive(true);
        VillageStoryPanel.FadeDialog(true, 0.3f, 0.1f);
        AudioManager.StartMusic(Music);
        RunCutScene(0);
    }

    public void RunCutScene(int pDialogueIndex)
    {
        // The first line has no forerunner to fade out.
        if (pDialogueIndex > 0) DialogTextDisplay.FadeText(false, 0.1f, 0);
        var lines = mCutsceneData[mCurrentLevel].mDialogs;
        if (pDialogueIndex >= lines.Length)
        {
            EndCutScene();
            return;
        }

        var line = lines[pDialogueIndex];
        AudioManager.PlaySfx("ui_dialog_advance");
        DialogTextDisplay.DisplayText(line.mSpeakerName, line.mSpeechText, line.mSpeakerImg, 0.4f, 0.12f);
        mAction = line.mAction;
        ExecuteAction();
        // From here on the index names the line that the next click asks for.
        mDialogIndex++;
    }

    public void ExecuteAction()
    {
        // Once set, the flag stays set for the rest of the conversation, and OnStep then ends it
        // without asking for another line.
        mSceneEnd |= mAction == DlgDataVt.StartGameOnEnd;
        if (mAction != DlgDataVt.ShakeScreen) return;
        AudioManager.PlaySfx("sfx_village_earthquake");
        Object.Get<ScreenShakerUI>().StartShake();
    }

    public void EndCutScene()
    {
        VillageStoryPanel.FadeDialog(false, 0.2f, 0);
        // The action is still that of the last line shown, since running past the end does not
        // change it.
        if (mAction == DlgDataVt.StartGameOnEnd) LevelInfoDialog.SetActive(true);
        // Cleared before Ended is raised, so a listener can already begin another conversation.
        mCutsceneRunning = false;
        if (AudioManager.IsPlaying(Music)) AudioManager.Fade(Music, 2, pFadeOut: true);
        Ended?.Invoke();
    }

    protected override void OnStart()
    {
        var next = GameManagerQz.SaveRecord.mCutsceneIx;
        if (Exists(next)) BeginIfDue(mCutsceneData[next].mTriggerLevel);
    }

    protected override void OnStep()
    {
        if (!mCutsceneRunning || !Host.Pointer.WentUp) return;
        // A click during typing completes the line; the next click moves on.
        if (!DialogTextDisplay.GetDialogueEnd()) DialogTextDisplay.SetDialogueEnd(true);
        else if (mSceneEnd) EndCutScene();
        else RunCutScene(mDialogIndex);
    }

    bool Exists(int conversation) => conversation >= 0 && conversation < mCutsceneData.Length;
}
