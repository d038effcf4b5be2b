using Highspire.Framework;

namespace Highspire.Playtest;

/// <summary>The window draws a picture again only where it changed; after a while of that, it must hold the whole picture.</summary>
static class WindowShots
{
    public static void DrawnInParts(Studio studio)
    {
        var setup = new PlaySetup { Record = record => record.mCurLevel = 57 };
        foreach (var scene in new[] { SceneNames.MainMenu, SceneNames.Tower, SceneNames.LevelMap })
        {
            using var game = Play.Scene(scene, setup);
            studio.CompareWindow(game, scene);
        }

        using var level = Play.LevelNumber(56, setup);
        studio.CompareWindow(level, "level 57");
    }
}
