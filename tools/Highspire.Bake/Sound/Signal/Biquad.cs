/*
 * Filters one signal a sample at a time: Next derives high, band and low outputs from the input
 * and two stored states, then blends them by the gains that the factory methods chose. The states
 * carry over, so each channel needs its own instance, fed in order.
 */
namespace Highspire.Bake.Sound;

/// <summary>A second-order filter in state-variable form, which stays stable while its frequency is swept.</summary>
sealed class Biquad(double hertz, double q, double lowGain, double bandGain, double highGain)
{
    const double Flat = 0.7071;

    double slope = SlopeAt(hertz), bandState, lowState;

    public static Biquad LowPass(double hertz) => new(hertz, Flat, 1, 0, 0);

    public static Biquad HighPass(double hertz, double q = Flat) => new(hertz, q, 0, 0, 1);

    public static Biquad BandPass(double hertz, double q) => new(hertz, q, 0, 1, 0);

    public static Biquad HighShelf(double hertz, double decibels) =>
        new(hertz, Flat, 1, Decibels.ToGain(decibels / 2), Decibels.ToGain(decibels));

    /// <summary>
    /// Leaves the states alone, so the sound runs on unbroken through a sweep.
    /// </summary>
    public void Tune(double frequency) => slope = SlopeAt(frequency);

    public double Next(double input)
    {
        var high = (input - (1 / q + slope) * bandState - lowState) / (1 + slope / q + slope * slope);
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        // Dividing by q gives a band pass a gain of 1 at its centre, however narrow it is.
        return lowGain * low + bandGain * band / q + highGain * high;
    }

    static double SlopeAt(double frequency) => Math.Tan(Math.PI * frequency / Clip.Rate);
}
