/*
 * Drives the door's vial and lock for the win dialog, which calls SetFill, SpawnStarEssence,
 * SetFillAnimate and then Unlock or ShakeLock, and does the waiting between them itself. The
 * methods only start tweens and timers and return at once. Each essence flies from ObjAnimStart to
 * the vial's mouth, where it sets off an impact and a flash. The fill does not follow the
 * landings; it moves only when the caller asks.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>The second face of the win dialog: the storey's door, its lock and the vial of star essence that opens it.</summary>
public sealed class UIWindialogPanelDoor : Component
{
    const float FlightTime = 0.7f, FlightInterval = 0.1f;

    public required SceneObject ObjLock { get; init; }
    public required SceneObject ObjLockUnlocked { get; init; }
    public required SceneObject ObjLockGlow { get; init; }
    public required Image mFill { get; init; }
    public required Image mFillHighlight { get; init; }

    /// <summary>The light at the vial's mouth, where the essences land.</summary>
    public required SceneObject ObjFillerCollide { get; init; }

    public required SceneObject ObjAnimStart { get; init; }
    public required Template PrefabStarEssence { get; init; }
    public required Template PrefabStarEssenceCollision { get; init; }

    public void SetFill(float pFillValue) => mFill.FillAmount = mFillHighlight.FillAmount = pFillValue;

    /// <summary>
    /// Starts from the fill shown now and passes each step through SetFill, so the highlight keeps
    /// level with the fill.
    /// </summary>
    public void SetFillAnimate(float pNewFillValue, float pTimer, float pDelay) =>
        mFill.Object.TweenValue(mFill.FillAmount, pNewFillValue, pTimer, SetFill).After(pDelay);

    public void FlashFillBar(float pTimer)
    {
        // A flash of 0.1 s takes 0.19 s in all, so an essence that lands 0.1 s after the one that
        // set it off finds the light busy and adds no second set of tweens.
        if (mFillHighlight.Object.IsTweening) return;
        Flash(mFillHighlight.Object, 0.5f);
        Flash(ObjFillerCollide, 1);

        void Flash(SceneObject light, float alpha)
        {
            light.TweenAlpha(alpha, 0.9f * pTimer);
            light.TweenAlpha(0, 0.9f * pTimer).After(pTimer);
        }
    }

    /// <summary>Answers how long it takes until the last has landed.</summary>
    public float SpawnStarEssence(int pNum, float pDelay)
    {
        for (var i = 0; i < pNum; i++) After(pDelay + FlightInterval * i, SendEssence);
        // For 15 without delay the last leaves at 1.4 s and lands at 2.1 s; the 0.2 s on top
        // covers its flash. With none to send the answer is 0, whatever the delay.
        return pNum > 0 ? pDelay + FlightInterval * (pNum - 1) + FlightTime + 0.2f : 0;
    }

    public void ShakeLock(int pFullShakes, float aMagnitude, int pNumShakes, float pTime, float aBigPause) =>
        Run(LockShaker(pFullShakes, aMagnitude, pNumShakes, pTime, aBigPause));

    public void Unlock(float pRotTime, float pDelay)
    {
        ObjLockGlow.TweenAlpha(0.54f, 0.1f).After(pDelay);
        ObjLockGlow.TweenSpin(361, pRotTime).After(pDelay + 0.05f).Then(() => AudioManager.PlaySfx("sfx_door_opens"));
        ShakeLock(1, 4, 8, 0.01f, 1);
        // With pRotTime 1 and no delay the locks change over at 1 s, and the door's sound follows
        // when the glow's spin ends at 1.05 s.
        After(pRotTime + pDelay, () =>
        {
            ObjLock.TweenAlpha(0, 0.1f);
            ObjLockGlow.TweenAlpha(0, 0.1f);
            ObjLockUnlocked.TweenAlpha(1, 0.1f);
            ParticleEmitter.PlayAll(ObjLockUnlocked);
            Impact(ObjLockGlow);
        });
    }

    void SendEssence()
    {
        AudioManager.PlaySfx("sfx_whoosh_small");
        var essence = PrefabStarEssence.Copy(ObjAnimStart);
        // The tween works in local coordinates, so the mouth's position is converted to the space
        // of ObjAnimStart, where the copy is made.
        var mouth = ObjAnimStart.ToLocal(ObjFillerCollide.Position);
        essence.TweenLocalPosition(mouth, FlightTime).Eased(Ease.OutQuad).Then(() =>
        {
            FlashFillBar(0.1f);
            essence.Destroy();
        });
        // At 0.53 of the 0.7 s the easing has carried the essence about 94% of the way, so the
        // impact starts there, and the essence has faded by 0.63 s, before it is destroyed.
        essence.TweenAlpha(0, 0.1f).After(0.53f).WhenStarted(() => Impact(ObjFillerCollide));
    }

    /// <summary>
    /// The copy is made at once, while the delegate is built; only its Destroy waits 0.7 s.
    /// </summary>
    void Impact(SceneObject spot) => After(0.7f, PrefabStarEssenceCollision.Copy(spot).Destroy);

    /// <summary>With no number of bursts it rattles until the panel goes.</summary>
    IEnumerator<Wait> LockShaker(int bursts, float magnitude, int shakes, float shakeTime, float pause)
    {
        var rest = ObjLock.LocalPosition;
        for (var burst = 0; bursts <= 0 || burst < bursts; burst++)
        {
            AudioManager.PlaySfx("sfx_slider_move_failed");
            for (var shake = 0; shake < shakes; shake++)
            {
                // Each offset is taken from the rest position and not from the last one, so the
                // shakes don't add up and the lock cannot wander off.
                ObjLock.LocalPosition = rest + new Vector2(Host.Random.Range(0, magnitude), Host.Random.Range(0, magnitude));
                yield return Wait.Seconds(shakeTime);
            }

            ObjLock.LocalPosition = rest;
            yield return Wait.Seconds(pause);
        }
    }
}
