/*
 * Drives the level editor as a user would, with clicks, painting and typed values, and judges it
 * by the saved JSON, the notices shown and the scene it is in. A test starts the editor with
 * Play.Editor, or through Open, which also writes a set named Set and loads it; Saved then reads
 * back the file that Editor_Save wrote. The tests reach Host's resources, stage and texts only
 * after starting the game. Playable makes the level that the tests of unwinnable levels break in
 * one place.
 */
using Highspire.Editor;
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Tests.Engine;

namespace Highspire.Tests.Editor;

public class EditorTests
{
    const string Campaign = GenDefs.CampaignLevelSet;

    [Fact]
    public void A_set_is_created_painted_saved_and_loaded_again()
    {
        using var game = Play.Editor();
        game.Click("Editor_Add");
        game.Paint(SquareType.COVERED, row: 1, firstColumn: 1, lastColumn: 3);
        game.Click("MarkD");
        game.Paint(SquareType.CLEARED, row: 0, firstColumn: 1, lastColumn: 3);
        // The click picks the cell that the lock count typed next belongs to, so only (2, 1) is
        // expected to hold 3.
        game.Click(game.EditorCell(2, 1));
        game.Fill("Editor_LockCount", "3");
        game.Fill("Editor_Moves", "25");
        game.Click("Editor_Runes");
        // The percentage typed next goes to rune 12, the last one clicked. Rune 13, clicked three
        // times, is not in the saved list.
        foreach (var button in new[] { "Rune14", "Rune13", "Rune13", "Rune13", "Modifier0", "Modifier3", "Rune12" }) game.Click(button);
        game.Fill("Editor_RunePercent", "12.5");
        game.Fill("Editor_FileName", "Мой набор");
        game.Click("Editor_Save");

        // Starting a new set clears the editor, so what is saved next can only have come from the
        // file.
        game.Click("Editor_New");
        game.DismissNotice();
        game.LoadSet("Мой набор");
        game.Click("Editor_Save");
        var level = Saved(game, "Мой набор").mLevels0.Single();
        // Column 0 was never painted, so its cell shows what Add fills a board with.
        Assert.Equal(SquareType.BLOCKED, At(level, 0, 1).mSquareType);
        Assert.Equal(new SquareProps(SquareType.COVERED) { mUnlockCount = 3 }, At(level, 2, 1));
        Assert.Equal(new SquareProps(SquareType.CLEARED) { mProperties = SquareProperties.SQUARE_DROP }, At(level, 3, 0));
        Assert.Equal([12, 14], level.mAllowedNormalRunes);
        // Percentages run parallel to the runes, which are saved in number order and not in the
        // order of the clicks: 12.5 belongs to 12, and -1 stands for 14, which was given none.
        Assert.Equal([12.5f, -1], level.mAllowedNormalRunePercentages);
        // The modifiers are saved as bits: button 0 as 1 << 0 = 1 and button 3 as 1 << 3 = 8.
        Assert.Equal([1, 8], level.mAllowedRuneModifiers.Select(modifier => (int)modifier));
        Assert.Equal(25, level.mLoseVals[0]);
    }

    [Fact]
    public void Visiting_every_level_of_the_campaign_and_saving_changes_nothing_that_is_played()
    {
        using var game = Play.Editor();
        var shipped = LevelSetFile.Read(Host.Resources.ReadText(Campaign)!);
        game.LoadSet(Campaign);
        // One step fewer than there are levels reaches the last one. The change of difficulty
        // keeps the level number, so the same count of steps back visits the other list too,
        // provided both are equally long.
        foreach (var _ in shipped.mLevels0.Skip(1)) game.Click("Right");
        game.Click("Editor_Expert");
        foreach (var _ in shipped.mLevels0.Skip(1)) game.Click("Left");
        game.Click("Editor_Save");
        Assert.Equal(AsPlayed(shipped), AsPlayed(Saved(game, Campaign)));
    }

