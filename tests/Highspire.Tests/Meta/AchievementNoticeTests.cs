/*
 * Checks where the achievement notice stands while a level is played, how long it stays and that a
 * swap beneath it still counts. Both tests let the board come to rest, raise a notice through
 * UpdateAchievement and compare the bounds of its plate with what the player must see, by way of
 * BalloonRoom.Hides.
 */
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Player;

namespace Highspire.Tests.Meta;

public class AchievementNoticeTests
{
    // A board of ten rows leaves no room above or below it; one of three rows leaves plenty.
    [Theory]
    [InlineData(true, 2.5f)]
    [InlineData(false, 6.5f)]
    public void The_notice_in_play_keeps_off_the_board_or_soon_leaves_and_lets_a_swap_through(bool isFull, float life)
    {
        using var game = Play.Level(TestLevels.Of(isFull ? BoardMap.Filled("1") : BoardMap.Parse("1 1 1 1 1\n1 1 1 1 1\n1 1 1 1 1")));
        game.WaitUntil(PlayHandler.IsBoardAtRest);
        // On the full board the swap of columns 8 and 9 brings a third a to column 8, beside those
        // in 6 and 7; on the small one the same happens at 2, 3 and 4.
        game.Lay(isFull ? "x x x x x x a a b a" : "x a a b a");
        PlrAchievementsManager.UpdateAchievement(PlrAchievementsManager.AchievementIDs.WellBegun);
        game.Wait(1);

        var notice = game.Find("AchievementNotice/Plate").Rect.WorldBounds;
        Assert.Equal(isFull, BalloonRoom.Hides(notice, BoardManager.GetShownSquareBounds()));

        var (from, to) = isFull ? ((8, 0), (9, 0)) : ((3, 0), (4, 0));
        game.Swipe(from, to);
        // With the second already waited, this looks 0.3 seconds before the end of the life, plus
        // what the swipe took, and the next wait looks 0.3 after it: about 2.2 and 2.8 for a life
        // of 2.5.
        game.Wait(life - 1.3f);
        Assert.NotNull(game.TryFind("AchievementNotice"));
        game.Wait(0.6f);
        Assert.Null(game.TryFind("AchievementNotice"));
        game.WaitForRest();
        Assert.Equal(1, game.Stats.mMoves);
    }

    [Fact]
    public void The_notice_finds_room_beside_a_shaped_board_and_keeps_clear_of_a_result_dialogs_title()
    {
        using var game = Play.LevelNumber(0);
        game.WaitUntil(() => BoardManager.GetBoardState() == BoardManager.State.Playing && PlayHandler.IsBoardAtRest());
        PlrAchievementsManager.UpdateAchievement(PlrAchievementsManager.AchievementIDs.WellBegun);
        game.Wait(1);
        AssertClear(game, BoardManager.GetShownSquareBounds());
        Assert.NotNull(game.TryFind("AchievementNotice"));
        // Five seconds in all, twice the life of a notice that covers the board.
        game.Wait(4);
        Assert.NotNull(game.TryFind("AchievementNotice"));

        var dialog = game.Show(ResultTemplates.WinDialog()).Get<UIWinDialog>();
        dialog.Show(3, 1000, 0.1f);
        game.Wait(0.5f);
        PlrAchievementsManager.UpdateAchievement(PlrAchievementsManager.AchievementIDs.SevenInOne);
        game.Wait(1);
        AssertClear(game, [dialog.MainDialog.Rect.WorldBounds]);
    }

    static void AssertClear(Play game, List<Box> kept)
    {
        var notice = game.Find("AchievementNotice/Plate").Rect.WorldBounds;
        Assert.False(BalloonRoom.Hides(notice, kept), $"the notice at {notice} hides what the player watches");
        Assert.True(Screen.Bounds.Contains(notice.Min) && Screen.Bounds.Contains(notice.Max));
    }
}
