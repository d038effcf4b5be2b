/*
 * Paints the achievement medals, two pictures for each entry of Medals: one in colour and one
 * locked. Paint passes the entry's index to Medal, which builds the rim and a clipped face and
 * calls the entry's emblem function with the new picture. Emblems are drawn about the origin for a
 * face of radius 51, and several share the pieces Gem and Bomb. Those that need random numbers
 * start from a fixed seed, so the locked and unlocked versions match.
 */
using static Highspire.Paint.Heavens;

namespace Highspire.Paint.Menu;

/// <summary>The fourteen medals, each in colour and, while it is still locked, in dull stone.</summary>
public sealed class AchievementsPainter : IPainter
{
    const string Red = "#e83a54", Blue = "#3a8cf0", Green = "#3cc060", Violet = "#a858e8", Bronze = "#d08850", Silver = "#c8d0e8";

    /// <summary>
    /// The index is the id in the picture's name, so inserting or moving an entry renames pictures.
    /// In the row of three gems x = 0 comes last, so that the larger one overlaps its neighbours.
    /// </summary>
    static readonly (string Ground, Func<Picture, string> Emblem)[] Medals =
    [
        ("#2a8c88", picture => Lamplight.Lantern(picture, 0, 4, 1.55, halo: 40)),
        ("#b8502c", picture => Bomb(picture, -3, 7, 1)),
        ("#3a5cb8", picture => Group("", new[] { -27, 27, 0 }.Select(x => Gem(picture, x, x == 0 ? -3 : 5, x == 0 ? 1.15 : 0.85, Green)))),
        ("#5a34a0", picture => Gem(picture, 0, 0, 0.8, Gold) + Group("", Enumerable.Range(0, 6).Select(i => Around(0, 0, 30, i * 60))
            .Select(spot => Gem(picture, spot.X, spot.Y, 0.62, Gold)))),
        ("#4a4c9c", OpenDoor),
        ("#a02c50", Treasure),
        ("#3478b0", Pennant),
        ("#7a4c9c", picture => Buildings.Spire(picture, new Random(2), 0, 98, 0.215, beaconLit: false)
                               + Clouds.Cloud(picture, new Random(3), 0, 52, 150, 44, White, "#c8a8e0")),
        ("#8c1c28", picture => Shape(Star(0, 0, 11, 47, 27), picture.Radial(0.5, 0.5, 0.5, White, Gold, "#f06a20"))
                               + Bomb(picture, -19, 15, 0.55) + Bomb(picture, 19, 15, 0.55) + Bomb(picture, 0, -4, 0.72)),
        ("#1c2470", picture => Comet(picture, -14, 2, "#8fe0ff") + Comet(picture, 13, 21, Gold)),
        ("#256a50", picture => Group(At(0, 36, 1.15), Story.Folk.Owl(picture, 0)) + Magnifier(picture)),
        ("#2a7078", picture => Cup(picture, Bronze, Green)),
        ("#34489c", picture => Cup(picture, Silver, Blue)),
        ("#6a2490", Crown),
    ];

    public IEnumerable<Picture> Paint() =>
        Enumerable.Range(0, Medals.Length).SelectMany(id => new[] { Medal(id, locked: false), Medal(id, locked: true) });

    /// <summary>
    /// The drawing is measured for 140 by 140 and scaled by width / 140: 1 when locked, 1.5 when
    /// unlocked.
    /// </summary>
    static Picture Medal(int id, bool locked)
    {
        // Drawn larger than the grid needs, for the single view.
        var picture = new Picture($"achievements/{(locked ? "Locked" : "Unlocked")}{id}", locked ? 140 : 210, locked ? 140 : 210);
        var (ground, emblem) = Medals[id];
        var rim = locked ? picture.Lit("#e0dcf4", "#9890c0", "#5c5488") : picture.Lit(GoldLight, Gold, GoldDark);
        // The emblem keeps its full colour even when locked; the veil added below dulls it. The
        // clip cuts off what runs past the edge, such as the white rays, which reach 70.
        var face = Group($"clip-path='{picture.Clip(Circle(0, 0, 51, White))}'",
            Circle(0, 0, 51, locked ? Indigo : picture.Radial(0.5, 0.45, 0.6, Lighter(ground, 0.25), ground, Darker(ground, 0.65))),
            Shape(Star(0, 0, 14, 70, 14), White, Opacity(0.09)), emblem(picture));
        // The order sets the depth: shadow, scalloped rim, face, veil, edge, gloss. The padlock
        // and the twinkle come last and outside the clip because they pass the radius of 51: the
        // lock's body spans y 43 to 62, and the twinkle's centre is about 58 from the middle.
        return picture.Add(Group(At(picture.Width / 2, picture.Height / 2, picture.Width / 140),
            Shape(Star(1, 2.5, 16, 66, 58), Night, Opacity(0.5)), Shape(Star(0, 0, 16, 66, 58), rim, Outline(2)),
            Circle(0, 0, 57, rim, Outline(1, "#1a0d0880")),
            face, locked ? Circle(0, 0, 51, "#3c3470", Opacity(0.55)) : "",
            Circle(0, 0, 51, "none", Outline(2.4)),
            Shape("M-46 -12 A48 48 0 0 1 20 -43 Q-26 -40 -46 -12Z", White, Opacity(locked ? 0.08 : 0.25)),
            locked ? Padlock(picture) : Twinkle(picture, -40, -42, 9)));
    }