    [Fact]
    public void What_the_editor_has_no_control_for_and_what_is_mistyped_stays_as_it_was()
    {
        // The odd level holds lists of unequal length and rune 11 twice. On saving, the
        // percentages are filled up with -1 to one for each rune, so [40] becomes [40, -1, -1].
        var odd = Playable();
        (odd.mGamePlayMode, odd.mWinningRunes, odd.mWinningRuneNumber) = (GameTypes.MATCH3_SWIPE_ANY, [11], [30]);
        (odd.mAllowedNormalRunes, odd.mAllowedNormalRunePercentages, odd.mAllowedNormalMaxCount) = ([11, 14, 11], [40], []);
        using var game = Open(new LevelsData { mLevels0 = [Playable(), odd, new LevelData { mLoseVals = [] }], mLevels1 = [] });
        game.Click("Editor_Runes");
        game.Click("Rune11");
        game.Click("Right");
        game.Click("Rune30");
        game.Fill("Editor_Moves", "lots");
        // Ten on from level 2 of 3 has no level to land on; the last assertion expects the editor
        // still at level 2.
        game.Click("Editor_TenOn");
        game.Click("Editor_Expert");
        game.Click("Editor_Save");

        var set = Saved(game, "Set");
        var level = set.mLevels0[1];
        Assert.Equal((GameTypes.MATCH3_SWIPE_ANY, 11, 30),
            (level.mGamePlayMode, level.mWinningRunes.Single(), level.mWinningRuneNumber.Single()));
        Assert.Equal([40, -1, -1], level.mAllowedNormalRunePercentages);
        Assert.Equal(odd.mLoseVals, level.mLoseVals);
        // The set came with no expert levels, and saving it gives one for each of the three in the
        // first list.
        Assert.Equal((3, "Level 2"), (set.mLevels1.Length, game.TextOf("CurrentLevel")));
    }

    [Fact]
    public void Adding_and_pasting_never_share_a_record_between_levels_or_difficulties()
    {
        using var game = Open(new LevelsData { mLevels0 = [Playable(moves: 10)], mLevels1 = [Playable(moves: 20)] });
        game.Click("Editor_Expert");
        // The copy is taken at 20, before the moves become 21, so pasting 20 later shows that it
        // did not follow the edit.
        game.Click("Editor_Copy");
        game.Fill("Editor_Moves", "21");
        game.Click("Editor_Add");
        game.Click("Right");
        game.Click("Editor_Paste");
        game.Click("Editor_Save");

        var set = Saved(game, "Set");
        // The first difficulty holds 10 and the pasted 20, the expert one 21 and 0. That 0 shows
        // that the two levels made by Add are separate records, as the paste reached only one.
        Assert.Equal([10, 20, 21, 0], set.mLevels0.Concat(set.mLevels1).Select(level => level.mLoseVals[0]));
    }

