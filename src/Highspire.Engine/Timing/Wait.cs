namespace Highspire.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts at least one frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
