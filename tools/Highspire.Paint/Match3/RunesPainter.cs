/*
 * Paints the 36 normal runes from a table that pairs a contour, a mineral, a cut and a sign. Paint
 * turns a row into a picture by drawing the Gem and then laying the sign over it with Signs.Inlay
 * in the same mineral, so that the inlay's tones match the stone. Rune fixes the picture's name,
 * frame and scale, and SpecialRunesPainter calls it too, so a change there affects both sets. It
 * shrinks by 120 / 138, which brings a point 69 from the centre to the frame's edge at 60.
 */
using System.Numerics;

namespace Highspire.Paint.Match3;

/// <summary>The normal runes, 11 to 46. The first twelve bear signs of what they yield: gold, wood, stone and iron, three each.</summary>
public sealed class RunesPainter : IPainter
{
    /// <summary>
    /// Ids below this belong to SpecialRunesPainter, which numbers its ten from 1.
    /// </summary>
    const int FirstId = 11;

    /// <summary>
    /// The position in the table is the id: the first row is 11, the last 46. Inserting or moving a
    /// row renames the pictures after it, so new rows belong at the end. Contours and minerals
    /// recur, and it is the combination that tells runes apart.
    /// </summary>
    static readonly (Vector2[] Contour, Mineral Mineral, Cut Cut, string Sign)[] Runes =
    [
        (Contours.Round, Mineral.Topaz, Cut.Brilliant, Signs.Sun),
        (Contours.Crown, Mineral.Amber, Cut.Step, Signs.Crown),
        (Contours.Ingot, Mineral.Citrine, Cut.Step, Signs.Twinkle),
        (Contours.Emerald, Mineral.Emerald, Cut.Step, Signs.Pine),
        (Contours.Leaf, Mineral.Peridot, Cut.Brilliant, Signs.Sprout),
        (Contours.Acorn, Mineral.Chestnut, Cut.Step, Signs.Leaf),
        (Contours.Triangle, Mineral.Amethyst, Cut.Step, Signs.Mountain),
        (Contours.Rhombus, Mineral.Ice, Cut.Brilliant, Signs.Keep),
        (Contours.Hexagon, Mineral.Rose, Cut.Brilliant, Signs.Arch),
        (Contours.Shield, Mineral.Ruby, Cut.Brilliant, Signs.Anvil),
        (Contours.Drop, Mineral.Sapphire, Cut.Brilliant, Signs.Sword),
        (Contours.Cog, Mineral.Steel, Cut.Ridge, Signs.Hammer),

        (Contours.Brilliant, Mineral.Ruby, Cut.Brilliant, Signs.Flame),
        (Contours.Shell, Mineral.Turquoise, Cut.Brilliant, Signs.Wave),
        (Contours.Star, Mineral.Citrine, Cut.Ridge, Signs.FivePoints),
        (Contours.Clover, Mineral.Emerald, Cut.Ridge, Signs.Leaf),
        (Contours.Cushion, Mineral.Iolite, Cut.Step, Signs.Moon),
        (Contours.Drop, Mineral.Pearl, Cut.Brilliant, Signs.Feather),

        (Contours.Heart, Mineral.Rose, Cut.Brilliant, Signs.Bird),
        (Contours.Sun, Mineral.Amber, Cut.Ridge, Signs.Flame),
        (Contours.Cross, Mineral.Sapphire, Cut.Step, Signs.Snow),
        (Contours.Triangle, Mineral.Peridot, Cut.Step, Signs.Toadstool),
        (Contours.Hourglass, Mineral.Amethyst, Cut.Step, Signs.Bolt),
        (Contours.Round, Mineral.Ice, Cut.Brilliant, Signs.Moon),

        (Contours.Bell, Mineral.Topaz, Cut.Step, Signs.Key),
        (Contours.Blossom, Mineral.Garnet, Cut.Ridge, Signs.Sun),
        (Contours.Leaf, Mineral.Turquoise, Cut.Brilliant, Signs.Feather),
        (Contours.Pentagon, Mineral.Sapphire, Cut.Brilliant, Signs.Cloud),
        (Contours.Compass, Mineral.Pearl, Cut.Ridge, Signs.Twinkle),
        (Contours.Emerald, Mineral.Coral, Cut.Step, Signs.Fish),

        (Contours.Heart, Mineral.Ruby, Cut.Brilliant, Signs.Key),
        (Contours.Star, Mineral.Ice, Cut.Ridge, Signs.Snow),
        (Contours.Hexagon, Mineral.Topaz, Cut.Step, Signs.Droplet),
        (Contours.Rhombus, Mineral.Emerald, Cut.Brilliant, Signs.Bolt),
        (Contours.Shell, Mineral.Amethyst, Cut.Brilliant, Signs.Bird),
        (Contours.Cushion, Mineral.Sapphire, Cut.Step, Signs.Wave),
    ];

    /// <summary>
    /// The Gem is created inside the callback, so each rune starts with a fresh random sequence and
    /// looks the same whatever was painted before it. The sign has to come after the stone, whose
    /// facets would otherwise cover it.
    /// </summary>
    public IEnumerable<Picture> Paint() => Runes.Select((rune, i) => Rune(FirstId + i,
        picture => [.. new Gem(picture, rune.Contour, rune.Mineral, rune.Cut).Draw(), Signs.Inlay(picture, rune.Sign, rune.Mineral)]));

    /// <summary>At half size a rune leaves a rim of its tile to be seen, which is how the player reads the board.</summary>
    public static Picture Rune(int id, Func<Picture, IEnumerable<string>> draw) =>
        Centred($"match3/Runes/Rune{id}", 120, draw, 120 / 138.0);
}
