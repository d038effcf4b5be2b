/*
 * Builds the far tower and the far cottages as groups of markup, drawn in local units with the
 * foot at y 0 and upward as negative, then moved and scaled by At. Later entries in a group cover
 * earlier ones, so the order of the lists decides what stands in front. Spire stacks Tier walls
 * and Turret towers, and both take their lit windows from Slit. The stonework draws on the shared
 * random source in list order, so moving an entry changes the stones of those after it.
 */
using static Highspire.Paint.Masonry;

namespace Highspire.Paint;

/// <summary>The Highspire and the cottages of Emberwick, as seen from afar.</summary>
public static class Buildings
{
    const string Stone = "#8474a4", Roof = "#2f7f8c";

    /// <summary>The whole tower standing on the given point: 640 units tall at scale 1, its beacon 545 up.</summary>
    public static string Spire(Picture picture, Random random, double x, double foot, double scale, bool beaconLit)
    {
        (double Top, double Width)[] tiers = [(-130, 150), (-245, 126), (-350, 104), (-440, 84), (-515, 66)];
        // The right-hand turrets come before the tiers and so stand behind them, while the
        // left-hand ones stand in front. Tiers are painted from the top down, so that each lower
        // parapet covers the foot of the tier above. A tier's bottom is the top of the one below
        // it: the second runs from -245 to -130, and the lowest ends at 0. The beacon's state
        // draws no random numbers, so lit and dark towers from the same seed have the same stones.
        return Group(At(x, foot, scale), [
            Turret(picture, random, 78, -190, 34, 190), Turret(picture, random, 56, -385, 24, 60),
            .. tiers.Index().Reverse().Select(tier =>
                Tier(picture, random, tier.Item.Top, tier.Index == 0 ? 0 : tiers[tier.Index - 1].Top, tier.Item.Width)),
            Turret(picture, random, -80, -150, 38, 150), Turret(picture, random, -62, -300, 27, 56),
            Turret(picture, random, -42, -470, 18, 32),
            Surround(picture, 0, 0, 32, 52, 8, Stone, pointed: true), Ellipse(0, -20, 60, 56, picture.Glow(Lamplight.Warm, 0.6)),
            Shape(Arch(0, 0, 32, 52, pointed: true), picture.Vertical("#ffb454", "#fff0b8")),
            Rect(-24, -570, 48, 52, beaconLit ? picture.Radial(0.5, 0.5, 0.7, White, Gold) : "#241c54"),
            Stroke("M-24 -520 v-50 M-10 -520 v-50 M10 -520 v-50 M24 -520 v-50", Darker(Stone, 0.45), 3.5),
            ConeRoof(picture, random, 0, -567, 78, 78, Roof),
            beaconLit ? Circle(0, -545, 130, picture.Glow("#ffe2a0", 0.6)) : "",
            Heavens.Twinkle(picture, 0, -545, beaconLit ? 46 : 6)]);
    }

    /// <summary>A timbered cottage, 70 units wide at scale 1; a dark one has a broken roof.</summary>
    public static string FarCottage(Picture picture, Random random, double x, double foot, double scale, bool lit)
    {
        // The roof colour is drawn whether or not the cottage is lit, so changing that flag leaves
        // the random sequence alone.
        string roof = random.Pick("#7a3858", "#3a4a88", "#6a4468"), pane = lit ? "#ffd680" : "#1c1440";
        // Chimney and walls come before the roof, which hides the chimney's foot and the wall
        // tops. The last shapes depend on the flag: a glow at the door, or a dark hole laid over
        // the tiles.
        return Group(At(x, foot, scale),
            Ellipse(6, 1, 56, 8, picture.Glow(Night, 0.8)),
            Rect(16, -62, 8, 24, "#463a68"), Rect(-2, -26, 38, 26, "#443670"),
            Shape("M-34 0 V-26 L-18 -50 L-2 -26 V0Z", picture.Vertical("#c08c9c", "#7c5c8c")),
            Stroke("M-34 -26 H-2 M-18 -26 V-48 M-33 0 V-26 M-2 0 V-26 M-27 -35 L-18 -26 L-9 -35", "#38244c", 1.6),
            Shape("M-19 -54 Q4 -50 26 -53 L42 -24 L0 -22Z", picture.Lit(Lighter(roof, 0.12), Darker(roof, 0.4))),
            Stroke("M-12 -45 H29 M-7 -37 H33 M-3 -30 H37", Darker(roof, 0.5), 0.9),
            Stroke("M-38 -23 L-18 -53 L1 -22", Lighter(roof, 0.3), 2.6),
            lit ? Circle(-6, -12, 42, picture.Glow(Lamplight.Warm, 0.5)) : Shape("M2 -48 l12 -3 l9 10 l-3 9 l-11 1 l-1 -8Z", "#160f34"),
            Shape(Arch(-18, -6, 10, 15), pane), Rect(6, -18, 8, 9, pane), Shape(Arch(26, 0, 9, 17), "#241840"));
    }

    /// <summary>
    /// The low extra window appears where a tier is over 100 tall and stands on another, which in
    /// Spire means the second and third tiers, 115 and 105 tall. The nine merlons are spread about
    /// the centre: at width 150 they are 18.4 apart and reach 73.5 either way. The ledge follows
    /// them to cover the middle of each.
    /// </summary>
    static string Tier(Picture picture, Random random, double top, double bottom, double width) => Group("", [
        RoundWall(picture, random, 0, top, width, bottom - top, Stone, course: 9),
        .. new[] { -0.27, 0, 0.27 }.Select(across => Slit(picture, across * width, top + 48 - (across == 0 ? 0 : 3), across == 0 ? 11 : 7)),
        bottom < 0 && bottom - top > 100 ? Slit(picture, random.Between(-0.2, 0.2) * width, bottom - 22, 7) : "",
        .. Enumerable.Range(0, 9).Select(i => (i - 4) * (width + 8) / 8.6).Select(merlon =>
            Rect(merlon - width / 30, top - 9, width / 15, 22, Darker(Mix(Stone, "#ffc4a0", -merlon / width), merlon / width * 1.3), 1.5)),
        Ledge(picture, 0, top - 2, width + 16, 8, Stone, width)]);

    /// <summary>
    /// A turret under 100 tall hangs on the wall, so it gets a bracket that tapers to its inner
    /// edge. With x above 0 the slanted side runs back by the full width to the left edge; with x
    /// below 0 it drops straight down from the right edge. The taller ones reach the ground and
    /// need none.
    /// </summary>
    static string Turret(Picture picture, Random random, double x, double eaves, double width, double height) => Group("",
        RoundWall(picture, random, x, eaves, width, height, Darker(Stone, x > 0 ? 0.3 : 0), course: 8),
        height < 100 ? Shape($"M{x - width / 2} {eaves + height} h{width} l{-width / 2 - Math.Sign(x) * width / 2} {width}Z",
            Darker(Stone, 0.45)) : "",
        Slit(picture, x, eaves + 26, 6), ConeRoof(picture, random, x, eaves + 1, width + 14, width * 1.8, Roof));

    static string Slit(Picture picture, double x, double bottom, double width) =>
        Circle(x, bottom - width, width * 2.6, picture.Glow(Lamplight.Warm, 0.5))
        + Shape(Arch(x, bottom, width, width * 2.2, pointed: true), picture.Vertical("#ffa848", "#fff0b8"), Outline(1, Lamplight.Iron));
}
