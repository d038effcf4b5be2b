/*
 * Draws the effect pictures as lists of SVG elements, where a later element covers an earlier one.
 * Paint names each picture with its size and hands the larger ones to methods of their own.
 * Centred pictures have their origin in the middle, while Sash, Streak, Trail and Bolt build a
 * Picture measured from its top left corner. The irregular ones draw from a Random with a fixed
 * seed, so the same code paints the same shapes again; a changed seed, or a draw added or moved,
 * changes the picture.
 */
namespace Highspire.Paint.Effects;

/// <summary>Particles and trails: white and grey for a tint to colour, except fire. Those with a direction point right.</summary>
public sealed class ParticlesPainter : IPainter
{
    public IEnumerable<Picture> Paint() =>
    [
        Centred("effects/Glow", 64, p => [Circle(0, 0, 32, Soft(p))]),
        Centred("effects/Dot", 16, p => [Circle(0, 0, 8, p.Radial(0.5, 0.5, 0.5, (0.45, White, 1), (1, White, 0)))]),
        Centred("effects/Spark", 32, p => [Ellipse(0, 0, 16, 5, p.Glow(White)), Shape("M-15 0L7 -1.8L15 0L7 1.8Z", White)]),
        Centred("effects/Star", 48, p => [Circle(0, 0, 24, p.Glow(White, 0.6)), Shape(Star(0, 0, 5, 17, 8), White, Outline(2, White))]),
        Centred("effects/Twinkle", 64, p =>
            [Circle(0, 0, 22, Soft(p)), Shape("M0 -31Q2 -2 31 0Q2 2 0 31Q-2 2 -31 0Q-2 -2 0 -31Z", White),
                Shape(Star(0, 0, 4, 14, 2), White, At(0, 0, 1, 45))]),
        Centred("effects/Shard", 32, _ =>
            [Shape("M-3 -15L11 -3L3 15L-10 3Z", "#9a9a9a"), Shape("M-3 -15L1 0L-10 3Z", White), Shape("M-3 -15L11 -3L1 0Z", "#dcdcdc")]),
        Centred("effects/Chip", 32, _ =>
            [Shape("M-12 -6L-2 -13L11 -8L13 5L2 13L-10 8Z", "#8a8a8a", Outline(1.5, "#3a3a3a")),
                Shape("M-11 -6L-2 -12L10 -8L4 2L-7 3Z", "#f0f0f0")]),
        Centred("effects/Smoke", 96, Smoke),
        Centred("effects/Puff", 96, Puff),
        Centred("effects/Fireball", 96, Fireball),
        Centred("effects/Tongue", 96, Tongue),
        Centred("effects/Ring", 128, p =>
            [Circle(0, 0, 64, p.Radial(0.5, 0.5, 0.5, (0.76, White, 0), (0.86, White, 0.35), (0.9, White, 1), (0.93, White, 0.35),
                (1, White, 0)))]),
        Centred("effects/Shockwave", 192, p =>
            [Circle(0, 0, 96, p.Radial(0.5, 0.5, 0.5, (0.45, White, 0), (0.8, White, 0.25), (0.94, White, 1), (1, White, 0)))]),
        Centred("effects/Rays", 384, Rays, 1.5),
        Centred("effects/Sigil", 192, Sigil),
        Sash(), Streak(), Trail(), Bolt("Bolt", seed: 3), Bolt("Bolt2", seed: 14),
    ];

    /// <summary>
    /// A glow that falls quickly and then slowly: 0.75 at a fifth of the radius, 0.3 near the half
    /// and 0.07 at 0.72. It reaches 0 at the rim, so no edge shows.
    /// </summary>
    static string Soft(Picture p) =>
        p.Radial(0.5, 0.5, 0.5, (0, White, 1), (0.2, White, 0.75), (0.45, White, 0.3), (0.72, White, 0.07), (1, White, 0));

