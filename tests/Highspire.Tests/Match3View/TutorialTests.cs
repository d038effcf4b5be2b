/*
 * Drives the tutorial by simulated clicks, drags and waits: the pages shown before play, the
 * balloons that teach one topic each during a level, and two help panels put alone on a canvas.
 * The tests of pages and balloons start from NewPlayer, which returns with the pages still open.
 * Pressing Help_Play there leads on to the balloons, and TopicsShown reads, checks and closes them
 * in turn. What was seen or skipped goes into the saved record, so within a test a later level
 * depends on what an earlier one showed.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Theme;

namespace Highspire.Tests.Match3View;

public class TutorialTests
{
    /// <summary>
    /// The flag passes over a balloon that is still on the stage but on its way out; it holds on
    /// after the fade, as TopicsShown reads the balloon a second after it comes. Null when there is
    /// none.
    /// </summary>
    static TutorialInGamePanel? Balloon => Host.Stage.All<TutorialInGamePanel>().FirstOrDefault(balloon => balloon.mIsFadingIn);

    [Fact]
    public void A_new_player_is_taught_each_topic_once_by_balloons_that_are_on_screen_and_off_their_target()
    {
        using var game = NewPlayer(TestLevels.Showcase);
        game.Click("Help_Play");
        var first = TopicsShown(game);
        Assert.Equal(["TUT_MakeAMatch", "TUT_ClearAllTiles", "TUT_DoublyCoveredTile"], first[..3]);
        Assert.Equal(15, first.Distinct().Count());
        Assert.Equal(15, first.Count);
        // Fifteen topics set only eleven of the saved steps, so topics and steps do not match one
        // to one.
        Assert.Equal(11, game.SavedRecord.mTutorialSteps.Count(seen => seen));

        // The topic of clearing tiles comes once more at the second start and not at the third,
        // where the empty list means that 20 seconds passed without a balloon.
        game.BeginLevel(0);
        Assert.Equal(["TUT_ClearAllTiles"], TopicsShown(game));
        game.BeginLevel(0);
        Assert.Empty(TopicsShown(game));
    }

    [Fact]
    public void Pages_turn_by_button_swipe_and_time_without_stopping_other_tweens()
    {
        using var game = NewPlayer(TestLevels.Showcase);
        var pages = game.Find<PagingView>();
        // Sixty seconds outlast the half minute or so that the test takes, so the tween can have
        // ended by then only if the pages stopped it.
        var bystander = game.Show(new SceneObject("Bystander")).TweenScale(2, 60);
        Assert.Equal((0, false, true), Paging());

        game.Drag(new(100, 100), new(-60, 100), 0.1f);
        game.Wait(0.5f);
        Assert.Equal((1, true, true), Paging());
        game.Wait(7);
        Assert.Equal((2, true, false), Paging());
        game.Click("Left");
        // After the drag, page 1 gave way to page 2 within 7 seconds; after a click on the button
        // it must stand for 20, so the turning by time has ended.
        game.Wait(20);
        Assert.Equal((1, true, true), Paging());
        Assert.True(bystander.IsRunning && GameManagerQz.IsGamePaused());

        (int, bool, bool) Paging() => (pages.CurrentPage, game.CanClick("Left"), game.CanClick("Right"));
    }

    [Fact]
    public void Skipping_the_help_ends_it_for_good()
    {
        using var game = NewPlayer(TestLevels.Showcase);
        game.Click($"{StartHelpTemplate.Name}/Help_SkipAll");

        Assert.Empty(TopicsShown(game));
        Assert.True(game.SavedRecord.mHelpIsSkipped);
        Assert.False(GameManagerQz.IsGamePaused());
    }

    [Fact]
    public void The_first_match_takes_its_balloon_down_and_a_new_scene_starts_without_one()
    {
        using var game = NewPlayer(TestLevels.Showcase);
        game.Click("Help_Play");
        game.Wait(1);
        var move = RuneSwapAndMatch.FindMatchForPlayer()!;
        game.Swipe(move[0].mSquare!, move[1].mSquare!);
        game.Wait(1);
        Assert.Null(Balloon);
        Assert.True(game.SavedRecord.mFirstMatchMade);

        game.WaitUntil(() => Balloon is not null);
        game.GoTo(GameScenes.Backstage);
        Assert.False(TutorialScript.HelpIsShowing());
    }

    // A full board leaves the balloon no room beside it, so it stands over runes that the player may still want to swap.
    [Fact]
    public void A_balloon_over_the_board_lets_a_swap_under_it_through()
    {
        using var game = NewPlayer(BoardMap.Filled("1"));
        game.Click("Help_Play");
        game.Wait(1.5f);
        var balloon = Balloon!.Object.Rect.WorldBounds;
        var squares = Array.FindAll(BoardManager.GetSquares(), square => square.mType != SquareType.BLOCKED);
        var (left, top) = (squares.Min(square => square.mX), squares.Min(square => square.mY));
        var middle = squares.MinBy(square => Vector2.Distance(square.Object.Position, balloon.Centre))!;
        var (x, y) = (middle.mX - left, middle.mY - top);
        // Two squares to the left are needed for the line. With x = 4 and y = 2, two rows of x are
        // laid and then "x x a a b a"; swapping columns 4 and 5 gives a a a in columns 2 to 4.
        Assert.True(balloon.Contains(middle.Object.Position) && x >= 2);

        // a a b a on the row of that square, which the swap of b and the last a turns into a line.
        game.Lay(string.Join('\n', Enumerable.Range(0, y + 1).Select(row => string.Join(' ', Enumerable.Range(0, x + 2).Select(column =>
            row < y || column < x - 2 ? "x" : column == x ? "b" : "a")))));
        game.Swipe((x, y), (x + 1, y));
        game.WaitForRest();
        Assert.Equal(1, game.Stats.mMoves);
    }

    [Fact]
    public void The_help_grid_can_be_closed_only_after_its_four_items()
    {
        using var game = Play.Backstage();
        game.Show(Ui.Canvas("Canvas", HelpPanelTemplates.Grid()));
        game.Wait(25.5f);
        Assert.False(game.CanClick("Win_Continue"));

        game.Wait(1);
        game.Click("Win_Continue");
        game.Wait(1);
        Assert.Null(game.TryFind("HelpGrid"));
    }

    [Fact]
    public void The_help_strip_stops_at_both_ends_however_fast_it_is_clicked()
    {
        using var game = Play.Backstage();
        game.Show(Ui.Canvas("Canvas", HelpPanelTemplates.Strip()));
        game.Wait(1);
        foreach (var (button, page) in new[] { ("Right", "Instruction 4"), ("Left", "Instruction 1") })
        {
            // Three steps part the first instruction from the fourth, so five clicks ask for two
            // more than the strip has.
            for (var click = 0; click < 5; click++) game.Click(button);
            game.Wait(2);
            Assert.Equal(page, Host.Stage.All<IndividualHelpItem>().Single(item => Math.Abs(item.Object.Position.X) < 1)
                .HelpInstructionText.Text);
        }
    }

    static Play NewPlayer(string map) => NewPlayer(BoardMap.Parse(map));

    static Play NewPlayer(BoardMap map)
    {
        // Both flags are cleared so that the help starts, and the pages are given time to come in;
        // the caller has to play or skip them.
        var game = Play.LevelNumber(0, new()
        {
            Levels = [TestLevels.Of(map, runes: TestLevels.ClassicRunes[..6])],
            Record = record => record.mHelpIsSkipped = record.mStartHelpFinished = false,
        });
        game.WaitFor<StartHelp>();
        game.Wait(1.5f);
        return game;
    }

    static List<string> TopicsShown(Play game)
    {
        List<string> topics = [];
        while (game.TryWaitUntil(TutorialScript.HelpIsShowing, 20))
        {
            game.Wait(1);
            var (bounds, ring) = (Balloon!.Object.Rect.WorldBounds, game.Find(TutorialTemplate.Indicator).Get<SpriteView>());
            topics.Add(Balloon.Topic);
            Assert.Equal(bounds, bounds.Intersect(Screen.Bounds));
            Assert.False(ring.Alpha > 0 && bounds.Overlaps(ring.Bounds), Balloon.Topic);
            Assert.Empty(game.OverflowingTexts());
            game.Click(Balloon.Object.FindChild("Close")!);
            // The click is given two steps to take effect before the loop asks again, or the same
            // balloon could be listed twice.
            game.Step(2);
        }

        return topics;
    }
}
