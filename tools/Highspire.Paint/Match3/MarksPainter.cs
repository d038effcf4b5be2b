/*
 * Paints the board's pointers and two short animations, one Picture for each image or frame. Paint
 * gathers them: the simple ones are drawn inline through Centred, while DropIndicator and Hint
 * build a Picture themselves because they need a pivot away from the middle. Those two count
 * coordinates from the frame's corner, the centred ones from its middle. RuneShine and SquareShine
 * compute a frame from its index alone, so frames can be painted in any order.
 */
namespace Highspire.Paint.Match3;

/// <summary>What the board draws to point at things: highlight, marker, hint arrows, drop indicator and the two shines.</summary>
public sealed class MarksPainter : IPainter
{
    /// <summary>
    /// Both the number of pictures and the divisor in the timing below, so a change keeps the
    /// motion's span and only makes its steps finer or coarser.
    /// </summary>
    const int RuneShineFrames = 8, SquareShineFrames = 5;

    public IEnumerable<Picture> Paint() =>
    [
        Centred("match3/Marks/Highlight", 64, p =>
            [Rect(-30, -30, 60, 60, p.Radial(0.5, 0.5, 0.7, (0.3, Cream, 0.25), (1, Cream, 0.85)), 6, Outline(2.5, White))]),
        Centred("match3/Marks/Marker", 80, p =>
        [
            Rect(-30, -30, 60, 60, "none", 8, $"{Outline(6, "#ffd23a")} filter='{p.Blur(3)}'"),
            .. Metal.Repeated(4, Shape("M-33 -12V-26Q-33 -33 -26 -33H-12L-17 -27H-24Q-27 -27 -27 -24V-17Z", GoldLight, Outline(1.5))),
        ]),
        DropIndicator(),
        Hint("Up", 0), Hint("Right", 90), Hint("Down", 180), Hint("Left", 270),
        .. Enumerable.Range(0, RuneShineFrames).Select(RuneShine),
        .. Enumerable.Range(0, SquareShineFrames).Select(SquareShine),
    ];

    /// <summary>Its pivot is a square and a half above the spawner; the spout hangs from there down to the frame.</summary>
    static Picture DropIndicator()
    {
        var p = new Picture("match3/Marks/DropIndicator", 72, 68) { Pivot = (36, -26) };
        return p.Add(Circle(36, 32, 32, p.Glow("#7de8ff")), Group(At(36, 25, 0.36), SpecialRunesPainter.HolyWater(p)),
            Shape("M18 47L36 53L54 47L36 66Z", p.Vertical(White, "#5fe0ff"), Outline(2, "#0a1c44")));
    }

    /// <summary>Shown at a little under half size, the arrow lies across the edge between the pivot's square and the next.</summary>
    static Picture Hint(string direction, double degrees)
    {
        // The same angle turns the pivot about the middle and the arrow in the next line, so the
        // two keep their distance in the four directions.
        var p = new Picture($"match3/Marks/Hint{direction}", 120, 120) { Pivot = Around(60, 60, -68, degrees) };
        return p.Add(Group(At(60, 60, 1, degrees), Arrow(p)));
    }

    internal static IEnumerable<string> Arrow(Picture p)
    {
        // Used for both halo and body; the darker half drawn last has its own path and must follow
        // a change here.
        const string Up = "M0 -46L38 -2H16L20 42L0 32L-20 42L-16 -2H-38Z";
        return
        [
            Shape(Up, "#ffe27a", $"{Outline(10, "#ffe27a")} filter='{p.Blur(4)}'"),
            Shape(Up, p.Vertical(White, GoldLight, Gold), Outline(6)),
            Shape("M0 -40L31 -5H12L16 36L0 28Z", GoldDark, Opacity(0.35)),
        ];
    }

    static Picture RuneShine(int frame)
    {
        // Taken at the middle of the frame's share of time, so no frame is empty: frame 0 is at
        // 0.0625 with strength 0.2, frames 3 and 4 are near 0.98.
        var progress = (frame + 0.5) / RuneShineFrames;
        var strength = Math.Sin(progress * Math.PI);
        // Used for x and y alike, so the band travels from upper left to lower right, and its -45
        // degrees lay it across that path.
        var place = double.Lerp(-26, 26, progress);
        return Centred($"match3/RuneShine/Shine{frame}", 112, p =>
        [
            Ellipse(0, 0, 46, 15, p.Glow(White, strength), At(place, place, 1, -45)),
            Group(At(-18, -20, strength, progress * 80), Gem.Glint(p, 0, 0, 34)),
        ]);
    }

    static Picture SquareShine(int frame)
    {
        // The two offsets make the course symmetric: frames 0 and 4 both have strength 0.4, and
        // frame 2 has 1.
        var strength = Math.Sin((frame + 0.7) / (SquareShineFrames + 0.4) * Math.PI);
        // The 1.0 avoids integer division. With the stops 0.15 to either side, the gradient's
        // positions stay between 0 and 1; at least two frames are needed.
        var place = double.Lerp(0.15, 0.85, frame / (SquareShineFrames - 1.0));
        return Centred($"match3/SquareShine/Shine{frame}", 64, p =>
        [
            Rect(-30, -30, 60, 60,
                p.Linear(0, 0, 1, 1, (place - 0.15, "#ff9a20", 0.15), (place, Gold, 0.7), (place + 0.15, "#ff9a20", 0.15)), 5,
                $"{Outline(2.5, "#e09a20")} {Opacity(strength)}"),
        ]);
    }
}
