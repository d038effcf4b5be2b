/*
 * Draws a rune as four stacked sprites and animates its pulse, shine, flash and exit. SetSprites
 * decides which layer carries the rune's own picture and remembers it in mRuneLayer, which Flash
 * later copies. Pulse runs from OnStep while the rune rests, and ShowDisappearing is started by
 * Disappear. ResetLook, called from Reset, switches every layer off and makes it transparent, so
 * SetSprites and an alpha change must follow before the rune is seen again.
 */
using Highspire.Framework;
using Highspire.Player;
using static Highspire.Match3.RuneModifiers;

namespace Highspire.Match3;

// Four layers from the back: a matcher's frame on the rune's own object, the base, the small layer and the shine.
public sealed partial class Rune
{
    /// <summary>
    /// With BaseScale 0.5 the pulse runs between 0.40 and 0.46.
    /// </summary>
    const float PulseDrop = 0.07f, PulseDepth = 0.03f;
    const float FlashAlpha = 0.8f, FlashTime = 0.05f;
    /// <summary>
    /// An absolute scale, so a rune at 0.5 grows a little as it fades.
    /// </summary>
    const float ExitScale = 0.6f, ExitFadeTime = 0.25f;

    public required SceneObject ObjShine, ObjSmallSprite, ObjBaseSprite;
    public Material RuneSelectedMaterial = Material.Highlight, RuneUnSelectedMaterial = Material.Normal;
    public float BaseScale = 0.5f;

    /// <summary>The speed of the pulse, in radians a second.</summary>
    public float mSizeChangeTimeScaling = 0.1f;

    /// <summary>The glow that the visual effects attach to a newly earned rune.</summary>
    public SceneObject? ParticleSystemChild;

    float mSizeAngle;
    /// <summary>
    /// Read in ResetLook, so a changed setting reaches this rune at its next reset; at zero or
    /// below it does not pulse.
    /// </summary>
    int mGraphicsQuality;
    SceneObject? mRuneLayer;

    /// <summary>
    /// Built on first use, once the required children are set. The order is back to front, and Lift
    /// takes the sorting from it.
    /// </summary>
    SceneObject[] Layers => field ??= [Object, ObjBaseSprite, ObjSmallSprite, ObjShine];

    // The glow returns to the pool by itself, and may since have been given to another rune.
    SceneObject? AttachedGlow => ParticleSystemChild?.Parent == Object ? ParticleSystemChild : null;

    /// <summary>Lays the pictures out by the rune's modifier: a matcher shows the rune small inside its frame.</summary>
    public void SetSprites(Sprite[] pSpriteMain, Sprite[]? pSpriteShine, Sprite[]? pSpriteModifer)
    {
        // The first match wins, so a matcher keeps its small picture whatever other modifiers it
        // has.
        var (smallScale, shineScale) = mRuneData switch
        {
            { IsMatcher: true } => (0.6f, 1),
            _ when (mRuneData.mFlags & (RUNEMODIF_CLEAR_COLUMN | RUNEMODIF_CLEAR_ROW)) != 0 => (0.9f, 1.11f),
            _ when mRuneData.HasModifier(RUNEMODIF_BOMB) => (0.6f, 1.665f),
            _ => (1f, 1f),
        };
        ObjSmallSprite.Scaled(smallScale);
        // The product keeps the shine near full size: 0.9 × 1.11 and 0.6 × 1.665 both give 0.999.
        // Only a matcher's shine shrinks, to 0.6.
        ObjShine.Scaled(smallScale * shineScale);

        (mRuneLayer, var modifierLayer) = mRuneData.IsMatcher ? (ObjSmallSprite, Object) : (ObjBaseSprite, ObjSmallSprite);
        AnimationOf(mRuneLayer).Show(pSpriteMain);
        // Null leaves the modifier's layer as it was.
        if (pSpriteModifer is not null) AnimationOf(modifierLayer).Show(pSpriteModifer);
        if (pSpriteShine is not null) AnimationOf(ObjShine).SetupSprites(pSpriteShine);
    }

