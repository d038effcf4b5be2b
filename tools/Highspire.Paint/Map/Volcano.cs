/*
 * Draws the volcano as one group of fragments that MapPainter lays into its valley. Draw builds
 * the ragged cone, clips thirteen ridges to it and then adds the lava and boulders, so the order
 * of the list decides what covers what. Ridge shades one spur of the slope and Molten paints one
 * stream. All random detail comes from the caller's Random, so an extra draw here also alters what
 * the caller paints afterwards.
 */
using static Highspire.Paint.Landscape;

namespace Highspire.Paint.Map;

/// <summary>The mountain at the end of the star road, with the stream of lava that runs under the bridge.</summary>
static class Volcano
{
    const string Lava = "#ff7a30";
    /// <summary>
    /// Runs from the crater to (556, 484), inside the pool that Draw paints over its end.
    /// </summary>
    const string Stream = "M500 84 C520 130 580 150 572 210 S610 280 590 320 S556 380 570 420 S540 462 556 484";

    public static string Draw(Picture picture, Random random)
    {
        // The outline climbs the left slope, crosses the crater rim and descends on the right,
        // then closes well below the slopes. The fill is solid down to about y 371 and gone by
        // 491, so the flat base at 520 never shows.
        var cone = Polygon([
            .. Ragged(random, (-60, 420), (250, 270), 3), .. Ragged(random, (250, 270), (410, 76), 3, 0.08), (440, 86), (470, 80),
            (500, 88),
            .. Ragged(random, (524, 74), (650, 262), 3, 0.08), .. Ragged(random, (650, 262), (830, 420), 3), (960, 520), (-60, 520)]);
        // Glow and crater come before the cone, whose near rim hides the lower part of the crater.
        // The nine boulders after the pool follow half a sine wave, from y 498 at the ends to 510
        // in the middle, and so line its front shore.
        return Group("", [
            Ellipse(468, 70, 190, 110, picture.Glow(Lava, 0.7)),
            Ellipse(467, 77, 57, 11, picture.Vertical("#a03838", "#ffe080"), Outline(2, "#48244c")),
            Shape(cone, picture.Between(70, 500, (0, "#6c3860"), (0.45, "#583868"), (0.7, "#48386c"), (0.98, "#48386c", 0))),
            Group($"clip-path='{picture.Clip(Shape(cone, White))}'", Enumerable.Range(0, 13).Select(i => Ridge(picture, random, i / 12.0))),
            Molten(picture, "M440 88 C424 120 400 130 392 170 S350 210 344 232", 4),
            Molten(picture, "M578 236 C620 250 640 290 680 316", 4), Molten(picture, Stream, 13),
            Ellipse(556, 488, 110, 40, picture.Glow(Lava, 0.6)),
            Shape("M496 490 Q506 472 550 474 Q610 470 620 488 Q600 506 560 502 Q510 508 496 490Z",
                picture.Radial(0.5, 0.4, 0.6, "#fff0a0", Lava, "#c03030"), Outline(3, "#48244c")),
            .. Enumerable.Range(0, 9)
                .Select(i => Boulder(picture, random, 494 + i * 16, 498 + 12 * Math.Sin(i * Math.PI / 8), random.Between(6, 11),
                    "#6c4868")),
            .. Enumerable.Range(0, 26)
                .Select(_ => Boulder(picture, random, random.Between(130, 520), random.Between(350, 470), random.Between(4, 12),
                    "#7c5878"))]);
    }

    /// <summary>
    /// Going from 0 to 1, across spreads the tops over the rim, x 410 to 524, and the feet much
    /// wider, x 20 to 780, so the ridges fan out.
    /// </summary>
    static string Ridge(Picture picture, Random random, double across)
    {
        (double X, double Y) top = (410 + across * 114, 78 + random.Between(0, 50)), foot = (20 + across * 760, random.Between(390, 460));
        (double X, double Y) knee = (double.Lerp(top.X, foot.X, 0.42), 270);
        // The crest is made once and kept in a list because both faces use it; drawing it twice
        // would take new random numbers and open gaps between them. The left face is lit, and its
        // light weakens from 0.6 to 0.2 towards the right of the mountain.
        List<(double X, double Y)> crest = [.. Ragged(random, top, knee, 3, 0.12), .. Ragged(random, knee, foot, 3, 0.12)];
        return Shape(Polygon([.. crest, (foot.X - 50, foot.Y), (knee.X - 26, knee.Y)]),
            picture.Between(70, 440, (0, "#ffa888", 0.6 - across * 0.4), (1, "#e08c9c", 0)))
               + Shape(Polygon([.. crest, (foot.X + 40, foot.Y), (knee.X + 22, knee.Y)]),
                   picture.Between(70, 440, (0, Night, 0.6), (1, Night, 0)));
    }

    /// <summary>
    /// Four strokes on one course: a blurred glow, a dark bank 2 units wide on either side, the
    /// lava and a broken hot core. For a width of 13 they measure 33.8, 17, 13 and about 4.7.
    /// </summary>
    static string Molten(Picture picture, string course, double width) =>
        Stroke(course, Lava, width * 2.6, $"opacity='0.6' filter='{picture.Blur(9)}'") + Stroke(course, "#7c2030", width + 4)
            + Stroke(course, Lava, width)
        + Stroke(course, "#ffe890", width * 0.36, "opacity='0.85' stroke-dasharray='90 7 46 6'");
}
