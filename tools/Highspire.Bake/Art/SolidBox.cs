using Highspire.Engine.Content;

namespace Highspire.Bake.Art;

/// <summary>The largest box of a picture through which nothing under it shows: what changes under it need not be drawn again.</summary>
static class SolidBox
{
    /// <returns>Left, top, width and height in the picture's pixels, or nothing when every pixel lets some light through.</returns>
    public static int[] Of(Pixmap picture)
    {
        // Row by row, each column's run of solid pixels ending in that row stands as a bar; the largest box under the bars
        // of a row is found with a stack of bars that grow from left to right.
        var (heights, rising) = (new int[picture.Width + 1], new Stack<int>());
        var (best, area) = (Array.Empty<int>(), 0L);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = picture.Row(y);
            for (var x = 0; x < picture.Width; x++) heights[x] = row[x * Pixmap.PixelSize + 3] == byte.MaxValue ? heights[x] + 1 : 0;
            rising.Clear();
            for (var x = 0; x <= picture.Width; x++)
            {
                while (rising.Count > 0 && heights[rising.Peek()] >= heights[x])
                {
                    var height = heights[rising.Pop()];
                    var left = rising.Count == 0 ? 0 : rising.Peek() + 1;
                    if ((long)height * (x - left) <= area) continue;
                    (best, area) = ([left, y - height + 1, x - left, height], (long)height * (x - left));
                }

                rising.Push(x);
            }
        }

        return best;
    }
}
