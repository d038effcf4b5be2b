/*
 * Brings the main menu on and animates it. OnStart clears the black, starts the lights and runs
 * ComeOn, which takes mState from Loading through AnimatingIn to Normal. OnStep keeps the welcome
 * and the music going in every state, but moves the logo only in Normal. ButtonShowToggle flies
 * the buttons in at the start and out again when the player goes on to the tower.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

/// <summary>The main menu. This file brings it on and keeps it alive.</summary>
public sealed partial class MainMenuVT : Component
{
    /// <summary>Who is welcomed before there is a player, in every language.</summary>
    public const string UnnamedPlayer = "Unnamed Player";

    /// <summary>
    /// MainMenuScene.Build fills this and the fields below. They have to be set before OnStart,
    /// which uses them without a check.
    /// </summary>
    public PanelFadeToBlack PanelFadeToBlack = null!;
    public Label mWelcomeText = null!;
    public SceneObject VorthanLogo = null!, VorthanLogoBGStar1 = null!, VorthanLogoBGStar2 = null!;
    public SceneObject Psys1 = null!, Psys2 = null!, Psys3 = null!, Psys4 = null!;
    public MainButton PlayButton = null!;
    /// <summary>
    /// ComeOn grows the logo to this size and OnStep sways around it. Sharing one value keeps the
    /// logo from jumping between the two.
    /// </summary>
    public float mLogoScaleBase = 1;

    /// <summary>In the order in which they fly in. Zen play is not among them, and so stays hidden.</summary>
    public SceneObject[] Buttons = [];

    readonly RecurringMusic music = new("menu", silenceSeconds: 20);
    (string Player, string Language) welcomed;
    /// <summary>
    /// Advances only in Normal, so the sway begins at sine 0, which is exactly the size that ComeOn
    /// left.
    /// </summary>
    float mLogoTime;

    public MenuState mState { get; private set; }

    public void ButtonShowToggle(bool pShow)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            if (pShow) BringButtonOnScreen(button, 0, index);
            else ButtonHide(button, Buttons.Length, 0.2f, index);
        }
    }

    protected override void OnStart()
    {
        PanelFadeToBlack.Fade(false, 0.5f, 0.001f);
        AudioManager.FadeOutMusic("credits", "Loading", "map", "village");
        // The check lets a later visit to the menu skip Init when the generator is already set up.
        if (!TowerGenerator.IsInitialized()) TowerGenerator.Init();
        TowerGenerator.ToggleDisplayTowerParts(false);
        foreach (var lights in new[] { Psys1, Psys2, Psys3 }) this.ToggleParticleSystem(true, lights, 0);
        this.ToggleParticleSystem(true, Psys4, 2);
        Run(ComeOn());
        if (!HasPlayer) After(1, AddFirstPlayer);
    }

    protected override void OnStep()
    {
        Welcome();
        music.Step();
        // Until then the tweens of ComeOn own the logo's scale, and writing it here would override
        // them at each step.
        if (mState != MenuState.Normal) return;
        mLogoTime += Host.Clock.Delta / 4;
        // With a base of 0.9 the scale runs between 0.83 and 0.97. Since time is divided by four,
        // one full sway takes about 25 seconds.
        VorthanLogo.Scaled(mLogoScaleBase + 0.07f * MathF.Sin(mLogoTime));
        VorthanLogoBGStar1.Rotation += Host.Clock.Delta;
    }

    // An invisible button would still take clicks.
    static void BringButtonOnScreen(SceneObject pButton, float pDelay, int pIx) =>
        pButton.FlyIn(pDelay + 0.7f + MenuMotion.Stagger * pIx).WhenStarted(() => pButton.Get<CanvasGroup>().BlocksPointer = true);

    /// <summary>
    /// The last button leaves first. Of seven, index 6 waits only pDelay, and index 0 waits six
    /// staggers more.
    /// </summary>
    static void ButtonHide(SceneObject pButton, int pMax, float pDelay, int pIx) =>
        pButton.FlyOut(MenuMotion.Stagger * (pMax - pIx - 1) + pDelay, depth: 120, fadeDelay: 0.1f);

    /// <summary>
    /// The alpha has a fixed delay and may finish before the growth begins. That does not show,
    /// because the star still has size zero.
    /// </summary>
    static void BringStarOnScreen(SceneObject star, float growthDelay, float alpha)
    {
        star.TweenScale(1, 0.4f).After(growthDelay).Eased(Ease.OutQuad);
        star.TweenAlpha(alpha, 0.35f).After(0.4f);
    }

    IEnumerator<Wait> ComeOn()
    {
        mState = MenuState.Loading;
        yield return Wait.Seconds(0.5f);

        mState = MenuState.AnimatingIn;
        AudioManager.PlaySfx("sfx_dialog_appears_whoosh");
        VorthanLogo.TweenScale(mLogoScaleBase, 0.7f).Eased(Ease.InQuad);
        VorthanLogo.TweenAlpha(1, 0.7f);
        BringStarOnScreen(VorthanLogoBGStar1, 0.7f, alpha: 0.8f);
        BringStarOnScreen(VorthanLogoBGStar2, 1.1f, alpha: 1);
        ButtonShowToggle(true);
        // Outlasts the logo's 0.7 seconds and the first star's growth, which ends at 1.1, before
        // OnStep takes over both.
        yield return Wait.Seconds(1.2f);

        mState = MenuState.Normal;
        PlayButton.KeepShining();
    }

    void Welcome()
    {
        var now = (PlrProfileManager.GetCurrentProfile(), Host.Texts.CurrentLanguage);
        // Runs at each step, but the text is rebuilt only when the player or the language changes.
        // The first step always writes it, since nothing has been stored yet.
        if (now == welcomed) return;
        welcomed = now;
        mWelcomeText.Text = Host.Texts.Format("UI_Welcome_Text", HasPlayer ? welcomed.Player : UnnamedPlayer);
    }
}
