/*
 * Paints the speakers' portraits, one frame to go round them and a small owl picture. Portrait
 * supplies what the busts share, a lit niche with stars, a clip and a shadow at the foot, and
 * calls a drawing method for the figure. Four of those methods layer their own hair, clothes and
 * props around Bust, Face and Eyes, with Nose in three of them; Pim and Maelis reuse figures from
 * Story.Folk. Order matters throughout, since later shapes cover earlier ones: back hair, bust,
 * face, features, then front hair or headgear.
 */
namespace Highspire.Paint.Village;

/// <summary>Those who speak in the village, each a bust in an arched niche. A face is centred on (0, 0).</summary>
public sealed class PortraitsPainter : IPainter
{
    const double Width = 220, Height = 260;
    const string Line = "#2a1428";

    /// <summary>
    /// The arch spans x 10 to 210 and y 10 to 250. The margin of 10 leaves room for the frame's
    /// widest stroke, which reaches 6.5 beyond the path. Portrait and Frame both use this path, so
    /// the frame fits the niche exactly.
    /// </summary>
    static readonly string Niche = Masonry.Arch(Width / 2, Height - 10, Width - 20, Height - 20);

    /// <summary>
    /// Maelis is a figure drawn from another origin, so it is enlarged 1.72 times and pushed down
    /// 612 to bring the wanted part into the niche; the clip removes the rest. The fixed seed keeps
    /// the figure the same from run to run.
    /// </summary>
    public IEnumerable<Picture> Paint() =>
    [
        Portrait("Oda", "#c8607c", Oda), Portrait("Brannock", "#f08040", Brannock), Portrait("Wren", "#58a8d8", Wren),
        Portrait("Bearer", "#a070c8", Bearer),
        Portrait("Pim", "#40b0a0", Pim),
        Portrait("Maelis", "#6868d8", picture => Group(At(0, 612, 1.72), Story.Folk.Maelis(picture, new Random(2)))),
        Frame(new Picture("village/Portraits/Frame", Width, Height)), Owl(new Picture("village/Portraits/Owl", 124, 124)),
    ];

    /// <summary>
    /// The figure's origin lands at (110, 124). Busts end at y 134, which is 258 here and below the
    /// niche's foot at 250, so the clip gives them a clean lower edge. Stars are seeded by the
    /// name's length: a rename can change the sky, and names of equal length, such as Oda and Pim,
    /// start from the same seed. The closing gradient is clear down to three quarters and then
    /// darkens the figure too.
    /// </summary>
    static Picture Portrait(string name, string light, Func<Picture, string> draw)
    {
        var picture = new Picture($"village/Portraits/{name}", Width, Height);
        return picture.Add(Group($"clip-path='{picture.Clip(Shape(Niche, White))}'",
            Shape(Niche, picture.Radial(0.42, 0.45, 0.7, Lighter(light, 0.3), Darker(light, 0.35), Indigo)),
            Heavens.Stars(picture, new Random(name.Length), 10, 150, 30),
            Group(At(Width / 2, 124), draw(picture)), Shape(Niche, picture.Vertical((0.75, Night, 0), (1, Night, 0.5)))));
    }

    /// <summary>
    /// The metal stroke of 8 over ink of 13 leaves a dark edge of 2.5 on either side. Being a
    /// picture of the same size as the portraits, it can be laid over them without an offset.
    /// </summary>
    static Picture Frame(Picture picture) =>
        picture.Add(Stroke(Niche, Ink, 13), Stroke(Niche, picture.Lit(GoldLight, Gold, GoldDark, Gold), 8),
            Stroke(Niche, GoldLight, 1.2, Opacity(0.7)),
        Shape(Star(Width / 2, 13, 4, 13, 8), picture.Lit(GoldLight, GoldDark), Outline(1.5)),
        Shape(Star(Width / 2, 13, 4, 7, 4.6), "#5fe6cf", Outline(1)));

    static Picture Owl(Picture picture) => picture.Add(Group(At(62, 116, 1.7), Story.Folk.Owl(picture, 20)));