    /// <summary>
    /// A wide dark stroke under a narrow silver one on the same path leaves an outline of 1.75 on
    /// both sides of the shackle. The body follows and covers the shackle's ends.
    /// </summary>
    static string Padlock(Picture picture) => Group(At(0, 48),
        Stroke("M-7 -4 v-6 a7 7 0 0 1 14 0 v6", Ink, 6.5) + Stroke("M-7 -4 v-6 a7 7 0 0 1 14 0 v6", Silver, 3),
        Rect(-12, -5, 24, 19, picture.Lit("#b8b0d8", "#5c5488"), 4, Outline(2)), Circle(0, 2, 2.6, Ink), Stroke("M0 3 v5", Ink, 2));

    /// <summary>
    /// Public because AnswersPainter draws with it too. The facets are laid over the body and
    /// derive their shades from the one colour. Unscaled, the gem is 38 wide and 36 high, so a
    /// scale of 0.5 gives 19 by 18.
    /// </summary>
    public static string Gem(Picture picture, double x, double y, double scale, string colour) => Group(At(x, y, scale),
        Shape("M-10 -16 H10 L19 -5 L0 20 L-19 -5Z", picture.Lit(Lighter(colour, 0.3), Darker(colour, 0.35)), Outline(2.2)),
        Shape("M-10 -16 L-7 -5 H-18Z M0 -16 L7 -5 H-7Z", Lighter(colour, 0.65)), Shape("M-7 -5 H7 L0 19Z", Lighter(colour, 0.2)),
        Shape("M7 -5 H18 L0 19Z", Darker(colour, 0.4)));

    /// <summary>
    /// The ball is drawn after the neck and hides its root. The spark at (28, -33) sits on the end
    /// of the fuse, 13 + 15 and -24 - 9, so the two must change together.
    /// </summary>
    static string Bomb(Picture picture, double x, double y, double scale) => Group(At(x, y, scale),
        Stroke("M13 -24 q5 -12 15 -9", "#e8c890", 3),
        Group(At(0, 0, 1, 30), Rect(-7, -32, 14, 10, picture.Horizontal(GoldLight, GoldDark), 2, Outline(2))),
        Circle(0, 0, 26, picture.Radial(0.32, 0.28, 0.8, "#9c94d0", "#2c2860", "#0c0a28"), Outline(2.4)),
        Shape(Star(1, 3, 4, 13, 4), Gold), Ellipse(-11, -13, 6, 3.5, White, Opacity(0.6)), Twinkle(picture, 28, -33, 12, Lamplight.Warm));

    /// <summary>
    /// The arch and its surround take the same 0, 36, 40, 64, so the light fills the opening. The
    /// stair fits it too: four treads of 10 make the width of 40, and the rises 7 + 8 + 8 + 8 equal
    /// the closing drop of 31.
    /// </summary>
    static string OpenDoor(Picture picture) =>
        Masonry.FlatWall(new Random(1), -52, -52, 104, 104, "#7d729f", 14) + Masonry.Surround(picture, 0, 36, 40, 64, 10, "#b8a8c8")
        + Shape(Masonry.Arch(0, 36, 40, 64), picture.Vertical(White, "#ffb454"), Outline(2))
        + Shape("M-20 36 v-7 h10 v-8 h10 v-8 h10 v-8 h10 v31Z", "#c87434") + Circle(0, 0, 46, picture.Glow(GoldLight, 0.5));

