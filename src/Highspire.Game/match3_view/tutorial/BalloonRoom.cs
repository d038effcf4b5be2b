namespace Highspire.Match3View;

/// <summary>
/// Where on the screen a balloon may stand. It never hides what it talks about, the power buttons or the HUD; it keeps off the
/// board where there is room and then stands as near to its wish as it can, and on a full board as far from what it talks about.
/// </summary>
public static class BalloonRoom
{
    const float Step = 16, ScreenMargin = 14;

    /// <summary>The space kept between a balloon and what it must not hide, so that the indicator's ring stays whole.</summary>
    public const float Clearance = 12;

    public static Vector2 Find(Vector2 size, IReadOnlyList<Box> subjects, IReadOnlyList<Box> fixtures, IReadOnlyList<Box> board,
        Vector2 wish)
    {
        var limit = Screen.Size / 2 - size / 2 - new Vector2(ScreenMargin);
        var (across, down) = ((int)(2 * limit.X / Step), (int)(2 * limit.Y / Step));
        (Vector2 Centre, bool OnBoard, float Cost) best = (wish, true, float.MaxValue);
        for (var i = 0; i <= across; i++)
        {
            for (var j = 0; j <= down; j++)
            {
                var centre = new Vector2(-limit.X + 2 * limit.X * i / across, -limit.Y + 2 * limit.Y * j / down);
                var balloon = Box.Around(centre, size);
                var kept = balloon.Grown(Clearance);
                if (Hides(kept, subjects) || Hides(kept, fixtures)) continue;

                var onBoard = Hides(balloon, board);
                var cost = onBoard && subjects.Count > 0 ? -Distance(balloon, subjects) : Vector2.Distance(centre, wish);
                if ((onBoard, cost).CompareTo((best.OnBoard, best.Cost)) < 0) best = (centre, onBoard, cost);
            }
        }

        return best.Centre;
    }

    /// <summary>Whether the box lies over any of the others by more than a touch.</summary>
    public static bool Hides(Box box, IEnumerable<Box> others)
    {
        foreach (var other in others)
        {
            if (box.Min.X < other.Max.X && box.Max.X > other.Min.X && box.Min.Y < other.Max.Y && box.Max.Y > other.Min.Y) return true;
        }

        return false;
    }

    static float Distance(Box box, IEnumerable<Box> others) => others.Min(other =>
    {
        var gap = Vector2.Max(Vector2.Zero, Vector2.Max(other.Min - box.Max, box.Min - other.Max));
        return gap.Length();
    });
}