    public void SetAlpha(float pAlpha)
    {
        foreach (var layer in Layers) layer.Get<SpriteView>().Alpha = pAlpha;
    }

    public void Fade(float pAlphaTarget, float pTimer, float pDelay) => Object.TweenAlpha(pAlphaTarget, pTimer).After(pDelay);

    public void Select() => ObjBaseSprite.Get<SpriteView>().Material = RuneSelectedMaterial;

    public void Deselect() => ObjBaseSprite.Get<SpriteView>().Material = RuneUnSelectedMaterial;

    public void ShineOnce(float pFrameInterval)
    {
        ObjShine.Get<SpriteView>().Enabled = true;
        AnimationOf(ObjShine).Glint(pFrameInterval);
    }

    /// <summary>
    /// A random start keeps neighbouring runes from pulsing in step.
    /// </summary>
    protected override void OnWake() => mSizeAngle = Host.ParticleDice.Range(0, MathF.Tau);

    static SpriteAnimSimpleQz AnimationOf(SceneObject layer) => layer.Get<SpriteAnimSimpleQz>();

    /// <summary>Puts the rune in front of the others, or back among them.</summary>
    void Lift(bool isUp)
    {
        // Four layers sort as 0 to 3 when down and 4 to 7 when up, so even the back of a lifted
        // rune lies above the front of the others.
        for (var i = 0; i < Layers.Length; i++)
            Layers[i].Get<SpriteView>().Sorting = new Sorting(Layer.Pieces, isUp ? Layers.Length + i : i);
    }

    void Pulse(float dt)
    {
        if (!mRuneData.mCanPulseSize || mGraphicsQuality <= 0) return;
        // Wrapping at a full turn keeps the angle small without a jump in the cosine.
        mSizeAngle = (mSizeAngle + dt * mSizeChangeTimeScaling) % MathF.Tau;
        Object.Scaled(BaseScale - PulseDrop + PulseDepth * MathF.Cos(mSizeAngle));
    }

    void ShowDisappearing(float seconds)
    {
        // Earlier moves and scalings would otherwise go on working against the exit.
        CancelTweens();
        Flash();
        Object.TweenSpin(359, seconds).After(0.1f);
        // Ends 0.1 s after the given time, just as the Disappearing and Dead states run out: for
        // 0.5 s it runs from 0.35 to 0.6, and the states last 0.2 + 0.4.
        Object.TweenScale(ExitScale, ExitFadeTime).After(seconds - 0.15f).Eased(Ease.OutQuad);
        Fade(0, ExitFadeTime, seconds - 0.15f);
        if (AttachedGlow is { } glow) ParticleEmitter.StopAll(glow);
    }

    void Flash()
    {
        // A running glint could replace the borrowed picture during the flash.
        AnimationOf(ObjShine).StopAnimating();
        var flash = ObjShine.Get<SpriteView>();
        (flash.Sprite, flash.Material, flash.Colour) = (mRuneLayer?.Get<SpriteView>().Sprite, RuneSelectedMaterial, Colour.Clear);
        flash.Enabled = true;
        // From clear to 0.8 and back takes 0.1 s in all.
        ObjShine.TweenAlpha(FlashAlpha, FlashTime);
        ObjShine.TweenAlpha(0, FlashTime).After(FlashTime);
    }

    void ResetLook()
    {
        foreach (var layer in Layers)
        {
            AnimationOf(layer).StopAnimating();
            AnimationOf(layer).Enabled = false;
            layer.Get<SpriteView>().Enabled = false;
        }

        Deselect();
        SetAlpha(0);
        Lift(false);
        Object.Scaled(BaseScale).Rotated(0);
        // Only a glow still attached here is switched off; the reference is dropped either way.
        AttachedGlow?.SetActive(false);
        ParticleSystemChild = null;
        mGraphicsQuality = PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality;
    }
}
