namespace Highspire.Bake.Sound;

/// <summary>How an instrument's notes end.</summary>
enum Touch
{
    /// <summary>Bowed, blown or sung: notes join up and swell.</summary>
    Held,

    /// <summary>Notes last as written.</summary>
    Plucked,

    /// <summary>Notes ring on until the harmony changes, and chords are rolled.</summary>
    Ringing,
}

/// <summary>
/// A General MIDI program of the sound font. <paramref name="Lead"/> is how early it must start to be heard on the beat,
/// and <paramref name="Cents"/> brings its samples into tune.
/// </summary>
sealed record Instrument(int Program, Touch Touch, double Lead = 0, int Cents = 0, bool IsDrumKit = false)
{
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["celesta"] = new(8, Touch.Ringing),
        ["glockenspiel"] = new(9, Touch.Ringing),
        ["musicbox"] = new(10, Touch.Ringing),
        ["vibraphone"] = new(11, Touch.Plucked),
        ["marimba"] = new(12, Touch.Plucked),
        ["dulcimer"] = new(15, Touch.Plucked),
        ["guitar"] = new(24, Touch.Ringing),
        ["bass"] = new(32, Touch.Plucked),
        ["cello"] = new(42, Touch.Held, Lead: 0.06),
        ["tremolo"] = new(44, Touch.Held, Lead: 0.06, Cents: 8),
        ["pizzicato"] = new(45, Touch.Plucked, Lead: 0.02),
        ["harp"] = new(46, Touch.Ringing),
        ["timpani"] = new(47, Touch.Ringing, Cents: -40),
        ["strings"] = new(48, Touch.Held, Lead: 0.05, Cents: 8),
        ["slowstrings"] = new(49, Touch.Held, Lead: 0.11, Cents: 8),
        ["choir"] = new(52, Touch.Held, Lead: 0.09, Cents: 12),
        ["horn"] = new(60, Touch.Held, Lead: 0.03),
        ["oboe"] = new(68, Touch.Held, Lead: 0.025),
        ["coranglais"] = new(69, Touch.Held, Lead: 0.025),
        ["bassoon"] = new(70, Touch.Held, Lead: 0.015),
        ["clarinet"] = new(71, Touch.Held, Lead: 0.02),
        ["flute"] = new(73, Touch.Held, Lead: 0.025, Cents: -4),
        ["recorder"] = new(74, Touch.Held, Lead: 0.015, Cents: -7),
        ["panpipes"] = new(75, Touch.Held, Lead: 0.03),
        ["drums"] = new(0, Touch.Plucked, IsDrumKit: true),
    };

    public static readonly IReadOnlyDictionary<string, int> DrumKeys = new Dictionary<string, int>
    {
        ["doum"] = 64,
        ["tek"] = 63,
        ["tap"] = 62,
        ["jingle"] = 54,
        ["shake"] = 82,
        ["block"] = 77,
    };
}
