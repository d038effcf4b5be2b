namespace Highspire.Engine.Particles;

/// <summary>A value that each particle draws for itself. Write it as a number or as (low, high).</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) range) => new(range.Low, range.High);

    public float Draw(Dice dice) => dice.Range(Low, High);
}
