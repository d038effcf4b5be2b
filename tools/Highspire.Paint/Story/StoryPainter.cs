/*
 * Yields eight walking frames, five owl frames, a soft dark band and one full backdrop, drawing
 * each only when the caller asks for the next picture. The figures come from Folk; BeaconRoom
 * layers the backdrop from back to front, with Paving and Armillary supplying its floor and rings.
 * One seeded Random runs through the room and its helpers, so adding, removing or moving a draw
 * changes the random details that come after it.
 */
using static Highspire.Paint.Masonry;

namespace Highspire.Paint.Story;

/// <summary>The walker and the owl of the intro, and the beacon room of the ending.</summary>
public sealed class StoryPainter : IPainter
{
    /// <summary>
    /// WalkFrames also divides the stride, so changing it still gives one whole walk cycle.
    /// OwlFrames is only a count: a sixth frame would raise the wings further, to 155 degrees.
    /// </summary>
    const int WalkFrames = 8, OwlFrames = 5;
    const string Marble = "#7c76b4";
    /// <summary>
    /// The wall, ledge, ivy and paving are measured from this line, but the dais and the figures
    /// have fixed heights and would not follow a change.
    /// </summary>
    const double Floor = 590;

    public IEnumerable<Picture> Paint()
    {
        for (var frame = 0; frame < WalkFrames; frame++)
        {
            // Pivot is the same point as the At below, so the frames share one standing point
            // under the feet.
            var walker = new Picture($"story/Walker{frame}", 230, 256) { Pivot = (72, 238) };
            // Without the cast the integer division would give 0 for every frame. The last stride
            // is 7 / 8, so the loop does not show the pose of stride 0 twice.
            yield return walker.Add(Group(At(72, 238), Folk.LanternBearer(walker, (double)frame / WalkFrames)));
        }

        for (var frame = 0; frame < OwlFrames; frame++)
        {
            var owl = new Picture($"story/Owl{frame}", 124, 90);
            // Wings go from 35 to 131 degrees while the body sinks one unit a frame, from 76 to
            // 80.
            yield return owl.Add(Group(At(62, 76 + frame), Folk.Owl(owl, 35 + frame * 24)));
        }

        var band = new Picture("story/TextShade", 64, 32);
        yield return band.Add(Ellipse(32, 16, 32, 16, band.Radial(0.5, 0.5, 0.5, (0.45, Night, 0.7), (1, Night, 0))));
        yield return BeaconRoom(new Picture("story/EndingBackdrop", 1366, 768), new Random(4));
    }