    static IEnumerable<string> Smoke(Picture p)
    {
        var random = new Random(5);
        // Steps of 137 degrees keep neighbours apart: 0, 137, 274, then 51 after a full turn. The
        // query is lazy and draws a distance and then a radius for each puff; a ToList between the
        // two would reorder the draws. Puffs up and to the left of the middle are white and the
        // others grey, as if lit from there.
        return Enumerable.Range(0, 16).Select(i => (Index: i, At: Around(0, 0, random.Between(6, 24), i * 137))).Select(puff =>
            Circle(puff.At.X, puff.At.Y, random.Between(16, 24), p.Glow(puff.At.X + puff.At.Y < 0 ? White : "#c4c4c4", 0.8)));
    }

    /// <summary>Dense billows, for soot that must show on a bright board.</summary>
    static IEnumerable<string> Puff(Picture p)
    {
        var random = new Random(9);
        var billow = p.Radial(0.42, 0.4, 0.56, (0, White, 1), (0.55, "#e0e0e0", 1), (0.8, "#b0b0b0", 0.8), (0.92, "#a0a0a0", 0));
        // The distance shrinks from 27 to 5 over the eleven billows, so the outer ones are drawn
        // first and the inner ones lie on top.
        return Enumerable.Range(0, 11).Select(i => Around(0, 0, 27 - i * 2.2, i * 137))
            .Select(at => Circle(at.X, at.Y, random.Between(16, 21), billow));
    }

    /// <summary>Billows that are white-hot within and cool to red at the rim, so that each stands out from those behind it.</summary>
    static IEnumerable<string> Fireball(Picture p)
    {
        var random = new Random(4);
        var outer = p.Radial(0.46, 0.44, 0.56, (0, "#ffd84a", 1), (0.45, "#ff8a1c", 1), (0.76, "#d0300e", 0.95), (0.9, "#7a1420", 0));
        var inner = p.Radial(0.46, 0.44, 0.56, (0, "#fffbe0", 1), (0.4, "#ffe05a", 1), (0.72, "#ff9a20", 0.9), (0.9, "#f05a10", 0));
        // The order makes the hot core: billows 0 to 7 lie 30 to 14.6 from the middle with the
        // red-rimmed fill, and 8 to 12 cover them from 12.4 inwards with the paler one.
        return Enumerable.Range(0, 13).Select(i => (At: Around(0, 0, 30 - i * 2.2, i * 137), Fill: i < 8 ? outer : inner))
            .Select(billow => Circle(billow.At.X, billow.At.Y, random.Between(13, 18), billow.Fill));
    }

    static IEnumerable<string> Tongue(Picture p)
    {
        // One outline serves twice: at full size in orange, then at 0.62 and moved 8 to the left
        // as the pale core. Both fade in from nothing at the left end, so the tail has no edge.
        const string Lick = "M-44 0C-36 -16 -18 -17 -4 -11L12 -16L8 -7C20 -8 30 -1 46 -3C32 6 22 4 12 8L18 14L-2 11C-18 17 -36 15 -44 0Z";
        return
        [
            Shape(Lick, p.Horizontal((0, "#ffb02a", 0), (0.3, "#ff8a1c", 1), (1, "#e0300e", 1))),
            Shape(Lick, p.Horizontal((0, White, 0), (0.3, "#fffbe0", 1), (1, "#ffc838", 1)), At(-8, 0, 0.62)),
        ];
    }

    static IEnumerable<string> Rays(Picture p)
    {
        // Measured in user space, so that the fade starts at the origin, where the wedges meet.
        // Fractions of each wedge's own box would put its centre in the middle of the wedge.
        var fade = p.Define("radialGradient", "gradientUnits='userSpaceOnUse' cx='0' cy='0' r='126'",
            Stop.Elements([(0, White, 1), (0.4, White, 0.45), (1, White, 0)]));
        // Twenty wedges, 18 degrees apart, close the circle. Even ones are broad and 126 long; odd
        // ones are narrow and, at 0.8, about 101 long.
        return [Group($"filter='{p.Blur(0.5)}'", Enumerable.Range(0, 20).Select(i =>
            Shape(i % 2 == 0 ? "M0 0L-13 -126H13Z" : "M0 0L-5 -126H5Z", fade, At(0, 0, i % 2 == 0 ? 1 : 0.8, i * 18))))];
    }

