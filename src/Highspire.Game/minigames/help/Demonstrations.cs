using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>A little play that repeats from when it is switched on.</summary>
public abstract class Demonstration : Component
{
    bool mAnimating;

    protected Demonstration() => Enabled = false;

    /// <summary>Starts one round and answers its last tween.</summary>
    protected abstract Tween Perform();

    protected override void OnStep()
    {
        if (mAnimating) return;

        mAnimating = true;
        Perform().Then(() => mAnimating = false);
    }
}

/// <summary>Two cards turn up as a pair, and down again.</summary>
sealed class MemoryDemonstration(SceneObject[] cards, SceneObject[] faces) : Demonstration
{
    const float Stagger = 0.42f, Showing = 1.8f, Round = 4;

    protected override Tween Perform()
    {
        foreach (var (i, face) in faces.Index())
        {
            cards[i].TurnOver(180, 0.1f, () => face.SetActive(true), delay: i * Stagger);
            cards[i].TurnOver(180, 0.1f, () => face.SetActive(false), delay: i * Stagger + Showing);
        }

        return Object.TweenValue(0, 1, Round, _ => { });
    }
}

/// <summary>A piece goes to its gap, flashes and comes back.</summary>
sealed class JigsawDemonstration(SceneObject piece, Vector2 gap) : Demonstration
{
    readonly Vector2 mJigsawInitPos = piece.LocalPosition;

    protected override Tween Perform()
    {
        piece.TweenLocalPosition(gap, 1).Then(() => piece.Get<ImageFlash>().ToggleFlash(true));
        return piece.TweenLocalPosition(mJigsawInitPos, 1).After(1.2f);
    }
}

/// <summary>A block makes way and the main block slides out.</summary>
sealed class SliderDemonstration(SceneObject main, Vector2 outside, SceneObject blocker, Vector2 aside) : Demonstration
{
    readonly Vector2 mMainInitPos = main.LocalPosition, mKeyInitPos = blocker.LocalPosition;

    protected override Tween Perform()
    {
        blocker.TweenLocalPosition(aside, 0.5f);
        main.TweenLocalPosition(outside, 1.5f).After(0.5f);
        main.TweenLocalPosition(mMainInitPos, 1.5f).After(2.2f);
        return blocker.TweenLocalPosition(mKeyInitPos, 0.5f).After(3.7f);
    }
}
