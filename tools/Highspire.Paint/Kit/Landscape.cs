namespace Highspire.Paint;

/// <summary>Mountains, hills and rocks, each a plane of a backdrop.</summary>
public static class Landscape
{
    /// <summary>A vertical gradient between two heights of the picture, shared by all the shapes that it fills.</summary>
    public static string Between(this Picture picture, double top, double bottom, params Stop[] stops) =>
        picture.Define("linearGradient", $"gradientUnits='userSpaceOnUse' x1='0' y1='{top}' x2='0' y2='{bottom}'", Stop.Elements(stops));

    /// <summary>A range of peaks with lit left faces, whose feet at <paramref name="foot"/> are lost in haze.</summary>
    public static string Mountains(Picture picture, Random random, double foot, double height, string rock, string light, string haze)
    {
        var peaks = new List<(double X, double Height)>();
        for (var x = random.Between(-60, 40); x < picture.Width + 100; x += height * random.Between(0.6, 1.3))
            peaks.Add((x, height * random.Between(0.5, 1)));

        var shade = picture.Between(foot - height, foot, rock, Mix(rock, haze, 0.4), haze);
        var lit = picture.Between(foot - height, foot, (0, light, 0.95), (0.5, light, 0.35), (0.95, light, 0));
        return Group("", [
            .. peaks.OrderByDescending(peak => peak.Height).Select(peak =>
            {
                (double, double) summit = (peak.X, foot - peak.Height);
                var left = Ragged(random, summit, (peak.X - peak.Height * 1.6, foot), 4);
                var right = Ragged(random, summit, (peak.X + peak.Height * 1.6, foot), 4);
                var spine = Ragged(random, summit, (peak.X + peak.Height * random.Between(-0.5, 0.2), foot), 4, roughness: 0.2);
                left.Reverse();
                return Shape(Polygon([.. left, .. right]), shade) + Shape(Polygon([.. left, .. spine]), lit);
            }),
            Rect(0, foot - 1, picture.Width, height * 2, haze)]);
    }

    /// <summary>A rolling skyline: the height of the ground at each x.</summary>
    public static Func<double, double> Rolling(Random random, double y, double swell)
    {
        double first = random.Between(0, 6), second = random.Between(0, 6);
        return x => y + swell * (Math.Sin(first + x / 210) + 0.4 * Math.Sin(second + x / 83));
    }

    /// <summary>The ground under a skyline, down to <paramref name="bottom"/>.</summary>
    public static string Hill(Picture picture, Func<double, double> skyline, double bottom, string fill) => Shape(Polygon([
        .. Enumerable.Range(0, (int)picture.Width / 12 + 2).Select(i => (i * 12.0, skyline(i * 12))),
        (picture.Width + 12, bottom), (0, bottom)]), fill);

    /// <summary>A hill with a far wood along its top, fading downwards into mist.</summary>
    public static string WoodedHill(Picture picture, Random random, double y, double swell, double tree, double bottom, string colour,
        string mist)
    {
        var skyline = Rolling(random, y, swell);
        var fill = picture.Between(y - swell - tree * 0.5, y + swell + tree * 2.2, colour, mist);
        return Hill(picture, skyline, bottom, fill) + Greenery.Treeline(random, 0, picture.Width, skyline, tree, fill);
    }

    public static string Boulder(Picture picture, Random random, double x, double y, double size, string colour)
    {
        var rim = Enumerable.Range(0, 7).Select(i => Around(0, 0, size * random.Between(0.8, 1.05), -100 + i * 33.3))
            .Select(point => (X: x + point.X, Y: y + point.Y * 0.75)).ToArray();
        return Ellipse(x + size * 0.2, y + size * 0.14, size * 1.4, size * 0.3, picture.Glow(Night))
               + Shape(Polygon(rim), picture.Lit(colour, Darker(colour, 0.65)), Outline(1.5, Darker(colour, 0.75)))
               + Shape(Polygon(rim[1], rim[2], rim[3], rim[4], (x, y - size * 0.36), (x - size * 0.45, y - size * 0.2)),
                   Lighter(colour, 0.22), Opacity(0.7));
    }

    /// <summary>A line broken at random, like a crag's edge.</summary>
    public static List<(double X, double Y)> Ragged(Random random, (double X, double Y) from, (double X, double Y) to, int depth,
        double roughness = 0.1)
    {
        if (depth == 0) return [from, to];
        var push = random.Between(-roughness, roughness);
        var middle = ((from.X + to.X) / 2 + (to.Y - from.Y) * push, (from.Y + to.Y) / 2 - (to.X - from.X) * push);
        return [.. Ragged(random, from, middle, depth - 1, roughness), .. Ragged(random, middle, to, depth - 1, roughness).Skip(1)];
    }
}
