using Highspire.Desktop.Rendering;

namespace Highspire.Tests.Match3View;

/// <summary>
/// Every rune must stand out from every tile that it can lie on, in colour and in grey, as the board shows them at one pixel
/// a unit. Each pixel of the tile beside a rune is set against the rune's pixels just within it.
/// </summary>
public class RuneContrastTests
{
    /// <summary>
    /// Over half of its rim, a rune is at least this much lighter or darker than the tile beside it, as a ratio of the two
    /// luminances, each plus 0.05, as for text on a page. The dark charms on the floor and the blue runes on jade measured
    /// 1.4 to 2.7 when they faded into them.
    /// </summary>
    const double LeastLuminanceRatio = 3;

    /// <summary>
    /// And at least this far from it in colour, by the CIE 1976 ΔE, where 2 is just seen and 100 is black from white. The
    /// yellow runes on sand and the pale and sea-green ones on jade measured 41 to 49 when they faded into them.
    /// </summary>
    const double LeastColourDistance = 50;

    /// <summary>The rune's outline and the first pixels within it, which show against a light tile and a dark one.</summary>
    const int Depth = 4;

    /// <summary>The measure is what this share of the rim reaches or passes: a fault of a few pixels does not count.</summary>
    const double Share = 0.5;

    /// <summary>At one pixel a unit: a tile is 64 units, a rune is shown at half its 120.</summary>
    const int TileSide = 64, RuneSide = 60, Reach = 2;

    /// <summary>The tiles that hold runes; the mist of an invisible square hides its rune.</summary>
    static readonly string[] Tiles = ["CLEARED", "COVERED", "COVERED_TWICE", "STICKY", "STICKY_TWICE"];

    static readonly BakedContent Shipped = BakedContent.In(HostSetup.ShippedContent);

    [Fact]
    public void Every_rune_stands_out_from_every_tile_it_can_lie_on()
    {
        var runes = Shipped.Sprites.Values.Where(sprite => sprite.Name.StartsWith("match3/Runes/")).ToList();
        Assert.NotEmpty(runes);
        var pairs = (from tile in Tiles
                     from rune in runes
                     let contrast = Contrast(rune, Shipped.Sprites[$"match3/Base/{tile}"])
                     select (Name: $"{rune.Name[13..]} on {tile}", contrast.Luminance, contrast.Colour)).ToList();

        var faint = pairs.Where(pair => pair.Luminance < LeastLuminanceRatio || pair.Colour < LeastColourDistance)
            .Select(pair => $"{pair.Name}: luminance {pair.Luminance:0.00}, colour {pair.Colour:0.0}");
        Assert.Empty(faint);
    }

    [Fact]
    public void A_disc_of_the_tiles_own_colour_is_faint_and_a_dark_one_stands_out()
    {
        var tile = Shipped.Sprites["match3/Base/COVERED"];
        var ground = AtBoardSize(tile, TileSide);
        var under = Enumerable.Range(0, 3).Select(channel => (byte)Enumerable.Range(0, TileSide * TileSide)
            .Where(at => Math.Abs(Math.Sqrt(Math.Pow(at % TileSide - 31.5, 2) + Math.Pow(at / TileSide - 31.5, 2)) - 28) < 2)
            .Average(at => ground.Bytes[at * 4 + channel])).ToArray();

        var (luminance, colour) = Contrast(Disc(under[0], under[1], under[2]), tile);
        Assert.True(luminance < LeastLuminanceRatio && colour < LeastColourDistance, $"luminance {luminance:0.00}, colour {colour:0.0}");
        (luminance, colour) = Contrast(Disc(5, 2, 15), tile);
        Assert.True(luminance > LeastLuminanceRatio && colour > LeastColourDistance, $"luminance {luminance:0.00}, colour {colour:0.0}");
    }

    /// <summary>A plain round rune of one colour, with a smooth edge.</summary>
    static Sprite Disc(byte red, byte green, byte blue)
    {
        var pixels = new Pixmap(RuneSide, RuneSide);
        for (var at = 0; at < RuneSide * RuneSide; at++)
        {
            var distance = Math.Sqrt(Math.Pow(at % RuneSide - 29.5, 2) + Math.Pow(at / RuneSide - 29.5, 2));
            var alpha = Math.Clamp(27 - distance, 0, 1);
            pixels.Bytes[at * 4 + 3] = (byte)(alpha * 255);
            pixels.Bytes[at * 4 + 0] = red;
            pixels.Bytes[at * 4 + 1] = green;
            pixels.Bytes[at * 4 + 2] = blue;
        }

        var texture = new Texture("Disc", RuneSide, RuneSide, () => pixels.Premultiply().Bytes);
        return new Sprite("Disc", texture, new Box(Vector2.Zero, new Vector2(RuneSide)), new Vector2(RuneSide));
    }