    /// <summary>
    /// The bun and back hair come before the bust and face, the parted front hair after them.
    /// Spectacles and eyes share the centre 19 from the middle; with rims of radius 15 the gap
    /// between them is 8, which is the length of the bridge. Move all three together. The brooch
    /// hides the place where the two halves of the shawl meet.
    /// </summary>
    static string Oda(Picture picture)
    {
        const string skin = "#c88c68";
        var hair = picture.Lit(White, "#d0c8e0", "#8880b0");
        return Group("", [
            Circle(0, -72, 25, hair, Outline(2, Line)), Stroke("M-14 -80 q14 -14 28 2 M-8 -74 q8 -8 16 0", "#8880b0", 1.4),
            Site.Beam("M-36 -92 L34 -68", Gold, 3), Circle(-37, -92, 5, Teal, Outline(1.4, Line)),
            Ellipse(0, -16, 55, 52, hair, Outline(2, Line)), Bust(picture, skin, "#4c4088", 84),
            Both(Shape("M-20 50 Q-70 54 -90 130 H-30 Q-6 110 2 86 Q-16 72 -20 50Z", picture.Lit("#e06888", "#8a2858"), Outline(2, Line)),
                Stroke("M-32 58 Q-30 82 -14 96 M-62 76 Q-56 104 -38 122", Gold, 2.4, "stroke-dasharray='0.1 6'"),
                Stroke("M-46 64 Q-42 94 -24 110", "#ffc0c0", 2)),
            Shape(Star(0, 88, 8, 12, 8), picture.Lit(GoldLight, GoldDark), Outline(1.4, Line)), Circle(0, 88, 5, Teal),
            Face(picture, skin, 45, 52), Eyes(picture, "#6a4028", 0.72, 0),
            Both(Shape("M0 -58 Q-50 -62 -50 -4 Q-38 -14 -34 -30 Q-10 -32 0 -48Z", hair, Outline(1.6, Line)),
                Stroke("M-8 -50 Q-36 -48 -44 -20", "#9890b8", 1.2),
                Stroke("M-29 -17 q9 -7 19 -2", White, 3.6), Circle(-19, 2, 15, "#ffffff22", Outline(2, Gold)),
                Stroke("M-28 -4 l5 -5", White, 1.6, Opacity(0.7)),
                Stroke("M-15 22 q-7 6 -6 14 M-36 0 l-5 -2 M-36 5 l-5 2", Darker(skin, 0.35), 1.3),
                Circle(-47, 24, 5, "none", Outline(2.2, Gold))),
            Stroke("M-4 0 q4 -4 8 0", Gold, 2), Nose(skin, 6), Stroke("M-13 31 q13 11 26 0", "#7a2838", 2.6),
            Stroke("M-5 43 q5 2 10 0 M-12 -28 q12 -4 24 0", Darker(skin, 0.3), 1.2)]);
    }

    /// <summary>
    /// Shoulders of half width 116 exceed the niche's 100, so the clip cuts them and the man fills
    /// the frame. The hammer's head follows its handle to hide the upper end. The beard starts at
    /// the face's half width of 49 and is painted over the jaw; mouth, moustache and nose then go
    /// on in that order, so the nose covers the join of the moustache.
    /// </summary>
    static string Brannock(Picture picture)
    {
        const string skin = "#eaa880";
        var hair = picture.Lit("#e88848", "#a84828", "#602428");
        return Group("",
            Bust(picture, skin, "#5878a8", 116),
            Shape("M-52 130 L-46 84 H46 L52 130Z", picture.Lit("#a86840", "#54302c"), Outline(2, Line)),
            Both(Site.Beam("M-42 90 L-52 58", "#7a4830", 10), Circle(-42, 92, 4.5, Gold, Outline(1.4, Line))),
            Site.Beam("M70 134 L80 50", "#c08850", 8),
            Rect(-25, -15, 50, 30, picture.Vertical("#d0d8f0", "#484c78"), 4, $"{Outline(2, Line)} {At(80, 42, 1, 8)}"),
            Face(picture, skin, 49, 56), Eyes(picture, "#3c78a8", 0.74, -6),
            Shape("M-49 -8 Q-62 30 -50 56 L-44 52 Q-42 78 -24 90 L-20 82 Q-12 100 0 106 Q12 100 20 82 L24 90 Q42 78 44 52 " +
                  "L50 56 Q62 30 49 -8 Q42 20 24 20 H-24 Q-42 20 -49 -8Z", hair, Outline(2, Line)),
            Both(Stroke("M-44 30 q0 14 6 26 M-28 50 q0 14 6 24 M-9 62 q-1 14 4 28", "#f0a060", 1.6, Opacity(0.6))),
            Shape("M-16 34 Q0 58 16 34Z", "#601828", Outline(1.6, Line)), Shape("M-12 35 H12 L10 41 H-10Z", White),
            Both(Shape("M0 18 Q-22 10 -32 26 Q-38 32 -44 28 Q-38 44 -18 37 Q-4 34 0 28Z", picture.Vertical("#f8a058", "#a84828"),
                Outline(1.7, Line)),
                Shape("M-7 -19 Q-20 -32 -38 -18 Q-22 -21 -8 -14Z", "#a84828", Outline(1.4, Line))),
            Ellipse(0, 12, 12, 9.5, picture.Radial(0.35, 0.3, 0.8, "#ffc8a8", "#d87860"), Outline(1.4, "#8a4438")),
            Shape("M-50 -24 Q-50 -68 0 -68 Q50 -68 50 -24 Q0 -46 -50 -24Z", picture.Lit("#e85858", "#8a2038"), Outline(2, Line)),
            Stroke("M-48 -36 Q0 -58 48 -36", "#3c2430", 7),
            Both(Circle(-17, -50, 13, picture.Lit("#d0ffff", "#2878a0"), Outline(6, Line)),
                Circle(-17, -50, 13, "none", Outline(3.4, Gold))),
            Ellipse(32, 6, 9, 4, picture.Glow(Night, 0.5)));
    }

