using System.Collections.Concurrent;

namespace Highspire.Framework;

public sealed partial class LogoManager
{
    const float PixelsPerUnit = 1.5f;

    static readonly ConcurrentDictionary<string, Task<Pixmap>> DecodedEarly = [];

    /// <summary>The logos that are still to be shown.</summary>
    readonly Queue<Sprite> mLogoImages = [];

    /// <summary>A routine that adds a picture to the logos. It takes a frame, so that several do not hold up one.</summary>
    public IEnumerator<Wait> LoadImageFromStreaming1(string aPath)
    {
        yield return Wait.NextFrame;
        AddLogo(aPath);
    }

    /// <summary>The same, after a short wait.</summary>
    public IEnumerator<Wait> LoadImageFromStreaming2(string aPath)
    {
        yield return Wait.Seconds(0.1f);
        AddLogo(aPath);
    }

    IEnumerator<Wait> LoadImages()
    {
        foreach (var name in mLogoImageName) yield return Wait.For(Run(LoadImageFromStreaming1(StreamedFiles.GetFilePath(name))));
        ShowNext(FirstFadeSeconds);
    }

    /// <summary>Begins to decode a logo on another thread; the scene takes the picture when its turn comes.</summary>
    public static void ReadAhead(string path) => DecodedEarly.TryAdd(path, Task.Run(() => Decode(path)));

    static Pixmap Decode(string path) => Png.Read(File.ReadAllBytes(path)).Premultiply();

    void AddLogo(string aPath)
    {
        try
        {
            var picture = DecodedEarly.TryRemove(aPath, out var early) ? early.GetAwaiter().GetResult() : Decode(aPath);
            var pixels = new Vector2(picture.Width, picture.Height);
            var texture = new Texture(aPath, picture.Width, picture.Height, () => picture.Bytes);
            mLogoImages.Enqueue(new Sprite(Path.GetFileName(aPath), texture, new Box(Vector2.Zero, pixels), pixels / PixelsPerUnit));
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            GenLog.LogError("{0}: The logo {1} is skipped: {2}", nameof(LogoManager), aPath, error.Message);
        }
    }
}
