/*
 * Applies each shake step to every listed object, relative to its remembered resting place.
 */
namespace Highspire.Framework;

/// <summary>Shakes some UI objects up and down, all alike.</summary>
public sealed class ScreenShakerUI : ScreenShake<ScreenShakerUI>
{
    const float RestingRoll = 0.1f;

    public SceneObject[] mUIObjs = [];

    Vector2[] mUIObjPos = [];

    public void StartShake(float pStartAmplitude, float pShakeTime, float pShakeInterval)
    {
        // With an empty list the settings stay as they were, and no shake starts.
        if (mUIObjs.Length > 0) (StartAmplitude, ShakeTime, ShakeInterval) = (pStartAmplitude, pShakeTime, pShakeInterval);
        StartShake();
    }

    public override void StartShake()
    {
        RememberRest();
        if (mUIObjs.Length > 0) base.StartShake();
    }

    protected override void OnStart() => RememberRest();

    protected override void MoveTo(Vector2 offset, float roll, float seconds)
    {
        foreach (var (item, rest) in mUIObjs.Zip(mUIObjPos))
        {
            // Only the offset's X is cleared: rest (10, 20) with offset (3, -2) gives (10, 18).
            item.TweenAnchoredPosition(rest + offset with { X = 0 }, seconds).Eased(Ease.InOutQuad);
            item.TweenRotation(roll, seconds).Eased(Ease.InOutQuad);
        }
    }

    protected override void EndShake(float seconds)
    {
        // Stops moves still under way, so that they do not compete with the return to rest.
        foreach (var item in mUIObjs) item.CancelTweens();
        MoveTo(Vector2.Zero, RestingRoll, seconds);
    }

    void RememberRest()
    {
        // Taken only while nothing is remembered, since a restart in mid-shake would otherwise
        // record displaced positions as rest.
        if (mUIObjPos.Length == 0) mUIObjPos = Array.ConvertAll(mUIObjs, item => item.Rect.AnchoredPosition);
    }
}
