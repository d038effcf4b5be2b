/*
 * Plays a timed show when the player's storey differs from the one in view, then scrolls there.
 * UpdateAndScrollTower sets mCurrentLevel and starts a routine, whose steps read that field as
 * they run. Only one show runs at a time: StopDoorShow ends the old one before another starts, and
 * JumpTo calls it too.
 */
using Highspire.Framework;

namespace Highspire.Meta;

// The show in which a full door opens and the view climbs on.
public sealed partial class TowerGenerator
{
    /// <summary>
    /// The scroll is queued after 1 + 1.5 + 1 + 0.1 + 1 + 2 = 6.6 seconds and waits 0.2 more, which
    /// leaves 1.4 seconds for movement within this time. The motes go on until 10.6.
    /// </summary>
    const float DoorShowTime = 8.2f;
    /// <summary>
    /// Indices into mParticlesDoorOpen, which must hold at least four emitters in this order.
    /// </summary>
    const int Gathering = 0, Motes = 1, Seal = 2, Burst = 3;

    public required ParticleEmitter[] mParticlesDoorOpen;

    Routine? doorShow;

    /// <summary>If the player has reached another storey, opens the door and scrolls there. Answers the seconds to wait.</summary>
    public static float UpdateAndScrollTower(bool pUpdateVisibility)
    {
        var storey = PlayersStorey;
        if (Built is not { } tower || storey < 0 || storey == tower.mCurrentLevel) return ScrollDelay;
        // Set before the show starts, so that a second call for the same storey answers the short
        // delay and does not restart it.
        tower.mCurrentLevel = storey;
        if (storey >= GetNumberOfTowers()) return ScrollDelay;
        tower.AnimateScrollTowerAndOpenDoor(pUpdateVisibility, ScrollDelay);
        return DoorShowTime;
    }

    void AnimateScrollTowerAndOpenDoor(bool pUpdateVisibility, float pDelay)
    {
        StopDoorShow();
        doorShow = Run(ReallyAnimateScrollTowerAndOpenDoor(pUpdateVisibility, pDelay));
    }

    IEnumerator<Wait> ReallyAnimateScrollTowerAndOpenDoor(bool pUpdateVisibility, float pDelay)
    {
        yield return Wait.Seconds(1);
        PlayDoorEffects(Gathering, Motes);
        AudioManager.PlaySfx("sfx_magic_01");

        yield return Wait.Seconds(1.5f);
        PlayDoorEffects(Seal);

        yield return Wait.Seconds(1);
        AudioManager.PlaySfx("sfx_door_opens");
        // With the player on storey 3, SetDoorState opens doors 0 to 2 and leaves door 3 closed.
        UpdateDoors(upTo: mCurrentLevel);

        yield return Wait.Seconds(0.1f);
        PlayDoorEffects(Burst);
        if (pUpdateVisibility) UpdateVisibility();

        yield return Wait.Seconds(1);
        AudioManager.PlaySfx("sfx_footsteps_ground");

        yield return Wait.Seconds(2);
        StopDoorEffects(Gathering, Seal);
        // The background waits for the tower's tween to start, so both set off together after the
        // delay.
        ScrollToShownStorey(pDelay).WhenStarted(mBackgroundHandler.MoveToCurrent);

        yield return Wait.Seconds(4);
        StopDoorEffects(Motes);
    }

    void StopDoorShow()
    {
        doorShow?.Stop();
        StopDoorEffects(Gathering, Motes, Seal);
    }

    void UpdateDoors(int upTo)
    {
        for (var storey = 0; storey <= upTo; storey++) mAllTowerParts[storey].SetDoorState(false);
    }

    void PlayDoorEffects(params ReadOnlySpan<int> effects)
    {
        foreach (var effect in effects) ParticleEmitter.PlayAll(mParticlesDoorOpen[effect].Object);
    }

    void StopDoorEffects(params ReadOnlySpan<int> effects)
    {
        foreach (var effect in effects) ParticleEmitter.StopAll(mParticlesDoorOpen[effect].Object);
    }
}
