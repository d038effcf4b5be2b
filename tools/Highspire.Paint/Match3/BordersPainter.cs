namespace Highspire.Paint.Match3;

/// <summary>
/// The gilt frame, laid on the blocked cells beside the board. Where the frame runs on, a piece overhangs its cell with a mitre:
/// on a straight run that hides under its twin, and at an outer corner two mitres meet.
/// </summary>
public sealed class BordersPainter : IPainter
{
    const double Half = 32, Size = 96, Thickness = 14;
    const int CornerStone = 12;

    /// <summary>For each piece the sides on which the board lies: Up, Right, Down, Left.</summary>
    static readonly string[] OpenSides = ["R", "U", "DR", "DL", "UL", "UR", "D", "L", "UDR", "UDL", "ULR", "DLR", "", "URDL"];

    /// <summary>The frame's profile, from its outer edge towards the board.</summary>
    static readonly (double Depth, string Colour)[] Bands =
    [
        (Thickness, Ink), (12.6, "#8a5420"), (11.6, "#d9a03c"), (10.6, "#ffe9a0"), (9.6, "#c98a30"), (8.6, "#3a1c10"),
        (7.8, "#3a2a6e"), (6.6, "#4a3890"), (5.2, "#3a1c10"), (4.4, "#f2c14e"), (3.4, "#fff3c0"), (2.6, "#b9772a"), (1.4, Ink),
    ];

    public IEnumerable<Picture> Paint() => OpenSides.Select((open, i) =>
        i == CornerStone ? Boss() : Centred($"match3/Borders/Border{i}", Size, p => Piece(p, open)));

    static IEnumerable<string> Piece(Picture p, string open)
    {
        var sides = open.Select(side => "URDL".IndexOf(side)).ToList();
        if (sides.Count == 4) yield return Rect(-Half, -Half, Half * 2, Half * 2, PanelBottom);
        foreach (var (depth, colour) in Bands)
        foreach (var side in sides)
        {
            var before = sides.Contains((side + 3) % 4) ? 0 : depth + 0.3;
            var after = sides.Contains((side + 1) % 4) ? 0 : depth + 0.3;
            yield return Shape(Polygon((-Half, -Half), (Half, -Half), (Half + after, depth - Half), (-Half - before, depth - Half)),
                colour, At(0, 0, 1, side * 90));
        }

        foreach (var side in sides)
            yield return Shape("M-5 -25.5L0 -29.5L5 -25.5L0 -21.5Z", p.Gilt(), $"{Outline(0.8)} {At(0, 0, 1, side * 90)}");
        if (sides.Count == 4) yield return Shape(Star(0, 0, 8, 15, 7), p.Gilt(), Outline(1.2));
    }

    /// <summary>
    /// The board stands this stone 46 units off an outer corner at a scale of 1.25; the pivot brings it back onto the frame.
    /// </summary>
    static Picture Boss()
    {
        const double Pivot = 12 - (46 - Thickness / 2) / 1.25;
        var p = new Picture($"match3/Borders/Border{CornerStone}", 24, 24) { Pivot = (Pivot, Pivot) };
        return p.Add(Group(At(12, 12, 0.17), Shape(Star(0, 0, 8, 66, 50), p.Gilt(), Outline(8)), p.Orb(32, Mineral.Turquoise),
            p.Gloss(32)));
    }
}
