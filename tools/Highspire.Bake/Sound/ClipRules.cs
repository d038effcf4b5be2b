/*
 * Measures a finished clip and yields a message for each limit that it breaks, so a sound clip
 * yields none. Music is measured by its overall loudness and may start late; an effect is measured
 * by its loudest part, and must start promptly and stand out from the music.
 */
namespace Highspire.Bake.Sound;

/// <summary>What a finished clip must keep to. Levels are in LUFS, peaks in decibels under full scale.</summary>
sealed record ClipRules(bool IsMusic, double Level, bool Loops, double ShortestSeconds = 0)
{
    public const double MusicLevel = -25;

    const double Tolerance = 0.75, HighestPeak = -6, HighestOffset = -60, HighestEnd = -48, Silence = -55, LongestLead = 0.01;

    public double LoudnessOf(Clip clip) => IsMusic ? Loudness.Overall(clip) : Loudness.Loudest(clip);

    public string Describe(Clip clip) =>
        $"{clip.Seconds,6:F2} s  {LoudnessOf(clip):F1} LUFS  peak {Decibels.FromGain(clip.Peak),5:F1} dB  lead {Lead(clip) * 1000:F1} ms";

    public IEnumerable<string> Faults(Clip clip)
    {
        var loudness = LoudnessOf(clip);
        if (Math.Abs(loudness - Level) > Tolerance) yield return $"misses its level of {Level} LUFS";
        // The bound is -24.25, the loudest that music set to MusicLevel may measure. An effect set
        // to -24 that measures -24.5 meets its own level but fails here.
        if (!IsMusic && loudness <= MusicLevel + Tolerance) yield return "is no louder than the music";
        if (Decibels.FromGain(clip.Peak) > HighestPeak) yield return $"peaks above {HighestPeak} dB";
        if (clip.Channels.Any(channel => Decibels.FromGain(Math.Abs(channel.Average())) > HighestOffset)) yield return "has a DC offset";
        if (!IsMusic && Lead(clip) > LongestLead) yield return "starts late";
        if (clip.Seconds < ShortestSeconds) yield return $"is shorter than {ShortestSeconds} s";
        if (Loops && clip.Channels.Any(JumpsAtSeam)) yield return "clicks where it loops";
        // A looping clip may be cut in mid-wave, so its seam is judged instead of its ends.
        if (!Loops && Decibels.FromGain(Math.Max(clip.LevelAt(0), clip.LevelAt(clip.Length - 1))) > HighestEnd)
            yield return "clicks at an end";
    }

    static double Lead(Clip clip) => (double)clip.FirstAbove(Decibels.ToGain(Silence)) / Clip.Rate;

    /// <summary>A seam is heard when the step across it is greater than the steps that lead up to it.</summary>
    static bool JumpsAtSeam(float[] channel)
    {
        // The tail is the last 5 ms, and the channel must be at least that long. If its greatest
        // step is 0.01, a jump of 0.02 from last sample to first is a click; the floor at Silence
        // spares tiny jumps after a still tail.
        var tail = channel[^Clip.Frames(0.005)..];
        var usualStep = tail.Zip(tail[1..], (before, after) => Math.Abs(after - before)).Max();
        return Math.Abs(channel[0] - channel[^1]) > Math.Max(usualStep, Decibels.ToGain(Silence));
    }
}