    /// <summary>A magic circle with the signs of the runes round its rim.</summary>
    static IEnumerable<string> Sigil(Picture p)
    {
        // Six signs fill twelve places, so each appears twice, on opposite sides. They stand 77.5
        // from the centre, midway between the rings at 66 and 89; a change to a ring has to move
        // them too.
        string[] signs = [Match3.Signs.Flame, Match3.Signs.Moon, Match3.Signs.Leaf, Match3.Signs.Twinkle, Match3.Signs.Wave,
            Match3.Signs.Bolt];
        return
        [
            Circle(0, 0, 96, p.Radial(0.5, 0.5, 0.5, (0.5, White, 0), (0.82, White, 0.3), (1, White, 0))),
            Circle(0, 0, 89, "none", Outline(2.5, White)), Circle(0, 0, 66, "none", Outline(1.5, White)),
            Stroke(Star(0, 0, 8, 65, 40), White, 1.3),
            .. Enumerable.Range(0, 12).Select(i => Group(At(0, 0, 1, i * 30), Shape(signs[i % signs.Length], White, At(0, -77.5, 0.34)))),
        ];
    }

    /// <summary>A strip of night between two gold threads, on which a word can be read over the busiest board.</summary>
    static Picture Sash()
    {
        var p = new Picture("effects/Sash", 400, 64);
        // Full depth lasts from 0.24 to 0.76 of the width, x 96 to 304, and both ends fade to
        // nothing. Strip and threads use the same stops, so they vanish together.
        string Fading(string colour, double depth) =>
            p.Horizontal((0, colour, 0), (0.24, colour, depth), (0.76, colour, depth), (1, colour, 0));
        return p.Add(Rect(0, 3, 400, 58, Fading("#191238", 0.9)),
            Rect(0, 2, 400, 1.5, Fading(Gold, 1)), Rect(0, 60.5, 400, 1.5, Fading(Gold, 1)));
    }

    static Picture Streak()
    {
        // The round glow of Soft is stretched by the flat ellipse, and a thin bright core lies
        // over it.
        var p = new Picture("effects/Streak", 128, 32);
        return p.Add(Ellipse(64, 16, 64, 16, Soft(p)), Ellipse(64, 16, 62, 3, p.Glow(White)));
    }

    static Picture Trail()
    {
        // The fade runs only from top to bottom, so the strip is alike along its length and can be
        // stretched that way without a change.
        var p = new Picture("effects/Trail", 16, 32);
        return p.Add(Rect(0, 0, 16, 32, p.Vertical((0, White, 0), (0.3, White, 0.35), (0.5, White, 1), (0.7, White, 0.35), (1, White, 0))));
    }

    /// <summary>Lightning that strikes its pivot from above.</summary>
    static Picture Bolt(string name, int seed)
    {
        var p = new Picture($"effects/{name}", 160, 512) { Pivot = (80, 500) };
        var random = new Random(seed);
        // Goes up from the pivot at (80, 500) to y = 5 in 18 steps of 27.5. Point 0 gets no
        // sideways shift, so the bolt ends exactly on the pivot. The list must be made here: forks
        // and path both read it, and a lazy query would draw new numbers for each.
        var trunk = Enumerable.Range(0, 19).Select(i => (X: 80 + (i == 0 ? 0 : random.Between(-20, 20)), Y: 500 - i * 27.5)).ToList();
        // Points 3, 7, 11 and 15 each send out a fork of four short strokes downwards. The second
        // i counts the forks, so i % 2 * 2 - 1 gives -1, 1, -1, 1 and they alternate between left
        // and right.
        var forks = trunk.Where((_, i) => i % 4 == 3).Select((from, i) =>
            $"M{from.X} {from.Y}" + string.Concat(Enumerable.Range(0, 4)
                .Select(_ => $"l{(i % 2 * 2 - 1) * random.Between(-3, 18)} {random.Between(10, 22)}")));
        // Without its closing Z the path stays open; otherwise a straight stroke would join the
        // top to the pivot.
        var path = Polygon(trunk).TrimEnd('Z');
        return p.Add(Stroke(path, White, 16, $"filter='{p.Blur(8)}' opacity='0.7'"), Stroke(string.Concat(forks), White, 2, Opacity(0.8)),
            Stroke(path, White, 5));
    }
}
