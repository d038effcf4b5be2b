using Highspire.Theme;

namespace Highspire.Framework;

/// <summary>The black sheet between scenes. Fading in means going to black; it stops the pointer from then until it is faded out.</summary>
public sealed class PanelFadeToBlack : FadingPanel
{
    /// <summary>The preference that is 1 when a screen has left through black, so that the next one has to begin there.</summary>
    public const string FadeInFromBlackKey = "FadeInFromBlack";

    const float BlockingAlpha = 0.1f;

    public bool StartWithBlack;

    CanvasGroup Group => Object.Get<CanvasGroup>();

    /// <summary>A scene's fader, on a canvas of its own in the top layer.</summary>
    public static SceneObject Build(out PanelFadeToBlack fader, bool startWithBlack = true)
    {
        var sheet = Ui.Canvas("Fader", Layer.Overlay, Ui.Cover(Colour.Black).Stretched(-2).Blocking()).Faded(0);
        sheet.Get<CanvasGroup>().BlocksPointer = false;
        return sheet.With(new PanelFadeToBlack { StartWithBlack = startWithBlack }, out fader);
    }

    public void SetAlpha(float aAlpha)
    {
        Group.Alpha = aAlpha;
        Block(aAlpha > BlockingAlpha);
    }

    protected override void OnWake()
    {
        if (StartWithBlack) SetAlpha(1);
    }

    protected override void FadeIn(float seconds, float delay)
    {
        Block(true);
        base.FadeIn(seconds, delay);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        Block(false);
        if (seconds > 0) base.FadeOut(seconds, delay);
        else Group.Alpha = 0;
    }

    void Block(bool blocks) => Group.Interactable = Group.BlocksPointer = blocks;
}
