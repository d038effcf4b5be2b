/*
 * Composes walls, towers and roofs as SVG text for one building in one state of repair. House lays
 * the same Wall on the front and, sheared by OnSide, on the long side, then adds a Roof; Drum and
 * Cone serve round towers. All of them fade colours through Tone and choose state-bound pieces
 * through When or the state itself. One Picture and one Random are shared by every call on a Site,
 * so the order of calls affects the random shapes. Painting order does the hiding: what is behind
 * must come first in the text.
 */
using static Highspire.Paint.Masonry;

namespace Highspire.Paint.Village;

/// <summary>
/// The member names end the building pictures' names, as in CottageRuined, so renaming one renames
/// pictures.
/// </summary>
enum Repair { Ruined, Half, Whole }

/// <summary>Draws the parts of a building as they look in one state of repair. The ground is at y = 0.</summary>
sealed partial class Site(Picture picture, Random random, Repair state)
{
    /// <summary>
    /// Stone and Oak are passed through Tone where they are used here, while Line, FreshWood and
    /// Dark are drawn as they are in every state.
    /// </summary>
    public const string Line = "#1c1230", Stone = "#a08cac", Oak = "#5c3430", FreshWood = "#e8b070", Dark = "#171030";

    /// <summary>How much a side wall rises for each unit that it goes back.</summary>
    const double Recession = 0.16;

    public Picture Picture => picture;
    public Random Random => random;
    public bool IsRuined => state == Repair.Ruined;
    public bool IsWhole => state == Repair.Whole;

    /// <summary>A colour as neglect has left it.</summary>
    public string Tone(string colour) => Mix(colour, "#4c4874", state switch { Repair.Ruined => 0.58, Repair.Half => 0.22, _ => 0 });

    /// <summary>
    /// Parts listed one by one are evaluated before the call, so their random draws happen in every
    /// state. A lazy Select passed as the whole sequence runs only when the state matches; swapping
    /// the two forms shifts the random numbers that follow.
    /// </summary>
    public string When(Repair shownIn, params IEnumerable<string> parts) => state == shownIn ? Group("", parts) : "";

    /// <summary>
    /// Three strokes on one path: an edge 0.9 wider on each side, the colour, and a thin highlight
    /// moved up and left by a quarter of the width. Timbers that share a path get all their edges
    /// first, so they join without lines where they cross.
    /// </summary>
    public static string Beam(string path, string colour, double width) =>
        Stroke(path, Line, width + 1.8) + Stroke(path, colour, width)
        + Stroke(path, Lighter(colour, 0.3), width * 0.28, $"transform='translate({-width * 0.25} {-width * 0.25})'");

    /// <summary>A timbered house on a stone base, its gable towards us and its long side going back to the right.</summary>
    public string House(double left, double width, double height, double rise, double depth, double stonework, string plaster, string tiles)
    {
        // With a height of 100 and a rise of 60 the eaves lie at -100 and the peak at -160.
        double middle = left + width / 2, right = left + width, peak = -height - rise;
        var face = Polygon((left, 0), (left, -height), (middle, peak), (right, -height), (right, 0));
        // What is left of the front, used below as a clip. A ruin breaks raggedly from near the
        // peak down to 14 below the right eaves; otherwise the clip is the gable itself.
        var standing = IsRuined ? Polygon([(left - 9, 9), (left - 9, peak),
            .. Landscape.Ragged(random, (middle - 14, peak), (right, -height + 14), 3, 0.3), (right, 9)]) : face;
        // The board along the gable's edges. In a ruin it snaps just past the peak, where the wall
        // below it has gone.
        var verge = $"M{left - 11} {-height + 9} Q{middle - width * 0.2} {peak + rise * 0.58} {middle} {peak - 3}"
                    + (IsRuined ? "l7 13" : $"Q{middle + width * 0.2} {peak + rise * 0.58} {right + 9} {-height + 9}");
        // The dark inside goes first, so that it shows through a broken front or roof. The side
        // wall and roof follow, then the front that overlaps them. The board's shadow is clipped
        // to the front, but the board itself stays outside the clip because it overhangs.
        return Group("",
            Shape(Polygon((middle, -height - rise * 0.4), (right + depth * 0.6, -height - depth * Recession), (right, 0), (left, 0)), Dark),
            OnSide(right, Wall(0, depth, height, stonework, plaster),
                Rect(0, -height, depth, height, picture.Vertical((0, Night, 0.85), (0.35, "#1c1458", 0.5), (1, Night, 0.55)), 0,
                    Outline(1.6, Line))),
            Roof((right + 8, -height + 8), (middle, peak - 3), depth + 4, tiles),
            Group($"clip-path='{picture.Clip(Shape(standing, White))}'",
                Shape(face, Tone(plaster)), Wall(left, width, height, stonework, plaster),
                Beam($"M{left + width * 0.24} {-height - rise * 0.45} h{width * 0.52} M{middle} {peak} v{rise * 0.55} " +
                     $"M{left + width * 0.24} {-height} v{-rise * 0.45} " +
                     $"M{right - width * 0.24} {-height} v{-rise * 0.45}", Tone(Oak), 3),
                Shape(face, picture.Lit((0, "#ffb080", 0.25), (0.5, Plum, 0.1), (1, "#1c1458", 0.45)), Outline(1.8, Line)),
                Stroke(verge, Night, 12, "opacity='0.35' transform='translate(1 7)'")),
            Beam(verge, Tone("#8a4c38"), 6));
    }

