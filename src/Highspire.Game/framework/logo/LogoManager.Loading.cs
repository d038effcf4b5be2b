namespace Highspire.Framework;

public sealed partial class LogoManager
{
    const float PixelsPerUnit = 1.5f;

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

    void AddLogo(string aPath)
    {
        try
        {
            var picture = Png.Read(File.ReadAllBytes(aPath)).Premultiply();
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
