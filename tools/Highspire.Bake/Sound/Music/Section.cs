namespace Highspire.Bake.Sound;

/// <summary>Some bars with their chords, their dynamics and what each part plays. Positions are in quavers from its start.</summary>
sealed class Section(SourceLine heading, Metre metre)
{
    const int SlowingBars = 2;

    readonly List<(double Start, Chord Chord)> chords = [];

    public Metre Metre => metre;

    public double Length { get; private set; }

    public Ramp Force { get; } = heading.Ramp("force", 0.7);

    public List<(Part Part, Phrase Phrase)> Phrases { get; } = [];

    public void AddChords(SourceLine line, IEnumerable<string> symbols)
    {
        foreach (var bar in Metre.SplitBars(symbols))
        {
            chords.AddRange(bar.Select((symbol, i) => (Length + (double)i * metre.Bar / bar.Length, Chord.Read(symbol, line))));
            Length += metre.Bar;
        }
    }

    public Chord ChordAt(double position) => chords.Last(chord => chord.Start <= position).Chord;

    public double NextChordAfter(double position) => chords.Select(chord => chord.Start).FirstOrDefault(start => start > position, Length);

    /// <summary>
    /// The time it takes to reach a position, in quavers at full tempo: the last bars ease down to the <c>slow</c> share.
    /// </summary>
    public double Elapsed(double position)
    {
        var span = Math.Min(Length, SlowingBars * metre.Bar);
        var into = Math.Max(0, position - (Length - span));
        return position + (1 / heading.Number("slow", 1) - 1) * into * into / (2 * span);
    }
}
