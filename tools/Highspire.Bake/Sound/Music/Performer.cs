/*
 * Turns the written notes of one part into timed notes with velocities. The public Play walks the
 * sections in order and counts the quavers elapsed, the private Play sets each note's start and
 * end, and Velocity sets its force. Both of the latter draw from the same Random, so a change in
 * the order of notes or draws changes every later one.
 */
namespace Highspire.Bake.Sound;

/// <summary>Plays a part as a person would: with stresses, phrases that breathe, and never quite on the grid.</summary>
sealed class Performer(Part part, double quaverSeconds, Random random)
{
    const double Looseness = 0.009, RollSeconds = 0.022, Overlap = 0.025;
    const int PhraseBars = 4;

    public List<Note> Play(IEnumerable<Section> sections)
    {
        var notes = new List<Note>();
        var elapsed = 0.0;
        foreach (var section in sections)
        {
            foreach (var (_, phrase) in section.Phrases.Where(entry => entry.Part == part))
            {
                var written = phrase.Notes(part, section);
                var middleKey = written.Average(note => note.Key);
                notes.AddRange(written.Select(note => Play(note, section, elapsed, middleKey)));
            }

            // Added even when the part has no phrase here, so that its next entry still falls in
            // the right place.
            elapsed += section.Elapsed(section.Length);
        }

        return notes;
    }

    Note Play(WrittenNote note, Section section, double elapsed, double middleKey)
    {
        var touch = part.Instrument.Touch;
        var rings = touch == Touch.Ringing && note.IsAccompaniment;
        var start = Seconds(note.Position) + random.Within(Looseness);
        // A ringing accompaniment note lasts until the next chord, whatever its written length;
        // other notes are scaled by Hold.
        var end = Seconds(rings ? section.NextChordAfter(note.Position) : note.Position + note.Length * part.Hold) + Overlap;
        if (touch == Touch.Ringing) start += note.Voice * RollSeconds;
        return new(Math.Max(0, start), end, note.Key, Velocity(note, section, middleKey));

        double Seconds(double position) => (elapsed + section.Elapsed(position)) * quaverSeconds - part.Instrument.Lead;
    }

    int Velocity(WrittenNote note, Section section, double middleKey)
    {
        var phraseLength = PhraseBars * section.Metre.Bar;
        // Over four bars of 4/4, 32 quavers, the arch rises from 0.95 to 1.04 at quaver 16 and
        // falls back.
        var arch = 0.95 + 0.09 * Math.Sin(Math.PI * (note.Position % phraseLength) / phraseLength);
        var contour = note.IsAccompaniment || part.Instrument.IsDrumKit ? 1 : 1 + 0.005 * (note.Key - middleKey);
        var force = 40 + 65 * section.Force.At(note.Position / section.Length);
        return (int)Math.Clamp(force * arch * contour * section.Metre.Stress(note.Position) + random.Within(3), 1, 127);
    }
}