    /// <summary>Lays things on the side wall that begins at <paramref name="corner"/>.</summary>
    public static string OnSide(double corner, params IEnumerable<string> parts) =>
        Group($"transform='matrix(1 {-Recession} 0 1 {corner} 0)'", parts);

    /// <summary>A round tower's wall; a ruined one has lost its top.</summary>
    public string Drum(double x, double width, double height, string colour, double taper = 0)
    {
        double half = width / 2, top = half - taper;
        // The broken rim drops to 68 % of the height on the right. A tapered wall is wider there,
        // hence the extra 0.3 of the taper: with a height of 100 and a taper of 10 it ends 3
        // further out at -68.
        var crown = IsRuined ? Landscape.Ragged(random, (x - top, -height), (x + top + taper * 0.3, -height * 0.68), 3, 0.32)
            : [(x - top, -height), (x + top, -height)];
        // Taking off the closing Z lets a curve replace the straight bottom edge. With its control
        // point at 12 the foot dips to 4.5 below the ground.
        var shape = Polygon([(x - half, -3), .. crown, (x + half, -3)]).TrimEnd('Z') + $"Q{x} 12 {x - half} -3Z";
        // In a ruin the far inner wall is painted first and shows above the broken rim. The
        // masonry is laid larger than the tower at top and bottom, and the clip trims it.
        return When(Repair.Ruined,
            Shape(Polygon((x - top + 6, -height + 4), (x + 6, -height + 2), (x + 12, -height * 0.9), (x + top - 3, -height * 0.88),
                (x + top, -height * 0.5), (x - top, -height * 0.5)), "#2c2450", Outline(1.6, Line)))
               + Group($"clip-path='{picture.Clip(Shape(shape, White))}'",
                   RoundWall(picture, random, x, -height - 12, width, height + 22, Tone(colour), 9)) + Stroke(shape, Line, 1.8);
    }

    /// <summary>A pointed roof, or the frame of one that is being raised.</summary>
    public string Cone(double x, double eaves, double width, double height, string colour)
    {
        if (IsWhole) return ConeRoof(picture, random, x, eaves, width, height, colour)
            + Shape(Star(x, eaves - height - 3, 4, 7, 2.5), Gold, Outline(0.8));
        // Five rafters meet at 0.85 of the height. At 0.4 of the height the outer ones are 0.42 ×
        // (1 − 0.4 / 0.85) = 0.22 widths from the middle, which is where the upper crossbar below
        // ends. A ruin gets an empty string.
        var rafters = string.Concat(Enumerable.Range(-2, 5).Select(i => $"M{x + i * width / 4.8} {eaves} L{x} {eaves - height * 0.85}"));
        return When(Repair.Half, Beam(rafters
            + $"M{x - width * 0.44} {eaves} h{width * 0.88} M{x - width * 0.22} {eaves - height * 0.4} h{width * 0.44}", FreshWood, 3));
    }

