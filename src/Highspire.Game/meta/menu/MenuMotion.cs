namespace Highspire.Meta;

/// <summary>The states through which the main menu and the hub come on.</summary>
public enum MenuState { None, Loading, AnimatingIn, Normal, Ending, Ended }

/// <summary>How the main menu's and the hub's buttons and lights come and go.</summary>
static class MenuMotion
{
    /// <summary>The seconds between one button and the next.</summary>
    public const float Stagger = 0.05f;

    public const float FlightTime = 0.3f;

    /// <summary>Rises to its place from below as it appears.</summary>
    public static Tween FlyIn(this SceneObject button, float delay)
    {
        var (x, y) = (button.Rect.AnchoredPosition.X, button.Rect.AnchoredPosition.Y);
        button.TweenGroupAlpha(1, 0.2f).After(delay);
        return button.TweenValue(y - 100, y, FlightTime, height => button.At(x, height)).After(delay).Eased(Ease.OutBack);
    }

    public static void FlyOut(this SceneObject button, float delay, float depth, float fadeDelay)
    {
        button.CancelTweens();
        button.TweenGroupAlpha(0, FlightTime).After(delay + fadeDelay);
        button.TweenAnchoredY(button.Rect.AnchoredPosition.Y - depth, FlightTime).After(delay).Eased(Ease.InQuad);
    }

    public static void ToggleParticleSystem(this Component owner, bool pTurnOn, SceneObject pGobj, float pDelay)
    {
        if (pDelay > 0) owner.After(pDelay, () => owner.ToggleParticleSystem(pTurnOn, pGobj, 0));
        else if (pTurnOn) pGobj.Get<ParticleEmitter>().Play();
        else pGobj.Get<ParticleEmitter>().Stop(clear: true);
    }
}
