namespace Highspire.Engine.Timing;

/// <summary>A sequence of actions and waits that runs over many frames.</summary>
public sealed class Routine
{
    readonly Component? owner;
    readonly int generation;
    readonly IEnumerator<Wait> steps;
    float secondsLeft;
    long waitingSince;
    bool hasEnded;

    internal Routine(Component? owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        generation = owner?.RoutineGeneration ?? 0;
    }

    public bool IsRunning =>
        !hasEnded && (owner is null || (owner.RoutineGeneration == generation && owner.Object.IsActive && !owner.IsDestroyed));

    internal bool BelongsToScene => owner is null;

    public void Stop() => hasEnded = true;

    internal void Step(Clock clock)
    {
        if (!IsRunning || waitingSince == clock.Frame) return;
        secondsLeft -= clock.Delta;
        if (secondsLeft > 0 || steps.Current.Condition?.Invoke() == false) return;

        // What a timed wait overran comes off the next one, so that a rhythm does not drift.
        Resume(clock, overrun: steps.Current.Duration > 0 ? Math.Min(-secondsLeft, clock.Delta) : 0);
    }

    internal void Resume(Clock clock, float overrun)
    {
        waitingSince = clock.Frame;
        if (steps.MoveNext()) secondsLeft = steps.Current.Duration - overrun;
        else Stop();
    }
}
