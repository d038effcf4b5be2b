/*
 * Plays the intro on a single timer: OnStep counts it down, and when it runs out either the
 * cutscene begins or the next line comes. NextLine fades the old text out and shows the new one
 * shortly after. A line's actions go out as events, the "before" ones when it appears and the
 * "after" ones when it gives way. When no line is left, End fades the scene out and queues the
 * event that begins the game.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>Shows the intro's lines one after another, and then asks for the first level.</summary>
public sealed class CutsceneHandler : Component
{
    const int Intro = 0;
    const float TextFadeOut = 0.1f, SceneFade = 0.3f, PauseAfterVoice = 1.5f;

    public float TextDisplayTime = 4;
    public required FadeRichText mTextFader;
    public required PanelFadeToBlack mFader;

    /// <summary>
    /// Starts at 1, which leaves a second for the scene to fade in before the cutscene begins.
    /// </summary>
    float mTimer = 1;
    bool mIsCutsceneDisplaying, mIsCutsceneEnded;
    int mCutsceneIx;
    CutsceneDataMain.CutsceneData? mCutsceneDataCurrent;
    string mVoiceOverLast = "";

    public static void ExecuteAction(CutsceneDataMain.Action pAction, bool pBefore)
    {
        // "before_wave" sends "wave" when pBefore is true and nothing when it is false. Text
        // without an underscore is passed over, and parts after the second are ignored.
        if (pAction.mAction.Split('_') is [var moment, var verb, ..] && moment == (pBefore ? "before" : "after"))
            GameEventManagerQz.EnqueueEvent(GameEvents.ExecuteAction, new object[] { verb, pAction.mActionData });
    }

    public void BeginDisplayCutscene()
    {
        Host.Platform.WriteLine("Begin Display Cutscene");
        (mIsCutsceneDisplaying, mCutsceneIx, mTimer) = (true, -1, 0);
    }

    protected override void OnStart()
    {
        // A press empties the timer, so the next step moves on to the next line; before the
        // cutscene begins it changes nothing.
        this.Listen(GameEvents.CutsceneButtonPress, _ => mTimer = mIsCutsceneDisplaying ? 0 : mTimer);
        mFader.Fade(false, SceneFade, 0);
        AudioManager.FadeOutMusic("menu", "map", "village");
        AudioManager.StartMusic("cutscene");
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 0);
    }

    protected override void OnStep()
    {
        if (mIsCutsceneEnded || (mTimer -= Host.Clock.Delta) > 0) return;
        if (mIsCutsceneDisplaying) NextLine();
        else BeginDisplayCutscene();
    }

    void NextLine()
    {
        // A line that is cut short before it has been shown is never shown.
        StopRoutines();
        // The current line is still the one that is leaving, or null before the first.
        foreach (var action in mCutsceneDataCurrent?.mActions ?? []) ExecuteAction(action, pBefore: false);
        mTextFader.Fade(false, TextFadeOut);
        if (CutsceneDataMain.GetCutsceneData(Intro, mCutsceneIx + 1) is not { } line)
        {
            End();
            return;
        }

        Host.Platform.WriteLine("Displaying Cutscene");
        (mCutsceneIx, mCutsceneDataCurrent) = (mCutsceneIx + 1, line);
        // For a spoken line this holds only until the text appears; then the sound's length plus
        // 1.5 seconds replaces it, so 3 seconds of speech give 4.5.
        mTimer = line.mTimeDelay > 0 ? line.mTimeDelay : TextDisplayTime;
        After(TextFadeOut, () => DisplayCutsceneDataCurrent(line));
    }

    void DisplayCutsceneDataCurrent(CutsceneDataMain.CutsceneData line)
    {
        mTextFader.SetText(line.mTextID == "" ? "" : Host.Texts[line.mTextID]);
        mTextFader.Fade(true, 0.3f);
        // The old voice has to stop before mVoiceOverLast takes the new id, or StopVoice could no
        // longer find it.
        StopVoice();
        if (line.mVoiceover != "")
        {
            AudioManager.PlayMusic(mVoiceOverLast = line.mVoiceover);
            mTimer = AudioManager.GetAudioLength(line.mVoiceover) + PauseAfterVoice;
        }

        foreach (var action in line.mActions) ExecuteAction(action, pBefore: true);
    }

    void End()
    {
        (mIsCutsceneDisplaying, mIsCutsceneEnded) = (false, true);
        StopVoice();
        mFader.Fade(true, SceneFade, 0);
        GameEventManagerQz.EnqueueEvent(GameEvents.BeginGame, SceneFade);
    }

    void StopVoice()
    {
        if (AudioManager.IsPlaying(mVoiceOverLast)) AudioManager.StopMusicSfx(mVoiceOverLast);
    }
}
