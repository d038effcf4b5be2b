/*
 * Holds the camera shake presets of the effects and passes them to ScreenShakeCamQz. Start sends
 * its values even during another shake, whereas StartIfIdle leaves a running shake alone.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>How hard each effect shakes the camera.</summary>
readonly record struct Shake(float Amplitude, float Time, float Interval, float Roll)
{
    public static readonly Shake Light = new(1, 0.3f, 0.05f, 0.1f), Bomb = new(4, 0.5f, 0.02f, 0.75f), BigBomb = new(8, 0.6f, 0.02f, 1);
    public static readonly Shake Lightning = new(4, 0.5f, 0.05f, 1), Shuffle = new(3, 0.5f, 0.05f, 1);

    public void Start() => ScreenShakeCamQz.StartShakeS(Amplitude, Time, Interval, Roll);

    public void StartIfIdle()
    {
        if (ScreenShakeCamQz.GetShakeTimeLeftS() <= 0) Start();
    }
}
