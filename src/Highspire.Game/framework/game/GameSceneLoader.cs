/*
 * Answers BeginGame and EndCurrentGame by choosing the next scene, waiting the seconds that the
 * event carries and then asking GameManagerQz for the switch. The choice is made before the wait,
 * so flags and game type change at once. Cutscene flags in the save record are used up when read:
 * each is cleared and saved as its scene is chosen.
 */
namespace Highspire.Framework;

/// <summary>Chooses the scene that follows when a level begins or ends.</summary>
public sealed class GameSceneLoader : PersistentSingleton<GameSceneLoader>
{
    /// <summary>A hidden-object level names its scene by an index into this list.</summary>
    public IReadOnlyList<string> HOGSceneNames = [];

    // A play-test that the last run left unfinished must not take this one over.
    protected override void OnInstall() => EditorPlayTest.End();

    protected override void OnStart() => this.Listen(GameManagerEventHandler, GameEvents.BeginGame, GameEvents.EndCurrentGame);

    void GameManagerEventHandler(GameEventQz pEvent)
    {
        if (!GameManagerQz.IsInstantiated()) return;
        var scene = pEvent.mEventType == GameEvents.BeginGame ? SceneAtBeginning() : SceneAtEnd();
        Run(EnqueueSceneSwitchWithDelay(pEvent.Data<float>(), scene));
    }

    static IEnumerator<Wait> EnqueueSceneSwitchWithDelay(float pDelay, string pSceneToLoad)
    {
        yield return Wait.Seconds(pDelay);
        GameManagerQz.SwitchScene(pSceneToLoad);
    }

    string SceneAtBeginning()
    {
        // With the flag cleared here, the next BeginGame goes on to the level itself. A play-test
        // skips the cutscene and leaves the player's flag set.
        if (GameManagerQz.SaveRecord.mShowStartCutScene && !EditorPlayTest.IsRunning)
        {
            GameManagerQz.SaveRecord.mShowStartCutScene = false;
            GameManagerQz.SaveWorkingRecord();
            return SceneNames.Cutscene;
        }

        if (GameManagerQz.CurrentLevelData is not { } level)
        {
            GenLog.LogError("{0}: The level set [{1}] has no level {2} of difficulty {3}.", nameof(GameSceneLoader),
                GameManagerQz.GetLevelFilePath(), GameManagerQz.GetCurrentLevel(), GameManagerQz.GetCurDifficulty());
            return EditorPlayTest.IsRunning ? SceneNames.GameEditor : SceneNames.Tower;
        }

        // SaveGame later picks the statistics to copy by this type, so it must match the scene
        // returned below.
        GameManagerQz.SetGameType(level.mGamePlayMode);
        return level.mGamePlayMode switch
        {
            GameTypes.HOG => HiddenObjectScene((int)level.mLoseVals.FirstOrDefault()),
            GameTypes.JIGSAW or GameTypes.SLIDER or GameTypes.MEMORY => SceneNames.MiniGames,
            _ => SceneNames.Game,
        };
    }

    /// <summary>
    /// The index comes from the level's first lose value, or 0 if it has none. With three names, 0
    /// to 2 are accepted, and 3 is logged and gives the first scene.
    /// </summary>
    string HiddenObjectScene(int index)
    {
        if (index >= 0 && index < HOGSceneNames.Count) return HOGSceneNames[index];
        GenLog.LogError("{0}: There is no hidden-object scene {1}.", nameof(GameSceneLoader), index);
        return HOGSceneNames[0];
    }

    /// <summary>
    /// MoveProgressOn sets this flag when the last level of the set is won; otherwise a level ends
    /// in the tower.
    /// </summary>
    static string SceneAtEnd()
    {
        if (!GameManagerQz.SaveRecord.mShowEndCutScene) return SceneNames.Tower;
        GameManagerQz.SaveRecord.mShowEndCutScene = false;
        GameManagerQz.SaveWorkingRecord();
        return SceneNames.EndScene;
    }
}
