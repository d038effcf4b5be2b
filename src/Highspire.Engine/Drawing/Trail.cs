/*
 * Records where the object has been and draws that record as a ribbon. Each late step drops points
 * older than Seconds from the front and adds the current place at the back, so points run oldest
 * first. Draw joins neighbours with quads, whose corners Edge works out from a point's age and
 * direction.
 */
namespace Highspire.Engine.Drawing;

/// <summary>A ribbon of light that follows its object through the world and thins out behind it.</summary>
public sealed class Trail : Drawable
{
    const float LeastStep = 3;

    readonly List<(Vector2 Position, double Time)> points = [];

    /// <summary>Its middle column is stretched along the ribbon, so a soft round glow gives soft edges.</summary>
    public required Sprite Sprite { get; init; }

    public float Seconds { get; set; } = 0.3f;
    public float Width { get; set; } = 24;
    public Colour StartColour { get; set; } = Colour.White;
    public Colour EndColour { get; set; } = Colour.White;

    public void Clear() => points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateStep()
    {
        while (points.Count > 0 && Host.Clock.Time - points[0].Time > Seconds) points.RemoveAt(0);
        var here = Object.Position;
        if (points.Count == 0 || Vector2.Distance(points[^1].Position, here) >= LeastStep) points.Add((here, Host.Clock.Time));
    }

    protected internal override void Draw(DrawList list)
    {
        // Points are world positions, so the object's own transform must not move them again.
        list.Transform = list.View;
        for (var i = 1; i < points.Count; i++)
            list.Quad(Sprite.Texture, Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1), Material.Additive);
    }

    protected internal override Action RememberLook()
    {
        var look = (Seconds, Width, StartColour, EndColour);
        return base.RememberLook() + (() => (Seconds, Width, StartColour, EndColour) = look);
    }

    Corner Edge(int index, int side)
    {
        // With Seconds 0.3, a point 0.15 s old has age 0.5: at Width 24 its corners lie 6 units to
        // either side, at half the blended alpha.
        var age = Math.Min((float)(Host.Clock.Time - points[index].Time) / Seconds, 1);
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        // Neighbours at the same place give a zero length; the floor keeps the division finite.
        var across = new Vector2(-along.Y, along.X) / Math.Max(along.Length(), 0.001f);
        var colour = Colour.Lerp(StartColour, EndColour, age);
        return new Corner(
            points[index].Position + across * (side * Width / 2 * (1 - age)),
            Sprite.UvAt(new Vector2(0.5f, 0.5f + side * 0.5f)),
            colour.WithAlpha(colour.A * (1 - age)));
    }
}
