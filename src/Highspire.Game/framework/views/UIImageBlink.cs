namespace Highspire.Framework;

/// <summary>Swings an image's colour from the first of two colours, through the second, as far beyond it, and back.</summary>
public sealed class UIImageBlink : Component
{
    public Colour[] FadeColors = [];
    public Image? ImageToFade;
    public bool AutoStartFading;

    /// <summary>Seconds from one end of the swing to the other.</summary>
    public float CycleTime = 1;

    float mTimer;

    protected override void OnStep()
    {
        if (!AutoStartFading || FadeColors is not [var first, var second, ..]) return;
        mTimer += Host.Clock.Delta;
        ImageToFade?.Colour = Colour.Lerp(second, first, float.CosPi(mTimer / CycleTime));
    }
}
