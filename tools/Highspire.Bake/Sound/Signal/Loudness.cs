namespace Highspire.Bake.Sound;

/// <summary>Loudness in LUFS: power weighted as the ear hears it.</summary>
static class Loudness
{
    const double StepSeconds = 0.025;

    /// <summary>The loudness of a whole piece, leaving out its pauses.</summary>
    public static double Overall(Clip clip)
    {
        var powers = Powers(clip, windowSeconds: 0.4);
        var audible = powers.Max() * 1e-5;
        var gate = powers.Where(power => power > audible).Average() / 10;
        return FromPower(powers.Where(power => power > gate).Average());
    }

    /// <summary>The loudness of the loudest tenth of a second, which is how a short sound is judged.</summary>
    public static double Loudest(Clip clip) => FromPower(Powers(clip, windowSeconds: 0.1).Max());

    static double FromPower(double power) => 10 * Math.Log10(power) - 0.691;

    static double[] Powers(Clip clip, double windowSeconds)
    {
        var weighted = clip.Slice(0, clip.Length);
        weighted.Filter(() => Biquad.HighShelf(1682, 4));
        weighted.Filter(() => Biquad.HighPass(38, q: 0.5));

        var step = Clip.Frames(StepSeconds);
        var energies = new double[clip.Length / step + 1];
        foreach (var channel in weighted.Channels)
            for (var frame = 0; frame < channel.Length; frame++)
                energies[frame / step] += channel[frame] * channel[frame];

        var steps = (int)Math.Round(windowSeconds / StepSeconds);
        return [.. energies.Select((_, first) => energies.Skip(first).Take(steps).Sum() / (steps * step))];
    }
}
