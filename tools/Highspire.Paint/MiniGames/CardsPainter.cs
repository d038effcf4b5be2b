/*
 * Paints the pictures of the memory game: faces, backs, a glow and the table. Faces and backs both
 * begin with Blank, which lays the rim and the coloured field, and use Within to clip their
 * pattern to that field. A face then lets its figure draw through a Brush onto the same picture,
 * while a back adds a medallion with an emblem. Light and Table are built straight from insets.
 */
using Highspire.Paint.Rooms;
using Highspire.Paint.Story;
using Highspire.Paint.Theme;
using static Highspire.Paint.Heavens;

namespace Highspire.Paint.MiniGames;

/// <summary>The memory game: fifteen faces that differ in both figure and ground, two backs, and the table that they lie on.</summary>
public sealed class CardsPainter : IPainter
{
    const double Width = 124, Height = 134, X = Width / 2, Y = Height / 2;

    /// <summary>
    /// Foot is the y at which the figure is put on the card and Scale its size; both are set per
    /// figure because the props differ in height and origin. The owl is wrapped in a lambda because
    /// it returns markup instead of drawing through the brush.
    /// </summary>
    static readonly (string Name, string Ground, Prop Figure, double Foot, double Scale)[] Faces =
    [
        ("Owl", "#58c0b0", b => b.Add(Folk.Owl(b.Picture, 10)), 108, 1.36),
        ("Cat", "#6fa0ec", Finds.Cat, 111, 1.2),
        ("Frog", "#f4b8d0", Finds.Frog, 99, 1.6),
        ("Butterfly", "#ffd870", Finds.Butterfly, 69, 1.65),
        ("Mushroom", "#9cd880", Finds.Mushroom, 106, 1.75),
        ("Hourglass", "#9a70dc", Finds.Hourglass, 108, 1.46),
        ("Key", "#d84868", Finds.Key, 22, 1.62),
        ("Teapot", "#f8b078", Finds.Teapot, 97, 1.25),
        ("Pumpkin", "#4a50a8", Finds.Pumpkin, 101, 1.36),
        ("Crown", "#3c9cd8", Finds.Crown, 97, 1.62),
        ("Harp", "#2c8c68", Finds.Harp, 113, 1.08),
        ("Ship", "#a8e4f4", Finds.Ship, 110, 1.08),
        ("Crystal", "#e4f0b0", Finds.Crystal, 104, 1.55),
        ("Hat", "#f08c50", Finds.Hat, 106, 1.26),
        ("Apple", "#f8ecd0", Finds.Apple, 104, 1.95),
    ];

    /// <summary>
    /// The lambda turns a placed figure into a Prop, so Face need not know position or scale. The
    /// glow is 16 larger than a card both ways, leaving 8 on every side when centred. The table's
    /// slices of 120 leave 80 between them, and its corner wires reach only to 92.
    /// </summary>
    public IEnumerable<Picture> Paint() =>
    [
        .. Faces.Select(face => Face(face.Name, face.Ground, b => b.Put(face.Figure, X, face.Foot, face.Scale))),
        Back(0, "#1c9c90", picture => Shape(Star(0, 0, 8, 21, 8), picture.Metal(), Outline(1.6)) + picture.Stone(0, 0, 5, "#ff6a9a")),
        Back(1, "#7a48c8", picture =>
            Shape("M6 -18A19 19 0 1 0 17 9A15 15 0 0 1 6 -18Z", picture.Metal(), Outline(1.6)) + Twinkle(picture, 9, -3, 7)),
        Light(new Picture("minigames/CardLight", Width + 16, Height + 16)),
        Table(new Picture("minigames/Table", 320, 320) { Slice = (120, 120, 120, 120) }),
    ];

