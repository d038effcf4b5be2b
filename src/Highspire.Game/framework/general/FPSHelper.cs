namespace Highspire.Framework;

/// <summary>Shows the smoothed frame rate in a label.</summary>
public sealed class FPSHelper(Label fpsText) : Component
{
    const float Smoothing = 0.1f;

    float deltaTime;

    protected override void OnStep()
    {
        deltaTime = float.Lerp(deltaTime, Host.Clock.Delta, Smoothing);
        fpsText.Text = string.Format("FPS {0}", 1 / deltaTime);
    }
}
