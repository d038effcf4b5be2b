using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Highspire.Desktop.Sound;

/// <summary>
/// A long clip, decoded a little ahead of what is heard. Once it has been silent for a while, as music is when the player
/// turns it down to nothing, it is neither decoded nor mixed: it keeps its time, and goes on from there once it is heard.
/// </summary>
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

    /// <summary>Longer than a fade's moment at nothing, as a piece that fades in begins.</summary>
    static readonly TimeSpan LongestSilenceDecoded = TimeSpan.FromSeconds(1);

    readonly OggReader reader;
    readonly byte[] buffer;
    readonly bool loops;
    readonly Stopwatch silent = new(), stopped = new();
    double stoppedAt;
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

    public bool HasEnded => stopped.IsRunning ? !loops && Heard >= Clip.Seconds : isDecoded && Output.PendingBufferCount == 0;

    /// <summary>Where in the clip the music would be heard now, while it is stopped.</summary>
    double Heard => stoppedAt + stopped.Elapsed.TotalSeconds;

    /// <exception cref="InvalidDataException">The clip is damaged where it goes on.</exception>
    public float Volume
    {
        set
        {
            Output.Volume = value;
            if (value > 0)
            {
                silent.Reset();
                if (stopped.IsRunning) GoOn();
            }
            else if (!silent.IsRunning) silent.Start();
        }
    }

    public void Feed()
    {
        if (stopped.IsRunning) return;
        if (silent.Elapsed > LongestSilenceDecoded)
        {
            Stop();
            return;
        }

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

    /// <summary>What is queued and not yet heard is let go.</summary>
    void Stop()
    {
        stoppedAt = reader.SecondsRead - Output.PendingBufferCount * BufferSeconds;
        Output.Stop();
        stopped.Restart();
    }

    void GoOn()
    {
        // What was queued may have reached past the end of a loop.
        var heard = loops ? (Heard % Clip.Seconds + Clip.Seconds) % Clip.Seconds : Heard;
        if (heard >= Clip.Seconds) return;
        stopped.Reset();
        reader.Seek(heard);
        isDecoded = false;
        Output.Play();
        Feed();
    }
}