    /// <summary>
    /// The plait is six shrinking ovals that lean -30 and 30 degrees in turn and step sideways by 5
    /// on odd ones. The last, i = 5, lies at (-65, 86) at scale 0.75, just above the bow at y 97,
    /// so a change in the count or spacing means moving the bow. Both repeats it on the other side.
    /// </summary>
    static string Wren(Picture picture)
    {
        const string skin = "#fbd0b0";
        var hair = picture.Lit("#ffe8a0", "#e8a848", "#a86430");
        return Group("",
            Ellipse(0, -8, 54, 56, hair, Outline(2, Line)), Bust(picture, skin, "#f8ecd8", 74),
            Shape("M-40 130 L-36 66 L-24 62 L-20 96 H20 L24 62 L36 66 L40 130Z", picture.Lit("#58a070", "#205058"), Outline(2, Line)),
            Stroke("M-8 102 l16 9 l-16 9 M8 102 l-16 9 l16 9", Gold, 1.8),
            Both([.. Enumerable.Range(0, 6)
                .Select(i => Ellipse(0, 0, 10, 13, hair,
                    $"{Outline(1.6, Line)} {At(-48 - i * 2.4 - i % 2 * 5, 26 + i * 12, 1 - i * 0.05, i % 2 * 60 - 30)}")),
                Shape("M-63 98 l-9 20 l9 -4 l7 6Z", hair, Outline(1.5, Line)),
                Shape("M-63 97 l-13 -7 v14Z M-63 97 l13 -7 v14Z", "#e84868", Outline(1.5, Line))]),
            Face(picture, skin, 43, 50), Eyes(picture, "#38a068", 1.05, 2), Nose(skin, 3.6),
            Both(Stroke("M-29 -17 q9 -7 18 -3", "#a86430", 2.4),
                Stroke("M-30 19 h0.1 M-24 22 h0.1 M-20 18 h0.1 M-14 20 h0.1", "#c87850", 2.2)),
            Shape("M-14 28 Q0 32 14 27 Q11 43 0 43 Q-11 43 -14 28Z", "#8a2038", Outline(1.5, Line)),
            Shape("M-12 29.5 Q0 33 12 28.5 L10 34 H-10Z", White), Ellipse(0, 40, 6, 2.6, "#f07888"),
            Shape("M-47 6 Q-56 -58 0 -58 Q56 -58 47 6 Q40 -14 26 -30 Q18 -22 4 -22 L10 -34 Q-8 -20 -30 -22 Q-42 -12 -47 6Z", hair,
                Outline(1.8, Line)),
            Shape("M-53 -18 Q-54 -72 0 -72 Q54 -72 53 -18 Q34 -50 0 -49 Q-34 -50 -53 -18Z", picture.Lit("#f87888", "#b02850"),
                Outline(2, Line)),
            Stroke("M-44 -40 Q-26 -62 0 -61 Q26 -62 44 -40", Cream, 4, "stroke-dasharray='0.1 12'"),
            Group(At(48, -32, 1, 24), Stroke("M0 14 V-30", GoldDark, 1.6),
                Group("", Enumerable.Range(0, 8).Select(i => Greenery.Leaf(i % 2 * 8 - 4, -10 - i * 4, 5, i % 2 * 60 - 30, "#ffe080")))),
            Ellipse(29, 26, 9, 5, picture.Glow(White, 0.95)));
    }

