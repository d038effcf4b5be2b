using Highspire.Match3;
using Highspire.Theme;

namespace Highspire.Framework;

/// <summary>
/// What the first frames read from disk and need no window for: the program begins it on other threads before it opens its
/// window, which takes it a good while. The step that needs a reading still makes it in its own frame, and waits for it if it
/// is not done yet, so the game goes on as it would without.
/// </summary>
public static class StartUpReadAhead
{
    /// <summary>
    /// The scene and the folders are those that the game's <see cref="HostSetup"/> will be given. Even to begin the readings
    /// takes a while, which the thread that opens the window does not wait for.
    /// </summary>
    public static void Begin(string firstScene, string contentFolder, string workingFolder) => Task.Run(() =>
    {
        // Every scene's first frame is black: its fader's sheet hides all until the scene is ready to be seen.
        _ = Task.Run(() => BakedContent.In(contentFolder).Sprites[Ui.White].Texture.ReadAhead());
        _ = LevelSetFile.ReadAhead(new ResourceStore(contentFolder, workingFolder, _ => { }), GenDefs.CampaignLevelSet);

        // Decoded, the logos are large, and only the logo scene takes them.
        if (firstScene != SceneNames.Logo) return;
        foreach (var logo in LogoScene.Logos) LogoManager.ReadAhead(StreamedFiles.GetFilePath(contentFolder, logo));
    });
}
