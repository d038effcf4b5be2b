/*
 * Paints wooden furniture as an eye at one fixed point would see it. Level and Side give surfaces
 * that shrink towards that point, Block joins them into a box, and the larger pieces are built up
 * from blocks. Later strokes cover earlier ones, so the order of calls in a method decides what
 * hides what. Y grows downwards, and a depth must stay below 1.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;
using static Highspire.Paint.Rooms.Surfaces;

namespace Highspire.Paint.Rooms;

/// <summary>Builds furniture in one-point perspective. A depth is the share of the way to the vanishing point.</summary>
sealed partial class Joinery(Brush b, double eyeX, double eyeY)
{
    /// <summary>
    /// With the eye at (640, 290), the point (240, 490) at depth 0.25 moves to (340, 440); depth 0
    /// leaves it in place.
    /// </summary>
    public (double X, double Y) Receded(double x, double y, double depth) => (double.Lerp(x, eyeX, depth), double.Lerp(y, eyeY, depth));

    /// <summary>A floor, table top or ceiling that recedes from a front edge; v runs from front to back.</summary>
    public Surface Level(double left, double right, double y, double depth) =>
        (u, v) => Receded(double.Lerp(left, right, u), y, Foreshortened(v, depth));

    /// <summary>A side wall that recedes from an upright edge; u runs from front to back.</summary>
    public Surface Side(double x, double top, double bottom, double depth) =>
        (u, v) => Receded(x, double.Lerp(top, bottom, v), Foreshortened(u, depth));

    /// <summary>A wooden block, given by its front face.</summary>
    public void Block(double x, double y, double width, double height, double depth, string wood, int boards = 1)
    {
        var (right, bottom) = (x + width, y + height);
        // A block wholly right of the eye shows its left side, one wholly left of it shows its
        // right side, and one that straddles the eye shows neither.
        if (x > eyeX || right < eyeX) b.Planks(Side(x > eyeX ? x : right, y, bottom, depth), boards, Darker(wood, 0.22));
        // The top is seen only below eye level and the underside only above it. The board count
        // grows with depth: 0.22 gives 1 + 3 = 4, and 0.05 gives 1.
        if (y > eyeY) b.Planks(Level(x, right, y, depth), 1 + (int)(depth * 18), Lighter(wood, 0.16));
        if (bottom < eyeY) b.Planks(Level(x, right, bottom, depth), 1, Darker(wood, 0.45));
        var front = Upright(x, y, width, height);
        b.Planks(width >= height ? front : front.Crosswise(), boards, wood)
            .Wash(front.Patch(), (0, Cream, 0.1), (0.4, Night, 0), (1, Night, 0.3))
            .Line($"M{x + 1} {y + 1.2}H{right - 1}", Lighter(wood, 0.6), 1.3, 0.7);
    }

    public void Shelf(double x, double y, double width, string wood)
    {
        b.Wash(Box(x + 4, y + 8, width - 8, 38), (0, Night, 0.6), (1, Night, 0));
        foreach (var bracket in new[] { x + 18, x + width - 28 }) b.Form($"M{bracket} {y + 8}h10v14q-4 3 -2 14h-6q2 -11 -2 -14Z",
            Darker(wood, 0.2));
        Block(x, y, width, 9, 0.035, wood);
    }

    public void Table(double x, double y, double width, double height, double depth, string wood)
    {
        var (footLeft, footRight) = (Receded(x, y + height, depth), Receded(x + width, y + height, depth));
        b.Haze(Polygon((x - 10, y + height + 8), (x + width + 10, y + height + 8), footRight, footLeft), Night, 0.6, 10);
        // The back pair comes first so that the front pair can overlap it.
        foreach (var legDepth in new[] { depth * 0.9, 0.005 })
        foreach (var legX in new[] { x + 30, x + width - 30 })
        {
            var (left, top) = Receded(legX, y + 14, legDepth);
            // Shrinking the leg by the same share as its top recedes sets its foot exactly where
            // the floor point at y + height recedes to.
            b.Put(Leg(height - 14, Darker(wood, 0.15 + legDepth)), left, top, 1 - legDepth);
        }

        Block(x + 14, y + 14, width - 28, 26, 0, Darker(wood, 0.3));
        Block(x, y, width, 15, depth, wood);
    }

    /// <summary>An open case whose boards lie at the heights given, the first being its top.</summary>
    public void Case(double x, double width, string wood, params double[] boards)
    {
        const double Depth = 0.05;
        // At least one height is needed, in order from top to bottom, since the first and last set
        // the size of the case.
        var (top, bottom) = (boards[0], boards[^1]);
        b.Haze(Box(x - 12, top, width + 24, bottom - top + 16), Night, 0.55, 9);
        Block(x, top, width, bottom - top, Depth, wood);
        b.Within(Box(x, top, width, bottom - top), _ =>
        {
            b.Planks(Upright(x, top, width, bottom - top).Crosswise(), (int)(width / 34), Darker(wood, 0.5));
            // The inner wall that shows is the one farther from the eye, so a case to the left
            // shows its left inside.
            b.Planks(Side(x < eyeX ? x + 10 : x + width - 10, top, bottom, Depth), 1, Darker(wood, 0.3));
            // The shadows get a pass of their own, so that none falls over a board painted before
            // it.
            foreach (var y in boards) b.Wash(Box(x, y + 8, width, 44), (0, Night, 0.7), (1, Night, 0));
            foreach (var y in boards) Block(x, y, width, 9, Depth, wood);
        });
        Block(x, top, 12, bottom - top + 9, 0, wood);
        Block(x + width - 12, top, 12, bottom - top + 9, 0, wood);
        Block(x - 7, top - 4, width + 14, 15, Depth, wood);
        b.Dashes($"M{x - 3} {top + 7}h{width + 6}", Darker(wood, 0.55), 4, 4, 5);
    }

    public void Drawers(double x, double y, double width, double height, int columns, int rows, double depth, string wood)
    {
        b.Shadow(x + width / 2, y + height, width * 0.68, 24, 0.9);
        Block(x, y, width, height, depth, Darker(wood, 0.25));
        var (across, down) = ((width - 12) / columns, (height - 20) / rows);
        b.Times(columns * rows, i =>
        {
            // Fills row by row. A width of 160 in 2 columns gives a step of 74, so the fronts
            // start at x + 8 and x + 82, with gaps of 4.
            var (left, top) = (x + 8 + i % columns * across, y + 14 + i / columns * down);
            b.Form(Box(left, top, across - 4, down - 4, 2), b.Varied(wood, 0.2)).Crease(Box(left + 5, top + 5, across - 14, down - 14, 2))
                .Stud(left + across / 2 - 2, top + down / 2 - 2, 3, Brass);
        });
        Block(x - 6, y, width + 12, 10, depth, wood);
    }

    public void Crate(double x, double y, double width, double height, double depth)
    {
        b.Shadow(x + width / 2, y + height, width * 0.8, 20, 0.9);
        Block(x, y, width, height, depth, Oak, 4);
        // The brace goes under the frame, which covers its ends.
        b.Form($"M{x + 6} {y + height - 16}L{x + width - 16} {y + 6}l10 10L{x + 16} {y + height - 6}Z", Oak)
            .Form(Box(x, y, width, height) + Box(x + 12, y + 12, width - 24, height - 24), Lighter(Oak, 0.08))
            .Times(4, i => b.Stud(x + 6 + i % 2 * (width - 12), y + 6 + i / 2 * (height - 12), 1.8, Iron));
    }

    static Prop Leg(double length, string wood) => b => b.Barrelled(Turned(
        $"M13 0L13 32Q5 36 11 42Q19 56 10 {length * 0.62}L7 {length - 22}Q14 {length - 16} 8 {length - 10}L10 {length}"), wood);

    /// <summary>
    /// Runs from 0 at the front to the full depth at share 1, with equal steps shrinking as they
    /// recede: at depth 0.5, half the way gives 0.33, not 0.25.
    /// </summary>
    static double Foreshortened(double share, double depth) => 1 - 1 / (1 + share * depth / (1 - depth));
}
