/*
 * Sizes and places children in a grid for Layout.Arrange, which calls Measure, fits the rectangle
 * and then calls Place. Changing Columns or CellSize only marks the layout as stale until the next
 * Arrange.
 */
namespace Highspire.Engine.UI;

/// <summary>Cells of one size, row by row from the upper left. Each child is given the cell's size.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : Layout
{
    public int Columns { get; set { field = value; Invalidate(); } } = columns;
    public Vector2 CellSize { get; set { field = value; Invalidate(); } } = cellSize;

    protected override Vector2 Measure()
    {
        // Rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3. Columns must not be 0.
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        // The last cell has no gap after it. With no items this would be minus the spacing, hence
        // the floor of zero.
        return Vector2.Max(Vector2.Zero, cells * (CellSize + spacing) - spacing);
    }

    protected override void Place(Box area)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            // Whole-number division gives the row: item 4 of 3 columns lies in column 1, row 1. Y
            // is negated below because rows run downwards.
            var fromCorner = new Vector2(i % Columns, i / Columns) * (CellSize + spacing) + CellSize / 2;
            Items[i].Rect.Size = CellSize;
            Put(Items[i].Rect, area.At(Anchor.TopLeft) + fromCorner with { Y = -fromCorner.Y });
        }
    }
}
