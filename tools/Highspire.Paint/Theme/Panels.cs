/*
 * Paints the theme's frames and backgrounds as stretchable pictures whose Slice margins hold the
 * corners or ends that must keep their shape. Each method creates its Picture first, because the
 * gradients and blurs are made through that object, and then adds its layers from back to front.
 * Curves and ornaments have to end inside the slices, or they would stretch with the middle. Panel
 * and Plate share Velvet for their filling.
 */
using static Highspire.Paint.Theme.Gilding;

namespace Highspire.Paint.Theme;

static class Panels
{
    public static IEnumerable<Picture> All() => [Panel(), Plate(), Ribbon(), Well(), Parchment()];

    static Picture Panel()
    {
        var picture = new Picture("theme/Panel", 320, 320) { Slice = (84, 84, 84, 84) };
        var tendril = Wire("M22 25C34 34 44 21 56 24C66 27 63 37 57 35C53 33.5 55 29 58 30.5", 2.4)
            + picture.Leaf(56, 24, 0.95, -6) + picture.Leaf(38, 28, 0.7, 42);
        // The tendril is drawn along one edge only. The matrix swaps x and y, so its point (56,
        // 24) appears again at (24, 56) on the other edge. The stone comes last to cover the spot
        // near (22, 25) where both tendrils begin.
        return picture.Add(
            picture.Rim(margin: 9, width: 7, round: 24),
            Velvet(picture, inset: 18, round: 15),
            picture.Inset(25, "none", 10, $"{Outline(1, Gold)} opacity='0.3'"),
            picture.InEachCorner(Group("",
                tendril,
                Group("transform='matrix(0 1 1 0 0 0)'", tendril),
                picture.Leaf(24, 24, 1.15, 45),
                picture.Stone(19, 19, 11))));
    }

    /// <summary>A panel without ornaments, for small things.</summary>
    static Picture Plate()
    {
        // The margin of 5 and the corner radius of 17 take up 22 units, which just fits the slice
        // of 24.
        var picture = new Picture("theme/Plate", 120, 120) { Slice = (24, 24, 24, 24) };
        return picture.Add(picture.Rim(margin: 5, width: 3.5, round: 17), Velvet(picture, inset: 9.8, round: 12));
    }

    /// <summary>
    /// Fills the inside of a rim: an opaque gradient, a violet sheen near the top, a dark inner
    /// edge and a thin light line. The dark stroke is 4 wide and inset by half of that, so it stays
    /// inside the filling, and its radius shrinks by the same 2 to keep the corners concentric. So
    /// round must be more than 2.
    /// </summary>
    static string Velvet(Picture picture, double inset, double round) => Group("",
        picture.Inset(inset, picture.Vertical((0, "#43317e"), (0.3, "#33256a"), (0.72, "#211848"), (1, PanelBottom)), round),
        picture.Inset(inset, picture.Radial(0.5, 0.12, 0.62, (0, "#8a5cc8", 0.3), (1, "#8a5cc8", 0)), round),
        picture.Inset(inset + 2, "none", round - 2, $"{Outline(4, "#0a0620")} opacity='0.25'"),
        picture.Inset(inset + 0.6, "none", round, Outline(1.2, picture.Vertical((0, "#a68cf0", 0.55), (1, "#a68cf0", 0.12)))));

    static Picture Ribbon()
    {
        // Only the ends are sliced, since the ribbon grows sideways. The band's curves stop at x
        // 100 and 220, so the stretched part from 104 to 216 is straight. The side shading also
        // clears by then: 0.2 of the 212-unit band lies at about x 96.
        var picture = new Picture("theme/Ribbon", 320, 88) { Slice = (104, 0, 104, 0) };
        const string band = "M54 14Q70 8 100 8H220Q250 8 266 14Q262 41 266 68Q250 64 220 64H100Q70 64 54 68Q58 41 54 14Z";
        var tail = Group("",
            Shape("M80 26Q40 20 4 30L23 53L6 80Q42 72 82 80Z", picture.Horizontal("#a8305e", "#7a1f4e", "#3d0f30"), Outline(2.4)),
            Stroke("M15 33Q40 26 60 28M17 73Q40 68 66 72", Gold, 1.5, Opacity(0.8)),
            Shape("M54 68L82 80V62Z", "#2a0a22", Outline(2)));
        return picture.Add(
            Rect(56, 30, 208, 46, "#05020f", 10, $"opacity='0.55' filter='{picture.Blur(4)}'"),
            picture.OnBothSides(tail),
            Shape(band, picture.Vertical((0, "#d9577f"), (0.3, "#b03464"), (1, "#681a48")), Outline(2.6)),
            Shape(band, picture.Horizontal(
                (0, "#2a0a22", 0.5), (0.09, White, 0.12), (0.2, White, 0), (0.8, White, 0), (0.91, White, 0.1), (1, "#2a0a22", 0.5))),
            Wire("M55 15Q70 9.5 100 9.5H220Q250 9.5 265 15", 2.8),
            Wire("M55 67Q70 63 100 63H220Q250 63 265 67", 2.8),
            picture.OnBothSides(Shape(Star(73, 38, 4, 8, 2.4), GoldLight, Outline(0.8, GoldShade))));
    }

    static Picture Well()
    {
        // The second shape lies 1.5 further in with a radius 1.5 smaller, so an even lighter rim
        // of the first remains round it.
        var picture = new Picture("theme/Well", 72, 72) { Slice = (16, 16, 16, 16) };
        return picture.Add(
            picture.Inset(0.5, picture.Vertical("#3d3078", "#54449a", "#7763bd"), 13),
            picture.Inset(2, picture.Vertical((0, "#070418"), (0.16, "#100b2c"), (1, "#1c1545")), 11.5));
    }

    static Picture Parchment()
    {
        var picture = new Picture("theme/Parchment", 240, 200) { Slice = (44, 44, 44, 44) };
        // The curl reaches 38 units from the edges, inside the slice of 44, so it is never
        // stretched.
        const string curl = "M20 38V27Q20 20 27 20H38M25 33Q25 25 33 25";
        return picture.Add(
            picture.Rim(margin: 6, width: 4, round: 20),
            picture.Inset(11.5, picture.Radial(0.45, 0.4, 0.8, (0, "#fff7df"), (0.55, "#f8e8c0"), (1, "#e2c388")), 14.5),
            picture.Inset(14, "none", 12, $"{Outline(5, "#b98a48")} opacity='0.2'"),
            picture.InEachCorner(Stroke(curl, "#a8763a", 1.3, Opacity(0.65)) + Circle(30.5, 30.5, 1.5, "#a8763a", Opacity(0.65))));
    }
}
