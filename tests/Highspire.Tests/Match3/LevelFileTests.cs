/*
 * Covers the way of a level from text to play: BoardMap parses maps, LevelSetFile reads, repairs,
 * writes and reads ahead whole sets, LevelCheck lists what would make a level unplayable, and
 * LevelDataMananger hands out loaded levels. Bad input is treated differently at each stage. A
 * malformed map throws, harmless gaps in a file are filled in, and a set that fails to reload
 * leaves the loaded one in place.
 */
using System.Text;
using System.Text.Json;
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class LevelFileTests
{
    [Fact]
    public void A_map_is_centred_and_carries_counts_runes_and_marks()
    {
        // The map is three squares by two. A number after a tile is its unlock count and one after
        // a colon its rune, so L5:11 gives 5 and 11. A closing mark such as ! or _ ends up in
        // mProperties.
        var map = BoardMap.Parse("F>3 1! #\n L5:11 2_ .");
        (SquareType, int, int, uint) At(int x, int y) => map.Cells[(map.Top + y) * GenDefs.LEVEL_WIDTH + map.Left + x] is var cell
            ? (cell.mSquareType, cell.mUnlockCount, cell.mUnlockRuneID, (uint)cell.mProperties)
            : default;

        Assert.Equal((8, 6), (map.Left, map.Top));
        Assert.Equal((SquareType.FIRE_BLOWER_RIGHT, 3, -1, 0u), At(0, 0));
        Assert.Equal((SquareType.COVERED, 0, -1, 4u), At(1, 0));
        Assert.Equal((SquareType.LOCK_RUNE_NORMAL, 5, 11, 2u), At(0, 1));
        Assert.Equal((SquareType.COVERED_TWICE, 0, -1, 1u), At(1, 1));
        // Holds only if each square type has exactly one symbol; Boards.Squares depends on this to
        // write any board back as a map.
        Assert.Equal(Enum.GetValues<SquareType>(), BoardMap.Symbols.Values.Order());
    }

    /// <summary>
    /// The slips are an empty map, rows of unequal length, an unknown tile, a blower without its
    /// direction, and a row of sixteen squares.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("1 1\n1"), InlineData("1 11"), InlineData("F"), InlineData("1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1")]
    public void A_map_with_a_slip_is_refused(string text) => Assert.Throws<FormatException>(() => BoardMap.Parse(text));

    [Fact]
    public void What_a_file_leaves_out_or_gets_harmlessly_wrong_is_put_right()
    {
        // With two dollar signs only doubled braces insert values, so the single ones stay JSON.
        // Cell 21 gets the number 99, all the others 1.
        var cells = string.Join(',',
            Enumerable.Range(0, LevelCheck.CellCount).Select(i => $$"""{"mSquareType": {{(i == 21 ? 99 : 1)}}}"""));
        var set = LevelSetFile.Read($$"""
            {"mLevels0": [
                null,
                {"mWinningRunes": null, "mAllowedNormalRunes": [11, 12], "mAllowedNormalMaxCount": [3], "mSquareData": [{{cells}}]}]}
            """);
        // The set is written and read once more, so the checks below also show that the repairs
        // survive a round trip.
        var level = LevelSetFile.Read(LevelSetFile.Write(set)).mLevels0[1];

        Assert.Empty(LevelCheck.Problems(level));
        // The null level is kept as one that fails the check instead of being dropped, so the
        // level after it is still found at index 1.
        Assert.NotEmpty(LevelCheck.Problems(set.mLevels0[0]));
        Assert.Equal([3, -1], level.mAllowedNormalMaxCount);
        Assert.Equal([-1f, -1f], level.mAllowedNormalRunePercentages);
        // The slice holds cells 19, 20 and 21. The unknown 99 becomes BLOCKED, and so does cell 19
        // although the file gave it 1, while cell 20 keeps its type.
        Assert.Equal([SquareType.BLOCKED, SquareType.COVERED, SquareType.BLOCKED],
            level.mSquareData[19..22].Select(cell => cell.mSquareType));
    }

    [Fact]
    public void Each_thing_that_would_break_the_play_is_found()
    {
        Action<LevelData>[] faults =
        [
            level => level.mSquareData = level.mSquareData[1..],
            level => level.mLoseVals = [20],
            level => level.Spawning(47, -1),
            level => level.mAllowedNormalRunes = [RuneIds.RUNE_BULWARK],
            level => level.mWinningRunes = [11],
            level => level.mWinningCond = GameWinningCondition.REACH_SCORE,
            level => level.mSquareData = BoardMap.Parse("L:47").Cells,
        ];
        // Every fault is put into a fresh level, and Assert.Single demands exactly one problem for
        // it. A fault that set off a second complaint would fail, as would a starting level with a
        // flaw of its own.
        var problems = faults.Select(fault =>
        {
            var level = TestLevels.Of("L 1 1");
            fault(level);
            return Assert.Single(LevelCheck.Problems(level));
        });
        // Seven faults must give seven different terms, so rune 47 in the spawn list and rune 47
        // on a lock have to be told apart.
        Assert.Equal(faults.Length, problems.DistinctBy(problem => problem.Term).Count());
    }

    [Fact]
    public void A_failed_reload_keeps_the_set_and_an_index_outside_it_gives_no_level()
    {
        // The game has no set of this name, so nothing takes the place of the broken one.
        using var game = Play.Backstage();
        var levels = new[] { TestLevels.Of("1 1 1") };
        Host.Resources.WriteText("Draft.json", LevelSetFile.Write(new LevelsData { mLevels0 = levels, mLevels1 = levels }));
        LevelDataMananger.LoadLevels("Draft");
        var level = LevelDataMananger.GetLevelData("Draft", 0, 0);
        Host.Resources.WriteText("Draft.json", "{ broken");
        LevelDataMananger.LoadLevels("Draft");

        // Without this check the next one would also pass if both lookups gave null.
        Assert.NotNull(level);
        Assert.Same(level, LevelDataMananger.GetLevelData("Draft", 0, 0));
        Assert.All([(0, -1), (0, 99), (2, 0)], place => Assert.Null(LevelDataMananger.GetLevelData("Draft", place.Item1, place.Item2)));
    }

    [Fact]
    public async Task A_set_read_ahead_is_taken_once_and_only_while_its_file_is_as_it_was_read()
    {
        var folder = Directory.CreateTempSubdirectory("highspire-");
        try
        {
            var store = new ResourceStore(folder.FullName, folder.FullName, _ => { });
            var path = Path.Combine(folder.FullName, "Levels.json");
            File.WriteAllText(path, SetNamed("First"));
            await LevelSetFile.ReadAhead(store, "Levels");
            var written = File.GetLastWriteTimeUtc(path);
            File.WriteAllText(path, SetNamed("Fresh"));
            // "First" and "Fresh" are equally long and the old write time is put back, so the file
            // looks untouched. The first Load therefore still gives "First" from the read ahead,
            // and the second goes to the disk and finds "Fresh".
            File.SetLastWriteTimeUtc(path, written);
            var (taken, again) = (LevelSetFile.Load(store, "Levels")!, LevelSetFile.Load(store, "Levels")!);

            await LevelSetFile.ReadAhead(store, "Levels");
            File.WriteAllText(path, SetNamed("Other"));
            // The length is again the same, so the later time is the only sign that the file has
            // changed, and it has to be enough to discard what was read ahead.
            File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
            var changed = LevelSetFile.Load(store, "Levels")!;

            // Read as text, a byte that is not UTF-8 stands for a character that is not known.
            var undecodable = Encoding.UTF8.GetBytes(SetNamed("F?rst"));
            undecodable[Array.IndexOf(undecodable, (byte)'?')] = 0xFF;
            File.WriteAllBytes(path, undecodable);
            await LevelSetFile.ReadAhead(store, "Levels");
            var asText = LevelSetFile.Load(store, "Levels")!;

            File.WriteAllText(path, "{");
            // Reading ahead does not throw on the broken file; the JsonException comes out of the
            // Load that follows.
            await LevelSetFile.ReadAhead(store, "Levels");

            Assert.Equal(["First", "Fresh", "Other", "F\uFFFDrst"],
                [taken.mLevelSetName, again.mLevelSetName, changed.mLevelSetName, asText.mLevelSetName]);
            Assert.Throws<JsonException>(() => LevelSetFile.Load(store, "Levels"));
            Assert.Null(LevelSetFile.Load(store, "Missing"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        static string SetNamed(string name) =>
            LevelSetFile.Write(new LevelsData { mLevelSetName = name, mLevels0 = [new()], mLevels1 = [new()] });
    }
}
