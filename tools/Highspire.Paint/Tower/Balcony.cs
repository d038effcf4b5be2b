/*
 * Draws the parts that stand out from a storey's wall, as SVG text in the storey's own
 * coordinates, where x = 0 is the tower's axis and y grows downwards. Gallery puts together the
 * underside, corbels, railing and floor; Turret draws one side tower on its stepped foot. Both
 * list their parts from back to front, so a change of order changes what hides what. Ring supplies
 * positions round the curve with a narrowing, which thins corbels and uprights towards the edges.
 * The Picture collects the gradients, and the Random is shared with the caller, so an extra draw
 * alters whatever is painted after it.
 */
using static Highspire.Paint.Masonry;
using static Highspire.Paint.Tower.Storey;

namespace Highspire.Paint.Tower;

/// <summary>The gallery in front of a storey's door, and the turrets that cling to its wall.</summary>
static class Balcony
{
    /// <summary>
    /// Gate is half the width of the opening in the railing, wider than the door's half of 70. Rail
    /// is the y of the railing's top, 62 above the floor, and the uprights are drawn exactly 62
    /// tall to match.
    /// </summary>
    const double Span = 680, Gate = 118, Rail = Floor - 62;

    public static string Gallery(Picture picture, Random random, StoreyStyle style)
    {
        var stone = Lighter(style.Stone, 0.12);
        var underside = $"M{-Span / 2 + 14} {Floor + 24} H{Span / 2 - 14} " +
                        $"Q{Span / 2 - 24} {Floor + 70} {Wall / 2} {Height - 8} H{-Wall / 2} " +
                        $"Q{-Span / 2 + 24} {Floor + 70} {-Span / 2 + 14} {Floor + 24}Z";
        // The floor ledges come after the corbels and uprights to cover where they join. The lower
        // ledge ends at Floor + 30 while the corbels begin at Floor + 24, so no gap shows. Of 40
        // uprights, the 10 nearest the axis fall within Gate and are left out.
        return Group("", [
            Shape(underside, picture.Horizontal(Darker(stone, 0.4), Darker(stone, 0.7), Darker(stone, 0.88))),
            .. Ring(Span - 36, 15).Select(spot => Corbel(picture, spot.X, spot.Narrowing, stone)),
            Ledge(picture, 0, Height - 16, Wall + 20, 16, stone),
            .. Ring(Span - 14, style.Railing == Railing.Battlements ? 14 : 40).Where(spot => Math.Abs(spot.X) > Gate)
                .Select(spot => Upright(picture, random, style, spot.X, spot.Narrowing)),
            Handrail(picture, style, -1), Handrail(picture, style, 1),
            Ledge(picture, 0, Floor + 14, Span - 14, 16, Darker(stone, 0.15), Span - 40),
            Ledge(picture, 0, Floor, Span + 10, 18, stone),
            Ellipse(0, Floor + 6, 230, 16, picture.Glow(Lamplight.Warm, 0.5))]);
    }

    /// <summary>
    /// The sign of x tells the side: the foot leans towards the axis and the window away from it.
    /// The flagpole rises to eaves - 186, so eaves needs to be at least about 190 in a picture that
    /// starts at y 0.
    /// </summary>
    public static string Turret(Picture picture, Random random, StoreyStyle style, double x, double eaves, double height)
    {
        const double width = 112;
        var foot = eaves + height;
        // The foot's steps are drawn from the lowest up, each 15 tall at intervals of 14, so that
        // they overlap by one. Step 4 is 122 - 80 = 42 wide and moved 36 towards the axis. The
        // pole comes before the roof, which hides its lower end, and the ball then covers the
        // roof's tip at eaves - 152.
        return Group("", [
            .. Enumerable.Range(0, 5).Reverse().Select(step =>
                Ledge(picture, x - Math.Sign(x) * step * 9, foot + step * 14, width + 10 - step * 20, 15,
                    Darker(style.Stone, step * 0.09))),
            RoundWall(picture, random, x, eaves, width, height, Darker(style.Stone, x > 0 ? 0.2 : 0), course: 24),
            Rect(x - width / 2, eaves, width, 40, picture.Vertical((0, Night, 0.8), (1, Night, 0))),
            Lamplight.Window(picture, x + Math.Sign(x) * 6, foot - 34, 28, 62, Trim, style.Pointed),
            Stroke($"M{x} {eaves - 140} v-46", GoldDark, 3),
            Shape($"M{x} {eaves - 184} q14 -7 26 1 t26 0 q-12 12 -26 11 t-26 6Z", picture.Horizontal(Gold, Ember), Outline(1.2)),
            ConeRoof(picture, random, x, eaves + 4, width + 44, 156, style.Roof),
            Circle(x, eaves - 152, 5.5, picture.Lit(GoldLight, GoldDark), Outline(1.2))]);
    }

