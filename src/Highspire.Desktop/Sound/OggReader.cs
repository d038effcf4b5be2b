using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Highspire.Desktop.Sound;

/// <summary>Decodes a clip into 16-bit samples. A missing or damaged one throws <see cref="InvalidDataException"/>.</summary>
public sealed class OggReader(SoundClip clip) : IDisposable
{
    const float LongestLoss = 0.1f;

    readonly float[] samples = new float[4096];
    VorbisReader vorbis = Open(clip, isChecked: false);
    long samplesRead;

    public int SampleRate => vorbis.SampleRate;
    public AudioChannels Channels => (AudioChannels)vorbis.Channels;

    public byte[] NewBuffer(float seconds) => new byte[(int)MathF.Ceiling(seconds * SampleRate) * vorbis.Channels * sizeof(short)];

    /// <summary>Answers how many bytes were filled, which is fewer than there is room for only at the clip's end.</summary>
    public int Read(Span<byte> buffer)
    {
        var room = MemoryMarshal.Cast<byte, short>(buffer);
        var filled = 0;
        while (filled < room.Length && Decode(Math.Min(samples.Length, room.Length - filled)) is > 0 and var count)
        {
            foreach (var sample in samples.AsSpan(0, count)) room[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        // The decoder passes over damaged stretches without a word.
        samplesRead += filled;
        if (filled < room.Length && samplesRead < (clip.Seconds - LongestLoss) * SampleRate * vorbis.Channels)
            throw new InvalidDataException("A part of it is missing.");
        return filled * sizeof(short);
    }

    /// <summary>How far into the clip it has decoded.</summary>
    public double SecondsRead => (double)samplesRead / vorbis.Channels / SampleRate;

    public void Seek(double seconds)
    {
        try
        {
            vorbis.SeekTo(TimeSpan.FromSeconds(seconds));
        }
        catch (Exception error)
        {
            throw new InvalidDataException(error.Message, error);
        }

        samplesRead = vorbis.SamplePosition * vorbis.Channels;
    }

    public void Rewind()
    {
        vorbis.Dispose();
        (vorbis, samplesRead) = (Open(clip, isChecked: true), 0);
    }

    public void Dispose() => vorbis.Dispose();

    // The decoder has no exception of its own for a file that makes no sense to it, and it may never come back from a
    // damaged one, so it is given only a file that has been found whole.
    static VorbisReader Open(SoundClip clip, bool isChecked)
    {
        FileStream? file = null;
        try
        {
            file = File.OpenRead(clip.FilePath);
            if (!isChecked) OggPages.Check(file);
            file.Position = 0;
            return new VorbisReader(file, closeOnDispose: true);
        }
        catch (Exception error)
        {
            file?.Dispose();
            throw error as InvalidDataException ?? new InvalidDataException(error.Message, error);
        }
    }

    int Decode(int count)
    {
        try
        {
            return vorbis.ReadSamples(samples, 0, count);
        }
        catch (Exception error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }
}
