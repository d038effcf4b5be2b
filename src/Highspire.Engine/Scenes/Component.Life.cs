/*
 * Drives a component through its life by comparing its flags with its object's state. Refresh is
 * the centre: setting Enabled, adding the component and a change of the object's activity lead to
 * it, and it enables or disables only when the outcome differs from IsRunning. End closes the
 * life, and StepKind tells which types need calling for a step.
 */
using System.Reflection;

namespace Highspire.Engine.Scenes;

public abstract partial class Component
{
    internal static readonly StepKind Steps = new(nameof(OnStep), static component => component.OnStep());
    internal static readonly StepKind FixedSteps = new(nameof(OnFixedStep), static component => component.OnFixedStep());
    internal static readonly StepKind LateSteps = new(nameof(OnLateStep), static component => component.OnLateStep());

    bool IsOnActiveObject => Object is { IsActive: true } && !IsDestroyed;

    internal static void RefreshInOrder(List<Component> components)
    {
        // OrderBy is stable, so equal orders keep the list's order; the copy is skipped when no
        // component sets one.
        var ordered = components.TrueForAll(component => component.StepOrder == 0)
            ? components
            : [.. components.OrderBy(component => component.StepOrder)];
        foreach (var component in ordered) component.Refresh();
    }

    /// <summary>Catches up with the object's state: wakes, enables or disables as needed.</summary>
    internal void Refresh()
    {
        if (!isAwake && IsOnActiveObject && !Object.IsDoomed)
        {
            // Set before the call, so that an OnWake that changes Enabled, and so comes back here,
            // does not wake twice.
            isAwake = true;
            Host.Guard(this, static component => component.OnWake());
        }

        if (!IsOnActiveObject) StopRoutines();
        var running = isAwake && Enabled && IsOnActiveObject;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running && !HasStarted) Host.Stage.StartLater(this);
        Host.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        HasStarted = true;
        Host.Guard(this, static component => component.OnStart());
    }

    internal void End()
    {
        if (IsDestroyed) return;
        // The setter runs Refresh, so a running component gets OnDisable before OnDestroy.
        Enabled = false;
        if (isAwake) Host.Guard(this, static component => component.OnDestroy());
        if (whenDestroyed is not null) Host.Guard(whenDestroyed, static undo => undo());
        StopRoutines();
        IsDestroyed = true;
    }

    /// <summary>One of the three kinds of step. Only components that override its method are called.</summary>
    internal sealed class StepKind(string method, Action<Component> step)
    {
        readonly Dictionary<Type, bool> takers = [];

        public Action<Component> Step => step;

        public bool IsTakenBy(Type type)
        {
            if (takers.TryGetValue(type, out var takes)) return takes;
            // The lookup finds the most derived override; a type without one yields Component
            // itself, and so false.
            var declarer = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType;
            return takers[type] = declarer != typeof(Component);
        }
    }
}
