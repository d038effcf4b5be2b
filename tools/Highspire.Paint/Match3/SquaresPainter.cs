/*
 * Paints the squares of the match-3 board as up to three separate pictures per kind: a base and,
 * where the kind has them, a middle and a cover. Plain lists the kinds without a direction, and
 * Directed makes three more for each entry of Directions; Paint walks both lists and hands the
 * drawings to Layer, which names and sizes the pictures. A drawing is a function and not finished
 * markup because it asks the picture it is given for gradients and clips, so it has to run for the
 * picture that it ends up in.
 */
using Drawing = System.Func<Highspire.Paint.Picture, System.Collections.Generic.IEnumerable<string>>;

namespace Highspire.Paint.Match3;

/// <summary>The base, middle and cover pictures of every kind of square, named after the kind.</summary>
public sealed class SquaresPainter : IPainter
{
    const string Sand = "#d6a75e", Jade = "#2fa59c", Violet = "#9a62d0", Granite = "#9a92b0", Slate = "#68648c";
    /// <summary>
    /// The position in this array is the number of quarter turns, since SelectMany passes the index
    /// to Directed: UP 0, RIGHT 90, BOT 180 and LEFT 270 degrees. Reordering it would turn the
    /// emblems away from their names.
    /// </summary>
    static readonly string[] Directions = ["UP", "RIGHT", "BOT", "LEFT"];

    /// <summary>
    /// CoverIsMiddle gives the cover the middle's size of 128 instead of 64. The spear thrower
    /// needs it because its cover is the same ballista, unloaded, and must match the loaded one in
    /// scale.
    /// </summary>
    sealed record Look(string Kind, Drawing Base, Drawing? Middle = null, Drawing? Cover = null, bool CoverIsMiddle = false);

    public IEnumerable<Picture> Paint()
    {
        foreach (var look in Plain().Concat(Directions.SelectMany(Directed)))
        {
            yield return Layer("Base", look.Kind, look.Base, 64);
            if (look.Middle is { } middle) yield return Layer("Middle", look.Kind, middle, 128);
            if (look.Cover is { } cover) yield return Layer("Cover", look.Kind, cover, look.CoverIsMiddle ? 128 : 64);
        }
    }

    /// <summary>
    /// Drawings are made for a frame of 128, so the scale is size / 128: 0.5 for a base of 64, 1
    /// for a middle of 128.
    /// </summary>
    static Picture Layer(string layer, string kind, Drawing draw, double size) =>
        Centred($"match3/{layer}/{kind}", size, draw, size / 128);

    static Look[] Plain() =>
    [
        new("CLEARED", Tiles.Floor),
        new("COVERED", Sandstone),
        new("COVERED_TWICE", p => Tiles.Glazed(p, Jade, layers: 2)),
        new("INVISIBLE", p => Tiles.Glazed(p, Violet, layers: 3), Cover: Emblems.Mist),
        new("OBSTRUCTED", CrackedStone),
        new("OBSTRUCTED_TWICE", BandedStone),
        new("STICKY", Sandstone, Cover: Emblems.OneChain),
        new("STICKY_TWICE", Sandstone, Cover: Emblems.TwoChains),
        new("STAR_ESSENCE", Cradle, Emblems.Essence),
        new("STAR_ESSENCE_COVERED", Cradle, Emblems.Essence, Emblems.Crystal),
        new("LOCK_HOLY_WATER", p => LockPlate(p, "#3f78b0"), SpecialRunesPainter.HolyWater, p => Emblems.Lock(p, p.Iron())),
        new("LOCK_RUNE_NORMAL", p => LockPlate(p, "#8a4a3a"), Cover: p => Emblems.Lock(p, p.Gilt())),
        new("DRIPPING", p => Tiles.Stone(p, "#557a8c"), Emblems.Spring),
        new("TRANSFORMING", p => Tiles.Mount(p, "#14cfc4"), Emblems.Whorl),
        new("RUNE_REMOVER", p => Tiles.Mount(p, "#d04bff"), Emblems.Eye),
        new("CHAIN_THROWER", p => Tiles.Mount(p, Slate), Emblems.Winch),
        new("INVINCIBLE", p => Tiles.Stone(p, "#2f2b48"), Emblems.Adamant),
        new("EXPLODER", p => Tiles.Mount(p, "#ff4a0a"), Emblems.Vent),
    ];

    static Look[] Directed(string direction, int quarterTurns)
    {
        // Middles and covers go through here but bases do not, so the bevel keeps its light at the
        // top left whichever way the emblem faces.
        Drawing Turned(Drawing draw) => p => [Group(At(0, 0, 1, quarterTurns * 90), draw(p))];
        return
        [
            new($"FIRE_BLOWER_{direction}", p => Tiles.Mount(p, "#ff9a1f"), Turned(Emblems.Dragon)),
            new($"SPEAR_THROWER_{direction}", p => Tiles.Mount(p, "#3fa8f0"), Turned(p => Emblems.Ballista(p, loaded: true)),
                Turned(p => Emblems.Ballista(p, loaded: false)), CoverIsMiddle: true),
            new($"ACHILLES_HEEL_{direction}", Tiles.Floor, Turned(Emblems.OpenShell)),
        ];
    }

    static IEnumerable<string> Sandstone(Picture p) => Tiles.Glazed(p, Sand, layers: 1);

    static IEnumerable<string> CrackedStone(Picture p) =>
    [
        .. Tiles.Stone(p, Granite),
        Tiles.Groove("M14 -60L4 -32L16 -12L-2 8L8 30L0 60M-2 8L-28 4L-42 18L-60 14M16 -12L38 -6L46 8", 3.5, Granite),
        Shape("M-60 60V34Q-50 30 -46 42Q-34 40 -32 50Q-20 50 -20 60Z", "#5f9a48", Outline(2, "#22401f")),
    ];

    static IEnumerable<string> BandedStone(Picture p) =>
    [
        .. Tiles.Stone(p, Slate), Rect(-12, -61, 24, 122, p.Iron(), 3, Outline(3)), Rect(-61, -12, 122, 24, p.Iron(), 3, Outline(3)),
        .. Metal.Repeated(4, p.Rivet(0, -46, 5, "#c4cce4")), Shape(Star(0, 0, 4, 28, 20), p.DarkIron(), Outline(3)), p.Rivet(0, 0, 9),
    ];

    /// <summary>
    /// The bevel of half 61 and depth 6 leaves an inner face of half 55, which the blue panel, 110
    /// wide, covers exactly.
    /// </summary>
    static IEnumerable<string> Cradle(Picture p) =>
    [
        Rect(-64, -64, 128, 128, "#0f0b2a", 6), .. Tiles.Bevel(p, "#3a4aa8", 61, 6),
        Rect(-55, -55, 110, 110, p.Radial(0.5, 0.5, 0.7, "#2a48b0", "#0c0c38"), 6),
        Circle(0, 0, 44, "none", $"{Outline(2, "#8fb4ff")} opacity='0.5'"),
    ];

    static IEnumerable<string> LockPlate(Picture p, string colour) =>
        [.. Tiles.Stone(p, colour), Circle(0, 0, 46, p.Radial(0.5, 0.5, 0.5, "#3a2a6e", "#0c0720"))];
}
