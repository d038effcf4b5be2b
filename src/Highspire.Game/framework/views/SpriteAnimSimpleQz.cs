namespace Highspire.Framework;

/// <summary>A frame animation on its object's sprite. Starting it while it runs changes nothing.</summary>
public sealed class SpriteAnimSimpleQz : FrameAnimation
{
    public float StartAnimating() => StartAnimating(AnimMode, SpriteDisplayTime, pRandomize: false);

    public override float StartAnimating(SpriteAnimModeQz pMode, float pTimeBetweenFrames, bool pRandomize) =>
        IsAnimating() ? mSprArray.Length * pTimeBetweenFrames : base.StartAnimating(pMode, pTimeBetweenFrames, pRandomize);

    protected override void Show(Sprite frame) => Object.Get<SpriteView>().Sprite = frame;
}
