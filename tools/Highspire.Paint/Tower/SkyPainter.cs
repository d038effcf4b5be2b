/*
 * Paints the backdrop of the climb: four sky bands, three loose clouds, a sea of clouds, the moon
 * and a dark translucent strip. The sky is designed as one view 2760 units tall, and SkyBand moves
 * that view up and lets each picture show its own part. A layer that touches several bands is
 * painted again in full for each, and matches at the seams only because its random seed and
 * coordinates are the same each time. Layers must therefore not draw differently according to the
 * band they are painted in.
 */
using static Highspire.Paint.Clouds;
using static Highspire.Paint.Heavens;
using static Highspire.Paint.Landscape;

namespace Highspire.Paint.Tower;

/// <summary>The sky behind the tower, from the dusk forest through the clouds to the stars: one tall view, cut into bands.</summary>
public sealed class SkyPainter : IPainter
{
    // Wider and deeper than the screen, so that a shaking camera shows no edge.
    const double Width = 1440, Band = 690, Overlap = 4, Height = Band * 4;

    /// <summary>
    /// Painted in this order, later ones on top. Top and Bottom tell which bands a layer is needed
    /// in, so they should enclose what it draws, or it could be missing from a neighbouring band. A
    /// layer's position also gives its seed, so inserting one changes the look of those after it.
    /// </summary>
    static readonly (double Top, double Bottom, Func<Picture, Random, string> Paint)[] Layers =
    [
        (0, 800, MilkyWay),
        (0, 700, (picture, random) => Stars(picture, random, 0, 680, 520, fade: 0.1)),
        (680, 1500, (picture, random) => Stars(picture, random, 690, 760, 330)),
        (560, 1250, Aurora),
        (2000, 2400, (picture, random) => Stars(picture, random, 2020, 340, 70)),
        (2080, Height, Valley),
    ];

    public IEnumerable<Picture> Paint()
    {
        for (var band = 0; band < 4; band++) yield return SkyBand(band);
        for (var i = 0; i < 3; i++)
        {
            var cloud = new Picture($"tower/Cloud{i}", 520, 190);
            // The opacity is set on the group, so the finished cloud fades as a whole and its
            // overlapping parts do not show through each other.
            yield return cloud.Add(Group(Opacity(0.8),
                Cloud(cloud, new Random(40 + i), 260, 140, 440, 110 - i * 20, "#e9c6e4", "#5d4c9c")));
        }

        yield return CloudSea(new Picture("tower/CloudSea", Width, 700), new Random(5));

        var moon = new Picture("tower/Moon", 340, 340);
        yield return moon.Add(Moon(moon, 170, 170, 50));

        var cover = new Picture("tower/Cover", 64, 16);
        yield return cover.Add(Rect(0, 0, 64, 16,
            cover.Horizontal((0, Night, 0.25), (0.3, Night, 0.72), (0.7, Night, 0.72), (1, Night, 0.25))));
    }

    static Picture SkyBand(int band)
    {
        var picture = new Picture($"tower/Sky{band}", Width, Band + Overlap);
        // Bands are counted from the bottom. Band 0 covers y 2068 to 2762 and band 1 covers 1378
        // to 2072, so neighbours share 4 units and no gap opens between them.
        var top = Height - Band * (band + 1) - Overlap / 2;
        // The colours are spread over the whole view rather than one band, so they run on unbroken
        // from picture to picture.
        var air = picture.Between(0, Height, (0, "#07061f"), (0.2, "#0f0d3a"), (0.38, "#14265c"), (0.48, "#3b3f8e"), (0.545, "#b07cb4"),
            (0.66, "#3d3182"), (0.74, "#261d62"), (0.81, "#56327e"), (0.865, "#b3588a"), (0.905, "#f79d6e"), (0.93, "#ffd9a0"));
        // The index is taken before the filter, so a layer keeps its seed in every band. Aurora
        // has index 3 and seed 6 in both band 2 and band 3, and its rays meet across the seam.
        var layers = Layers.Index().Where(layer => layer.Item.Bottom > top && layer.Item.Top < top + picture.Height)
            .Select(layer => layer.Item.Paint(picture, new Random(layer.Index + 3)));
        return picture.Add(Group(At(0, -top), [Rect(0, top - 1, Width, picture.Height + 2, air), .. layers]));
    }

