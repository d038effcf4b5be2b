/*
 * Turns clips into OGG bytes and back by passing raw 16-bit samples through oggenc and oggdec.
 * Both directions interleave the channels, left at even indexes and right at odd ones, and share
 * Pipe, which runs one process to its end for each call.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Highspire.Bake.Sound;

/// <summary>Encodes and decodes through the programs of vorbis-tools.</summary>
static class OggCodec
{
    public static byte[] Encode(Clip clip, int quality)
    {
        var samples = new short[clip.Length * 2];
        // Clamping comes before the cast, which would otherwise overflow: a sample of 1.2 becomes
        // 32767.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(Math.Clamp((i % 2 == 0 ? clip.Left : clip.Right)[i / 2], -1, 1) * short.MaxValue);

        // A fixed stream serial keeps the file the same while its source is.
        var arguments = $"--quiet --raw --raw-rate {Clip.Rate} --quality {quality} --serial 1 -";
        return Pipe("oggenc", arguments, MemoryMarshal.AsBytes(samples.AsSpan()).ToArray());
    }

    public static Clip Decode(byte[] ogg)
    {
        var samples = MemoryMarshal.Cast<byte, short>(Pipe("oggdec", "--quiet --raw --output - -", ogg).AsSpan());
        var clip = new Clip(new float[samples.Length / 2], new float[samples.Length / 2]);
        for (var i = 0; i < samples.Length; i++) (i % 2 == 0 ? clip.Left : clip.Right)[i / 2] = (float)samples[i] / short.MaxValue;
        return clip;
    }

    static byte[] Pipe(string program, string arguments, byte[] input)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Output is drained while input is still being written. Otherwise the program could block
        // on a full output pipe while this side blocks on a full input pipe.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        // Closing the input tells the program that no more is coming; without it both would wait
        // forever.
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed with code {process.ExitCode}.");
    }
}
