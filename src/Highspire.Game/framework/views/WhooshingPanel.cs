namespace Highspire.Framework;

/// <summary>A panel of the menus, which is heard coming and going.</summary>
public abstract class WhooshingPanel : FadingPanel
{
    /// <summary>The body that pops in and shrinks away.</summary>
    public SceneObject MainDialog = null!;

    protected override SceneObject Box => MainDialog;

    public override void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        AudioManager.PlaySfx(pFadeIn ? "sfx_dialog_appears_whoosh" : "sfx_dialog_disappears_whoosh");
        base.Fade(pFadeIn, pTimer, pDelay);

        // A panel on its way out takes no more orders.
        Object.Get<CanvasGroup>().Interactable = pFadeIn;
    }

    public void Open() => Fade(true, 0.3f, 0.2f);

    protected void Close() => Fade(false, 0.2f, 0.1f);
}
