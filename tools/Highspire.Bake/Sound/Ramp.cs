namespace Highspire.Bake.Sound;

/// <summary>A value that moves from one end to the other as progress goes from 0 to 1.</summary>
readonly record struct Ramp(double From, double To)
{
    public double At(double progress) => double.Lerp(From, To, progress);

    /// <summary>Moves by equal ratios, which the ear hears as an even slide.</summary>
    public double Glide(double progress) => From * Math.Pow(To / From, progress);
}
