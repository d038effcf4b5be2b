/*
 * Paints five round pictures of 150 by 150, one for each answer that the player can choose. View
 * supplies the sky, the stars, the round clip and the gold ring, and the function passed to it
 * supplies the scene, listed from back to front. A view starts its own Random from the same seed,
 * so changing one scene leaves the others as they were; Swap, Hourglass and Perch do not use it.
 */
using static Highspire.Paint.Landscape;

namespace Highspire.Paint.Menu;

/// <summary>The little round views on the cards from which a new player chooses a difficulty and a limit.</summary>
public sealed class AnswersPainter : IPainter
{
    public IEnumerable<Picture> Paint() =>
    [
        View("Casual", "#6a4c9c", "#ffc890", Meadow), View("Expert", "#141a58", "#b3588a", Crag),
        View("Moves", "#1c2470", "#5a4cae", Swap), View("Timed", "#3a1c58", "#a8465a", Hourglass), View("Relaxed", Night, "#3b3f8e", Perch),
    ];

    static Picture View(string name, string zenith, string horizon, Func<Picture, Random, IEnumerable<string>> draw)
    {
        var (picture, random) = (new Picture($"menu/{name}", 150, 150), new Random(6));
        // The shadow lies outside the clip, and the ring covers the clipped edge: a dark stroke of
        // 8 under a gold one of 4.5 leaves 1.75 of outline on both sides. The stars are made
        // before the scene with the same Random, so changing them can alter the hills and trees
        // too.
        return picture.Add(Circle(76, 78, 71, Night, Opacity(0.5)),
            Group($"clip-path='{picture.Clip(Circle(75, 75, 68, White))}'",
                [Rect(0, 0, 150, 150, picture.Vertical((0, zenith), (0.75, horizon))), Heavens.Stars(picture, random, 0, 90, 20),
                    .. draw(picture, random)]),
            Circle(75, 75, 68, "none", Outline(8)), Circle(75, 75, 68, "none", Outline(4.5, picture.Lit(GoldLight, Gold, GoldDark))));
    }

    static IEnumerable<string> Meadow(Picture picture, Random random) =>
    [
        WoodedHill(picture, random, 92, 3, 14, 150, "#7a5494", "#b07c9c"),
        Shape("M0 116 Q70 84 150 108 V150 H0Z", picture.Vertical("#5c9c78", "#1c4448")),
        Shape("M52 150 Q60 124 84 116 Q96 110 92 102 H99 Q108 116 94 124 Q84 134 94 150Z", "#e8b898"),
        Buildings.FarCottage(picture, random, 80, 104, 0.85, lit: true), Greenery.Pine(picture, random, 32, 116, 66, "#16344a", "#5c9c88"),
    ];

    /// <summary>
    /// The spire is placed at x = 77, the middle of the rock's flat top from 62 to 92, and is drawn
    /// after the dashed path that climbs to it.
    /// </summary>
    static IEnumerable<string> Crag(Picture picture, Random random) =>
    [
        Mountains(picture, random, 140, 56, "#553884", "#e08c9c", "#6a4080"),
        Shape("M20 150 L48 116 L54 96 L62 84 H92 L98 104 L112 120 L128 150Z", picture.Horizontal("#a07ca8", "#3c2c68", "#1c1648"),
            Outline(1.5)),
        Stroke("M62 148 L96 128 L58 116 L88 102 L74 86", "#ffd9a0", 2.5, "stroke-dasharray='3 4'"),
        Buildings.Spire(picture, random, 77, 86, 0.115, beaconLit: true),
    ];

    /// <summary>
    /// One arrow, drawn about the origin, serves twice: turned by 180 degrees at the centre (75,
    /// 75) it runs back beneath the gems, which lie 29 to either side.
    /// </summary>
    static IEnumerable<string> Swap(Picture picture, Random random) =>
    [
        AchievementsPainter.Gem(picture, 46, 75, 1.35, "#e83a54"), AchievementsPainter.Gem(picture, 104, 75, 1.35, "#3cc060"),
        .. new[] { 0, 180 }.Select(turn => Shape("M-30 -30 Q-4 -54 20 -38 L24 -45 L33 -27 L12 -25 L16 -32 Q-4 -44 -30 -30Z", Gold,
            $"{At(75, 75, 1, turn)} {Outline(1.6)}")),
    ];

    /// <summary>
    /// The plates come last to cover the ends of the posts: the posts run from y 34 to 116, the
    /// plates from 26 to 36 and from 114 to 124.
    /// </summary>
    static IEnumerable<string> Hourglass(Picture picture, Random random) =>
    [
        Circle(75, 75, 60, picture.Glow(Gold, 0.5)),
        Shape("M53 34 Q51 62 72 75 Q51 88 53 116 H97 Q99 88 78 75 Q99 62 97 34Z", "#cfe8ff",
            $"fill-opacity='0.35' {Outline(2, "#e8f4ff")}"),
        Shape("M59 54 Q75 58 91 54 Q86 68 76 74 V98 Q88 104 95 115 H55 Q62 104 74 98 V74 Q64 68 59 54Z", picture.Lit(GoldLight, Gold)),
        Stroke("M46 34 V116 M104 34 V116", Ink, 6), Stroke("M46 34 V116 M104 34 V116", "#c08850", 3),
        .. new[] { 26, 114 }.Select(y => Rect(39, y, 72, 10, picture.Vertical(GoldLight, GoldDark), 4, Outline(2))),
    ];

    /// <summary>
    /// The remainder x % 3 staggers the leaves without random numbers: 20 and 104 leave 2 and land
    /// at y = 122, while 34 and 118 leave 1 and land at 117.
    /// </summary>
    static IEnumerable<string> Perch(Picture picture, Random random) =>
    [
        Heavens.Moon(picture, 100, 52, 26),
        Stroke("M0 124 Q60 108 132 116", Ink, 10), Stroke("M0 124 Q60 108 132 116", "#7a4c38", 6.5),
        .. new[] { 20, 34, 104, 118 }.Select(x => Greenery.Leaf(x, 112 + x % 3 * 5, 11, x * 40, "#4c9c6c")),
        Group(At(66, 112, 1.05), Story.Folk.Owl(picture, 0)),
    ];
}
