namespace Highspire.Paint.Rooms;

/// <summary>An oval pool of light.</summary>
sealed record Pool(double X, double Y, double RadiusX, double RadiusY, string Colour, double Strength = 1);

/// <summary>A room's light. The backdrop is multiplied by the whole of it, a loose object by the light at its place.</summary>
sealed class Lighting(string ambient, (double X, double Y) source, params Pool[] pools)
{
    const int FalloffSteps = 8;

    public double AngleAt(double x, double y) => Math.Clamp(double.RadiansToDegrees(Math.Atan2(source.X - x, y - source.Y + 120)), -70, 70);

    public string ColourAt(double x, double y) => pools.Aggregate(ambient, (light, pool) =>
        Mix(light, pool.Colour, pool.Strength * Falloff(double.Hypot((x - pool.X) / pool.RadiusX, (y - pool.Y) / pool.RadiusY))));

    public void Cast(Picture picture) => picture.Add(Group("style='mix-blend-mode:multiply'",
    [
        Rect(0, 0, picture.Width, picture.Height, ambient),
        .. pools.Select(pool => Ellipse(pool.X, pool.Y, pool.RadiusX, pool.RadiusY, picture.Radial(0.5, 0.5, 0.5, Stops(pool)))),
    ]));

    static Stop[] Stops(Pool pool) =>
        [.. Enumerable.Range(0, FalloffSteps + 1)
            .Select(i => new Stop(null, pool.Colour, pool.Strength * Falloff((double)i / FalloffSteps)))];

    static double Falloff(double distance) => distance >= 1 ? 0 : (1 + Math.Cos(Math.PI * distance)) / 2;
}
