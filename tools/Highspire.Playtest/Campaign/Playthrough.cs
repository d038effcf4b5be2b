/*
 * Plays the campaign's levels in order through one Play instance, then level 0 again after the
 * ending. Run passes the opening screens and hands each level to Win, which retries it from the
 * tower until it is won or the tries run out; a failed check throws what game.Failure makes and
 * ends the run. Won and Lost do more than count: their sum varies the seed and tells CheckTheLog
 * whether a try has been finished yet.
 */
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// A new player's whole game, by pointer and keys alone: from an empty data folder to the credits, and level 0 once more.
/// </summary>
sealed class Playthrough : IDisposable
{
    const int MostTries = 15, LevelsBetweenRestarts = 17;

    readonly Play game = Play.Launch(PlaySetup.FirstLaunch);
    double secondsBeforeRestart;

    public int Won { get; private set; }
    public int Lost { get; private set; }
    public int Restarts { get; private set; }
    public double SecondsPlayed => secondsBeforeRestart + Host.Clock.Time;

    /// <summary>What there is to repair the village with, by resource.</summary>
    public IReadOnlyList<int> Resources => game.SavedRecord.mResources;

    /// <summary>
    /// An ID beyond the end of mTrophies counts as not earned instead of throwing.
    /// </summary>
    public List<string> AchievementsEarned =>
        [.. PlrAchievementsManager.GetPlrAchievements()
            .Where(achievement => game.SavedRecord.mPlayerStats.mTrophies.ElementAtOrDefault(achievement.mAchievementID))
            .Select(achievement => achievement.mAchievementName)];

    public void Run(string difficulty, string limit)
    {
        game.EnterName("Wren");
        game.MakeFirstChoices(difficulty, limit);
        game.ClickThrough(SceneNames.Cutscene);
        game.ReadStartHelp();

        var levels = GameManagerQz.GetTotalLevels();
        for (var level = 0; level < levels; level++)
        {
            // With 17 levels between restarts, these fall before levels 16, 33, 50 and so on;
            // level 0 never qualifies, so it is still under way when Win receives it.
            if (level % LevelsBetweenRestarts == LevelsBetweenRestarts - 1) RestartTheGame();
            Win(level, isUnderWay: level == 0);
        }

        game.PassTheEnding();
        game.WaitForScene(SceneNames.Tower, seconds: 60);
        Win(0, isUnderWay: false);
    }

    public void Dispose() => game.Dispose();

    void Win(int level, bool isUnderWay)
    {
        for (var tries = 1; tries <= MostTries; tries++)
        {
            if (!isUnderWay || tries > 1) StartFromTheHub(level);
            var (scene, kind) = (Host.Stage.SceneName, GameManagerQz.GetGameType());
            // Won + Lost is the number of tries finished so far, so a retry gets another seed:
            // after 3 wins and 1 loss it is game.Seed + 4.
            var won = LevelPlayer.PlayToEnd(game, seed: game.Seed + Won + Lost);
            if (won) game.Use("Win_Continue");
            game.WaitUntil(() => Host.Stage.SceneName != scene, seconds: 60, "the way out of the level");
            // Must come before Won or Lost is raised: the very first try is then judged with both
            // at 0, and its missing-file errors are let through.
            CheckTheLog();
            Console.WriteLine($"level {level,2} {kind,-7} {(won ? "won" : "lost")}");
            if (won)
            {
                Won++;
                return;
            }

            Lost++;
        }

        throw game.Failure($"Level {level} was lost {MostTries} times.");
    }

    void StartFromTheHub(int level)
    {
        game.WaitForScene(SceneNames.Tower);
        game.Use("Canvas/Menu_Play");
        var storey = TowerScrollData.GetTowerScrollData(level).mTowerLevelIx;
        if (TowerGenerator.GetActiveTowerIndex() != storey) throw game.Failure($"The tower does not show storey {storey}.");
        game.WaitUntil(() => Host.Stage.SceneName != SceneNames.Tower);
        var begun = GameManagerQz.GetCurrentLevel();
        if (begun != level) throw game.Failure($"Level {begun} began in place of {level}.");
    }

    void RestartTheGame()
    {
        // Added before the restart, because SecondsPlayed counts the clock's current reading on
        // top of this sum.
        secondsBeforeRestart += Host.Clock.Time;
        game.Restart();
        Restarts++;
        game.WaitForScene(SceneNames.MainMenu);
        game.Use("Menu_Play");
    }

    // Until the first level has been played, the player's files are rightly reported as absent.
    void CheckTheLog()
    {
        var errors = game.LoggedErrors.Where(error =>
            Won + Lost > 0 || !(error.Contains("System.IO.") || error.Contains("Could not find file") || error.Contains("_LoadSave()")));
        if (errors.FirstOrDefault() is { } first) throw game.Failure(first);
        game.Platform.ConsoleLines.Clear();
        game.Events.Clear();
    }
}
