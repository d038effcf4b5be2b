using Highspire.Framework;
using static Highspire.Framework.FrameAnimation;

namespace Highspire.Match3;

/// <summary>The two ways in which squares and runes play their frames.</summary>
static class FrameAnimations
{
    const float LoopFrameTime = 0.2f;

    extension(SpriteAnimSimpleQz animation)
    {
        /// <summary>Plays the frames once, and is invisible again after the last.</summary>
        public void Glint(float frameTime)
        {
            animation.Enabled = true;
            animation.SetAlpha(1);
            animation.AutoSetAlphaToZero(true);
            animation.StartAnimating(SpriteAnimModeQz.Once, frameTime, false);
        }

        /// <summary>Shows the frames; several are looped from a random one, so that neighbours do not move in step.</summary>
        public void Show(Sprite[] frames)
        {
            animation.SetupSprites(frames);
            animation.Object.Get<SpriteView>().Enabled = true;
            animation.Enabled = frames.Length > 1;
            if (animation.Enabled) animation.StartAnimating(SpriteAnimModeQz.Loop, LoopFrameTime, true);
        }
    }
}
