/*
 * Holds stereo sound and the basic operations on it. Add, Amplify and Filter change the samples in
 * place, while Slice copies them. Length is taken from the left channel, so both arrays must be
 * equally long.
 */
namespace Highspire.Bake.Sound;

/// <summary>Stereo samples, full scale at 1.</summary>
sealed record Clip(float[] Left, float[] Right)
{
    public const int Rate = 44100;

    public int Length => Left.Length;

    public double Seconds => (double)Length / Rate;

    public float[][] Channels => [Left, Right];

    public double Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Clip Silence(double seconds) => new(new float[Frames(seconds)], new float[Frames(seconds)]);

    /// <summary>Builds a clip from a function of time, which is called once for each frame, in order.</summary>
    public static Clip Of(double seconds, Func<double, double> wave)
    {
        var samples = new float[Frames(seconds)];
        for (var frame = 0; frame < samples.Length; frame++) samples[frame] = (float)wave((double)frame / Rate);
        // The right channel gets its own copy; with one shared array, an in-place change would be
        // applied twice.
        return new(samples, [.. samples]);
    }

    public float LevelAt(int frame) => Math.Max(Math.Abs(Left[frame]), Math.Abs(Right[frame]));

    public Clip Slice(int from, int to) => new(Left[from..to], Right[from..to]);

    /// <summary>
    /// Throws if no frame is louder than the level, as in silence; LastAbove does the same.
    /// </summary>
    public int FirstAbove(double level) => Enumerable.Range(0, Length).First(frame => LevelAt(frame) > level);

    /// <summary>
    /// Searches backwards and returns the index of the frame itself, so a slice that ends there
    /// leaves that frame out.
    /// </summary>
    public int LastAbove(double level) => Enumerable.Range(1, Length).Select(back => Length - back).First(frame => LevelAt(frame) > level);

    /// <summary>Mixes another clip in; what runs past the end is lost. Pan goes from -1 (left) to 1 (right).</summary>
    public void Add(Clip other, double at = 0, double gain = 1, Ramp pan = default)
    {
        var offset = Frames(at);
        for (var frame = 0; frame < other.Length && offset + frame < Length; frame++)
        {
            // Pan moves over the length of the added clip, not of this one. The squares of the two
            // side gains add up to 2 throughout: at 0 both are 1, at 1 the left is 0 and the right
            // about 1.41.
            var side = pan.At((double)frame / other.Length);
            Left[offset + frame] += (float)(other.Left[frame] * gain * Math.Sqrt(1 - side));
            Right[offset + frame] += (float)(other.Right[frame] * gain * Math.Sqrt(1 + side));
        }
    }

    public void Amplify(Func<int, double> gainAtFrame)
    {
        for (var frame = 0; frame < Length; frame++)
        {
            var gain = (float)gainAtFrame(frame);
            Left[frame] *= gain;
            Right[frame] *= gain;
        }
    }

    public void Filter(Func<Biquad> makeFilter)
    {
        foreach (var channel in Channels)
        {
            // A filter remembers past samples, so sharing one would leak the left channel into the
            // right.
            var filter = makeFilter();
            for (var frame = 0; frame < Length; frame++) channel[frame] = (float)filter.Next(channel[frame]);
        }
    }
}
