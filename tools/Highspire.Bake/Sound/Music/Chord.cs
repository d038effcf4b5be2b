namespace Highspire.Bake.Sound;

/// <summary>A chord symbol such as <c>Em7</c> or <c>D/F#</c>, and the keys that an accompaniment takes from it.</summary>
sealed record Chord(int Root, int[] Intervals, int Bass)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 2],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Read(string symbol, SourceLine line)
    {
        var names = symbol.Split('/');
        if (Pitch.Class(names[0], out var kind) is not { } root || Pitch.Class(names[^1], out _) is not { } bass)
            throw line.Error($"'{symbol}' is not a chord");
        return new(root, line.Find(Kinds, kind), bass);
    }

    /// <summary>
    /// The key of a figure: b, f and o are the bass (in the octave under the split), the fifth over it and its octave;
    /// 1 to 9 count the chord's notes up from the split, which keeps the voices close from chord to chord.
    /// </summary>
    public int? Key(string figure, int split)
    {
        var bass = Pitch.AtOrAbove(Bass, split - Pitch.Octave);
        return figure switch
        {
            "b" => bass,
            "f" => Pitch.AtOrAbove(Bass == Root ? Root + Intervals[2] : Root, bass),
            "o" => bass + Pitch.Octave,
            [>= '1' and <= '9'] => Counted(figure[0] - '1', split),
            _ => null,
        };
    }

    int Counted(int index, int split) =>
        Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, split)).Order().ElementAt(index % Intervals.Length)
        + index / Intervals.Length * Pitch.Octave;
}
