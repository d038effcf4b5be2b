namespace Highspire.Framework;

/// <summary>A frame animation on its object's UI image. Starting it while it runs begins it anew.</summary>
public sealed class SimpleAnimImage : FrameAnimation
{
    protected override void Show(Sprite frame) => Object.Get<Image>().Sprite = frame;
}
