/*
 * Runs the stage's deferred work: components queued by StartLater start before each step and at
 * the frame's end, and objects queued by DestroyLater go in EndFrame or during a scene change.
 * EndFrame destroys first, then changes the scene, then starts what is queued. Started components
 * are offered to all three step lists, which filter them by type.
 */
namespace Highspire.Engine.Scenes;

public sealed partial class Stage
{
    readonly StepList steps = new(Component.Steps), fixedSteps = new(Component.FixedSteps), lateSteps = new(Component.LateSteps);
    readonly List<Component> unstarted = [];
    readonly Queue<SceneObject> doomed = [];

    internal void StartLater(Component component) => unstarted.Add(component);

    internal void DestroyLater(SceneObject item) => doomed.Enqueue(item);

    internal void FixedStep() => Step(fixedSteps);

    internal void Step() => Step(steps);

    internal void LateStep() => Step(lateSteps);

    internal void EndFrame()
    {
        DestroyDoomed();
        if (nextScene is { } scene)
        {
            // Cleared before the change, so a Load called while the scene is built waits for the
            // next EndFrame.
            nextScene = null;

            // The old scene is gone by now: going on would leave the player before an empty window for good.
            if (!Host.Guard(scene, ChangeScene)) throw new InvalidDataException($"The scene \"{scene}\" cannot be built.");
        }

        // Nothing is drawn before it has started.
        StartPending();
    }

    void Step(StepList list)
    {
        StartPending();
        list.Step();
    }

    void StartPending()
    {
        while (unstarted.Count > 0)
        {
            var wave = unstarted.OrderBy(component => component.StepOrder).ToList();
            // Emptied before the wave runs: components queued by a Start form the next wave, even
            // with a lower StepOrder.
            unstarted.Clear();
            foreach (var component in wave)
            {
                // A component skipped here has left the queue and needs another StartLater to
                // start.
                if (component.HasStarted || !component.IsRunning || component.Object.IsDoomed) continue;
                steps.Offer(component);
                fixedSteps.Offer(component);
                lateSteps.Offer(component);
                component.Start();
            }
        }
    }

    void DestroyDoomed()
    {
        if (doomed.Count == 0) return;
        while (doomed.TryDequeue(out var item)) item.DestroyNow();
        steps.DropDestroyed();
        fixedSteps.DropDestroyed();
        lateSteps.DropDestroyed();
    }
}
