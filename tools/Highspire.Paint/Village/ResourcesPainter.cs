/*
 * Draws four 64 by 64 icons for the repair materials. Icon lays down a soft shadow and then adds
 * the markup from one drawing method. Each method stacks a repeated piece from the bottom up, so
 * that upper pieces cover lower ones, inside a group whose outline its shapes inherit unless they
 * set their own.
 */
namespace Highspire.Paint.Village;

/// <summary>What repairs are paid with.</summary>
public sealed class ResourcesPainter : IPainter
{
    public IEnumerable<Picture> Paint() => [Icon("Gold", Coins), Icon("Iron", Ingots), Icon("Wood", Logs), Icon("Stone", Blocks)];

    static Picture Icon(string name, Func<Picture, string> draw)
    {
        var picture = new Picture($"village/Resources/{name}", 64, 64);
        return picture.Add(Ellipse(33, 55, 30, 7, picture.Glow(Night)), draw(picture));
    }

    /// <summary>
    /// Coins rise by 6 and shift by 2 on odd ones, from y 47 to 17, so the pile looks uneven. The
    /// loose coin comes last to stand in front.
    /// </summary>
    static string Coins(Picture picture) => Group(Outline(1.5), [
        .. Enumerable.Range(0, 6).Select(i => Group(At(24 + i % 2 * 2, 47 - i * 6),
            Shape("M-17 0 v4 a17 6 0 0 0 34 0 v-4Z", picture.Horizontal(Gold, GoldDark)),
            Ellipse(0, 0, 17, 6, picture.Lit(GoldLight, Gold)))),
        Circle(44, 42, 15, picture.Lit(GoldLight, Gold, GoldDark)), Shape(Star(44, 42, 5, 9.5, 4.4), GoldLight, Outline(1.2, "#8a5018"))]);

    static string Ingots(Picture picture) =>
        Group(Outline(1.5), new[] { (15, 54), (40, 54), (27, 39) }.Select(bar => Group(At(bar.Item1, bar.Item2),
        Shape("M-9 -14 L3 -27 H18 L9 -14Z", picture.Lit(White, "#a8c0e0")), Shape("M9 -14 L18 -27 L22 -15 L12 0Z", "#44507c"),
        Shape("M-12 0 L-9 -14 H9 L12 0Z", picture.Lit("#c0d0f0", "#6478a8")))));

    /// <summary>
    /// Ink of 24 under bark of 21 leaves an edge of 1.5 along the log. The cut end follows,
    /// covering the near end of the strokes.
    /// </summary>
    static string Logs(Picture picture) =>
        Group(Outline(1.5), new[] { (14, 45), (37, 45), (25, 26) }.Select(log => Group(At(log.Item1, log.Item2),
        Stroke("M0 0 L14 -10", Ink, 24), Stroke("M0 0 L14 -10", "#8a5030", 21), Stroke("M2 -9 l10 -7 M10 0 l10 -8", "#54301c", 1.4),
        Circle(0, 0, 11, picture.Lit("#ffe0a8", "#d09050")), Stroke("M0 0 a2 2 0 1 1 3 1 a5 5 0 1 1 1 -6", "#a06030", 1.2))));

    static string Blocks(Picture picture) =>
        Group(Outline(1.5), new[] { (4, 55), (29, 55), (15, 36) }.Select(block => Group(At(block.Item1, block.Item2),
        Shape("M0 -17 L9 -26 H31 L24 -18Z", "#e8dce8"), Shape("M24 -18 L31 -26 L32 -8 L24 0Z", "#60547c"),
        Shape("M0 -17 L24 -18 V0 H3 L0 -3Z", picture.Lit("#c8b8cc", "#8c7ca0")), Stroke("M14 -17 l-3 5 l3 4 M5 -6 h2", "#584c74", 1.2))));
}
