namespace Highspire.Engine.Timing;

/// <summary>Game time. It never stops; a paused level simply does not use it.</summary>
public sealed class Clock
{
    public const float FrameDelta = 1 / 60f, LongestDelta = 0.05f, FixedDelta = 0.02f;

    double fixedTime;

    /// <summary>The seconds that this frame stands for.</summary>
    public float Delta { get; private set; }

    public double Time { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestDelta);
        Time += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if (fixedTime + FixedDelta > Time) return false;
        fixedTime += FixedDelta;
        return true;
    }
}
