using System.Runtime.CompilerServices;

namespace Highspire.Playtest;

public partial class Driver
{
    const float Patience = 30;

    // Searching the whole stage costs more than a frame does.
    const int FramesBetweenSearches = 3;

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Clock.FrameDelta));

    /// <summary>Steps some frames of uneven lengths, as a busy machine would: timers and tweens then end in other frames.</summary>
    public void Stutter(Dice dice)
    {
        for (var frames = dice.Range(1, 30); frames > 0; frames--) Loop.Step(dice.Range(0.002f, 0.07f));
    }

    /// <summary>Steps until the condition holds; fails if it does not within so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds)) throw Failure($"Waited {seconds} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds, int framesBetweenLooks = 1)
    {
        var deadline = Host.Clock.Time + seconds;
        while (!condition())
        {
            if (Host.Clock.Time >= deadline) return false;
            Step(framesBetweenLooks);
        }

        return true;
    }

    /// <summary>Steps until such a component is on an active object.</summary>
    public T WaitFor<T>(float seconds = Patience) where T : class => Search(Host.Stage.Find<T>, seconds, typeof(T).Name);

    /// <summary>Steps until an object of that name is active.</summary>
    public SceneObject WaitFor(string name, float seconds = Patience) => Search(() => TryFind(name), seconds, $"\"{name}\"");

    public void WaitForScene(string scene, float seconds = Patience) =>
        WaitUntil(() => Host.Stage.SceneName == scene, seconds, $"the scene \"{scene}\"");

    T Search<T>(Func<T?> find, float seconds, string what) where T : class =>
        TryWaitUntil(() => find() is not null, seconds, FramesBetweenSearches)
            ? find()!
            : throw Failure($"Waited {seconds} s in vain for {what}.");
}
