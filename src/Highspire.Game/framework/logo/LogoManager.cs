/*
 * Steps a small state machine by a countdown. LoadImages runs first as a routine and queues the
 * pictures, and its closing ShowNext starts the countdown. From then on OnStep acts whenever
 * mLogoTimer runs out: it fades to black, then shows the next queued logo, or finishes once the
 * queue is empty.
 */
namespace Highspire.Framework;

/// <summary>Shows the logos one after another between fades, and then goes to the main menu or into the editor's level.</summary>
public sealed partial class LogoManager : SceneSingleton<LogoManager>
{
    const float FirstFadeSeconds = 1, LaterFadeSeconds = 0.5f, BlackSeconds = 0.4f, FadeDelay = 0.001f;
    const float PlayTestDelay = 0.2f;

    public required SpriteView mLogoDisplay;
    public required PanelFadeToBlack FaderPanel;
    public IReadOnlyList<string> mLogoImageName = [];

    /// <summary>Seconds that a logo stands after it has faded in.</summary>
    public float LogoTime = 1.2f;

    readonly RecurringMusic mMusic = new("Loading", silenceSeconds: 20);
    float mLogoTimer;
    State mState;

    enum State
    {
        Loading,
        Showing,
        Switching,
        Finishing,
        Done,
    }

    public static bool IsDone() => mInstance?.mState == State.Done;

    protected override void OnStart() => Run(LoadImages());

    protected override void OnStep()
    {
        mMusic.Step();
        // The order of the tests keeps the timer still while loading and after the end.
        if (mState is State.Loading or State.Done || (mLogoTimer -= Host.Clock.Delta) > 0) return;
        if (mState == State.Showing) FadeToBlack();
        else if (mState == State.Switching) ShowNext(LaterFadeSeconds);
        else Finish();
    }

    void ShowNext(float fadeSeconds)
    {
        // With no logo loaded the queue is empty: the display stays as it is, and one fade cycle
        // still leads to Finish.
        if (mLogoImages.TryDequeue(out var logo)) mLogoDisplay.Sprite = logo;
        FaderPanel.Fade(false, fadeSeconds, FadeDelay);
        (mState, mLogoTimer) = (State.Showing, LogoTime + fadeSeconds);
    }

    void FadeToBlack()
    {
        // The fade is given 0.38 of the 0.4 seconds, so it is due to end before the sprite
        // changes.
        FaderPanel.Fade(true, BlackSeconds * 0.95f, FadeDelay);
        (mState, mLogoTimer) = (mLogoImages.Count > 0 ? State.Switching : State.Finishing, BlackSeconds);
    }

    void Finish()
    {
        mState = State.Done;
        if (EditorPlayTest.IsRunning)
        {
            GameEventManagerQz.EnqueueEvent(GameEvents.LoadGame);
            GameEventManagerQz.EnqueueEvent(GameEvents.BeginGame, PlayTestDelay);
        }
        else
        {
            GameManagerQz.SwitchScene(SceneNames.MainMenu);
        }
    }
}
