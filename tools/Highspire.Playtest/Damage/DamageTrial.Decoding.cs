using Highspire.Desktop.Rendering;
using Highspire.Desktop.Sound;

namespace Highspire.Playtest;

// Files that only the window and the speaker need go straight to their readers.
public sealed partial record DamageTrial
{
    void TryIndex() => InScratchFolder(folder => Installed(() =>
    {
        string[] indexes = [ContentIndex.ArtFile, ContentIndex.SoundFile];
        var damaged = dice.Pick(indexes);
        foreach (var index in indexes)
            SafeFile.Write(Path.Combine(folder, index), index == damaged ? mutator.Json(index, Shipped(index)) : Shipped(index));
        BakedContent.In(folder);
    }));

    void TryPicture() => Installed(() => Png.Read(mutator.Bytes("Streamed/Icon.png", Shipped("Streamed/Icon.png"))));

    void TryFont() => InScratchFolder(folder => Installed(() =>
    {
        var path = Path.Combine(folder, "Font.ttf");
        var shipped = $"Fonts/{dice.Pick(Enum.GetValues<Typeface>())}.ttf";
        File.WriteAllBytes(path, mutator.Bytes(shipped, Shipped(shipped)));
        var font = new FontFile(path);
        for (var letter = ' '; letter <= 'я'; letter++) font.Draw(letter, em: 12, outline: 0);
    }));

    void TryClip() => InScratchFolder(folder =>
    {
        var shortClips = BakedContent.In(HostSetup.ShippedContent).Clips.Values.Where(clip => clip.Seconds < 4).OrderBy(clip => clip.Name);
        var whole = dice.Pick([.. shortClips]);
        var clip = new SoundClip(whole.Name, whole.Seconds, Path.Combine(folder, "Clip.ogg"));
        File.WriteAllBytes(clip.FilePath, mutator.Bytes($"Sounds/{whole.Name}.ogg", File.ReadAllBytes(whole.FilePath)));
        try
        {
            using var reader = new OggReader(clip);
            reader.Read(reader.NewBuffer(clip.Seconds + 1));
        }
        catch (InvalidDataException)
        {
            // The sound device answers this one with silence.
        }
    });

    static void InScratchFolder(Action<string> use)
    {
        var folder = Directory.CreateTempSubdirectory("highspire-");
        try
        {
            use(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
