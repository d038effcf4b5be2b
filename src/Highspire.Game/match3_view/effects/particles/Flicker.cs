/*
 * Runs a lightning picture through its frames at 16 jumps per second, fading it out over Life,
 * each time the object is enabled.
 */
namespace Highspire.Match3View;

/// <summary>Lightning: jumps between its pictures and their mirror images while it dies away.</summary>
public sealed class Flicker : Component
{
    const float JumpsPerSecond = 16;

    public required Sprite[] Frames { get; init; }
    public required float Life { get; init; }

    protected override void OnEnable()
    {
        // The width is taken without its sign, since an earlier run may have ended mirrored.
        var (view, width) = (Object.Get<SpriteView>(), Math.Abs(Object.Scale.X));
        Object.TweenValue(0, Life, Life, age =>
        {
            var jump = (int)(age * JumpsPerSecond);
            view.Sprite = Frames[jump % Frames.Length];
            view.Alpha = 1 - Ease.InCubic.At(age / Life);
            // With 3 frames, jumps 0 to 2 are plain and 3 to 5 mirrored.
            Object.Scale = Object.Scale with { X = jump / Frames.Length % 2 == 0 ? width : -width };
        });
    }
}
