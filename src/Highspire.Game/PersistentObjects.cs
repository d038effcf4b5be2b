/*
 * Builds the objects that hold the game's managers, each on an object of its own made by Holder,
 * and after them the tower backdrop's and the tutorial's. Each call to Build makes a new set,
 * which GameScenes puts in front of the logo scene or a side entrance.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Meta;
using Highspire.MiniGames;
using Highspire.Player;

namespace Highspire;

/// <summary>The managers that the first scene brings and that outlive it, in the order in which they wake.</summary>
public static class PersistentObjects
{
    /// <summary>
    /// A manager that needs another one while waking must stand below it in this list.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Holder(new GenLog { EchoToConsole = Host.Platform.EchoesLog }),
        Holder(new GameEventManagerQz()),
        Holder(new LocalizationSettings()),
        Holder(new FileNotices()),
        Holder(new PlrProfileManager()),
        Holder(new PlrGameSettingsManager()),
        Holder(new SaveGameManager()),
        Holder(new LeavingGuard()),
        Holder(new LevelDataMananger()),
        Holder(new GameManagerQz()),
        Holder(new ResourceManagerQz()),
        Holder(new GameSceneLoader { HOGSceneNames = [.. Room.All.Select(room => room.SceneName)] }),
        Holder(new AudioManager { mAudioMixerData = SoundMix.Groups() }),
        Holder(new PlaySfxMusicHelper()),
        Holder(new MouseCursorManager { MouseTextures = [null, Cursor("Pointer"), Cursor("Hand"), Cursor("Trident"), Cursor("Shuffle")] }),
        Holder(new DialogSpawner()),
        Holder(new PlrAchievementsManager()),
        Holder(new AchievementSink()),

        TowerBackdrop.StoreyTable(),
        TowerBackdrop.Build(),

        TutorialTemplate.Director(),
    ];

    /// <summary>
    /// GetType gives the runtime type, so the object holding a GenLog is named "GenLog".
    /// </summary>
    static SceneObject Holder(Component manager) => new SceneObject(manager.GetType().Name).With(manager);

    /// <summary>
    /// Looked up while Build runs, so Host.Sprites must be ready before then.
    /// </summary>
    static Sprite Cursor(string name) => Host.Sprites[$"framework/Cursors/{name}"];
}
