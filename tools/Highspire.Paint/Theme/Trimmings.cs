/*
 * Paints the small decorative pieces of the theme: a divider, a rating star in two states, a soft
 * glow, a dimming backdrop and a plain white tile. Every method returns one finished Picture, and
 * only the star is built up in several calls to Add, whose order is the order of painting.
 */
namespace Highspire.Paint.Theme;

static class Trimmings
{
    public static IEnumerable<Picture> All() => [Divider(), FacetedStar(lit: true), FacetedStar(lit: false), Glow(), Vignette(), Blank()];

    static Picture Divider()
    {
        var picture = new Picture("theme/Divider", 360, 24);
        // One half is drawn, with its tip at x 2, and repeated on the other side. The stone at x
        // 180, the middle of the 360 units, is added last to fill the gap between the halves.
        return picture.Add(
            picture.OnBothSides(Group("",
                Shape("M2 12L150 10.4V13.6Z", picture.Horizontal((0, GoldDark, 0.2), (0.5, Gold), (1, GoldLight))),
                picture.Leaf(168, 12, 1.1, 180),
                Circle(140, 12, 2.6, GoldLight, Outline(1)))),
            picture.Stone(180, 12, 7));
    }

    static Picture FacetedStar(bool lit)
    {
        const double centreX = 56, centreY = 59, outer = 48, inner = 24;
        var picture = new Picture(lit ? "theme/StarLit" : "theme/StarUnlit", 112, 112);
        var (light, middle, dark) = lit ? ("#fffbd8", "#ffc933", "#c46a12") : ("#4d4088", "#2d2360", "#17103a");
        var outline = Star(centreX, centreY, 5, outer, inner);
        picture.Add(
            Shape(outline, "#05020f", $"opacity='0.5' transform='translate(1 4)' filter='{picture.Blur(2.5)}'"),
            Shape(outline, Ink, Outline(9)),
            Shape(outline, middle,
                Outline(4.5, lit ? picture.Lit(GoldLight, Gold, GoldDark) : picture.Lit("#8f7cd0", "#54449a", "#3d3078"))));
        for (var facet = 0; facet < 10; facet++)
        {
            // The direction that a facet's outer edge faces, in degrees. Even facets run from a
            // point to a notch and odd ones back again, so they lean opposite ways: facet 0 faces
            // 72 and facet 1 faces 0.
            var facing = facet * 36 + (facet % 2 == 0 ? 72 : -36);
            // The light comes from -40 degrees, and the unlit star reverses it. Facet 0 gives cos
            // 112, about -0.37, so it goes about 0.32 of the way to the dark colour when lit, and
            // as far to the light one when unlit.
            var brightness = Math.Cos(double.DegreesToRadians(facing + 40)) * (lit ? 1 : -1);
            picture.Add(Shape(
                Polygon((centreX, centreY), Corner(facet), Corner(facet + 1)),
                brightness > 0 ? Mix(middle, light, brightness * 0.85) : Mix(middle, dark, -brightness * 0.85)));
        }

        if (!lit) return picture;
        return picture.Add(Circle(centreX, centreY - 4, 24, picture.Glow(White, 0.55)), Shape(Star(43, 42, 4, 11, 2), White));

        // Even corners are points and odd ones notches, both pulled in slightly so that the
        // outline's border stays visible. Corner 10 falls on corner 0 and closes the ring.
        static (double, double) Corner(int index) => Around(centreX, centreY, index % 2 == 0 ? outer - 1.5 : inner - 1, index * 36);
    }

    static Picture Glow()
    {
        var picture = new Picture("theme/Glow", 128, 128);
        // Nine stops follow a cosine from 1 to 0, lowered a little more towards the rim: the
        // middle stop is 0.5 * 0.8 = 0.4. The last is 0, so the circle shows no edge.
        var falloff = Enumerable.Range(0, 9).Select(i => (Stop)(i / 8.0, White, (1 + Math.Cos(Math.PI * i / 8)) / 2 * (1 - i / 20.0)));
        return picture.Add(Circle(64, 64, 64, picture.Radial(0.5, 0.5, 0.5, [.. falloff])));
    }

    /// <summary>Dims the screen behind a dialog, most at its edges.</summary>
    static Picture Vignette()
    {
        var picture = new Picture("theme/Vignette", 128, 72);
        // The corners lie about 0.707 from the centre, so the radius of 0.72 brings them close to
        // the darkest stop.
        var darkening = picture.Radial(0.5, 0.5, 0.72, (0, "#0d0b2e", 0.55), (0.6, "#0a0724", 0.68), (1, "#05030f", 0.88));
        return picture.Add(picture.Inset(0, darkening, 0));
    }

    static Picture Blank()
    {
        var picture = new Picture("theme/White", 8, 8) { Slice = (2, 2, 2, 2) };
        return picture.Add(picture.Inset(0, White, 0));
    }
}