    static Picture BeaconRoom(Picture picture, Random random)
    {
        (double X, double Width, double Height)[] bays = [(60, 230, 400), (440, 380, 470), (860, 310, 440), (1230, 290, 420)];
        // Each bay's X is its middle: the second spans 250 to 630 and the third 705 to 1015, so
        // the lantern at 668 hangs between them. With the even-odd rule used below, arches inside
        // the rectangle become holes that show the sky; overlapping arches would turn solid again
        // where they meet.
        var wall = $"M0 0 H1366 V{Floor} H0Z" + string.Concat(bays.Select(bay =>
            Arch(bay.X, Floor - 30, bay.Width, bay.Height, pointed: true)));
        return picture.Add([
            Rect(0, 0, 1366, Floor, picture.Vertical((0, "#07061f"), (0.5, "#1c2470"), (0.72, "#6a4c9c"), (0.84, "#f0a890"))),
            .. Enumerable.Range(0, 30).Select(i => Circle(i * 48, 340 - i * 7 + random.Between(-40, 40), random.Between(70, 140),
                picture.Glow(random.Pick("#7a4fd8", "#3f8fe0", "#d060b8"), 0.22))),
            Heavens.Stars(picture, random, 60, 400, 520), Heavens.Moon(picture, 70, 310, 34),
            Clouds.CloudBank(picture, random, 485, 20, 200, "#ffe6e0", "#a47cc0"),
            Clouds.CloudBank(picture, random, 530, 32, 200, "#f4c0dc", "#6e56a4"),
            Group($"clip-path='{picture.Clip(Shape(wall, White, "clip-rule='evenodd'"))}'",
                FlatWall(random, 0, 0, 1366, Floor, Darker(Marble, 0.2), 38),
                Rect(0, 0, 1366, Floor, picture.Vertical((0, Night, 0.88), (0.6, Night, 0.25), (1, Night, 0.35)))),
            .. bays.Select(bay => Surround(picture, bay.X, Floor - 30, bay.Width, bay.Height, 24, Darker(Marble, 0.15), pointed: true)),
            Ledge(picture, 683, Floor - 38, 1500, 16, Marble, 1500),
            .. new[] { 212, 668, 1050 }.SelectMany(x => new[]
            {
                Greenery.Ivy(random, x - 8, Floor, -random.Between(200, 300), blossom: "#bfe0ff"), Lamplight.Lantern(picture, x, 270, 0.9),
                Stroke($"M{x} 0 V246", Lamplight.Iron, 3, "stroke-dasharray='7 4'"),
            }),
            Paving(picture, random),
            Ellipse(440, 668, 240, 52, Darker(Marble, 0.6)),
            Ellipse(440, 656, 240, 50, picture.Radial(0.5, 0.45, 0.6, "#f0d0b0", Marble), Outline(3, GoldDark)),
            Group("transform='translate(440 656) scale(1 0.21)'", Circle(0, 0, 205, "none", Outline(5, Gold)),
                Shape(Star(0, 0, 8, 200, 80), Gold, Opacity(0.6))),
            Armillary(picture),
            Group(At(440, 660, 1.08), Folk.Maelis(picture, random)),
            Group(At(130, 790, 1.55), Folk.LanternBearer(picture, 0)), Group(At(82, 596, 0.95, -6), Folk.Owl(picture, 0)),
            Lamplight.Fireflies(picture, random, 220, 230, 440, 400, 26)]);
    }

    static string Paving(Picture picture, Random random)
    {
        // Spacing and depth both grow with row, which gives the perspective: slabs are 70 wide at
        // row 0 and 228.4 at row 6, where y is 796.4, past the bottom of the picture. Column 0
        // stays at x = 440, under the keeper.
        static (double, double) Corner(double column, double row) =>
            (440 + column * (70 + row * row * 2.4 + row * 12), Floor + row * 14 + row * row * 3.4);
        // Odd rows shift by half a slab to stagger the joints. Columns -8 to 14 reach past both
        // sides even in the narrowest row, from -120 to 1490.
        return Group("", [
            .. from row in Enumerable.Range(0, 6) from slab in Enumerable.Range(-8, 23) let column = slab + row % 2 * 0.5
               select Shape(Polygon(Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)),
                   Weathered(random, Darker(Marble, 0.4)), Outline(1.6, Darker(Marble, 0.75))),
            Rect(0, Floor, 1366, 768 - Floor, picture.Vertical((0, Night, 0.5), (0.2, Night, 0), (1, Night, 0.6))),
            Ellipse(440, 670, 520, 110, picture.Glow("#ffc890", 0.4))]);
    }

    /// <summary>The great rings of the beacon, which stand behind the keeper like a halo.</summary>
    static string Armillary(Picture picture) => Group(At(440, 380), [
        Circle(0, 0, 240, picture.Glow("#ffd890", 0.35)),
        .. new[] { (164.0, 0), (62, 38), (62, -38) }.Select(ring => Group(At(0, 0, 1, ring.Item2),
            Ellipse(0, 0, 164, ring.Item1, "none", Outline(10, "#4a2a18")),
            Ellipse(0, 0, 164, ring.Item1, "none", Outline(6, picture.Lit(GoldLight, Gold, GoldDark))))),
        .. Enumerable.Range(0, 12).Select(i => Around(0, 0, 164, i * 30 + 15)).Select((spot, i) =>
            Shape(Star(spot.X, spot.Y, 4, 12, 7), new[] { "#6fd8ff", "#ff7a90", "#8affb0", "#d09aff" }[i % 4], Outline(1.6)))]);
}
