/*
 * Adds reverberation to a mix. Echo folds the send to mono and smears it in Diffuse, runs it
 * through the eight delay lines, filters the result and adds it to the mix. Each line is a ring
 * indexed by the frame number modulo its length, so a slot is read just before it is overwritten
 * and yields the sample from one full length ago.
 */
namespace Highspire.Bake.Sound;

/// <summary>Reverberation: eight delay lines that feed each other. <paramref name="Seconds"/> is the time to die away by 60 dB.</summary>
readonly record struct Room(double Seconds, double Wet)
{
    const double PreDelay = 0.018, Damping = 0.3, Diffusion = 0.62;

    // Primes, so that no two echoes fall together.
    static readonly int[] EchoFrames = [1123, 1429, 1721, 2053, 2381, 2767, 3163, 3571];
    static readonly int[] DiffuserFrames = [131, 223, 367, 557];

    public static Room Read(SourceLine line, Room fallback) => new(line.Number("room", fallback.Seconds), line.Number("wet", fallback.Wet));

    /// <summary>Adds the room's echo of <paramref name="send"/> to <paramref name="mix"/>, which is as long.</summary>
    public void Echo(Clip send, Clip mix)
    {
        // A lambda in a struct cannot capture its members, so the value is copied to a local
        // first.
        var seconds = Seconds;
        var lines = EchoFrames.Select(frames => new double[frames]).ToArray();
        // Longer lines lose more on each pass, so that all die away together. At 2.2 seconds, the
        // line of 1123 frames loses about 0.69 dB a pass.
        var feedback = EchoFrames.Select(frames => Decibels.ToGain(-60.0 * frames / Clip.Rate / seconds)).ToArray();
        var damped = new double[lines.Length];
        var input = Diffuse(send);
        var echo = Clip.Silence(send.Seconds);
        for (var frame = 0; frame < echo.Length; frame++)
        {
            // Each output keeps 30% of its previous value, which makes high tones fade sooner than
            // low ones.
            for (var i = 0; i < lines.Length; i++)
                damped[i] = double.Lerp(lines[i][frame % lines[i].Length] * feedback[i], damped[i], Damping);
            echo.Left[frame] = (float)(damped[0] - damped[2] + damped[5] - damped[7]);
            echo.Right[frame] = (float)(damped[1] - damped[3] + damped[4] - damped[6]);

            // Taking a quarter of the sum from each of the eight lines keeps their total energy
            // unchanged, so that only feedback and damping make the echo decay. The factor must
            // follow the number of lines.
            var shared = damped.Sum() * 2 / lines.Length;
            for (var i = 0; i < lines.Length; i++)
                lines[i][frame % lines[i].Length] = damped[(i + 3) % lines.Length] - shared + (i % 3 == 0 ? -input[frame] : input[frame]);
        }

        echo.Filter(() => Biquad.HighPass(180));
        echo.Filter(() => Biquad.LowPass(7000));
        mix.Add(echo, PreDelay, Wet / 2);
    }

    static double[] Diffuse(Clip clip)
    {
        var samples = clip.Left.Zip(clip.Right, (left, right) => (left + right) / 2.0).ToArray();
        foreach (var frames in DiffuserFrames)
        {
            var line = new double[frames];
            for (var frame = 0; frame < samples.Length; frame++)
            {
                // Each stage is an all-pass: it spreads a click over time but leaves the balance
                // of tones alone. The stages work on the same array in turn.
                var delayed = line[frame % frames];
                var fed = line[frame % frames] = samples[frame] + Diffusion * delayed;
                samples[frame] = delayed - Diffusion * fed;
            }
        }

        return samples;
    }
}
