namespace Highspire.Bake.Sound;

/// <summary>A player: an instrument with its place in the mix. <paramref name="Hold"/> under 1 detaches its notes.</summary>
sealed record Part(string Name, Instrument Instrument, double Gain, Ramp Pan, int Split, double Hold)
{
    /// <summary>Low parts are kept out of the room, where they would blur the harmony.</summary>
    public double Send => Split < Pitch.Key("G3") ? 0.4 : 1;

    public static Part Read(SourceLine line) => new(
        line.Words[0],
        line.Find(Instrument.ByName, line.Words[^1]),
        line.Number("gain", 0),
        line.Ramp("pan", 0),
        line.ToKey(line.Option("split") ?? "G3"),
        line.Number("hold", 1));
}
