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

/// <summary>A General MIDI program of the sound font.</summary>
sealed record Instrument(int Program, Touch Touch, bool IsDrumKit = false)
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
        ["cello"] = new(42, Touch.Held),
        ["tremolo"] = new(44, Touch.Held),
        ["pizzicato"] = new(45, Touch.Plucked),
        ["harp"] = new(46, Touch.Ringing),
        ["timpani"] = new(47, Touch.Ringing),
        ["strings"] = new(48, Touch.Held),
        ["slowstrings"] = new(49, Touch.Held),
        ["choir"] = new(52, Touch.Held),
        ["horn"] = new(60, Touch.Held),
        ["oboe"] = new(68, Touch.Held),
        ["coranglais"] = new(69, Touch.Held),
        ["bassoon"] = new(70, Touch.Held),
        ["clarinet"] = new(71, Touch.Held),
        ["flute"] = new(73, Touch.Held),
        ["recorder"] = new(74, Touch.Held),
        ["panpipes"] = new(75, Touch.Held),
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
