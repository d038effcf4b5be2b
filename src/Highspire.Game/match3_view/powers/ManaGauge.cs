namespace Highspire.Match3View;

/// <summary>The liquid in a power's round bowl. It rises with the mana and runs out quickly when that is spent.</summary>
public sealed class ManaGauge : Component
{
    const float DrainPerSecond = 5;

    /// <summary>Cuts the liquid off at its level.</summary>
    public required DrawGroup ImageMask { get; init; }

    public required SpriteView Surface { get; init; }
    public required float Radius { get; init; }
    public float Mana { get; set; }

    float level;

    protected override void OnLateStep()
    {
        level = Math.Clamp(Math.Max(Mana, level - DrainPerSecond * Host.Clock.Delta), 0, 1);
        var top = Radius * (2 * level - 1);
        ImageMask.Mask = new Box(new Vector2(-Radius), new Vector2(Radius, top));
        Surface.Object.LocalPosition = new Vector2(0, top);
        Surface.Size = new Vector2(2.3f * MathF.Sqrt(Radius * Radius - top * top), 22);
    }
}
