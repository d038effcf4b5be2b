namespace Highspire.Bake.Sound;

/// <summary>A struck thing: its overtones as (ratio to the note, strength), and how much of the blow itself is heard.</summary>
sealed record Material(double Knock, params (double Ratio, double Strength)[] Overtones)
{
    const double AttackSeconds = 0.002, HighestHertz = 12000;

    public static readonly IReadOnlyDictionary<string, Material> ByName = new Dictionary<string, Material>
    {
        ["glass"] = new(0.05, (1, 1), (1.003, 0.35), (2.32, 0.22), (4.25, 0.09), (6.63, 0.03)),
        ["bell"] = new(0.04, (1, 1), (1.002, 0.4), (2, 0.45), (3.01, 0.2), (4.16, 0.12), (5.43, 0.06)),
        ["metal"] = new(0.4, (1, 1), (1.49, 0.6), (2.09, 0.7), (2.76, 0.5), (3.93, 0.4), (5.4, 0.25)),
        ["wood"] = new(0.6, (1, 1), (2.57, 0.4), (3.98, 0.25), (6.1, 0.08)),
        ["stone"] = new(3, (1, 1), (1.37, 0.8), (1.93, 0.7), (2.71, 0.5), (3.6, 0.4), (5.2, 0.2)),
        ["earth"] = new(7, (1, 1), (1.6, 0.4)),
    };

    /// <summary>In stone and earth the noise is the sound itself; elsewhere it is only the first touch.</summary>
    double KnockDecay => Knock > 1 ? 1.3 : 6;

    /// <summary>One blow, which dies away by 60 dB in <paramref name="seconds"/>; higher overtones die sooner.</summary>
    public Clip Strike(double hertz, double seconds, Random random)
    {
        var knock = Biquad.BandPass(Math.Min(hertz * 3, HighestHertz / 2), q: 0.9);
        var soften = Biquad.LowPass(Math.Min(hertz * 6, HighestHertz / 2));
        return Clip.Of(seconds, time =>
        {
            var decibels = -60 * time / seconds;
            var sample = Knock * soften.Next(knock.Next(random.Within(1))) * Decibels.ToGain(decibels * KnockDecay);
            foreach (var (ratio, strength) in Overtones)
                if (hertz * ratio < HighestHertz)
                    sample += strength * Math.Sin(Math.Tau * hertz * ratio * time) * Decibels.ToGain(decibels * Math.Pow(ratio, 0.6));
            return sample * Math.Min(1, time / AttackSeconds);
        });
    }
}
