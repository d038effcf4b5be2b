namespace Highspire.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its life: wake (once, when first active), enable, start (once, before its
/// first step), steps, disable, destroy.
/// </summary>
public abstract partial class Component
{
    bool isAwake;
    Action? whenDestroyed;

    protected Component() => AsDrawScope = this as IDrawScope;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A component that is switched off gets no steps and is not drawn.</summary>
    public bool Enabled { get; set { field = value; Refresh(); } } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower ones wake, start and step first; equal ones in the order in which they came to the scene.</summary>
    public virtual int StepOrder => 0;

    internal bool HasStarted { get; private set; }

    internal IDrawScope? AsDrawScope { get; }

    /// <summary>Has something undone when this component ends, such as a subscription.</summary>
    public void WhenDestroyed(Action undo) => whenDestroyed += undo;

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnStep() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds, before the frame's steps.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>After the frame's steps, tweens and routines.</summary>
    protected virtual void OnLateStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Answers what puts the present look back; the pool does so for every new spawn.</summary>
    protected internal virtual Action? RememberLook() => null;
}
