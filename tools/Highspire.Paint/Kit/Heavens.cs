/*
 * Draws the night sky's lights as markup. Stars scatters dots over a band of the picture and calls
 * Twinkle for a few larger ones, while Twinkle also serves other drawings as a lone glint. Moon is
 * laid out at radius 50 and scaled as a whole, so its marks keep their places at any size.
 */
namespace Highspire.Paint;

/// <summary>Stars and the moon.</summary>
public static class Heavens
{
    /// <summary>Scattered stars that fade towards the bottom by the share <paramref name="fade"/>.</summary>
    public static string Stars(Picture picture, Random random, double top, double height, int count, double fade = 0.9) =>
        Group("", Enumerable.Range(0, count).Select(i =>
        {
            double x = random.Between(0, picture.Width), depth = random.NextDouble(), y = top + depth * height;
            var colour = random.Pick(White, "#cfe0ff", "#ffe9c4", "#e6ccff");
            // The share of depth dims a star: with a fade of 0.9, one at the very bottom keeps a
            // tenth of its strength.
            var opacity = random.Between(0.45, 1) * (1 - depth * fade);
            // Every 22nd star, counting from the first, is a twinkle, so 100 stars include 5. The
            // cube keeps most dots small: radii run from 0.5 to 1.8, but half are under about
            // 0.67.
            return i % 22 == 0
                ? Group(Opacity(1 - depth * fade), Twinkle(picture, x, y, random.Between(4, 10), colour))
                : Circle(x, y, 0.5 + Math.Pow(random.NextDouble(), 3) * 1.3, colour, $"fill-opacity='{opacity}'");
        }));

    /// <summary>A four-pointed star in its own glow.</summary>
    public static string Twinkle(Picture picture, double x, double y, double radius, string colour = GoldLight) =>
        Circle(x, y, radius * 1.7, picture.Glow(colour, 0.5))
        + Shape($"M{x} {y - radius} Q{x} {y} {x + radius} {y} Q{x} {y} {x} {y + radius} " +
                $"Q{x} {y} {x - radius} {y} Q{x} {y} {x} {y - radius}Z", White);

    public static string Moon(Picture picture, double x, double y, double radius)
    {
        (double X, double Y, double Size)[] seas = [(-18, -14, 17), (2, -26, 11), (20, -4, 14), (-26, 14, 10), (8, 20, 16), (-4, -2, 9)];
        (double X, double Y, double Size)[] craters = [(26, 22, 6), (-10, 32, 5), (30, -22, 4), (-34, -8, 3.5), (-6, -36, 3), (10, 4, 3)];
        // Craters go from dark to light, the reverse of the moon's own shading, so they look
        // sunken.
        return Group(At(x, y, radius / 50),
            Circle(0, 0, 170, picture.Radial(0.5, 0.5, 0.5, (0.25, "#dcd8ff", 0.42), (0.42, "#9fa4ff", 0.16), (0.7, "#8088f0", 0.05),
                (1, "#8088f0", 0))),
            Circle(0, 0, 50, picture.Radial(0.36, 0.32, 0.75, "#fffdf0", "#f3ecdf", "#bdb8e6")),
            Group("", seas.Select(sea =>
                Circle(sea.X, sea.Y, sea.Size * 1.3, picture.Radial(0.5, 0.5, 0.5, (0.5, "#9c94c8", 0.3), (1, "#9c94c8", 0))))),
            Group("", craters.Select(crater =>
                Circle(crater.X, crater.Y, crater.Size, picture.Lit((0, "#8f88c0", 0.5), (1, White, 0.55))))));
    }
}
