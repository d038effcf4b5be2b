using Highspire.Framework;

namespace Highspire.Playtest;

/// <summary>The whole game under the driver, with short cuts to the moment that is of interest.</summary>
public sealed partial class Play : Driver
{
    Play(string firstScene, PlaySetup setup) : base(GameScenes.Build, firstScene, setup.Seed, setup.Prepare)
    {
        WatchTheBus();
        Stepped += WatchTheBus;
    }

    /// <summary>The game as the program starts it: through the logos, or at a side entrance.</summary>
    public static Play Launch(PlaySetup? setup = null, string? sideEntrance = null) =>
        new(GameScenes.FirstScene(sideEntrance), setup ?? new());

    /// <summary>An empty scene, with the persistent managers started and the player's save loaded.</summary>
    public static Play Backstage(PlaySetup? setup = null)
    {
        var play = new Play(GameScenes.Backstage, setup ?? new());
        play.FinishLoading();
        return play;
    }

    /// <summary>Straight to a scene, without the logos.</summary>
    public static Play Scene(string scene, PlaySetup? setup = null) => Backstage(setup).GoTo(scene);

    /// <summary>Straight into a level's scene, whatever its kind.</summary>
    public static Play LevelNumber(int level, PlaySetup? setup = null) => Backstage(setup).BeginLevel(level);

    /// <summary>Waits for the start-up loading and loads the player's save, as is needed after a restart too.</summary>
    public void FinishLoading()
    {
        WaitUntil(() => GameManagerQz.GetGameState() >= GameManagerQz.GameState.Logo);
        GameManagerQz.LoadSaveGame();
    }

    public Play GoTo(string scene) => ChangingScene(() => GameManagerQz.SwitchScene(scene));

    /// <summary>Starts a level as the tower's Play button does, with the save record's difficulty and lose condition.</summary>
    public Play BeginLevel(int level) => ChangingScene(() =>
    {
        GameManagerQz.LoadSaveGame();
        GameManagerQz.SetWinCondition(GameWinningCondition.CLEAR_ALL_TILES);
        GameManagerQz.SetCurDifficulty(Record.mCurDifficulty);
        GameManagerQz.SetLoseCondition((GameLoseCondition)Record.mCurLossCondition);
        GameManagerQz.UpdateCurrentLevel(level);
        GameEventManagerQz.EnqueueEvent(GameEvents.BeginGame, 0f);
    });

    /// <summary>Adds an object to the scene and lets it start.</summary>
    public SceneObject Show(SceneObject item)
    {
        Host.Stage.Add(item);
        Step();
        return item;
    }

    /// <summary>Sends an event and steps the frame that delivers it.</summary>
    public void Announce(string name, object? data = null)
    {
        GameEventManagerQz.EnqueueEvent(name, data);
        Step();
    }

    Play ChangingScene(Action ask)
    {
        var changed = false;
        void Note() => changed = true;
        Host.Stage.SceneChanged += Note;
        ask();
        WaitUntil(() => changed, what: "the next scene");
        Host.Stage.SceneChanged -= Note;
        return this;
    }
}
