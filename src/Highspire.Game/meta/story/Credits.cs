using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>Scrolls the credits, and leaves at their end or when the player has seen enough.</summary>
public sealed class Credits : Component
{
    const float Overrun = 160;

    public required PanelFadeToBlack FadeToBlackPanel;
    public required SceneObject CreditsPanel;

    /// <summary>The scroll takes as many seconds as the panel is high, divided by this.</summary>
    public float Speed = 5;

    public Vector2 aStartingPosition = new(0, -1100);

    double aStartTime;
    bool isLeaving;

    public void ExitTheCreditsScene()
    {
        if (isLeaving) return;
        isLeaving = true;
        FadeToBlackPanel.Fade(true, 0.3f, 0.2f);
        var gameIsFinished = GameManagerQz.IsInstantiated() && GameManagerQz.SaveRecord.mPlayerStats.mWholeTowerScroll;
        SwitchToSceneDelayed(gameIsFinished ? SceneNames.Tower : SceneNames.MainMenu, 0.5f);
    }

    protected override void OnStart()
    {
        FadeToBlackPanel.Fade(false, 0.5f, 0);
        CreditsPanel.At(aStartingPosition);
        aStartTime = Host.Clock.Time;
        // The end scene's piece is let go more slowly than the start of the credits would.
        if (AudioManager.IsPlaying("GodRoom")) AudioManager.Fade("GodRoom", 2, pFadeOut: true);
        AudioManager.FadeOutMusic("menu");
        AudioManager.StartMusic("credits", loop: true, delay: 0.1f);
    }

    protected override void OnStep()
    {
        var height = CreditsPanel.Rect.Size.Y;
        var finish = new Vector2(0, (height + Screen.Height) / 2 + Overrun);
        var share = Math.Min((float)(Host.Clock.Time - aStartTime) * Speed / height, 1);
        CreditsPanel.At(Vector2.Lerp(aStartingPosition, finish, share));
        if (share >= 1 || Host.Pointer.IsDown || Host.Keyboard.WasPressed(Key.Escape)) ExitTheCreditsScene();
    }

    void SwitchToSceneDelayed(string pSceneToSwitchTo, float pDelay) => After(pDelay, () =>
    {
        // Without this the next level would inherit the last one's moves, score and time. The tower is still to scroll down from its top.
        if (pSceneToSwitchTo == SceneNames.Tower) GameManagerQz.LoadSaveGame();
        Host.Stage.Load(pSceneToSwitchTo);
    });
}