    /// <summary>
    /// The band of stars slopes from y 600 at the left edge to about 125 at the right. Adding two
    /// random numbers makes spots near its middle line more likely than spots at the limits of the
    /// spread.
    /// </summary>
    static string MilkyWay(Picture picture, Random random)
    {
        (double X, double Y) Spot(double spread)
        {
            var x = random.Between(0, Width);
            return (x, 600 - x * 0.33 + spread * (random.NextDouble() + random.NextDouble() - 1));
        }

        return Group("", [
            .. Enumerable.Range(0, 60).Select(_ => Spot(70)).Select(spot =>
                Circle(spot.X, spot.Y, random.Between(50, 150),
                    picture.Glow(random.Pick("#7a4fd8", "#3f6fe0", "#d060b8", "#8fb4ff"), 0.17))),
            .. Enumerable.Range(0, 700).Select(_ => Spot(120))
                .Select(spot => Circle(spot.X, spot.Y, random.Between(0.3, 0.9), "#e8e4ff"))]);
    }

    /// <summary>
    /// Even rays form the upper curtain and odd ones the lower, with two sine waves bending each
    /// hem. The hems lie between 804 and 1206 and rays are up to 230 tall, so everything falls
    /// within 574 to 1206, inside the range given in Layers. Each ray is brightest near its foot.
    /// </summary>
    static string Aurora(Picture picture, Random random) => Group("", Enumerable.Range(0, 420).Select(i =>
    {
        double curtain = i % 2, x = i * Width / 420, tall = random.Between(110, 230);
        var hem = 900 + curtain * 210 + 70 * Math.Sin(x / 190 + curtain * 2.4) + 26 * Math.Sin(x / 61 + curtain);
        var ray = picture.Radial(0.5, 0.82, 0.62, (0, curtain == 0 ? "#8a7cff" : "#4df0c0", 0.2), (0.45, "#3fb0e0", 0.08),
            (1, "#7a4fd8", 0));
        return Ellipse(x, hem - tall / 2, random.Between(7, 18), tall / 2, ray);
    }));

    // A picture of its own, so that the moon can pass behind it.
    static Picture CloudSea(Picture picture, Random random) => picture.Add(
        CloudBank(picture, random, 70, 24, 170, "#ffe6e0", "#a47cc0"),
        CloudBank(picture, random, 130, 36, 220, "#ffd6dc", "#8c6ab6"),
        CloudBank(picture, random, 220, 48, 260, "#f4c0dc", "#6e56a4"),
        CloudBank(picture, random, 340, 58, 260, "#c49cd4", "#4c3c8c"),
        CloudBank(picture, random, 470, 62, 220, "#8c72bc", "#352a76"));

    /// <summary>
    /// Painted from the far glow to the nearest hill. The front hill is given Height + 4 because
    /// band 0 shows 2 units below Height, where bare sky would otherwise appear.
    /// </summary>
    static string Valley(Picture picture, Random random) => Group("",
        Ellipse(200, 2520, 620, 300, picture.Glow("#ffd9a0", 0.75)),
        Wisp(picture, random, 220, 2330, 460, "#ffb49a", 0.55),
        Wisp(picture, random, 1230, 2370, 420, "#ffb49a", 0.5),
        Wisp(picture, random, 1150, 2230, 380, "#c884b4", 0.35),
        Mountains(picture, random, 2560, 150, "#8a58a0", "#ffd2c0", "#d98c94"),
        Mountains(picture, random, 2620, 130, "#553884", "#e08c9c", "#9a5c90"),
        WoodedHill(picture, random, 2610, 14, 26, Height, "#43307a", "#774a88"),
        WoodedHill(picture, random, 2660, 16, 48, Height, "#2a2160", "#503878"),
        WoodedHill(picture, random, 2730, 14, 84, Height + 4, "#161442", "#241c54"));
}
