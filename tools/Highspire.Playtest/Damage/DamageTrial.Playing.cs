/*
 * Most trials here damage a shipped file with the mutator, put the result in the game's working
 * folder and then play the part of the game that reads it. BeginWith places the bytes through the
 * Files action that it hands to Begin, while the language file is written once the game has begun
 * and then loaded by an explicit call. PlayLevel and Visit do the playing, and a trial fails by
 * letting an exception out. Levels, screens and deeds are drawn from the one dice, so adding or
 * moving a draw changes what a given seed does from there on.
 */
using System.Text;
using Highspire.Framework;
using Highspire.Match3;
using Highspire.MiniGames;

namespace Highspire.Playtest;

// Files that the running game reads. It plays a short campaign, as loading the whole one would take most of the time.
public sealed partial record DamageTrial
{
    const string Owner = "Ann";
    /// <summary>
    /// Places, counted from zero, in the list of levels that Begin builds: SLIDER stands at 3 and
    /// HOG, the last, at 5. Reordering that list means changing these too, and Range(0, RoomLevel +
    /// 1) relies on 5 being the last to reach all six.
    /// </summary>
    const int SliderLevel = 3, RoomLevel = 5;

    static readonly string[] Screens = [SceneNames.MainMenu, SceneNames.Tower, SceneNames.LevelMap, SceneNames.Village];

    /// <summary>
    /// Read from the shipped file on first use and then shared by the trials of this process, so it
    /// holds undamaged levels.
    /// </summary>
    static readonly Lazy<LevelData[]> Campaign = new(() => LevelSetFile.Read(Encoding.UTF8.GetString(Shipped("Zarn1.json"))).mLevels0);

    static Func<Play, string> InData(string file) => game => Path.Combine(game.DataFolder, file);

    static bool IsAboutMissingContent(string fault) => fault.StartsWith("Missing:", StringComparison.Ordinal);

    LevelData AnyLevel(GameTypes type) => dice.Pick(Array.FindAll(Campaign.Value, level => level.mGamePlayMode == type));

    Play Begin(Action<Driver>? files = null) => Play.Backstage(new PlaySetup
    {
        Player = Owner,
        Seed = Seed,
        Levels =
        [
            .. new[] { GameTypes.MATCH3, GameTypes.MEMORY, GameTypes.JIGSAW, GameTypes.SLIDER, GameTypes.MATCH3, GameTypes.HOG }
                .Select(AnyLevel),
        ],
        Record = record =>
        {
            (record.mCurLevel, record.mBuildingsRepairLevel, record.mPlayerStats.mTrophies) = (RoomLevel, [1, 0, 2], [true, false]);
            (record.mCurLossCondition, record.mPlayerStats.mCountLevelsCompleted) = (dice.Range(0, 3), RoomLevel - 1);
            record.mResources = record.mResources.ConvertAll(_ => 9000);
            record.mPlayerStats.RecordOfLevel(RoomLevel - 1).mStars = 2;
        },
        Files = files,
    });

    Play BeginWith(string resource, byte[] bytes, Predicate<string>? tolerated = null) => Begin(game =>
    {
        SafeFile.Write(Path.Combine(game.WorkingFolder, "Assets", "Resources", resource), bytes);
        game.ToleratesFault = tolerated;
    });

    void TryLevelSet()
    {
        var set = LevelSetFile.Write(new LevelsData { mLevelSetName = "Test", mLevels0 = [dice.Pick(Campaign.Value)] });
        // One time in five the mutator is given the whole set, names and lists included; otherwise
        // its damage is kept within the one level.
        var damaged = dice.OneIn(5) ? mutator.Json("Zarn1.json", Encoding.UTF8.GetBytes(set)) : WithFirstLevelDamaged(set);
        using var game = BeginWith("Zarn1.json", damaged);
        if (dice.Range(0, 5) > 0)
        {
            PlayLevel(game, 0);
            return;
        }

        game.GoTo(SceneNames.GameEditor).Step();
        game.CloseNotices();
        game.LoadSet(GenDefs.CampaignLevelSet);
        Visit(game, deeds: 4);
    }

    byte[] WithFirstLevelDamaged(string set)
    {
        var level = System.Text.Json.Nodes.JsonNode.Parse(set)![nameof(LevelsData.mLevels0)]![0]!.ToJsonString();
        // Joined as bytes, since the damaged level may no longer be JSON, or even UTF-8, and could
        // not be put back as a node.
        return [.. """{"mLevels0": ["""u8, .. mutator.Json("Zarn1.json, its first level", Encoding.UTF8.GetBytes(level)), .. "]}"u8];
    }

    void TrySliderPuzzles()
    {
        var puzzles = AllSliderGameData.Read(Encoding.UTF8.GetString(Shipped("SliderGameData.json")));
        var one = new AllSliderGameData { mEasySliderGames = [dice.Pick(puzzles.mEasySliderGames)] };
        using var game = BeginWith("SliderGameData.json", mutator.Json("SliderGameData.json", Encoding.UTF8.GetBytes(one.Write())));
        PlayLevel(game, SliderLevel);
    }

    void TryRepairCosts()
    {
        using var game = BeginWith("TowerRepairInfo.json", mutator.Json("TowerRepairInfo.json", Shipped("TowerRepairInfo.json")), IsAboutMissingContent);
        Visit(game.GoTo(SceneNames.Village), deeds: 12);
    }

    void TryPlainResource()
    {
        // The English texts stand twice, which gives them two chances in four.
        var file = dice.Pick(["Texts/en.txt", "Texts/en.txt", $"Fonts/{dice.Pick(Enum.GetValues<Typeface>())}.txt", "ResourcesPath.txt"]);
        using var game = BeginWith(file, mutator.Bytes(file, Shipped(file)), IsAboutMissingContent);
        Visit(game.GoTo(dice.Pick([.. Screens, SceneNames.GameEditor, SceneNames.Credits])), deeds: 2);
        Visit(game.BeginLevel(dice.Range(0, RoomLevel + 1)), deeds: 2);
    }

    void TryLanguageFile()
    {
        using var game = Begin();
        var path = Path.Combine(game.WorkingFolder, "CurrentLanguage");
        File.WriteAllBytes(path, mutator.Bytes("CurrentLanguage", Shipped("Streamed/CurrentLanguage")));
        LocalizationSettings.SetLanguage(path);
        game.GoTo(SceneNames.MainMenu).Draw();
    }

    void PlayLevel(Play game, int level)
    {
        game.BeginLevel(level).Wait(3);
        Visit(game, deeds: 3);
        // The monkey's deeds may have taken the game out of play, and then no result is announced.
        if (GameManagerQz.GetGameState() != GameManagerQz.GameState.GamePlay) return;
        // Won two times in three; set first, because the save event below carries it.
        game.Stats.mLevelWon = dice.Range(0, 3) > 0;
        game.Announce(GameEvents.UpdateAchievement);
        game.Announce(GameEvents.SaveGame, new object[] { game.Stats.mLevelWon });
    }

    void Visit(Play game, int deeds)
    {
        game.Wait(1.5f);
        game.Draw();
        var monkey = new Monkey(game, dice) { IsInAHurry = true };
        for (var deed = 0; deed < deeds; deed++) monkey.Act();
        game.Draw();
    }
}
