/*
 * Runs a routine to its first wait as soon as it starts and lists it only if it is still running;
 * Step then moves the listed ones on and drops those that no longer run. Routines without an owner
 * are stopped when the stage leaves its scene.
 */
namespace Highspire.Engine.Timing;

/// <summary>Steps all routines, in the order in which they began.</summary>
public sealed class Routines
{
    readonly List<Routine> routines = [];
    readonly Clock clock;

    internal Routines(Clock clock, Stage stage)
    {
        this.clock = clock;
        stage.SceneLeft += () => routines.FindAll(routine => routine.BelongsToScene).ForEach(routine => routine.Stop());
    }

    /// <summary>A delayed call that belongs to no component. It dies with the scene.</summary>
    public Routine CallAfter(float seconds, Action action) => Start(null, WaitThen(seconds, action));

    internal static IEnumerator<Wait> WaitThen(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!Host.Guard(routine, clock, static (routine, clock) => routine.Resume(clock, overrun: 0))) routine.Stop();
        // IsRunning is also false while the owner is inactive. Stop makes that final, as a routine
        // left off the list would never be stepped.
        if (routine.IsRunning) routines.Add(routine);
        else routine.Stop();
        return routine;
    }

    internal void Step()
    {
        // Goes by index because a step may start a routine and lengthen the list. Routine.Step
        // skips such a newcomer, which has already run in this frame.
        for (var i = 0; i < routines.Count; i++)
        {
            if (!Host.Guard(routines[i], clock, static (routine, clock) => routine.Step(clock))) routines[i].Stop();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