    static Picture Face(string name, string ground, Prop figure)
    {
        var picture = Blank($"Faces/{name}", ground, light: 0.7);
        // The rays reach 170, far beyond the card's corners at about 91 from the centre, so they
        // need the clip.
        picture.Add(Within(picture, [
            Shape(Star(X, Y, 14, 170, 24), White, Opacity(0.17)),
            Circle(X, Y, 47, picture.Glow(White, 0.5)),
            picture.InEachCorner(Twinkle(picture, 22, 22, 4, White))]));
        // The figure comes after the ground and is not clipped by Within. A new Random with a
        // fixed seed keeps a face the same wherever it stands in the list.
        figure(new Brush(picture, new Random(3)));
        return picture;
    }

    static Picture Back(int kind, string colour, Func<Picture, string> emblem)
    {
        var picture = Blank($"Back{kind}", colour, light: 0.12);
        // Makes 17 crosses, 16 apart, centred on the card's middle line. Their arms run from Y -
        // 70 = -3 to Y + 70 = 137, past both ends of the height of 134, so the lattice leaves no
        // gaps inside the clip.
        var lattice = string.Concat(Enumerable.Range(-8, 17).Select(i => $"M{X + i * 16 - 70} {Y - 70}l140 140m0 -140l-140 140"));
        // The dark glow sits slightly lower and to the right as the medallion's shadow, so it
        // comes before the disc. The emblem is drawn about the origin and moved to the centre.
        return picture.Add(
            Within(picture, [Stroke(lattice, Lighter(colour, 0.5), 0.8, Opacity(0.4))]),
            picture.InEachCorner(Gilding.Wire("M18 44V26Q18 18 26 18H42M24 34Q32 34 32 28Q31 23 27 26", 1.5)),
            Circle(X + 1, Y + 3, 38, picture.Glow(Night, 0.9)),
            Circle(X, Y, 29, picture.Radial(0.4, 0.35, 0.7, Darker(colour, 0.3), Darker(colour, 0.75))),
            Gilding.Wire(Paths.Disc(X, Y, 29), 2.6),
            Group(At(X, Y), emblem(picture)),
            picture.Stone(X, 21, 3.4), picture.Stone(X, Height - 21, 3.4));
    }

    /// <summary>
    /// The light argument is how far the ground is lightened where the gradient starts: 0.7 makes
    /// faces bright, 0.12 keeps backs deep.
    /// </summary>
    static Picture Blank(string name, string ground, double light)
    {
        var picture = new Picture($"minigames/{name}", Width, Height);
        return picture.Add(
            picture.Rim(6, 4, 12),
            picture.Inset(11, picture.Radial(0.42, 0.36, 0.8, Lighter(ground, light), (0.55, ground), Darker(ground, 0.4)), 7));
    }

    /// <summary>
    /// The inset of 11 and the radius of 7 repeat those of the field in Blank; if they differ, the
    /// pattern spills onto the rim or stops short of it.
    /// </summary>
    static string Within(Picture picture, string[] drawing) => Group($"clip-path='{picture.Clip(picture.Inset(11, White, 7))}'", drawing);

    static Picture Light(Picture picture) => picture.Add(
        picture.Inset(13, "none", 12, $"{Outline(6, "#ffd873")} filter='{picture.Blur(4)}'"),
        picture.Inset(14, GoldLight, 12, Opacity(0.18)));

    /// <summary>
    /// The insets grow from 16 to 29, so the later layers leave the earlier ones showing as
    /// borders. The corner ornament goes on last, over the frame and the edge of the dark field.
    /// </summary>
    static Picture Table(Picture picture) => picture.Add(
        picture.Rim(10, 5, 26),
        picture.Inset(16, picture.Lit("#8a5630", "#5c341e", "#3c2016"), 20),
        picture.Inset(21, "none", 16, $"{Outline(1, "#c08850")} opacity='.5'"),
        picture.Inset(29, picture.Radial(0.5, 0.45, 0.75, "#2e2468", "#171038"), 12, Outline(2)),
        picture.Inset(29, "none", 12, Outline(1.2, GoldDark)),
        picture.InEachCorner(Gilding.Wire("M23 92V44Q23 23 44 23H92", 2.4) + picture.Leaf(88, 23, 1.1, 0) + picture.Leaf(23, 88, 1.1, 90)
            + picture.Stone(26, 26, 12)));
}
