namespace Highspire.Engine.Tweens;

/// <summary>What a tween drives, made when its delay ends: how far the way is, and how to show a share of it.</summary>
public readonly record struct TweenWay(float Length, Action<float> Show);

/// <summary>A change over time, owned by a scene object. It is linear and starts at once unless told otherwise.</summary>
public sealed class Tween
{
    readonly SceneObject owner;
    readonly Func<TweenWay> begin;
    Action<float>? show;
    Action? started, completed;
    float seconds, delay, speed, elapsed;
    Ease ease;
    bool repeats, swings;

    internal Tween(SceneObject owner, float seconds, Func<TweenWay> begin) =>
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);

    public bool IsRunning { get; private set; } = true;

    public Tween After(float delaySeconds) => Set(ref delay, delaySeconds);

    public Tween Eased(Ease curve) => Set(ref ease, curve);

    /// <summary>Takes the time that the way needs at this speed, in place of the given time.</summary>
    public Tween AtSpeed(float unitsPerSecond) => Set(ref speed, unitsPerSecond);

    /// <summary>Starts over for ever.</summary>
    public Tween Repeating() => Set(ref repeats, true);

    /// <summary>Goes there and back for ever.</summary>
    public Tween Swinging() => Repeating().Set(ref swings, true);

    /// <summary>Called when the delay ends.</summary>
    public Tween WhenStarted(Action action) => Set(ref started, started + action);

    /// <summary>Called on arrival; not when the tween is cancelled.</summary>
    public Tween Then(Action action) => Set(ref completed, completed + action);

    public void Cancel()
    {
        if (!IsRunning) return;
        IsRunning = false;
        owner.Tweens.Remove(this);
    }

    internal void Step(float delta)
    {
        elapsed += delta;
        if (elapsed < delay) return;
        if (show is null) Begin();
        if (!IsRunning) return;

        var share = seconds > 0 ? (elapsed - delay) / seconds : 1;
        if (repeats && seconds > 0)
        {
            if (share >= 2) elapsed -= 2 * seconds;
            show!(ease.At(swings ? 1 - Math.Abs(1 - share % 2) : share % 1));
            return;
        }

        show!(share < 1 ? ease.At(share) : 1);
        if (share < 1 || !IsRunning) return;
        Cancel();
        completed?.Invoke();
    }

    void Begin()
    {
        started?.Invoke();
        (var length, show) = begin();
        if (speed > 0) seconds = length / speed;
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
