namespace Highspire.Bake.Sound;

/// <summary>Note names as keyboard keys: C4 is 60, A4 is 440 Hz.</summary>
static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads the letter and accidental at the start of a name, and hands back what follows them.</summary>
    public static int? Class(string name, out string rest)
    {
        var natural = char.IsAsciiLetterUpper(name[0]) ? "C D EF G A B".IndexOf(name[0]) : -1;
        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural < 0 ? null : natural + accidental;
    }

    public static int? Key(string note) =>
        Class(note, out var rest) is { } pitch && int.TryParse(rest, out var octave) ? pitch + Octave * (octave + 1) : null;

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / (double)Octave);

    /// <summary>The lowest key of a pitch class that is not under <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int pitchClass, int floor) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
