using Highspire.Match3;
using Highspire.Match3View;

namespace Highspire.Meta;

/// <summary>
/// Where the achievement notice stands during a level: at the top or the bottom of the screen, whichever the board leaves free.
/// Over a board that leaves neither, it stays only as long as it takes to read. Swaps go through it all the while.
/// </summary>
static class NoticeRoom
{
    public const float ReadingTime = 2.5f;

    const float Height = 326, Travel = 134;

    public static void Choose(PanelInGameAchievement notice, ref float life)
    {
        var size = notice.PanelBase.Rect.Size;
        foreach (var height in new[] { Height, -Height })
        {
            if (BoardManager.IsBuilt && BalloonRoom.Hides(Box.Around(new Vector2(0, height), size), BoardManager.GetShownSquareBounds())) continue;
            (notice.pStop, notice.pStart) = (new Vector2(0, height), new Vector2(0, height + Math.Sign(height) * Travel));
            return;
        }

        life = Math.Min(life, ReadingTime);
    }
}
