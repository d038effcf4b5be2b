/*
 * Moves the resource counters toward the amounts in the save record and keeps one looped sound
 * going while any of them still moves. StepCounters holds them back until the menu panel is active
 * and mWaitTime has reached its limit.
 */
using Highspire.Framework;

namespace Highspire.Meta;

public sealed partial class VillageScreen
{
    const string CountingSound = "sfx_score_scroll";
    const float mWaitLimit = 1;

    float mWaitTime;
    SoundSource? mCounterUpdateSfx;

    /// <summary>Gold, iron, wood and stone, in the order of the save record.</summary>
    public required ResourceCounter[] Counters { get; init; }

    public void UpdateResources()
    {
        var isMoving = false;
        // The |= does not short-circuit, so counters after a moving one still take their step.
        // Record.mResources needs an entry for each counter.
        for (var i = 0; i < Counters.Length; i++) isMoving |= Counters[i].Follow(Record.mResources[i]);
        if (isMoving) mCounterUpdateSfx ??= AudioManager.PlaySfxLooped(CountingSound);
        else SilenceCounters();
    }

    void StepCounters()
    {
        if (!VillageMenuPanel.IsActive) return;
        if (mWaitTime < mWaitLimit) mWaitTime += Host.Clock.Delta;
        else UpdateResources();
    }

    void SilenceCounters()
    {
        if (mCounterUpdateSfx is not null) AudioManager.StopMusicSfx(CountingSound);
        mCounterUpdateSfx = null;
    }
}
