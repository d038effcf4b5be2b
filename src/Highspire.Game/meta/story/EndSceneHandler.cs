/*
 * Runs the ending as two coroutines. OnStart lifts the black cover, hides the tower and starts
 * LeadToTheChoice, which shows the headings one by one and then opens the choice buttons. A button
 * calls ChoiceTaken, which starts ShowOutcomeText; that shows the outcome, waits for a press or a
 * timeout and switches to the credits. Both keep mState up to date, but it only reports the phase
 * and steers nothing here.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The summit: Maelis speaks, the player chooses what to do with the light, and the credits follow.</summary>
public sealed class EndSceneHandler : Component
{
    const float HeadingTime = 6, OutcomeTime = 120;

    public required SceneObject mGodGlow, mChoiceButtons, mFinalDialogBox;
    public required FadeRichText mHeadingText, mOutcomeText, mAnywhereContinue;
    public required FadeRichText[] mChoicesText;
    public required PanelFadeToBlack mMainFader;
    public required ParticleEmitter mWinPsys;
    public required string[] mHeadingTextLoc, mChoicesTextLoc, mOutcomeTextLoc;
    public required string mAnywhereContTextLoc;

    /// <summary>The sound ids of the outcomes' voice-overs, where they have any.</summary>
    public string[] mOutcomeStrs = [];

    readonly RecurringMusic music = new("GodRoom", silenceSeconds: 20);
    /// <summary>
    /// The music starts out stopped; OnStart lets it run after a second, and ChoiceTaken ends its
    /// stepping for good.
    /// </summary>
    bool mMusicStopped = true, hasChosen;

    public enum EndSceneState { None, Loading, Heading, ShowingHeading, Choices, FinalDialog, End }

    public EndSceneState mState { get; private set; }

    /// <summary>Only the first choice counts.</summary>
    public void ChoiceTaken(int pCIx)
    {
        // The buttons stay active during their 0.3 second fade, so a second click can still arrive
        // and must not start another outcome.
        if (hasChosen) return;
        hasChosen = mMusicStopped = true;
        AudioManager.PlaySfx("ui_button_click_big");
        Hide(mChoiceButtons, 0.3f);
        mHeadingText.Fade(false, 0.3f);
        Reveal(mFinalDialogBox);
        Run(ShowOutcomeText(pCIx));
    }

    protected override void OnStart()
    {
        mMainFader.Fade(false, 0.3f, 0.2f);
        TowerGenerator.ToggleDisplayTowerParts(false);
        TowerGenerator.ToggleClouds(false);
        After(1, () => mMusicStopped = false);
        Run(LeadToTheChoice());
    }

    protected override void OnStep()
    {
        if (!mMusicStopped) music.Step();
    }

    static void Say(FadeRichText line, string term, float seconds)
    {
        line.SetText(Host.Texts[term]);
        line.Fade(true, seconds);
    }

    /// <summary>
    /// Activates the group first, since EndingScene builds it inactive as well as transparent.
    /// </summary>
    static void Reveal(SceneObject group)
    {
        group.SetActive(true);
        group.TweenGroupAlpha(1, 0.6f);
    }

    /// <summary>
    /// Cancels a fade-in that may still be running, so that two tweens don't pull at the same
    /// alpha, and switches the group off only once it has faded.
    /// </summary>
    static void Hide(SceneObject group, float seconds)
    {
        group.CancelTweens();
        group.TweenGroupAlpha(0, seconds).Then(() => group.SetActive(false));
    }

    /// <summary>
    /// The deadline is fixed when the wait is made. A press counts only while the wait is being
    /// polled, so an earlier one doesn't skip the line.
    /// </summary>
    static Wait PressOr(float seconds)
    {
        var end = Host.Clock.Time + seconds;
        return Wait.Until(() => StoryInput.WasPressed || Host.Clock.Time >= end);
    }

    /// <summary>
    /// Sets the state before handing the wait back, so that a yield of Enter holds the new state
    /// for the whole wait.
    /// </summary>
    Wait Enter(EndSceneState state, Wait wait)
    {
        mState = state;
        return wait;
    }

    IEnumerator<Wait> LeadToTheChoice()
    {
        yield return Enter(EndSceneState.Loading, Wait.Seconds(0.5f));
        mGodGlow.TweenAlpha(1, 0.8f).After(0.2f);
        foreach (var (index, heading) in mHeadingTextLoc.Index())
        {
            yield return Enter(EndSceneState.Heading, Wait.Seconds(index == 0 ? 0.6f : 0.4f));
            Say(mHeadingText, heading, 0.6f);
            AudioManager.PlaySfx("sfx_magic_dust");

            // The last heading is the question, and stays over the choices.
            if (index == mHeadingTextLoc.Length - 1) break;
            yield return Enter(EndSceneState.ShowingHeading, PressOr(HeadingTime));
            mHeadingText.Fade(false, 0.4f);
        }

        yield return Enter(EndSceneState.Choices, Wait.Seconds(0.7f));
        Reveal(mChoiceButtons);
        // Zip pairs captions and terms by index and stops at the shorter list.
        foreach (var (caption, term) in mChoicesText.Zip(mChoicesTextLoc)) Say(caption, term, 0.3f);
        mState = EndSceneState.None;
    }

    IEnumerator<Wait> ShowOutcomeText(int pCIx)
    {
        // mOutcomeStrs may be empty or too short; a missing entry becomes an empty id, and then no
        // voice-over is started.
        var voiceOver = mOutcomeStrs.ElementAtOrDefault(pCIx) ?? "";
        yield return Wait.Seconds(0.35f);
        Say(mOutcomeText, mOutcomeTextLoc[pCIx], 0.5f);
        mWinPsys.Play();
        if (voiceOver != "") AudioManager.PlayMusic(voiceOver, pDelay: 0.4f);
        AudioManager.PlaySfx("sfx_magic_01");

        yield return Wait.Seconds(0.35f);
        Say(mAnywhereContinue, mAnywhereContTextLoc, 0.5f);

        // The two waits before this, 0.7 seconds together, keep the click that took the choice
        // from closing the box as well.
        yield return Enter(EndSceneState.FinalDialog, PressOr(OutcomeTime));
        if (AudioManager.IsPlaying(voiceOver)) AudioManager.Fade(voiceOver, 0.2f, pFadeOut: true);
        Hide(mFinalDialogBox, 0.5f);
        mMainFader.Fade(true, 0.2f, 0.4f);
        mState = EndSceneState.End;
        ExitWithDelay(0.5f);
    }

    void ExitWithDelay(float pDelay) => After(pDelay, () => GameManagerQz.SwitchScene(SceneNames.Credits));
}
