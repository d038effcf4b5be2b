/*
 * Plays one instrument's notes into a clip with a new synthesizer for each call. Time advances in
 * blocks of 32 frames: notes that are over are released, notes that are due are struck, held
 * instruments get their swell, and only then is the block rendered. Notes therefore start and end
 * on block edges, under a millisecond late.
 */
using MeltySynth;

namespace Highspire.Bake.Sound;

/// <summary>A note as played: times in seconds, velocity from 1 to 127.</summary>
readonly record struct Note(double Start, double End, int Key, int Velocity);

/// <summary>Plays notes on the sound font's instruments, dry.</summary>
sealed class Sampler(SoundFont font)
{
    const int Block = 32;
    const int ProgramChange = 0xC0, ControlChange = 0xB0, PitchBend = 0xE0, Expression = 11, DrumChannel = 9;
    const int NoBend = 8192, FullBendCents = 200;
    const double ReleaseSeconds = 3;

    public Clip Play(Instrument instrument, IReadOnlyList<Note> notes)
    {
        var settings = new SynthesizerSettings(Clip.Rate) { BlockSize = Block, EnableReverbAndChorus = false, MaximumPolyphony = 128 };
        var synthesizer = new Synthesizer(font, settings);
        var channel = instrument.IsDrumKit ? DrumChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, instrument.Program, 0);
        // The bend is a 14-bit value sent as its low and then its high seven bits. 50 cents give
        // 8192 + 2048 = 10240, sent as 0 and 80; 200 cents would give 16384, which no longer fits.
        var bend = NoBend + NoBend * instrument.Cents / FullBendCents;
        synthesizer.ProcessMidiMessage(channel, PitchBend, bend & 0x7F, bend >> 7);

        // Needs at least one note, as Max throws on an empty list.
        var clip = Clip.Silence(notes.Max(note => note.End) + ReleaseSeconds);
        var waiting = new Queue<Note>(notes.OrderBy(note => note.Start));
        var sounding = new List<Note>();
        var breath = 1.0;
        for (var frame = 0; frame + Block <= clip.Length; frame += Block)
        {
            var now = (double)frame / Clip.Rate;
            Release(note => note.End <= now);
            while (waiting.TryPeek(out var next) && next.Start <= now)
            {
                // Notes are released by key alone, so an older note on the same key must end
                // first; its later release would cut off the new one.
                Release(note => note.Key == next.Key);
                synthesizer.NoteOn(channel, next.Key, next.Velocity);
                sounding.Add(waiting.Dequeue());
            }

            if (instrument.Touch == Touch.Held && sounding.Count > 0)
            {
                // Follows the newest note, moving 1.5% of the way in each block, so that
                // expression does not jump from one note to the next.
                breath = double.Lerp(breath, Swell(sounding[^1], now), 0.015);
                synthesizer.ProcessMidiMessage(channel, ControlChange, Expression, (int)(127 * breath));
            }

            synthesizer.Render(clip.Left.AsSpan(frame, Block), clip.Right.AsSpan(frame, Block));
        }

        return clip;

        void Release(Predicate<Note> isOver)
        {
            foreach (var note in sounding.FindAll(isOver)) synthesizer.NoteOff(channel, note.Key);
            sounding.RemoveAll(isOver);
        }
    }

    /// <summary>A player leans into a long note and lets it go; a sample alone would stay flat.</summary>
    static double Swell(Note note, double now)
    {
        var length = note.End - note.Start;
        var progress = (now - note.Start) / length;
        var depth = Math.Min(1, length / 1.5);
        // A note of 1.5 seconds or more starts at 0.88, reaches about 0.99 before its middle and
        // ends at 0.74. Shorter notes move less, in proportion to their length.
        return 0.9 + depth * (0.14 * Math.Sin(Math.PI * progress) - 0.14 * progress * progress - 0.02);
    }
}