    string Wall(double left, double width, double height, double stonework, string plaster)
    {
        // At least two bays, otherwise one for each full 28 units: a width of 100 gives 3 bays and
        // 4 posts.
        var bays = Math.Max(2, (int)(width / 28));
        var posts = Enumerable.Range(0, bays + 1).Select(i => $"M{left + i * width / bays} {-height} V{-stonework}");
        var braces = $"M{left} {-stonework} L{left + width / bays * 0.7} {-height} " +
                     $"M{left + width} {-stonework} L{left + width - width / bays * 0.7} {-height}";
        // The stonework covers the stains that fall behind it, and the timbers cover both. If the
        // stone reaches the full height, only the top beam remains.
        return Group("", [
            Rect(left, -height, width, height, Tone(plaster)),
            .. Enumerable.Range(0, 9)
                .Select(_ => Ellipse(left + random.Between(0.15, 0.85) * width, -random.Between(0.2, 0.9) * height, 11, 7,
                    picture.Glow(Plum, IsRuined ? 0.7 : 0.25))),
            FlatWall(random, left, -stonework, width, stonework, Tone(Stone), 8),
            Beam((stonework < height ? string.Concat(posts) + braces + $"M{left} {-stonework} h{width}" : "")
                + $"M{left} {-height} h{width}", Tone(Oak), 3.2)]);
    }

    // Drawn flat, with the eaves along y = 0, and then laid on its slope.
    string Roof((double X, double Y) eaves, (double X, double Y) ridge, double length, string colour)
    {
        // The length of the slope from eaves to ridge, by which the matrix below divides, so the
        // two points must differ.
        var slope = double.Hypot(eaves.X - ridge.X, eaves.Y - ridge.Y);
        var ridgeLine = $"M0 {-slope} Q{length / 2} {-slope + 9} {length} {-slope}";
        // Tiles climb from the eaves: half repaired, they reach 42 % of the slope at the near end
        // and 66 % at the far end, leaving rafters bare above. A ruin also lacks tiles along the
        // nearest part of the eaves.
        var tiled = IsWhole ? $"{ridgeLine} V0 Q{length / 2} 5 0 0Z" : Polygon([
            (IsRuined ? length * 0.12 : 0, 0),
            .. Landscape.Ragged(random, (IsRuined ? length * 0.25 : 0, -slope * (IsRuined ? 0.2 : 0.42)),
                (length, -slope * (IsRuined ? 0.62 : 0.66)), 3, 0.3), (length, 0)]);
        // Counted back from the far end: a length of 70 gives rafters at 68, 53, 38, 23 and 8.
        var rafters = Enumerable.Range(0, (int)(length / 15) + 1).Select(i =>
            $"M{length - i * 15 - 2} 0 l{(IsRuined ? random.Between(-7, 7) : 0)} {-slope * (IsRuined ? random.Between(0.5, 1) : 0.98)}");
        var battens = IsRuined ? $"M0 {-slope} L{length * 0.7} {-slope * 0.7}" : $"M0 {-slope} h{length} M0 {-slope * 0.76} h{length}";
        // The matrix takes (0, 0) to the eaves and (0, -slope) to the ridge, and lifts the far end
        // as Recession does for the side wall, so the two stay parallel.
        return Group($"transform='matrix(1 {-Recession} {(eaves.X - ridge.X) / slope} {(eaves.Y - ridge.Y) / slope} {eaves.X} {eaves.Y})'",
            When(Repair.Half, Rect(0, -slope, length, slope, "#2c1c40")),
            IsWhole ? "" : Beam(string.Concat(rafters) + battens, IsRuined ? "#54405c" : FreshWood, 3.2),
            Shape(tiled, Darker(colour, 0.6), Outline(3, Line)),
            Group($"clip-path='{picture.Clip(Shape(tiled, White))}'",
                Tiles(random, length / 2, 2, slope + 10, _ => length / 2 + 10, 11, Tone(colour)),
                Shape(tiled, picture.Lit((0, "#ffd0a8", 0.4), (0.4, "#ffd0a8", 0), (1, "#140c48", 0.5)))),
            When(Repair.Whole, Beam(ridgeLine, Lighter(colour, 0.1), 4.5)));
    }
}
