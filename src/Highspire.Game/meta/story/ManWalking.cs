/*
 * Moves a figure along WalkPath by tweens, one leg at a time, while a second timer flips its
 * sprites. ExecuteAction events addressed to Name start and stop the walk and the fades. OnStep
 * counts both timers down, begins the next leg when one is due and rescales the figure from its
 * local height. Legs and fades are tweens on the same object, so beginning a leg cancels a running
 * fade.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The figure that walks up the road in the intro, growing smaller as it goes.</summary>
public sealed class ManWalking : Component
{
    public const string Name = "walker";

    /// <summary>The local depth at which the figure has its own size, and how much further up it has shrunk to nothing.</summary>
    public const float FullSizeDepth = 352, VanishingDistance = 180;

    const float FadeTime = 0.1f;

    public required Sprite[] WalkingSprites;
    public required Vector2[] WalkPath;
    public float TimePerFrame = 0.1f, WalkTimePerStep = 1;

    bool mWalkAnimPlaying = true, mWalking;
    float mWalkAnimTimer, mWalkTimer;
    int mCurIx, mWalkIx;
    /// <summary>
    /// The scale at the start of the walk. The factor in OnStep multiplies this and not the current
    /// scale, which would shrink the figure again on every step.
    /// </summary>
    Vector2 mLocalScaleOld = Vector2.One;

    public void Fade(bool pFadeIn, float pFadeTime, float pDelay) => Object.TweenAlpha(pFadeIn ? 1 : 0, pFadeTime).After(pDelay);

    public void ToggleWalkAnim(bool pTurnOn) => mWalkAnimPlaying = pTurnOn;

    /// <summary>
    /// Starting sets the timer to 0, so the next step begins the first leg, unless a fade-in has
    /// raised the timer in between.
    /// </summary>
    public void ToggleWalk(bool pTurnOn)
    {
        mWalking = pTurnOn;
        if (!pTurnOn) return;
        (mWalkIx, mWalkTimer, mLocalScaleOld) = (0, 0, Object.Scale);
        AudioManager.PlaySfx("sfx_footsteps_ground", pDelay: 0.5f);
    }

    protected override void OnStart()
    {
        mWalkAnimTimer = TimePerFrame;
        this.Listen(GameEvents.ExecuteAction, GameEventHandler);
    }

    protected override void OnStep()
    {
        if (mWalkAnimPlaying && (mWalkAnimTimer -= Host.Clock.Delta) <= 0) NextFrame();
        if (mWalking && (mWalkTimer -= Host.Clock.Delta) < 0) NextStep();
        // At depth 352 the factor is 1, at 262 it is 1 - 90 / 180 = 0.5, and at 172 it reaches 0.
        if (mWalking) Object.Scale = mLocalScaleOld * (1 - (FullSizeDepth - Math.Abs(Object.LocalPosition.Y)) / VanishingDistance);
    }

    void GameEventHandler(GameEventQz pEvent)
    {
        // Item 1 names the target and item 0 the action; an action not listed below is ignored.
        if (pEvent.Item<string>(1) != Name) return;
        switch (pEvent.Item<string>(0))
        {
            case "fadein":
                Fade(true, FadeTime, 0);

                // The next step would cancel the fade.
                mWalkTimer = 2 * FadeTime;
                break;
            case "fadeout": Fade(false, FadeTime, 0); break;
            case "startwalk": Walk(true); break;
            case "endwalk": Walk(false); break;
        }
    }

    void Walk(bool on)
    {
        ToggleWalk(on);
        ToggleWalkAnim(on);
    }

    void NextFrame()
    {
        mWalkAnimTimer = TimePerFrame;
        mCurIx = (mCurIx + 1) % WalkingSprites.Length;
        Object.Get<SpriteView>().Sprite = WalkingSprites[mCurIx];
    }

    /// <summary>
    /// The call that begins the leg to the last point also ends the walk and starts the fade-out,
    /// so the index never runs past the path. WalkPath needs at least one point.
    /// </summary>
    void NextStep()
    {
        Object.CancelTweens();
        Object.TweenLocalPosition(WalkPath[mWalkIx++], mWalkTimer = WalkTimePerStep);
        if (mWalkIx < WalkPath.Length) return;
        Walk(false);
        Fade(false, FadeTime, 0);
    }
}
