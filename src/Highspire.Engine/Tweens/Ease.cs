/*
 * Turns the share of a tween's time into the share of its way, which Tween.Step hands on to be
 * shown.
 */
namespace Highspire.Engine.Tweens;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, OutQuart, InSine, InOutSine, InBack, OutBack }

public static class Easing
{
    /// <summary>
    /// Makes the back curves leave the range 0 to 1: at 0.5, InBack gives about -0.088 and OutBack
    /// about 1.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far along its way a tween is at a share (0 to 1) of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        _ => t,
    };

    /// <summary>
    /// Runs a curve backwards and upside down, so a slow start becomes a slow end: OutQuad at 0.25
    /// is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);
}
