namespace Highspire.Playtest;

/// <summary>How many times over a frame covers the screen: every quad is blended, so each of its pixels costs a mix.</summary>
static class Overdraw
{
    public static double Of(DrawList list)
    {
        var area = 0.0;
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Intersect(Screen.Bounds);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                area += VisibleArea(list.Vertices.Slice(quad * 4, 4), clip);
        }

        return area / (Screen.Width * Screen.Height);
    }

    /// <summary>The quad's area, cut down by the share of its bounds that lies inside the clip.</summary>
    public static double VisibleArea(ReadOnlySpan<Vertex> quad, Box clip)
    {
        var (min, max, twiceArea) = (quad[0].Position, quad[0].Position, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var (from, to) = (quad[corner].Position, quad[(corner + 1) % 4].Position);
            (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));
            twiceArea += from.X * to.Y - to.X * from.Y;
        }

        var bounds = new Box(min, max);
        var boundsArea = bounds.Width * bounds.Height;
        if (boundsArea <= 0) return 0;
        var inside = bounds.Intersect(clip);
        return Math.Abs(twiceArea) / 2 * (inside.Width * inside.Height / boundsArea);
    }
}
