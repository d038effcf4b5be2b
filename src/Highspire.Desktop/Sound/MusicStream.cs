using Microsoft.Xna.Framework.Audio;

namespace Highspire.Desktop.Sound;

/// <summary>A long clip, decoded a little ahead of what is heard.</summary>
sealed class MusicStream : IDisposable
{
    const float BufferSeconds = 0.1f;

    /// <summary>Enough to play on through a change of scene, or the slow first frames on a busy computer.</summary>
    const int BuffersAhead = 20;

    /// <summary>
    /// What a start decodes, and each step adds at most: all that lies ahead at once would hold up the step that starts the
    /// music, often the slow first one of a scene, by some hundredths of a second.
    /// </summary>
    const int BuffersAtOnce = 4;

    readonly OggReader reader;
    readonly byte[] buffer;
    readonly bool loops;
    bool isDecoded;

    public MusicStream(SoundClip clip, bool loops)
    {
        (Clip, reader, this.loops) = (clip, new OggReader(clip), loops);
        buffer = reader.NewBuffer(BufferSeconds);
        Output = new DynamicSoundEffectInstance(reader.SampleRate, reader.Channels);
        Feed();
    }

    public SoundClip Clip { get; }

    public DynamicSoundEffectInstance Output { get; }

    public bool HasEnded => isDecoded && Output.PendingBufferCount == 0;

    public void Feed()
    {
        for (var fed = 0; fed < BuffersAtOnce && !isDecoded && Output.PendingBufferCount < BuffersAhead; fed++)
        {
            var length = reader.Read(buffer);
            if (length < buffer.Length && loops)
            {
                reader.Rewind();
                length += reader.Read(buffer.AsSpan(length));
            }

            isDecoded = length < buffer.Length;
            if (length > 0) Output.SubmitBuffer(buffer, 0, length);
        }
    }

    public void Dispose() => reader.Dispose();
}
