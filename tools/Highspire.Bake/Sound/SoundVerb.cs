/*
 * Renders the chosen sounds and writes those that pass their rules. Run collects the sources,
 * opens the sound font and passes each source to Render, which encodes the clip, decodes it again
 * and checks the decoded sound. The result is 0 only if all chosen clips were written, otherwise
 * 1.
 */
using MeltySynth;

namespace Highspire.Bake.Sound;

/// <summary>Renders scores and recipes to OGG files. A clip that breaks a level rule is reported and not written.</summary>
static class SoundVerb
{
    const string Folder = "content/sound";
    const string UsualSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    const int MusicQuality = 4, EffectQuality = 6;

    public static int Run(string[] ids)
    {
        var sources = Choose(ids);
        var font = Environment.GetEnvironmentVariable("HIGHSPIRE_SOUND_FONT") ?? UsualSoundFont;
        if (!File.Exists(font)) throw new ContentException(font, $"The sound font is missing; see {Folder}/README.md.");

        var sampler = new Sampler(new SoundFont(font));
        // The rendering happens inside this count. A clip with faults does not stop the ones after
        // it, but an exception does.
        var written = sources.Count(source => Render(source, sampler));
        Console.WriteLine($"{written} of {sources.Count} clips written.");
        return written == sources.Count ? 0 : 1;
    }

    static List<ISoundSource> Choose(string[] ids)
    {
        // Everything is read even when only some ids are asked for, so a malformed score stops any
        // run. Sorting makes the order independent of the file system.
        List<ISoundSource> all =
        [
            .. Directory.GetFiles($"{Folder}/effects", "*.recipes").Order().SelectMany(Recipe.ReadAll),
            .. Directory.GetFiles($"{Folder}/music", "*.score").Order().Select(Score.Read),
        ];
        // Named sounds are rendered in the order given.
        return ids.Length == 0 ? all : [.. ids.Select(Find)];

        ISoundSource Find(string id) =>
            all.Find(source => source.Id == id) ?? throw new ContentException(Folder, $"No sound is named '{id}'.");
    }

    static bool Render(ISoundSource source, Sampler sampler)
    {
        var ogg = OggCodec.Encode(source.Render(sampler), source.Rules.IsMusic ? MusicQuality : EffectQuality);

        // Encoding moves peaks and ends a little, so the rules are held against what the player will hear.
        var heard = OggCodec.Decode(ogg);
        var faults = source.Rules.Faults(heard).ToList();
        Console.WriteLine($"{source.Id,-30}{source.Rules.Describe(heard)}{string.Concat(faults.Select(fault => $"  FAULT: {fault}"))}");
        // On a fault, a file from an earlier run stays as it was.
        if (faults.Count == 0) File.WriteAllBytes($"{Folder}/{source.Id}.ogg", ogg);
        return faults.Count == 0;
    }
}
