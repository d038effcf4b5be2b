using static Highspire.Framework.GenDefs;

namespace Highspire.Match3;

/// <summary>The four directions of <see cref="Framework.GenDefs"/> as steps on the grid, whose rows count downwards.</summary>
public static class Directions
{
    public static (int X, int Y) StepOf(int pDirection) => pDirection switch
    {
        DIR_UP => (0, -1),
        DIR_RIGHT => (1, 0),
        DIR_DOWN => (0, 1),
        DIR_LEFT => (-1, 0),
        _ => (0, 0),
    };

    /// <summary>The direction on the screen, where y points up.</summary>
    public static Vector2 VectorOf(int pDirection)
    {
        var (x, y) = StepOf(pDirection);
        return new Vector2(x, -y);
    }
}
