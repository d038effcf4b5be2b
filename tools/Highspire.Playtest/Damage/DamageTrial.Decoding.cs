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

    // A page of the atlas is read as the renderer and the hit tests read it, through its index.
    void TryPicture() => InScratchFolder(folder => Installed(() =>
    {
        if (dice.OneIn(2))
        {
            Png.Read(mutator.Bytes("Streamed/Icon.png", Shipped("Streamed/Icon.png")));
            return;
        }

        foreach (var index in new[] { ContentIndex.ArtFile, ContentIndex.SoundFile }) SafeFile.Write(Path.Combine(folder, index), Shipped(index));
        var sprite = dice.Pick([.. BakedContent.In(folder).Sprites.Values.OrderBy(sprite => sprite.Name)]);
        SafeFile.Write(Path.Combine(folder, sprite.Texture.Name), mutator.Bytes(sprite.Texture.Name, Shipped(sprite.Texture.Name)));
        sprite.PixelAt(new Vector2(0.5f));
    }));

    void TryFont() => InScratchFolder(folder => Installed(() =>
    {
        var path = Path.Combine(folder, "Font.ttf");
        var shipped = $"Fonts/{dice.Pick(Enum.GetValues<Typeface>())}.ttf";
        File.WriteAllBytes(path, mutator.Bytes(shipped, Shipped(shipped)));
        var font = new FontFile(path);
        for (var letter = ' '; letter <= 'я'; letter++) font.Draw(letter, em: 12, outline: 0);
    }));

    // Effects are decoded whole, and music a tenth of a second at a time, with a rewind at the end as a loop has.
    void TryClip() => InScratchFolder(folder =>
    {
        var clips = BakedContent.In(HostSetup.ShippedContent).Clips.Values.OrderBy(clip => clip.Name).ToArray();
        var whole = dice.Pick(Array.FindAll(clips, clip => clip.Seconds < 4));
        if (dice.OneIn(4)) whole = dice.Pick(Array.FindAll(clips, clip => clip.Seconds > 60));
        var clip = whole with { FilePath = Path.Combine(folder, "Clip.ogg") };
        File.WriteAllBytes(clip.FilePath, mutator.Bytes($"Sounds/{whole.Name}.ogg", File.ReadAllBytes(whole.FilePath)));
        try
        {
            using var reader = new OggReader(clip);
            if (clip.Seconds < 4)
            {
                reader.Read(reader.NewBuffer(clip.Seconds + 1));
                return;
            }

            var tenth = reader.NewBuffer(0.1f);
            while (reader.Read(tenth) == tenth.Length) { }
            reader.Rewind();
            reader.Read(tenth);
        }
        catch (InvalidDataException)
        {
            // The sound device reports this one as it does a missing clip, and plays on without it.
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