    /// <summary>
    /// The hood is a closed shape, so the dark oval painted on it makes the opening and the face
    /// then sits inside. The oval is 55 by 61 against a face of half width 42, which leaves shadow
    /// around the head. The lantern comes last to stand in front of the cloak.
    /// </summary>
    static string Bearer(Picture picture)
    {
        const string skin = "#f6c9a4";
        var cloak = picture.Lit("#5cd8c0", Teal, "#105060");
        return Group("",
            Bust(picture, skin, Teal, 86),
            Shape("M8 -88 Q66 -66 68 4 Q70 54 0 76 Q-70 54 -68 4 Q-66 -58 -18 -76 Q-2 -80 8 -88Z", cloak, Outline(2.2, Line)),
            Ellipse(0, 0, 55, 61, "#0c3444", Outline(3, Gold)), Face(picture, skin, 42, 50), Eyes(picture, "#b87428", 1, 2), Nose(skin, 4),
            Both(Stroke("M-29 -16 q9 -6 18 -3", "#7a3820", 2.8)), Stroke("M-10 31 q11 9 22 -2", "#8a3038", 2.4),
            Shape("M-45 4 Q-56 -56 0 -57 Q56 -56 45 4 L38 -18 L30 -14 L26 -30 Q16 -20 6 -20 " +
                  "L8 -32 Q-6 -18 -20 -20 L-16 -30 Q-30 -24 -37 -16Z",
                picture.Lit("#e08848", "#a8502c", "#6a2c24"), Outline(1.8, Line)),
            Both(Shape("M0 74 Q-30 66 -52 48 Q-78 64 -84 98 Q-36 108 0 80Z", cloak, Outline(2, Line)),
                Stroke("M-80 92 Q-38 100 -6 78", Gold, 2.2)),
            Shape(Star(0, 78, 5, 13, 6.5), picture.Lit(GoldLight, GoldDark), Outline(1.5, Line)),
            Lamplight.Lantern(picture, 66, 96, 1.25, 80));
    }

    /// <summary>
    /// Leaves alternate sides, as i % 2 * 2 - 1 gives -1 and then 1, and move outwards from 60 to
    /// 88. None starts nearer the middle than 60, which keeps them off the owl's feet.
    /// </summary>
    static string Pim(Picture picture) => Group("",
        Site.Beam("M-110 104 Q0 84 110 100", "#8a5438", 13), Group(At(0, 90, 2.7), Story.Folk.Owl(picture, 24)),
        Group("", Enumerable.Range(0, 8)
            .Select(i => Greenery.Leaf((i % 2 * 2 - 1) * (60 + i * 4), 106 + i % 3 * 5, 11, 130 + i * 17, i % 3 == 0 ? "#62b072"
                : "#2c7860"))));



    /// <summary>
    /// Here half is the shoulder width from the middle at y 134. The neck begins at y 36, so Face
    /// must be painted afterwards, with a chin below that, to cover its open top; the darker tone
    /// at the upper end then reads as the chin's shadow.
    /// </summary>
    static string Bust(Picture picture, string skin, string cloth, double half) =>
        Shape($"M{-half} 134 Q{-half} 62 -20 56 H20 Q{half} 62 {half} 134Z", picture.Lit(Lighter(cloth, 0.15), Darker(cloth, 0.4)),
            Outline(2, Line))
        + Shape("M-15 36 L-18 60 Q0 82 18 60 L15 36Z", picture.Vertical(Mix(skin, "#702838", 0.6), skin), Outline(1.6, Line));

    /// <summary>
    /// Ears are centred on the edge of the head and painted first, so the head hides their inner
    /// halves. The outline is widest at y -4 and narrows to the chin, whose value is a y position
    /// and not a length. Hair and beards are drawn to fit these numbers, so adjust them together.
    /// </summary>
    static string Face(Picture picture, string skin, double half, double chin) =>
        Both(Ellipse(-half, 8, 7, 10, Mix(skin, "#d06050", 0.25), Outline(1.6, Line)))
        + Shape($"M0 -54 Q{half} -54 {half} -4 C{half} {chin * 0.66} {half * 0.45} {chin} 0 {chin} " +
                $"C{-half * 0.45} {chin} {-half} {chin * 0.66} {-half} -4 Q{-half} -54 0 -54Z",
            picture.Radial(0.38, 0.42, 0.72, (0, Lighter(skin, 0.3)), (0.6, skin), (1, Mix(skin, "#a04058", 0.5))), Outline(1.8, Line))
        + Both(Ellipse(-27, 21, 15, 11, picture.Glow("#f06068", 0.55)));

    /// <summary>
    /// The eyes are two moved copies and not a mirrored pair, so the highlights fall on the same
    /// side in both, as from one light. Scaling is about the eye's own centre, which leaves the
    /// spacing of 38 unchanged.
    /// </summary>
    static string Eyes(Picture picture, string iris, double size, double y) =>
        string.Concat(new[] { -1, 1 }.Select(side => Group(At(side * 19, y, size),
        Shape("M-11 2 Q-9 -10 0 -10 Q9 -10 11 2 Q8 9 0 9 Q-8 9 -11 2Z", White),
        Circle(1, 0, 8, picture.Vertical(Darker(iris, 0.5), Lighter(iris, 0.25))), Circle(1, 0, 4.4, Line),
        Circle(-2, -3.4, 2.7, White), Circle(4, 3.6, 1.2, White), Stroke("M-11.5 2 Q-9 -10 0 -10 Q9 -10 11.5 2", Line, 2.8))));

    static string Nose(string skin, double half) =>
        Stroke($"M{-half} 18 q{half} {half} {half * 2} 0", Mix(skin, "#802830", 0.55), 1.9)
        + Circle(-1, 14, half * 0.5, White, Opacity(0.35));
}
