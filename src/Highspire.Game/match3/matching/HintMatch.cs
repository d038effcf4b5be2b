/*
 * Shows a suggested move as an arrow over the rune to move, with a glow as its child object. Show
 * aims and places the arrow and starts its entry tweens; OnStep then counts two timers down,
 * pulsing the arrow once the entry is over and hiding it when ShowingTime runs out. The static
 * calls do nothing while there is no instance.
 */
namespace Highspire.Match3;

/// <summary>The arrow that sits on a rune worth moving, and points where to.</summary>
public sealed class HintMatch : SceneSingleton<HintMatch>
{
    const float ShowingTime = 7;
    const float EntryScale = 4, RestingScale = 0.46f, PulseDepth = 0.03f;

    /// <summary>Left, right, up and down.</summary>
    public required Sprite[] HintSprites;

    public required SceneObject GlowObject;

    float mShowingTimer, mFadeInTimer, mAngle;

    public bool mShowing { get; private set; }

    public static void ShowMatch(SquareInfo pSrc, SquareInfo pDest, float pTimer) => mInstance?.Show(pSrc, pDest, pTimer);

    public static void HideMatch(float pTimer) => mInstance?.Hide(pTimer);

    public static SceneObject Outline() =>
        new SceneObject("Hint",
                new SceneObject("Glow").With(new SpriteView(BoardArt.OverRunes + 5) { Alpha = 0, Material = Material.Additive })
                    .As(out var glow))
            .With(new SpriteView(BoardArt.OverRunes + 4) { Alpha = 0 })
            .With(new HintMatch
            {
                GlowObject = glow,
                HintSprites = Array.ConvertAll(["Left", "Right", "Up", "Down"], (string side) => Host.Sprites[$"match3/Marks/Hint{side}"]),
            });

    protected override void OnStep()
    {
        if (!mShowing) return;
        var dt = Host.Clock.Delta;
        // The showing time runs from Show, so it includes the entry. Pulse waits for the entry to
        // end because it sets the scale itself, which would fight the scale tween.
        if ((mShowingTimer -= dt) <= 0) Hide(0.1f);
        else if ((mFadeInTimer -= dt) <= 0) Pulse(dt);
    }

    void Show(SquareInfo source, SquareInfo destination, float seconds)
    {
        // mY grows downwards, and a sideways difference wins over an upright one. From (3, 4) to
        // (3, 3) gives (0, -1), so sprite 2, the up arrow.
        var side = (destination.mX - source.mX, destination.mY - source.mY) switch { (> 0, _) => 1, (0, < 0) => 2, (0, > 0) => 3, _ => 0 };
        Object.Get<SpriteView>().Sprite = GlowObject.Get<SpriteView>().Sprite = HintSprites[side];

        Object.CancelTweens();
        Object.At(source.mSquare!.LocalPosition).Scaled(EntryScale).Rotated(0);
        Object.TweenAlpha(1, seconds);
        Object.TweenSpin(720, 2 * seconds);
        Object.TweenScale(1, 2 * seconds);
        (mShowing, mShowingTimer, mFadeInTimer) = (true, ShowingTime, 2 * seconds);
    }

    void Hide(float seconds)
    {
        if (!mShowing) return;
        mShowing = false;
        Object.CancelTweens();
        Object.TweenAlpha(0, seconds);
    }

    void Pulse(float dt)
    {
        // At half a turn a second a full pulse lasts two seconds; the scale runs between 0.43 and
        // 0.49.
        mAngle += dt * MathF.PI;
        Object.Scaled(RestingScale + PulseDepth * MathF.Cos(mAngle));
        GlowObject.Get<SpriteView>().Alpha = 0.5f + 0.5f * MathF.Cos(mAngle);
    }
}