    static (double Luminance, double Colour) Contrast(Sprite rune, Sprite tile)
    {
        var ground = AtBoardSize(tile, TileSide);
        var (picture, offset) = (AtBoardSize(rune, RuneSide), (TileSide - RuneSide) / 2);
        double AlphaAt(int x, int y) => (x - offset, y - offset) is ( >= 0 and < RuneSide, >= 0 and < RuneSide) and var (rx, ry)
            ? picture.Bytes[(ry * RuneSide + rx) * 4 + 3] / 255.0
            : 0;

        // The rune over the tile, both premultiplied.
        var shown = new double[TileSide, TileSide, 3];
        for (var y = 0; y < TileSide; y++)
        {
            for (var x = 0; x < TileSide; x++)
            {
                var alpha = AlphaAt(x, y);
                for (var channel = 0; channel < 3; channel++)
                {
                    var over = alpha > 0 ? picture.Bytes[((y - offset) * RuneSide + x - offset) * 4 + channel] : 0;
                    shown[x, y, channel] = (over + ground.Bytes[(y * TileSide + x) * 4 + channel] * (1 - alpha)) / 255;
                }
            }
        }

        // Each pixel of the tile beside the rune looks inward: the rune stands out there if some pixel of its rim, from the
        // outline to a little way in, differs from the tile enough. A dark outline does it on a light tile, a bright body
        // inside the outline on a dark one.
        var rim = new List<(double Luminance, double Colour)>();
        for (var y = 0; y < TileSide; y++)
        {
            for (var x = 0; x < TileSide; x++)
            {
                if (AlphaAt(x, y) > 0.1 || !Around(x, y, Reach).Any(at => AlphaAt(at.X, at.Y) > 0.5)) continue;
                var tileColour = Colour(shown, x, y);
                var inside = Around(x, y, Depth).Where(at => AlphaAt(at.X, at.Y) > 0.5).Select(at => Colour(shown, at.X, at.Y)).ToList();
                rim.Add((inside.Max(colour => Ratio(Luminance(colour), Luminance(tileColour))),
                    inside.Max(colour => Distance(Lab(colour), Lab(tileColour)))));
            }
        }

        return (Typical(rim.Select(pixel => pixel.Luminance)), Typical(rim.Select(pixel => pixel.Colour)));
    }

    static double Typical(IEnumerable<double> values) => values.Order().ElementAt((int)(values.Count() * (1 - Share)));

    static IEnumerable<(int X, int Y)> Around(int x, int y, int reach) =>
        from dy in Enumerable.Range(-reach, reach * 2 + 1)
        from dx in Enumerable.Range(-reach, reach * 2 + 1)
        where (x + dx) is >= 0 and < TileSide && (y + dy) is >= 0 and < TileSide && dx * dx + dy * dy <= reach * reach
        select (x + dx, y + dy);

    static double Ratio(double one, double other) => (Math.Max(one, other) + 0.05) / (Math.Min(one, other) + 0.05);

    static double[] Colour(double[,,] shown, int x, int y) => [shown[x, y, 0], shown[x, y, 1], shown[x, y, 2]];

    static Pixmap AtBoardSize(Sprite sprite, int side)
    {
        var (left, top) = ((int)sprite.Region.Min.X, (int)sprite.Region.Min.Y);
        var (width, height) = ((int)sprite.Region.Width, (int)sprite.Region.Height);
        var page = new Pixmap(sprite.Texture.Width, sprite.Texture.Height, sprite.Texture.Pixels);
        var cut = new Pixmap(width, height);
        for (var y = 0; y < height; y++) page.Row(top + y).Slice(left * 4, width * 4).CopyTo(cut.Row(y));
        return Shrinking.Shrunk(cut, side, side);
    }

    static double Linear(double channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    static double Luminance(double[] rgb) => 0.2126 * Linear(rgb[0]) + 0.7152 * Linear(rgb[1]) + 0.0722 * Linear(rgb[2]);

    static (double L, double A, double B) Lab(double[] rgb)
    {
        var (r, g, b) = (Linear(rgb[0]), Linear(rgb[1]), Linear(rgb[2]));
        static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
        var (x, y, z) = (F((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047), F(0.2126 * r + 0.7152 * g + 0.0722 * b),
            F((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883));
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    static double Distance((double L, double A, double B) one, (double L, double A, double B) other) =>
        Math.Sqrt(Math.Pow(one.L - other.L, 2) + Math.Pow(one.A - other.A, 2) + Math.Pow(one.B - other.B, 2));
}
