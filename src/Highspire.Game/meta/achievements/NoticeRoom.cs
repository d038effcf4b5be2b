using Highspire.Match3;
using Highspire.Match3View;

namespace Highspire.Meta;

/// <summary>
/// Where the achievement notice stands: as near the top of the screen's middle as it can, clear of the board, the HUD, the
/// power buttons and an open result dialog. Where its full size finds no room it stands smaller; over a board that leaves no
/// room at all it stays only as long as it takes to read, at the top. Swaps go through it all the while.
/// </summary>
static class NoticeRoom
{
    public const float ReadingTime = 2.5f;

    const float Height = 326, Travel = 134, Step = 8, ScreenMargin = 8;

    // Wide enough to keep the medallion, which stands out of the plate, off the frame round the board's squares.
    const float Clearance = 24;

    static readonly float[] Scales = [1, 0.75f];

    public static void Choose(PanelInGameAchievement notice, ref float life)
    {
        var size = notice.PanelBase.Rect.Size;
        var wish = new Vector2(0, Height);
        var kept = KeptClear();
        foreach (var scale in Scales)
        {
            if (Nearest(size * scale, kept, wish) is not { } place) continue;
            notice.PanelBase.Scaled(scale);
            Stand(notice, place);
            return;
        }

        Stand(notice, wish);
        if (BoardManager.IsBuilt) life = Math.Min(life, ReadingTime);
    }

    /// <summary>What the player is reading or playing at that moment.</summary>
    public static List<Box> KeptClear()
    {
        List<Box> kept = BoardManager.IsBuilt ? BoardManager.GetShownSquareBounds() : [];
        foreach (var name in new[] { PowersTemplate.TridentBase, PowersTemplate.ShuffleBase })
        {
            if (Host.Stage.Find(name)?.Get<SpriteView>() is { } button) kept.Add(button.Bounds);
        }

        foreach (var hud in Host.Stage.All<LevelHud>())
            kept.AddRange(hud.Object.Children.Where(part => part.IsActive).Select(part => part.Find<UiRect>()).OfType<UiRect>()
                .Where(part => part.Size != Vector2.Zero).Select(part => part.WorldBounds).Where(part => part.Overlaps(Screen.Bounds)));
        foreach (var dialog in Host.Stage.All<StarsDialog>())
            kept.Add(dialog.MainDialog.Rect.WorldBounds);
        return kept;
    }

    static void Stand(PanelInGameAchievement notice, Vector2 place) =>
        (notice.pStop, notice.pStart) = (place, place + new Vector2(0, (place.Y >= 0 ? 1 : -1) * Travel));

    static Vector2? Nearest(Vector2 size, List<Box> kept, Vector2 wish)
    {
        var limit = Screen.Size / 2 - size / 2 - new Vector2(ScreenMargin);
        Vector2? best = null;
        for (var x = -limit.X; x <= limit.X; x += Step)
        {
            for (var y = -limit.Y; y <= limit.Y; y += Step)
            {
                var centre = new Vector2(x, y);
                if (BalloonRoom.Hides(Box.Around(centre, size).Grown(Clearance), kept)) continue;
                if (best is null || Vector2.Distance(centre, wish) < Vector2.Distance(best.Value, wish)) best = centre;
            }
        }

        return best;
    }
}
