/*
 * Lays out items one after another along a row or a column: Measure adds up the room they need,
 * and Place walks them from the top left corner.
 */
namespace Highspire.Engine.UI;

public enum Line { Row, Column }

/// <summary>A row from left to right or a column from top to bottom.</summary>
public sealed class LineLayout(Line line, float spacing) : Layout
{
    protected override Vector2 Measure()
    {
        // With no items the gaps count as zero, not minus one; three items 10 wide with spacing 2
        // need 2 * 2 + 30 = 34.
        Vector2 sum = new(spacing * Math.Max(0, Items.Count - 1)), largest = Vector2.Zero;
        foreach (var (_, size) in Items) (sum, largest) = (sum + size, Vector2.Max(largest, size));
        return line == Line.Row ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void Place(Box area)
    {
        var edge = area.At(Anchor.TopLeft);
        foreach (var (item, size) in Items)
        {
            Put(item, line == Line.Row ? area.Centre with { X = edge.X + size.X / 2 } : area.Centre with { Y = edge.Y - size.Y / 2 });
            edge += new Vector2(size.X + spacing, -size.Y - spacing);
        }
    }
}
