/*
 * Moves and lights the square's child objects through tweens and a frame animation. OnStep drives
 * the highlight, while recoil and firing share the middle picture, so both go through RestMiddle
 * before they start. The shine has its own display, which StopShine switches off when the square
 * is cleared or reset.
 */
using Highspire.Framework;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

// How a square answers the pointer, a hit and the wave of light.
public sealed partial class Square
{
    const float HighlightAlpha = 0.5f, HighlightTime = 0.01f;
    const float RecoilDistance = 16;
    const float NudgeDistance = 10, NudgeTime = 0.2f;

    public required SpriteAnimSimpleQz ShineDisplay;
    public bool mAllowHighlight;

    public bool mHighlighted { get; private set; }

    public void Highlight(bool pDoHighlight)
    {
        // A square that cannot be flipped leaves mHighlighted untouched, so OnStep asks again on
        // each frame while the pointer stays there.
        if (!HelpersGame.SquareCanBeFlipped(mType)) return;
        mHighlighted = pDoHighlight;
        SelectedStatusDisplay.SetActive(true);
        // Drops a fade still under way, which would otherwise compete with the new one for the
        // alpha.
        SelectedStatusDisplay.CancelTweens();
        SelectedStatusDisplay.TweenAlpha(pDoHighlight ? HighlightAlpha : 0, HighlightTime);
    }

    public void DoShine(float pFrameInterval)
    {
        // StopShine deactivates this object, so it must be active again before the frames play.
        ShineDisplay.Object.SetActive(true);
        ShineDisplay.Glint(pFrameInterval);
    }

    public void DoRecoil(int pDir, float pTimer, float pDelay)
    {
        RestMiddle();
        // The two halves join without overlap: with pTimer 0.4 and pDelay 0.1, the way out runs
        // from 0.1 to 0.3 and the way back from 0.3 to 0.5.
        ObjRuneImage.TweenLocalPosition(Directions.VectorOf(pDir) * RecoilDistance, pTimer / 2).After(pDelay).Eased(Ease.OutQuad);
        ObjRuneImage.TweenLocalPosition(Vector2.Zero, pTimer / 2).After(pDelay + pTimer / 2).Eased(Ease.OutBack);
    }

    /// <summary>Shows a special tile firing.</summary>
    public void ShowSpecial()
    {
        RestMiddle();
        mPsys?.Play();
        if (mExtras.Length > 0) Middle.Sprite = mExtras[0];
        ObjRuneImage.TweenLocalPosition(NudgeOf(mType) * NudgeDistance, NudgeTime);
        // Starts when the nudge ends and restores the resting picture after 0.4 seconds in all.
        // Kinds without a nudge run the same tweens on the spot, which times their picture too.
        ObjRuneImage.TweenLocalPosition(Vector2.Zero, NudgeTime).After(NudgeTime).Then(RestMiddle);
    }

    static Vector2 NudgeOf(SquareType kind) => kind switch
    {
        SPEAR_THROWER_UP => Vector2.UnitY,
        SPEAR_THROWER_RIGHT => -Vector2.UnitX,
        SPEAR_THROWER_BOT => -Vector2.UnitY,
        SPEAR_THROWER_LEFT => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    // A second hit may come while the first still shows, so each starts from rest.
    void RestMiddle()
    {
        ObjRuneImage.CancelTweens();
        ObjRuneImage.LocalPosition = Vector2.Zero;
        Middle.Sprite = mRestingMiddle;
    }

    void StopShine()
    {
        ShineDisplay.StopAnimating();
        ShineDisplay.Object.SetActive(false);
    }
}