    /// <summary>
    /// Integer division lays the coins in three rows of five, spaced 6, 9 and 12 apart. Coin 14 is
    /// in column 2 of row 2, at x = 2 * 12 = 24 and y = -14 + 12 + 0 = -2. The chest's front is
    /// drawn later and covers the lower edge of the last row.
    /// </summary>
    static string Treasure(Picture picture) => Group("", [
        Shape("M-30 -4 L-25 -32 Q0 -40 25 -32 L30 -4Z", "#5a3020", Outline(2.2)), Circle(0, -8, 38, picture.Glow(GoldLight, 0.9)),
        .. Enumerable.Range(0, 15).Select(i =>
            Ellipse((i % 5 - 2) * (6 + i / 5 * 3), -14 + i / 5 * 6 + i % 2 * 2, 7, 5, picture.Lit(GoldLight, Gold), Outline(1, GoldDark))),
        Gem(picture, 12, -14, 0.5, Blue), Gem(picture, -14, -9, 0.42, Red),
        Shape("M-33 2 H33 L29 33 H-29Z", picture.Vertical("#b06c38", "#5a3020"), Outline(2.2)),
        Stroke("M-31 5 H31 M-21 5 V31 M21 5 V31", Gold, 4),
        Rect(-6, 5, 12, 15, picture.Lit(GoldLight, GoldDark), 3, Outline(1.4)), Circle(0, 12, 2, Ink)]);

    /// <summary>
    /// The three blocks on the wall darken from left to right by 0, 0.2 and 0.4; dividing by 150.0
    /// keeps the fraction, which whole numbers would cut to zero.
    /// </summary>
    static string Pennant(Picture picture) =>
        Stroke("M-14 20 V-36", Ink, 6) + Stroke("M-14 20 V-36", Gold, 3)
        + Shape("M-12 -34 q12 -6 24 0 t24 0 l-9 14 l9 14 q-12 6 -24 0 t-24 0Z", picture.Horizontal("#ff7080", "#b82040", Red), Outline(2))
        + Shape(Star(6, -20, 4, 10, 3.4), GoldLight) + Masonry.RoundWall(picture, new Random(5), 0, 22, 76, 32, "#a898c4", 11)
        + Group("", new[] { -38, -8, 22 }.Select(x => Rect(x, 10, 16, 13, Darker("#c0b0d4", (x + 38) / 150.0), 2, Outline(1.6))));

    /// <summary>
    /// The head is at (x, y). The tail is drawn straight up, fading to 0.1 at its tip, and the turn
    /// of 35 degrees leans it to the right.
    /// </summary>
    static string Comet(Picture picture, double x, double y, string colour) => Group(At(x, y, 1, 35),
        Shape("M-11 0 L0 -62 L11 0Z", picture.Vertical((0, colour, 0.1), (1, colour, 0.95))), Circle(0, 0, 28, picture.Glow(colour)),
        Shape(Star(0, 0, 5, 17, 8), picture.Lit(White, colour), Outline(1.6)));

    /// <summary>
    /// The lens holds an enlarged eye. Its coordinates are fixed and do not follow the owl drawn
    /// before it, so moving the owl means moving these as well.
    /// </summary>
    static string Magnifier(Picture picture) =>
        Stroke("M24 2 L38 22", Ink, 9) + Stroke("M24 2 L38 22", "#b06c38", 5) + Circle(13, -12, 17, Cream)
            + Circle(13, -12, 12, "#f6b030", Outline(1.2))
        + Circle(13, -12, 8, Night) + Circle(9, -16, 3, White) + Circle(13, -12, 17, "none", Outline(6.5))
            + Circle(13, -12, 17, "none", Outline(3.5, picture.Lit(GoldLight, GoldDark)));

    static string Cup(Picture picture, string metal, string gem)
    {
        // One path holds both handles, mirrored about x = 0, so a change to one half needs its
        // mirror image in the other. The bowl is drawn over their ends.
        const string handles = "M-20 -22 q-18 -3 -15 12 q3 11 20 14 M20 -22 q18 -3 15 12 q-3 11 -20 14";
        return Stroke(handles, Ink, 8) + Stroke(handles, metal, 4)
               + Shape("M-24 -30 H24 Q24 8 5 14 V22 Q8 28 17 29 V36 H-17 V29 Q-8 28 -5 22 V14 Q-24 8 -24 -30Z",
                   picture.Horizontal((0, metal), (0.25, Lighter(metal, 0.75)), (0.55, metal), (1, Darker(metal, 0.5))), Outline(2.2))
               + Ellipse(0, -30, 24, 4.5, Darker(metal, 0.45), Outline(1.8)) + Gem(picture, 0, -9, 0.62, gem);
    }

    static string Crown(Picture picture) => Group("", [
        Shape("M-30 24 L-38 -16 L-18 2 L0 -28 L18 2 L38 -16 L30 24Z", picture.Lit(GoldLight, Gold, GoldDark), Outline(2.2)),
        Rect(-32, 19, 64, 11, picture.Vertical(GoldLight, GoldDark), 4, Outline(2)),
        .. new[] { (-37, -18), (0, -31), (37, -18) }.Select(tip =>
            Circle(tip.Item1, tip.Item2, 5, picture.Lit(White, Silver), Outline(1.6))),
        Gem(picture, 0, 4, 0.55, Red), Gem(picture, -21, 10, 0.32, Blue), Gem(picture, 21, 10, 0.32, Violet)]);
}
