/*
 * Turns the steps of the base's shake into position and rotation tweens on the camera's object.
 * The static methods reach the scene's instance; without one, a start does nothing and the time
 * left is 0.
 */
namespace Highspire.Framework;

/// <summary>Shakes the camera, and with it the world but not the UI.</summary>
public sealed class ScreenShakeCamQz : ScreenShake<ScreenShakeCamQz>
{
    Vector2 mOldCameraPos;

    static SceneObject MainCam => Host.Camera.Object;

    public static void StartShakeS(float pStartAmplitude, float pShakeTime, float pShakeInterval, float pRotAmplitude) =>
        mInstance?.StartShake(pStartAmplitude, pShakeTime, pShakeInterval, pRotAmplitude);

    public static float GetShakeTimeLeftS() => mInstance?.GetShakeTimeLeft() ?? 0;

    /// <param name="pRotAmplitude">0 keeps the last one.</param>
    public void StartShake(float pStartAmplitude, float pShakeTime, float pShakeInterval, float pRotAmplitude)
    {
        (StartAmplitude, ShakeTime, ShakeInterval) = (pStartAmplitude, pShakeTime, pShakeInterval);
        if (pRotAmplitude > 0) RotationAmplitude = pRotAmplitude;
        StartShake();
    }

    /// <summary>
    /// Read once, on install. Offsets are added to this position and not to the current one, so
    /// moves do not add up and each shake ends here.
    /// </summary>
    protected override void OnInstall() => mOldCameraPos = MainCam.Position;

    protected override void MoveTo(Vector2 offset, float roll, float seconds)
    {
        MainCam.TweenPosition(mOldCameraPos + offset, seconds).Eased(Ease.InOutQuad);
        MainCam.TweenRotation(roll, seconds).Eased(Ease.InOutQuad);
    }

    /// <summary>
    /// A zero offset and roll bring the camera back to rest.
    /// </summary>
    protected override void EndShake(float seconds) => MoveTo(Vector2.Zero, 0, seconds);
}
