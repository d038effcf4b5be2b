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
        game.Lay(isFull ? "x x x x x x a a b a" : "x a a b a");
        PlrAchievementsManager.UpdateAchievement(PlrAchievementsManager.AchievementIDs.WellBegun);
        game.Wait(1);

        var notice = game.Find("AchievementNotice/Plate").Rect.WorldBounds;
        Assert.Equal(isFull, BalloonRoom.Hides(notice, BoardManager.GetShownSquareBounds()));

        var (from, to) = isFull ? ((8, 0), (9, 0)) : ((3, 0), (4, 0));
        game.Swipe(from, to);
        game.Wait(life - 1.3f);
        Assert.NotNull(game.TryFind("AchievementNotice"));
        game.Wait(0.6f);
        Assert.Null(game.TryFind("AchievementNotice"));
        game.WaitForRest();
        Assert.Equal(1, game.Stats.mMoves);
    }
}
