/*
 * Waking copies a shadow and a glow onto the piece, gives both the piece's own sprite, and records
 * the piece's sorting as its base. ToggleElevate derives the sorting of all three views from that
 * base, so they move through the layers together. Settle lowers the base itself.
 */
namespace Highspire.MiniGames;

/// <summary>Gives a piece its shadow and its glow.</summary>
public sealed class JigsawPiece : Component
{
    const int Lift = 2;

    public required Template PrefabObjShadow, PrefabObjGlow;

    SpriteView mSpriteRenderer = null!, mShadowSpriteRenderer = null!, glow = null!;
    Sorting mLayerPosOld;

    public void ToggleElevate(bool pElevate)
    {
        mSpriteRenderer.Sorting = mLayerPosOld + (pElevate ? Lift : 0);
        mShadowSpriteRenderer.Sorting = mSpriteRenderer.Sorting + -1;
        glow.Sorting = mSpriteRenderer.Sorting;
        mShadowSpriteRenderer.Object.LocalPosition = new Vector2(1, -1) * (pElevate ? 6 : 4);
    }

    public void ToggleShadow(bool pOn)
    {
        // A fade that is still running would otherwise go on pulling the alpha its own way.
        mShadowSpriteRenderer.Object.CancelTweens();
        mShadowSpriteRenderer.Object.TweenAlpha(pOn ? 1 : 0, pOn ? 0.3f : 0.1f);
    }

    /// <summary>Lays the piece into the picture, below the loose ones and their shadows.</summary>
    public void Settle()
    {
        // With loose pieces at b and their shadows at b - 1, a settled piece at b - 2 lies under
        // both. Each call lowers the base again, so settle a piece only once.
        mLayerPosOld += -Lift;
        ToggleShadow(false);
        ToggleElevate(false);
    }

    public void Flash(int pHalfCycles, float pHalfCycleTime)
    {
        ParticleEmitter.PlayAll(glow.Object);
        // Each turn queues a rise and a fall, so an odd count rounds up: 3 half cycles give two
        // whole flashes.
        for (var half = 0; half < pHalfCycles; half += 2)
        {
            glow.Object.TweenAlpha(0.7f, pHalfCycleTime).After(half * pHalfCycleTime);
            glow.Object.TweenAlpha(0, pHalfCycleTime).After((half + 1) * pHalfCycleTime);
        }
    }

    protected override void OnWake()
    {
        mSpriteRenderer = Object.Get<SpriteView>();
        mLayerPosOld = mSpriteRenderer.Sorting;
        (mShadowSpriteRenderer, glow) = (Likeness(PrefabObjShadow), Likeness(PrefabObjGlow));
        ToggleElevate(false);
    }

    SpriteView Likeness(Template template)
    {
        var view = template.Copy(Object).Get<SpriteView>();
        view.Sprite = mSpriteRenderer.Sprite;
        return view;
    }
}
