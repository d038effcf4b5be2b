using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Highspire.Desktop.Sound;

/// <summary>Decodes a clip into 16-bit samples.</summary>
public sealed class OggReader(SoundClip clip) : IDisposable
{
    readonly float[] samples = new float[4096];
    VorbisReader vorbis = new(clip.FilePath);

    public int SampleRate => vorbis.SampleRate;
    public AudioChannels Channels => (AudioChannels)vorbis.Channels;

    public byte[] NewBuffer(float seconds) => new byte[(int)MathF.Ceiling(seconds * SampleRate) * vorbis.Channels * sizeof(short)];

    /// <summary>Answers how many bytes were filled, which is fewer than there is room for only at the clip's end.</summary>
    public int Read(Span<byte> buffer)
    {
        var room = MemoryMarshal.Cast<byte, short>(buffer);
        var filled = 0;
        while (filled < room.Length && vorbis.ReadSamples(samples, 0, Math.Min(samples.Length, room.Length - filled)) is > 0 and var count)
        {
            foreach (var sample in samples.AsSpan(0, count)) room[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        return filled * sizeof(short);
    }

    public void Rewind()
    {
        vorbis.Dispose();
        vorbis = new VorbisReader(clip.FilePath);
    }

    public void Dispose() => vorbis.Dispose();
}
