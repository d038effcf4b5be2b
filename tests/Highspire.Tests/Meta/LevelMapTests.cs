/*
 * Tests the level map: the flag on the player's place, the list of levels that a place opens, the
 * start of an earlier level and the preview of its goals. Map enters the scene with a given
 * progress and, where a test needs it, its own campaign. From there a place button opens the list,
 * a level button opens its panel, and a start button there leads into the game.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Meta;

namespace Highspire.Tests.Meta;

public class LevelMapTests
{
    /// <summary>
    /// Made anew at each read, so a test can alter one level without touching the others.
    /// </summary>
    static LevelData Easy => TestLevels.Of(BoardMap.Filled("1"), runes: TestLevels.ClassicRunes);

    /// <summary>
    /// The current level is the one after the highest won: 34 won means 35 is current and open.
    /// Without levels of its own a test gets the setup's default.
    /// </summary>
    static Play Map(int highestWon, LevelData[]? levels = null) => Play.Visit(SceneNames.LevelMap, new()
    {
        Levels = levels, Record = record => (record.mCurLevel, record.mPlayerStats.mCountLevelsCompleted) = (highestWon + 1, highestWon),
    });

    [Theory]
    [InlineData(0, 100, "BtnVillageGate", 1)]
    [InlineData(34, 100, "BtnPathToAncientTemple", 35)]
    [InlineData(2, 3, "BtnVillageGate", 2)]
    public void The_flag_marks_the_progress_and_levels_are_open_to_one_beyond_it(int highestWon, int levels, string flagged, int lastOpen)
    {
        // In the third case level 2 is the last of three, so the current level, 3, does not exist;
        // the flag and the open levels must stop at 2.
        using var game = Map(highestWon, [.. Enumerable.Repeat(Easy, levels)]);
        Assert.Equal(flagged, game.Find<MapMenu>().Locations.Single(place =>
            place.FindChild(MapMenu.FlagName)!.Get<CanvasGroup>().Alpha > 0).Name);

        game.Use(flagged);
        game.Wait(0.6f);
        Assert.True(game.CanClick($"Level{lastOpen}"));
        Assert.False(game.CanClick($"Level{lastOpen + 1}"));
    }

    [Fact]
    public void Two_quick_clicks_scroll_one_chapter_and_a_place_always_opens_its_own()
    {
        using var game = Map(highestWon: 98);
        game.Use("BtnVillageGate");
        game.Use("Left");
        game.Click("Right");
        // Both clicks fall before the scroll is over, and the second must be lost: the list stops
        // at the chapter of Level10, not that of Level20.
        game.Click("Right");
        game.Wait(0.5f);
        Assert.True(game.CanClick("Level10"));
        Assert.False(game.CanClick("Level20"));

        game.Use("LevelSelection/Close");
        // The list was closed at another chapter, so this shows that a place does not reopen it
        // where it was left.
        game.Use("BtnLavaBridge");
        game.Wait(0.6f);
        Assert.Equal("Cinder Bridge (7)", game.TextOf("LevelSelection/Title"));
        Assert.True(game.CanClick("Level79"));
    }

    [Theory]
    [InlineData("LvlDlg_StartTimed", GameLoseCondition.TIMED)]
    [InlineData("LvlDlg_StartTimeless", GameLoseCondition.NONE)]
    public void An_earlier_level_can_be_won_from_the_map_and_costs_no_progress(string start, GameLoseCondition limit)
    {
        using var game = Map(highestWon: 34);
        game.Use("BtnVillageGate");
        game.Use("Level1");
        game.Use(start);
        game.WaitForScene(SceneNames.Game);
        Assert.Equal((1, limit), (GameManagerQz.GetCurrentLevel(), GameManagerQz.GetLoseCondition()));
        Assert.True(LevelPlayer.PlayToEnd(game));
        Assert.Equal(35, game.SavedRecord.mCurLevel);
    }

    [Fact]
    public void The_preview_shows_only_the_chosen_level()
    {
        LevelData many = Easy, one = Easy, none = Easy;
        (many.mWinningCond, many.mWinningRunes, many.mWinningRuneNumber) = (GameWinningCondition.MATCH_RUNES, [11, 14, 11, 17, 18, 20],
            [1, 2, 3, 4, 5, 6]);
        (many.mLoseCond, many.mLoseVals) = (GameLoseCondition.TIMED, [0, 59.9f]);
        (one.mWinningCond, one.mWinningRunes, one.mWinningRuneNumber) = (GameWinningCondition.MAKE_RUNE_FALL, [6], [7]);
        (none.mWinningCond, none.mLoseCond) = (GameWinningCondition.MATCH_RUNES, GameLoseCondition.NONE);
        using var game = Map(highestWon: 2, [many, one, none, Easy]);

        // In the first level rune 11 is asked for twice, with 1 and 3: it keeps its first slot and
        // takes the later count, 3. Then come 2, 4 and 5, and the sixth entry finds no slot. The
        // time of 59.9 is cut to 00:59, not rounded up. The levels after it show whether slots or
        // numbers of the one before are left standing.
        foreach (var (level, expected) in new[] { "3 2 4 5 | 00:59", "7 | 99", " | ", "150 | 99" }.Index())
        {
            game.Use("BtnVillageGate");
            game.Use($"Level{level}");
            var goals = game.Find<LevelInfoPanel>().Slots.Where(slot => slot.Panel.IsActive).ToList();
            Assert.Equal(expected, $"{string.Join(' ', goals.Select(slot => slot.Count.Text))} | {game.TextOf("LoseParamNumber")}");
            Assert.All(goals, slot => Assert.NotNull(slot.Picture.Sprite));
            game.Use("LevelInfoPanel/Close");
        }
    }
}
