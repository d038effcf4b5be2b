/*
 * Adds a sweeping shine and sparkles to a button. Adorn builds both below the button's face and
 * hands out the component that drives them. ShowShine makes one sweep, KeepShining repeats it
 * without end, and OnStep counts down the timer that keeps sweeps apart.
 */
using Highspire.Theme;

namespace Highspire.Meta;

/// <summary>A button that sparkles, and over which a shine can sweep.</summary>
public sealed class MainButton : Component
{
    public required SceneObject ShineThrough;
    public SceneObject[] ObjParticleSystems = [];
    public bool AutoPlayParticles = true;
    public Vector2 ShineStartPos, ShineEndPos;

    /// <summary>
    /// Blocks a new sweep while it is above zero. It goes on falling below zero, which counts as
    /// free.
    /// </summary>
    float mShineTimer;

    /// <summary>Gives a button of the theme its shine and its sparkles.</summary>
    public static SceneObject Adorn(SceneObject button, out MainButton adornment)
    {
        // The size is read once, here, so the button must have its final size before it is
        // adorned.
        var size = button.Rect.Size;
        // Half the width and 60 more: a button 380 wide gives 250. The strip rests that far out on
        // either side, where the mask hides it.
        var beyondTheEnd = new Vector2(size.X / 2 + 60, 0);
        var strip = Ui.Glow(70, size.Y * 2.4f).Tinted(Colour.White).Rotated(-20).At(-beyondTheEnd);
        var sparkles = Scenery.Glitter(4, size);
        button.FindChild("Face")!.Holding(Ui.Group("Shine", strip).Stretched(new Margins(20, 8, 20, 10)).Masked(), sparkles);
        return button.With(
            new MainButton { ShineThrough = strip, ObjParticleSystems = [sparkles], ShineStartPos = -beyondTheEnd,
                ShineEndPos = beyondTheEnd },
            out adornment);
    }

    public void ShowShine(float pTimer, float pDelay)
    {
        // A call during a sweep is dropped, not queued, so the strip does not jump back to its
        // start.
        if (mShineTimer > 0) return;
        mShineTimer = pTimer;
        ShineThrough.At(ShineStartPos).TweenAnchoredPosition(ShineEndPos, pTimer).After(pDelay).Eased(Ease.InOutQuad);
    }

    /// <summary>Shines a little after it is called, and then every ten seconds.</summary>
    public void KeepShining() => Run(Shine());

    public void ToggleParticleSystems(bool pShow, float pDelay)
    {
        foreach (var effect in ObjParticleSystems) this.ToggleParticleSystem(pShow, effect, pDelay);
    }

    protected override void OnStart()
    {
        if (AutoPlayParticles) ToggleParticleSystems(true, 1);
    }

    protected override void OnStep() => mShineTimer -= Host.Clock.Delta;

    IEnumerator<Wait> Shine()
    {
        for (var pause = 1.1f; ; pause = 10)
        {
            yield return Wait.Seconds(pause);
            ShowShine(0.7f, 0);
        }
    }
}
