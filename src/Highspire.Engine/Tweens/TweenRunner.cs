namespace Highspire.Engine.Tweens;

/// <summary>Steps all tweens in the order in which they were made, so that the later of two on one property wins.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    /// <summary>Makes room ahead of time; the runner grows by itself too.</summary>
    public void Reserve(int capacity) => tweens.EnsureCapacity(capacity);

    /// <summary>The general form; <see cref="Tweening"/> has the usual ones.</summary>
    public Tween Start(SceneObject owner, float seconds, Func<TweenWay> begin)
    {
        var tween = new Tween(owner, seconds, begin);
        tweens.Add(tween);
        owner.Tweens.Add(tween);
        if (owner.IsDestroyed) tween.Cancel();
        return tween;
    }

    internal void Step(float delta)
    {
        // A tween that a completion starts takes its first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsRunning && !Host.Guard(tween, delta, static (tween, delta) => tween.Step(delta))) tween.Cancel();
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