    static string Corbel(Picture picture, double x, double narrowing, string stone) =>
        Group("", Enumerable.Range(0, 3).Reverse().Select(step =>
    {
        // Lower blocks are narrower and closer to the axis, following the curve of the underside:
        // step 1 stands at 0.948 of x and step 2 at 0.832.
        double width = 10 + 22 * narrowing - step * 3, centre = x * (1 - step * step * 0.032 - step * 0.02);
        var colour = LitAt(x, Darker(stone, 0.12 + step * 0.1));
        return Rect(centre - width / 2, Floor + 24 + step * 22, width, 27, picture.Lit(Lighter(colour, 0.12), Darker(colour, 0.35)), 7,
            Outline(1.6, Darker(stone, 0.85)));
    }));

    static string Upright(Picture picture, Random random, StoreyStyle style, double x, double narrowing)
    {
        // Only the width is scaled, so every foot still reaches the floor. The base of 0.35 keeps
        // the outermost uprights visible, where the narrowing is close to 0.
        var place = $"transform='translate({x} {Rail}) scale({0.35 + 0.65 * narrowing} 1)'";
        string Round(string colour) => picture.Horizontal(Lighter(LitAt(x, colour), 0.25), Darker(LitAt(x, colour), 0.45));
        return Group(place, style.Railing switch
        {
            Railing.Timber => Shape("M-7 0 H7 V20 L3 27 L7 34 V62 H-7 V34 L-3 27 L-7 20Z", Round(style.Wood), Outline(1.5)),
            Railing.Balusters => Shape("M-7 0 H7 V9 Q1 14 5 26 Q14 46 4 54 H8 V62 H-8 V54 H-4 Q-14 46 -5 26 Q-1 14 -7 9Z", Round(Trim),
                Outline(1.5)),
            Railing.Ironwork => Stroke("M0 -8 V62 M0 34 q-13 -8 -10 -18 q5 -6 7 1 M0 34 q13 -8 10 -18 q-5 -6 -7 1 M-12 50 H12",
                Lamplight.Iron, 3)
                                + Shape(Star(0, -10, 4, 7, 3), LitAt(x, Gold), Outline(1)),
            _ => FlatWall(random, -39, 30, 78, 32, LitAt(x, style.Stone)) + FlatWall(random, -24, 0, 48, 31, LitAt(x, style.Stone))
                 + Rect(-27, -6, 54, 9, Round(Trim), 3, Outline(1.5)),
        });
    }

    static string Handrail(Picture picture, StoreyStyle style, int side)
    {
        // Battlements are solid blocks with their own coping, so they take no rail or gate post.
        if (style.Railing == Railing.Battlements) return "";
        var (colour, thickness) = style.Railing switch
        {
            Railing.Timber => (style.Wood, 11),
            Railing.Balusters => (Trim, 12),
            _ => ("#4a3c58", 5),
        };
        colour = LitAt(side * 170, colour);
        // Each half runs from the gate to the end of the gallery, 340 - 118 = 222 long. The post
        // reaches from Rail - 12 down to the floor and covers the rail's inner end, and the ball
        // sits on the post.
        return Rect(side < 0 ? -Span / 2 : Gate, Rail - 4, Span / 2 - Gate, thickness,
            picture.Vertical(Lighter(colour, 0.4), Darker(colour, 0.3)), 4, Outline(1.5))
               + Rect(side * Gate - 9, Rail - 12, 18, 74, picture.Horizontal(Lighter(colour, 0.3), Darker(colour, 0.4)), 3, Outline(1.5))
               + Circle(side * Gate, Rail - 20, 10, picture.Radial(0.35, 0.3, 0.7, GoldLight, Gold, Darker(GoldDark, 0.3)), Outline(1.5));
    }
}
