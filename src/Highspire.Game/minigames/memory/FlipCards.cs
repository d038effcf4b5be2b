/*
 * Turns a memory card face up on a press and hands it to the board when the turn is done.
 * SetSelectedCards either keeps the card or answers false, and then it turns straight back; after
 * a miss the board calls ResetC, which waits first. Both directions go through Turn, which sets
 * the flag and the collider before the tweens run.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>One card of the memory game.</summary>
public sealed class FlipCards : Component, IWorldPointerListener
{
    const float MissShownFor = 0.41f;

    /// <summary>The part that turns; the collider and the particles stay flat.</summary>
    public required SceneObject Leaf;
    public required SpriteView mSprtRndrrBackImg, mSprtRndrrFrontImg;
    public required BoxCollider mCollider;
    public required SceneObject mAdditiveRenderer;
    public required ParticleEmitter mCelebrateParticle;
    public int mCardIndex;

    public bool mIsFlipped { get; private set; }

    public void OnPointerEnter() => mAdditiveRenderer.SetActive(true);

    public void OnPointerExit() => mAdditiveRenderer.SetActive(false);

    public void OnPointerPress()
    {
        if (!MemoryBoardManager.CanSelect()) return;

        GameEventManagerQz.EnqueueEvent(GameEvents.MemoryCardClicked);
        FlipTheCard(pCheckForMatch: true);
    }

    public void FlipTheCard(bool pCheckForMatch) => Turn(faceUp: true, halfTime: 0.1f).Then(() =>
    {
        // The final fireworks pass false here, so a card they open is not entered as a player's
        // choice.
        if (pCheckForMatch && !MemoryBoardManager.SetSelectedCards(this)) ResetTheCard();
    });

    public void ResetTheCard() => Turn(faceUp: false, halfTime: 0.075f);

    public void ResetC() => Run(TurnBackAfterMiss());

    protected override void OnStart() => this.Listen(GameEvents.Fireworks, _ => LastEffect());

    IEnumerator<Wait> TurnBackAfterMiss()
    {
        // A pause that is on when this time runs out keeps the pair open until play goes on.
        yield return Wait.Seconds(MissShownFor);
        while (MiniGameManager.IsPaused()) yield return Wait.NextFrame;
        if (MiniGameManager.IsInPlay) ResetTheCard();
    }

    Tween Turn(bool faceUp, float halfTime)
    {
        (mIsFlipped, mCollider.Enabled) = (faceUp, !faceUp);
        Leaf.CancelTweens();
        // The picture is switched at 90 degrees, when the card is edge-on and the change cannot be
        // seen.
        return Leaf.TurnOver(faceUp ? 180 : 0, halfTime, () => mSprtRndrrFrontImg.Alpha = faceUp ? 1 : 0);
    }

    void LastEffect()
    {
        if (!mIsFlipped) FlipTheCard(pCheckForMatch: false);
        mCelebrateParticle.Play();
    }
}
