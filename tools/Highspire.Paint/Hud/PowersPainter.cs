/*
 * Draws the layers of the power buttons separately: the sunburst as base, a disc of mana for each
 * power, the glass, and icons in grey and in four gleaming frames. The layers are centred and take
 * their radius from Bowl, so they fit when laid over one another. Grey and gleaming icons share
 * the outlines Trident and Swirl. Dial stands apart from the buttons and has its own measures.
 */
using Highspire.Paint.Match3;
using static Highspire.Paint.Match3.Metal;

namespace Highspire.Paint.Hud;

/// <summary>The power buttons (a gilt sunburst, the mana in it, the glass over it and the icons) and the dial of the HUD.</summary>
public sealed class PowersPainter : IPainter
{
    /// <summary>
    /// The radius of the mana and the glass; the dark hollow of the base is 2 wider, so no gap
    /// shows round the mana.
    /// </summary>
    const double Bowl = 62;
    /// <summary>
    /// Gleam has room for four frames: a fifth would put its last gold stop at 1.1, beyond the end
    /// of the gradient.
    /// </summary>
    const int IconFrames = 4;

    const string Trident =
        "M0 -52L11 -30H5V2C16 1 21 -4 21 -14V-22H15L28 -43L37 -22H31V-12C31 4 20 11 5 12V17H11V24H5V46L0 52L-5 46V24H-11"
        + "V17H-5V12C-20 11 -31 4 -31 -12V-22H-37L-28 -43L-15 -22H-21V-14C-21 -4 -16 1 -5 2V-30H-11Z";

    /// <summary>
    /// One arrow of the pair; Repeated(2, ...) adds the other, turned by half a circle.
    /// </summary>
    const string Swirl = "M-41 6C-46 -28 -6 -52 23 -30L31 -39L38 -6L5 -10L14 -20C-6 -34 -34 -22 -41 6Z";

    public IEnumerable<Picture> Paint() =>
    [
        Centred("hud/PowerBase", 200, Sunburst),
        Centred("hud/PowerGlass", 150, p =>
            [Circle(0, 0, Bowl, p.Radial(0.5, 0.5, 0.5, (0.75, Night, 0), (1, Night, 0.6))), p.Gloss(Bowl), Hoop(Bowl + 3, 6, p.Gilt())]),
        Mana("Trident", Mineral.Sapphire), Mana("Shuffle", Mineral.Amethyst),
        Centred("hud/TridentGrey", 120, p => [Grey(p, Trident)]), Centred("hud/ShuffleGrey", 120, p => Repeated(2, Grey(p, Swirl))),
        .. Enumerable.Range(0, IconFrames).Select(frame => Centred($"hud/TridentIcon{frame}", 120, p =>
            [Shape(Trident, "none", Outline(7)), Shape(Trident, Gleam(p, frame)),
                Gem.Glint(p, (frame % 3 - 1) * 28, frame % 3 == 1 ? -46 : -38, 12)])),
        .. Enumerable.Range(0, IconFrames).Select(frame => Centred($"hud/ShuffleIcon{frame}", 120, p =>
            [.. Repeated(2, Shape(Swirl, "none", Outline(7)) + Shape(Swirl, Gleam(p, frame))), Gem.Glint(p, 0, 0, 13 + frame % 3 * 3)])),
        Centred("hud/Dial", 156, Dial),
    ];

    static string Grey(Picture p, string icon) => Shape(icon, "none", Outline(6)) + Shape(icon, p.Lit("#b4b8d4", "#6c7094"));

    /// <summary>
    /// The white band moves by 0.2 a frame, with gold 0.1 to either side: stops 0.1, 0.2, 0.3 in
    /// frame 0 and 0.7, 0.8, 0.9 in frame 3.
    /// </summary>
    static string Gleam(Picture p, int frame) =>
        p.Lit((0, GoldLight), (0.1 + frame * 0.2, Gold), (0.2 + frame * 0.2, White), (0.3 + frame * 0.2, Gold), (1, "#e09a30"));

    /// <summary>
    /// Eight violet rays, offset by 22.5 degrees, fill the gaps between eight gold ones. The discs
    /// come last, since they hide the roots of the rays, which start 60 to 62 from the centre.
    /// </summary>
    static IEnumerable<string> Sunburst(Picture p) =>
    [
        .. Repeated(8, Shape("M-16 -62Q-12 -80 0 -84Q12 -80 16 -62Z", p.Vertical("#7a5ad8", PanelTop), Outline(4)), 22.5),
        .. Repeated(8, Shape("M-20 -60Q-8 -74 0 -97Q8 -74 20 -60Z", Gold, Outline(4)) + Shape("M0 -60V-93Q7 -73 17 -60Z", GoldDark)
            + Stroke("M-13 -66Q-6 -76 -1 -90", GoldLight, 2)),
        Circle(0, 0, 73, p.Gilt(), Outline(4)), Circle(0, 0, Bowl + 2, p.Radial(0.55, 0.7, 0.7, "#2f2468", "#0a0620")),
    ];

    /// <summary>
    /// The picture is exactly as wide as the disc. A bubble is x, y and radius, and must stay
    /// within Bowl: the farthest, (22, 46), ends about 54 from the centre.
    /// </summary>
    static Picture Mana(string power, Mineral mineral) => Centred($"hud/{power}Mana", Bowl * 2, p =>
    [
        Circle(0, 0, Bowl, p.Radial(0.55, 0.8, 0.85, (0, mineral.Fire), (0.5, mineral.Body), (1, mineral.Deep))),
        .. new[] { (-38, 20, 4), (-26, 40, 2.5), (36, 24, 3.5), (44, -4, 2), (22, 46, 2.5), (-46, -8, 2) }
            .Select(bubble => Circle(bubble.Item1, bubble.Item2, bubble.Item3, "none", $"{Outline(1.2, White)} opacity='0.6'")),
    ]);

    /// <summary>
    /// The twelve studs sit on the hoop's radius of 66 and start at 15 degrees, which leaves the
    /// top free for the gem.
    /// </summary>
    static IEnumerable<string> Dial(Picture p) =>
    [
        Circle(0, 3, 77, p.Radial(0.5, 0.5, 0.5, (0.85, Night, 0.6), (1, Night, 0))),
        .. Repeated(4, Shape("M-12 -62L0 -77L12 -62Z", p.Gilt(), Outline(2.5)), 45),
        Circle(0, 0, 66, p.Radial(0.5, 0.25, 0.8, "#55399c", "#1d1442", "#0f0a28")), Hoop(66, 8, p.Gilt()),
        Circle(0, 0, 57, "none", $"{Outline(1, Gold)} opacity='0.4'"), .. Repeated(12, Circle(0, -66, 1.6, "#6a3a10"), 15),
        Group(At(0, -66, 0.16), new Gem(p, Contours.Rhombus, Mineral.Turquoise, Cut.Ridge).Draw()),
    ];
}
