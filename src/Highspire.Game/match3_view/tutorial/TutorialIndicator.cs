using IndicatorType = Highspire.Match3View.TutorialScript.IndicatorType;

namespace Highspire.Match3View;

/// <summary>The pulsing ring or arrow that marks what a balloon speaks of.</summary>
public sealed class TutorialIndicator : Component
{
    /// <summary>In the order of <see cref="IndicatorType"/>.</summary>
    public required Sprite[] Pictures { get; init; }

    public required SpriteView Glow { get; init; }

    float restingScale, untilPulse, mAngle;
    bool mShowingIndicator;

    /// <summary>An arrow stands off its target by a share of its own size. Answers where it was put.</summary>
    public Vector2 Show(Vector2 target, float time, IndicatorType type, float scale, float standOff)
    {
        var picture = Object.Get<SpriteView>().Sprite = Glow.Sprite = Pictures[(int)type];
        var away = type switch
        {
            IndicatorType.LeftArrow => Vector2.UnitX,
            IndicatorType.UpArrow => -Vector2.UnitY,
            IndicatorType.RightArrow => -Vector2.UnitX,
            IndicatorType.DownArrow => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        (mShowingIndicator, restingScale, untilPulse) = (true, scale / 2, 2 * time);
        Object.Position = target + away * picture.Size * standOff;
        Object.CancelTweens();
        Object.TweenAlpha(1, time);
        Object.Scaled(3).TweenScale(restingScale, time);
        return Object.Position;
    }

    public void Hide(float time)
    {
        if (!mShowingIndicator) return;
        mShowingIndicator = false;
        Object.CancelTweens();
        Object.TweenAlpha(0, time);
    }

    protected override void OnStep()
    {
        if (!mShowingIndicator) return;
        untilPulse -= Host.Clock.Delta;
        if (untilPulse > 0) return;
        mAngle += Host.Clock.Delta * MathF.PI;
        Object.Scaled(restingScale + 0.03f * MathF.Cos(mAngle));
        Glow.Alpha = Math.Max(0, 0.5f * MathF.Cos(mAngle) + 0.1f);
    }
}
