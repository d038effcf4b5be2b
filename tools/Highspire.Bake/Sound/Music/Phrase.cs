namespace Highspire.Bake.Sound;

/// <summary>A note as written: its place and length in quavers, and its place in a chord that is struck together.</summary>
readonly record struct WrittenNote(double Position, double Length, int Key, int Voice, bool IsAccompaniment);

/// <summary>
/// What a part plays in a section: a tune in note names, or a figure that follows the chords. It repeats to fill the section.
/// </summary>
sealed class Phrase(SourceLine line, string[] words)
{
    const string Rest = "r", Tie = "~";

    public List<WrittenNote> Notes(Part part, Section section)
    {
        var notes = new List<WrittenNote>();
        foreach (var (position, length, name) in Steps(section))
        {
            if (name == Tie) notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
            else if (name != Rest) notes.AddRange(name.Split('+').SelectMany(Voice));

            IEnumerable<WrittenNote> Voice(string note, int voice)
            {
                if (section.ChordAt(position).Key(note, part.Split) is null)
                {
                    var key = part.Instrument.IsDrumKit ? line.Find(Instrument.DrumKeys, note) : line.ToKey(note);
                    yield return new(position, length, key + (int)line.Number("octave", 0) * Pitch.Octave, voice, false);
                    yield break;
                }

                // A figure that is held through a change of chord moves with it.
                for (var from = position; from < position + length; from = section.NextChordAfter(from))
                {
                    var to = Math.Min(position + length, section.NextChordAfter(from));
                    yield return new(from, to - from, section.ChordAt(from).Key(note, part.Split)!.Value, voice, true);
                }
            }
        }

        return notes;
    }

    IEnumerable<(double Position, double Length, string Name)> Steps(Section section)
    {
        var bars = Metre.SplitBars(words);
        var barCount = (int)section.Length / section.Metre.Bar;
        if (barCount % bars.Length != 0) throw line.Error($"{bars.Length} bars do not fill a section of {barCount}");

        var position = 0.0;
        for (var bar = 0; bar < barCount; bar++)
        {
            foreach (var step in bars[bar % bars.Length].Select(word => word.Split(':')))
            {
                var length = step.Length > 1 ? line.ToNumber(step[1]) : 1;
                yield return (position, length, step[0]);
                position += length;
            }

            if (position != (bar + 1) * section.Metre.Bar) throw line.Error($"bar {bar + 1} is not {section.Metre.Bar} quavers long");
        }
    }
}