    /// <summary>
    /// Play saves the set before it starts, so it meets the same trouble with file names and disks
    /// as Save. The names with a slash are refused for their characters, whether or not such a file
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("Editor_Load", "Nowhere", "Failed to open [Nowhere]")]
    [InlineData("Editor_Load", "Garbage", "not a level set")]
    [InlineData("Editor_Load", "Other", "not a level set")]
    [InlineData("Editor_Load", "Texts/en", "may hold only")]
    [InlineData("Editor_Save", "../Out", "may hold only")]
    [InlineData("Editor_Play", "", "Filename is empty!")]
    [InlineData("Editor_Play", "Mounted", "could not be saved")]
    public void A_refusal_says_why_and_leaves_the_open_set_alone(string command, string name, string reason)
    {
        using var game = Open(new LevelsData { mLevels0 = [Playable()], mLevels1 = [Playable()] });
        Host.Resources.WriteText("Garbage.json", "{ not JSON");
        Host.Resources.WriteText("Other.json", """{ "mPuzzles": [] }""");
        // A disk mounted at a file's name can be neither replaced nor moved aside, as a folder there would be.
        var mounted = Path.Combine(Host.Resources.AuthoredFolder, "Mounted.json");
        // Declared after the game, the disk is disposed before it, so the mount is gone by the
        // time the game is closed.
        using var disk = name == "Mounted" ? TestDisk.In(Directory.CreateDirectory(mounted).FullName) : null;
        game.Fill("Editor_FileName", name);
        game.Click(command);
        Assert.Contains(reason, game.DismissNotice());
        Assert.Equal((SceneNames.GameEditor, "Set", 1),
            (Host.Stage.SceneName, game.TextOf("OpenFile"), GameEditorLevelDataHandler.GetNumLevels()));
    }

    [Theory]
    [InlineData("English", "it has no rune to spawn; choose at least one rune on the Runes tab")]
    [InlineData("Russian", "в нём не появляется ни одна руна; выбери хотя бы одну руну на вкладке «Руны»")]
    public void A_level_that_the_game_would_refuse_is_not_play_tested_and_the_refusal_says_what_to_do(string language, string refusal)
    {
        using var game = Open(new LevelsData { mLevels0 = [new LevelData()] }, new() { Settings = settings => settings.mLanguage = language });
        game.Click("Editor_Play");
        game.WaitFor<DialogInfo>(seconds: 2);
        Assert.True(game.StrayEnglish() is [], string.Join('\n', game.StrayEnglish()));
        Assert.Contains(refusal, game.DismissNotice());
        Assert.False(EditorPlayTest.IsRunning);
    }

    /// <summary>
    /// Each value names the one thing that the test below breaks in a playable level.
    /// </summary>
    public enum Fault { NoRuneEntry, NothingToWin, NoMoves, NoTime, GoalRuneNeverComes, LockRuneNeverComes, WaterLockWithoutWater }

    [Theory]
    [InlineData(Fault.NoRuneEntry, "Level_NoRuneEntry")]
    [InlineData(Fault.NothingToWin, "Level_NothingToWin")]
    [InlineData(Fault.NoMoves, "Level_NoMoves")]
    [InlineData(Fault.NoTime, "Level_NoTime")]
    [InlineData(Fault.GoalRuneNeverComes, "Level_GoalRuneNeverComes", 12)]
    [InlineData(Fault.LockRuneNeverComes, "Level_LockRuneNeverComes", 13)]
    [InlineData(Fault.WaterLockWithoutWater, "Level_WaterHasNoWay")]
    public void A_level_that_can_never_be_won_is_not_play_tested_and_the_refusal_says_what_to_do(Fault fault, string term, params object[] values)
    {
        var level = Playable();
        switch (fault)
        {
            case Fault.NoRuneEntry:
                // Giving every cell the plain property takes away the marks where runes enter.
                level.mSquareData = [.. level.mSquareData.Select(cell => cell with { mProperties = SquareProperties.SQUARE_NORMAL })];
                break;
            case Fault.NothingToWin: level.mWinningCond = GameWinningCondition.NONE; break;
            // A count of 0.9 is less than one whole move and is refused like 0; the 600 beside it
            // does not help.
            case Fault.NoMoves: level.mLoseVals = [0.9f, 600]; break;
            case Fault.NoTime: (level.mLoseCond, level.mLoseVals) = (GameLoseCondition.TIMED, [0, 0]); break;
            // Rune 11 can be spawned and 12 cannot, so the refusal has to name 12, the value given
            // in the test's data.
            case Fault.GoalRuneNeverComes:
                (level.mWinningCond, level.mWinningRunes, level.mWinningRuneNumber) = (GameWinningCondition.MATCH_RUNES, [11, 12], [5, 5]);
                break;
            // Again one rune comes and the other does not: of the two locks, only the one for 13
            // is to be named.
            case Fault.LockRuneNeverComes: level.mSquareData = BoardMap.Parse("1 L3:13 L3:11 1 1").Cells; break;
            case Fault.WaterLockWithoutWater: level.mSquareData = BoardMap.Parse("1 H2 1 1_ 1").Cells; break;
        }

        // The language is a setting made at the start, so each one needs a game of its own.
        foreach (var language in new[] { "English", "Russian" })
        {
            using var game = Open(new LevelsData { mLevels0 = [level], mLevels1 = [level] },
                new() { Settings = settings => settings.mLanguage = language });
            game.Click("Editor_Play");
            game.WaitFor<DialogInfo>(seconds: 2);
            // The expected notice below is built from the same texts as the one shown, so equality
            // alone would not notice an entry left in English.
            Assert.True(game.StrayEnglish() is [], string.Join('\n', game.StrayEnglish()));
            Assert.Equal(Host.Texts.Format("Editor_Unwinnable", Host.Texts.Format(term, values)), game.DismissNotice());
            Assert.Equal((false, SceneNames.GameEditor), (EditorPlayTest.IsRunning, Host.Stage.SceneName));
        }
    }

    [Fact]
    public void A_level_left_as_Add_makes_it_is_refused_in_the_screens_language()
    {
        using var game = Play.Editor(new() { Settings = settings => settings.mLanguage = "Russian" });
        game.Fill("Editor_FileName", "Draft");
        game.Click("Editor_Add");
        // Marked cells and chosen runes give the level an entry and something to spawn, so that
        // only the goal and the moves are still missing.
        game.Click("MarkD");
        game.Paint(SquareType.COVERED, row: 0, firstColumn: 1, lastColumn: 3);
        game.Click("Editor_Runes");
        foreach (var rune in new[] { "Rune11", "Rune14", "Rune17", "Rune20" }) game.Click(rune);
        game.Click("Editor_Play");
        Assert.Equal("Этот уровень не выиграть: в нём нечего выигрывать; выбери цель в поле «Для победы».", game.DismissNotice());

        // One fault is reported at a time, the goal before the moves. Once a goal is chosen, the
        // same level is refused for its moves.
        game.Choose("Editor_Win", 0);
        game.Click("Editor_Play");
        Assert.Equal("Этот уровень не выиграть: в нём нельзя сделать ни одного хода; задай «Ходы» больше 0 или выбери другой режим.",
            game.DismissNotice());
        Assert.False(EditorPlayTest.IsRunning);
    }

    /// <summary>
    /// Makes a new level on each call, so a test may change its own freely.
    /// </summary>
    internal static LevelData Playable(int moves = 10) => TestLevels.Of(BoardMap.Filled("2"), moves, TestLevels.ClassicRunes);

    internal static Play Open(LevelsData set, PlaySetup? setup = null)
    {
        var game = Play.Editor(setup);
        Host.Resources.WriteText("Set.json", LevelSetFile.Write(set));
        // Loading also puts Set in the file name box, so a later Editor_Save writes to the same
        // file.
        game.LoadSet("Set");
        return game;
    }

    /// <summary>
    /// Reads the file from the disk itself and not through Host.Resources, so it sees what was
    /// really written.
    /// </summary>
    static LevelsData Saved(Play game, string name) =>
        LevelSetFile.Read(File.ReadAllText(Path.Combine(game.WorkingFolder, "Assets", "Resources", $"{name}.json")));

    /// <summary>
    /// Cells are stored row by row with a border two cells wide around the playable board, hence
    /// the 2 added to both. Column 3 of row 0 is at 2 * LEVEL_WIDTH + 5.
    /// </summary>
    static SquareProps At(LevelData level, int column, int row) => level.mSquareData[(row + 2) * GenDefs.LEVEL_WIDTH + column + 2];

    // The game minds neither the special runes, the border's name nor the runes' order, and only a match-3 level has a board.
    static string AsPlayed(LevelsData set)
    {
        // The set passed in is itself changed, so it should not be used for anything else
        // afterwards.
        foreach (var level in set.mLevels0.Concat(set.mLevels1))
        {
            (level.mAllowedSpecialRunes, level.mBorderImgSet) = ([], "");
            // Sorting by a copy of the runes keeps their own order for the next line, which needs
            // it to move the counts along with them. Were the runes sorted here, [14, 12] would
            // already be [12, 14] there and the counts would stay behind. Array.Sort throws if the
            // second array is shorter than the first.
            Array.Sort(level.mAllowedNormalRunes.ToArray(), level.mAllowedNormalRunePercentages);
            Array.Sort(level.mAllowedNormalRunes, level.mAllowedNormalMaxCount);
            if (level.mGamePlayMode != GameTypes.MATCH3) level.mSquareData = [];
        }

        return LevelSetFile.Write(set);
    }
}
