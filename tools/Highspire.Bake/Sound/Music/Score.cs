/*
 * Renders a score: each part is performed, sampled and levelled, then added to a dry mix and to a
 * send. The room echoes the send into the mix, and mastering finishes the result. Parts and
 * sections must have been read before Render is called.
 */
namespace Highspire.Bake.Sound;

/// <summary>A piece of music: its players and its sections, played, mixed and set in a hall.</summary>
sealed partial class Score(string id, SourceLine heading) : ISoundSource
{
    const double TailSeconds = 7, UsualVelocity = 85, FullLength = 75;

    readonly Dictionary<string, Part> parts = [];
    readonly List<Section> sections = [];
    readonly Metre metre = heading.Find(Metre.ByName, heading.Option("metre") ?? "4/4");

    public string Id => id;

    public ClipRules Rules => new(IsMusic: true, ClipRules.MusicLevel, Is("loop"), ShortestSeconds: Is("short") ? 0 : FullLength);

    /// <summary>
    /// Tempo counts beats a minute: 90 in 4/4 gives 60 / 90 / 2, a third of a second for each
    /// quaver.
    /// </summary>
    double QuaverSeconds => 60 / heading.Number("tempo", 90) / metre.Beat;

    public Clip Render(Sampler sampler)
    {
        var seconds = sections.Sum(section => section.Elapsed(section.Length)) * QuaverSeconds;
        var mix = Clip.Silence(seconds + TailSeconds);
        var send = Clip.Silence(seconds + TailSeconds);
        foreach (var part in parts.Values)
        {
            var notes = Perform(part);
            var played = sampler.Play(part.Instrument, notes);

            // The font's instruments differ widely in level: even them out, but keep what the dynamics ask for.
            var dynamics = Math.Pow(notes.Average(note => note.Velocity) / UsualVelocity, 2);
            // Subtracting the measured loudness brings the part to its own gain. A mean velocity
            // of 85 then leaves it as it is, while 60 scales it by about 0.5.
            var gain = Decibels.ToGain(part.Gain - Loudness.Overall(played)) * dynamics;
            mix.Add(played, gain: gain, pan: part.Pan);
            send.Add(played, gain: gain * part.Send);
        }

        Room.Read(heading, new(Seconds: 2.2, Wet: 0.3)).Echo(send, mix);
        return Mastering.Finish(mix, Rules, seconds);
    }

    /// <summary>
    /// A part without notes stops here with a clear error, since Render takes averages and maxima
    /// over them.
    /// </summary>
    List<Note> Perform(Part part) =>
        new Performer(part, QuaverSeconds, Chance.For(id + part.Name)).Play(sections) is { Count: > 0 } notes
            ? notes
            : throw heading.Error($"the part '{part.Name}' never plays");

    bool Is(string kind) => heading.Words.Contains(kind);
}
