/*
 * Paints the small parts of the form controls: sockets, marks that sit in them, fills, scroll bars
 * and list rows. Socket, Fill, Row and Pearl are shared recipes, and All calls them with the sizes
 * and colours that tell the widgets apart. Parts that go together agree in their measurements, so
 * a change to one usually needs its partner changed too.
 */
namespace Highspire.Paint.Theme;

static class Controls
{
    /// <summary>
    /// A radius of half the inner size makes a circle: Radio is 40 less two margins of 3, so 34
    /// across with radius 17. Track's end slices of 12 cover its margin of 3 plus its radius of 9,
    /// so its round ends don't stretch.
    /// </summary>
    public static IEnumerable<Picture> All() =>
    [
        Socket(new Picture("theme/ToggleBox", 40, 40), round: 9),
        Socket(new Picture("theme/Radio", 40, 40), round: 17),
        Socket(new Picture("theme/Field", 96, 48) { Slice = (14, 14, 14, 14) }, round: 10, rim: 2),
        Socket(new Picture("theme/Track", 96, 24) { Slice = (12, 0, 12, 0) }, round: 9, rim: 2),
        Tick(), RadioDot(), Knob(), ScrollTrack(), ScrollThumb(),
        Fill("FillGold", GoldLight, "#f0ae32"), Fill("FillTeal", "#b5fff0", "#1fb8a2"),
        Row("Row", "#4b3a8c", "#33266a", "#7763bd"), Row("RowChosen", "#23a896", "#136a68", Gold),
    ];

    /// <summary>A dark hollow in a thin gold rim.</summary>
    static Picture Socket(Picture picture, double round, double rim = 2.8) => picture.Add(
        picture.Rim(margin: 3, rim, round),
        picture.Inset(4 + rim, picture.Vertical((0, "#070418"), (0.3, "#130d33"), (1, "#271d58")), round - rim - 1));

    static Picture Tick()
    {
        var picture = new Picture("theme/ToggleTick", 40, 40);
        // Drawn on the same 40 by 40 canvas as ToggleBox, so the two line up; the tick's tip at x
        // = 37 crosses the rim on purpose-sized room at the edge.
        return picture.Add(
            Circle(20, 20, 17, picture.Glow("#35d6c0", 0.7)),
            Shape("M8 20L13 15.5L18 22Q24 10 34 3.5L37 8Q26 17 19 32.5Z", picture.Vertical("#d8fff6", "#4be3c8", "#17a08e"), Outline(1.8)));
    }

    static Picture RadioDot()
    {
        var picture = new Picture("theme/RadioDot", 40, 40);
        // The pearl's radius of 9 leaves a dark ring inside Radio's hollow, whose radius is 13.2.
        return picture.Add(Circle(20, 20, 19, picture.Glow("#35d6c0")), Pearl(picture, 20, 9));
    }

    static Picture Knob()
    {
        var picture = new Picture("theme/Knob", 40, 40);
        return picture.Add(picture.Rim(margin: 4, width: 4, round: 16), Pearl(picture, 20, 11));
    }

    /// <summary>
    /// Drawn at radius 10 and scaled, so the outline and highlight keep their proportions: radius 9
    /// gives a scale of 0.9.
    /// </summary>
    static string Pearl(Picture picture, double centre, double radius) => Group(At(centre, centre, radius / 10),
        Circle(0, 0, 10, picture.Radial(0.36, 0.3, 0.8, "#d8fff6", "#35d6c0", "#0c5f60"), Outline(0.8, "#062a30")),
        Ellipse(-3.2, -4.4, 3.2, 2, White, "opacity='0.9' transform='rotate(-12)'"));

    static Picture Fill(string name, string light, string colour)
    {
        var picture = new Picture($"theme/{name}", 84, 12) { Slice = (6, 0, 6, 0) };
        // The height of 12 equals the hollow of Track, 24 less two insets of 6. A radius of 6
        // rounds the ends fully, and the slices of 6 keep them from stretching.
        return picture.Add(
            picture.Inset(0, picture.Vertical((0, light), (0.45, colour), (1, Darker(colour, 0.35))), 6),
            Rect(4, 1.6, 76, 2.6, White, 1.3, Opacity(0.55)));
    }

    static Picture ScrollTrack()
    {
        var picture = new Picture("theme/ScrollTrack", 14, 48) { Slice = (0, 8, 0, 8) };
        return picture.Add(picture.Inset(1, "#080520", 6, Outline(1, "#54449a")));
    }

    static Picture ScrollThumb()
    {
        var picture = new Picture("theme/ScrollThumb", 14, 48) { Slice = (0, 8, 0, 8) };
        // Shares ScrollTrack's size, inset and radius, so it covers the track's full width. The
        // shading runs across, so stretching it lengthwise leaves the gradient unchanged.
        return picture.Add(picture.Inset(1, picture.Horizontal(GoldLight, Gold, GoldDark), 6, Outline(1.4)));
    }

    /// <summary>A raised enamel strip: lit along its top, shaded along its foot, with a gloss on its upper half.</summary>
    static Picture Row(string name, string top, string bottom, string edge)
    {
        var picture = new Picture($"theme/{name}", 72, 48) { Slice = (12, 12, 12, 12) };
        // The near-black base reaches 1.5 units beyond the body and forms its dark outline. Foot
        // shade and gloss both fade to almost nothing towards the middle, so no hard line shows
        // between them.
        return picture.Add(
            picture.Inset(0.5, "#0a0620", 10),
            picture.Inset(2, picture.Vertical((0, Lighter(top, 0.12)), (0.5, top), (1, bottom)), 8.5,
                Outline(1.3, picture.Vertical(edge, Darker(edge, 0.45)))),
            Rect(4, 33, 64, 10, picture.Vertical((0, Darker(bottom, 0.5), 0), (1, Darker(bottom, 0.5), 0.55)), 6),
            Rect(5, 4, 62, 17, picture.Vertical((0, White, 0.26), (1, White, 0.02)), 6),
            Stroke("M11 4.2H61", Lighter(edge, 0.5), 1.2, Opacity(0.8)),
            Stroke("M6 15Q6.5 8 12 6.5", White, 1.4, Opacity(0.75)));
    }
}
