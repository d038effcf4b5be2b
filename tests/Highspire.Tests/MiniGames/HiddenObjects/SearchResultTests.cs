/*
 * Plays hidden-object searches through the Play driver and checks what is counted, saved and
 * shown. A test starts its own game with Play.Search, picks the sought objects or skips, and waits
 * for the win dialog. The results of a play reach the saved record when that dialog is left, so
 * the tests read the record after the next scene has opened.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.MiniGames;

namespace Highspire.Tests.MiniGames;

public class SearchResultTests
{
    /// <summary>
    /// A wait of 175 before the picks still earns three stars and one of 180 only two, so the limit
    /// lies between them. The hint costs a move, 8 picks + 1 = 9, and keeps the win out of the
    /// count without hints.
    /// </summary>
    [Theory]
    [InlineData(175, false, 3, 1)]
    [InlineData(180, false, 2, 1)]
    [InlineData(121, true, 3, 0)]
    public void A_win_is_saved_when_its_dialog_is_left(float dawdle, bool usesHint, int stars, int winsWithoutHint)
    {
        using var game = Play.Search();
        game.Wait(dawdle);
        if (usesHint) game.Click("Hint");
        // The list is copied first, so that picks which change it cannot upset the loop.
        foreach (var item in game.Sought.ToList()) game.Pick(item);
        game.WaitFor<UIWinDialog>();
        // The level that the win opens is on disk at once; the play's results follow when the dialog is left.
        Assert.Equal((1, 0), (game.SavedRecord.mCurLevel, game.SavedRecord.mPlayerStats.mCountLevelsCompleted));

        LeaveDialog(game);
        game.WaitForScene(SceneNames.Tower);

        var (record, level) = (game.SavedRecord, game.SavedRecord.mPlayerStats.mLevelStats[0]);
        Assert.Equal((1, winsWithoutHint), (record.mCurLevel, record.mPlayerStats.mCountHOGCompletedWithoutHint));
        Assert.Equal((80000, stars, usesHint ? 9 : 8), (level.mScore, level.mStars, level.mMoves));
        Assert.Equal((0, 0), (level.mCountSwipeMatches, record.mResources[GenDefs.RES_STAR_ESSENCE]));
    }

    [Fact]
    public void Skipping_wins_with_what_was_found_and_a_repeated_skip_or_leave_counts_once()
    {
        using var game = Play.Search();
        game.Pick(game.Sought[0]);
        game.Click("Search_Skip");
        game.Click("Search_Skip");
        game.Pick(game.Sought[0]);
        game.WaitFor<UIWinDialog>();
        Assert.Equal(1, game.CountOf(GameEvents.PlayerWon));
        var played = game.Stats.mPlayTimer;

        // Both ways out are announced in a row. Had each been booked, the total play time would
        // exceed the timer read above.
        game.Announce(GameEvents.WinDialogContinueGame, 0);
        game.Announce(GameEvents.WinDialogExitGame, 0);
        game.WaitForScene(SceneNames.Tower);

        var life = game.SavedRecord.mPlayerStats;
        Assert.Equal((1, 1, played), (game.SavedRecord.mCurLevel, life.mCountHOGCompletedWithoutHint, life.mTimeTotalPlayTime));
        Assert.Equal((10000, 0), (life.mLevelStats[0].mScore, life.mLevelStats[0].mStars));
    }

    [Fact]
    public void A_play_test_ends_in_the_editor()
    {
        using var game = Play.Search();
        // The play test is marked only once the search is running, so the mark has to be looked at
        // when the play ends.
        Host.Preferences.Set(EditorPlayTest.FileKey, GenDefs.CampaignLevelSet);
        game.Click("Search_Skip");

        LeaveDialog(game);
        game.WaitForScene(SceneNames.GameEditor);

        Assert.False(EditorPlayTest.IsRunning);
        Assert.Equal(0, game.CountOf(GameEvents.EndCurrentGame));
    }

    [Fact]
    public void The_first_search_explains_the_list_an_object_and_the_hint_once_it_is_ready()
    {
        using var game = Play.Search(setup: new() { Record = record => record.mHelpIsSkipped = false });
        foreach (var topic in new[] { "TUT_HOGList", "TUT_HOGObject", "TUT_HOGHint" })
        {
            game.WaitUntil(TutorialScript.HelpIsShowing, 130);
            Assert.Equal(topic, game.Find<TutorialInGamePanel>().Topic);
            // The hint's topic has to wait for the button to fill, while the first two must come
            // before that.
            Assert.Equal(topic == "TUT_HOGHint", game.Find<UIHintButton>().mHintIsFilled);
            game.WaitUntil(() => !TutorialScript.HelpIsShowing());
        }

        Assert.Equal([true, true, true], game.SavedRecord.mHOGHelpCheck);
    }

    static void LeaveDialog(Play game)
    {
        game.WaitFor<UIWinDialog>();
        game.Wait(1);
        game.Click("Win_Continue");
    }
}
