namespace Highspire.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Raised to end all routines at once: a routine lives only as long as the number it began under.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait now. It dies with this component or when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Host.Routines.Start(this, steps);

    /// <summary>A routine that waits and then acts.</summary>
    public Routine After(float seconds, Action action) => Run(Routines.WaitThen(seconds, action));

    public void StopRoutines() => RoutineGeneration++;
}
