/*
 * Serves tests as a component that logs engine callbacks, such as waking, pointer events and
 * contacts, to a list the test owns. Lines have the form "name what", so several probes can share
 * one diary and show their order relative to each other.
 */
namespace Highspire.Tests.Engine;

/// <summary>Writes down what the engine does to it.</summary>
sealed class Probe(string name, List<string> diary, int order = 0)
    : Component, IPooled, IWorldPointerListener, IContactListener, IFocusListener
{
    /// <summary>
    /// Runs in OnStep, which writes nothing itself; a test that wants steps in the diary, or a
    /// failing step, sets it here.
    /// </summary>
    public Action? Stepping { get; set; }

    public override int StepOrder => order;

    /// <summary>
    /// The position shows where the object was when the call came.
    /// </summary>
    public void OnSpawn() => Note($"spawn at {Object.Position.X}");

    public void OnDespawn() => Note("despawn");

    public void OnPointerEnter() => Note("enter");

    public void OnPointerExit() => Note("exit");

    public void OnPointerPress() => Note("press");

    public void OnPointerDrag() => Note("drag");

    public void OnPointerRelease() => Note("release");

    public void OnContact(Collider other) => Note($"touches {other.Object.Name}");

    public void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    protected override void OnWake() => Note("wake");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Stepping?.Invoke();

    protected override void OnDestroy() => Note("destroy");

    void Note(string what) => diary.Add($"{name} {what}");
}
