/*
 * Runs the hub's entrance and exit. OnStart sets up the listeners, clears any black left by the
 * last scene, readies the tower and starts ComeOn, which places or scrolls the tower and then
 * flies in the buttons. FadeOutScene reverses this and tells its caller how long to wait. The
 * buttons stay dead except between landing and leaving, so a click in flight does nothing. What
 * the buttons do is in the other half of the class.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The hub in front of the tower, to which every level returns. This file brings it on and takes it off.</summary>
public sealed partial class TowerSceneManager : Component
{
    const float FadeTime = 0.2f;

    /// <summary>By <see cref="ButtonIds"/>.</summary>
    public Button[] mButtons = [];

    public SceneObject TextCurLevel = null!;
    public Label mText = null!;
    public PanelFadeToBlack mLevelFader = null!;

    readonly RecurringMusic music = new("menu", silenceSeconds: 2);

    /// <summary>
    /// Goes from Loading through AnimatingIn to Normal as ComeOn proceeds.
    /// </summary>
    public MenuState mState { get; private set; }

    public void SetTowerLevelText(bool pFadeIn)
    {
        mText.Text = Host.Texts.Format("UI_Level_Caps_A", GameManagerQz.GetPlayersLevel());
        if (pFadeIn) TextCurLevel.TweenGroupAlpha(1, 0.3f);
    }

    /// <summary>Answers the seconds until it is done.</summary>
    public float FadeOutScene(bool pHideButtons, bool pFade)
    {
        // The time is that of the last button to leave. The order is reversed: of seven buttons,
        // index 6 goes after 0.2 seconds and index 0 six staggers later.
        var seconds = pHideButtons ? mButtons.Select((button, index) => ButtonHide(button, 0.2f, index)).Max() : 0;
        TextCurLevel.TweenGroupAlpha(0, MenuMotion.FlightTime).After(seconds / 2);
        if (!pFade) return seconds;
        // A note to the next scene that it begins from black; OnStart reads the same key.
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        // The black begins 0.1 seconds before the last button is gone and is full 0.1 after. The
        // answer adds 0.2, which leaves a small margin.
        mLevelFader.Fade(true, FadeTime, seconds - FadeTime / 2);
        return seconds + FadeTime;
    }

    protected override void OnStart()
    {
        // Sent by the replay list when a level is chosen.
        this.Listen(GameEvents.StartPlayingLevel, chosen => PlayLevel(chosen.Data<int>(), pFadeLevel: true));
        this.Listen(GameEvents.LanguageChanged, _ => SetTowerLevelText(true));
        if (Host.Preferences.GetInt(PanelFadeToBlack.FadeInFromBlackKey) == 1)
        {
            mLevelFader.SetAlpha(1);
            mLevelFader.Fade(false, 0.5f, 0.001f);
            // The note is used up, so a later entry without black does not flash dark.
            Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 0);
        }

        foreach (var button in mButtons) button.Interactable = false;
        AudioManager.FadeOutMusic(GameManagerQz.SaveRecord.mPlayerStats.mLastGameMusicStr, "VictoryMusic", "credits");
        // The tower must exist before its parts are shown and before ComeOn places it.
        if (!TowerGenerator.IsInitialized()) TowerGenerator.Init();
        TowerGenerator.ToggleDisplayTowerParts(true);
        Run(ComeOn());
    }

    protected override void OnStep() => music.Step();

    // The arrows land as live as the tower lets them be.
    static void BringButtonOnScreen(Button pButton, int pIx)
    {
        // The tower is asked at the moment of landing, not at take-off, because its position
        // decides which arrows may be pressed.
        pButton.Object.FlyIn(0.3f + MenuMotion.Stagger * pIx).Then(() => pButton.Interactable = (ButtonIds)pIx switch
        {
            ButtonIds.ButtonUp => TowerGenerator.WaysToMove()[0],
            ButtonIds.ButtonDown => TowerGenerator.WaysToMove()[1],
            _ => true,
        });
        pButton.Object.Find<MainButton>()?.ToggleParticleSystems(true, 0);
    }

    float ButtonHide(Button pButton, float pDelay, int pIx)
    {
        // A button stops answering at once, though its flight may begin later.
        var delay = MenuMotion.Stagger * (mButtons.Length - 1 - pIx) + pDelay;
        pButton.Interactable = false;
        pButton.Object.FlyOut(delay, depth: 100, fadeDelay: 0);
        pButton.Object.Find<MainButton>()?.ToggleParticleSystems(false, 0);
        return delay + MenuMotion.FlightTime;
    }

    IEnumerator<Wait> ComeOn()
    {
        var record = GameManagerQz.SaveRecord;
        if (record.mPlayerStats.mWholeTowerScroll)
        {
            // The game has been finished: the view sinks down the whole tower. The win that finished it began the climb anew,
            // and any level won since on the map stays won.
            record.mPlayerStats.mWholeTowerScroll = false;
            // Saved before the scroll begins, so leaving halfway does not bring it back on the
            // next visit.
            GameManagerQz.SaveWorkingRecord();
            // The scroll answers its own length; the buttons come after it and a short rest.
            yield return Wait.Seconds(TowerGenerator.UpdateAndScrollTower(false) + 0.4f);
        }
        else
        {
            TowerGenerator.SetToCurrentPosition();
            TowerGenerator.ToggleObjectsForOptimizedDrawing(true);
        }

        mState = MenuState.Loading;
        SetTowerLevelText(true);
        yield return Wait.Seconds(0.1f);

        mState = MenuState.AnimatingIn;
        foreach (var (index, button) in mButtons.Index()) BringButtonOnScreen(button, index);
        yield return Wait.Seconds(0.2f);

        mState = MenuState.Normal;
        // Needs the MainButton that TowerScene puts on the play button.
        mButtons[(int)ButtonIds.ButtonPlay].Object.Get<MainButton>().KeepShining();
    }
}
