namespace Highspire.MiniGames;

/// <summary>
/// The saw's way through a picture: four by four pieces, numbered row by row from the lower left, with a tab on every inner edge.
/// Points count from the picture's middle. Two neighbours share one edge, so they always fit.
/// </summary>
public sealed class JigsawCut
{
    public const int Side = 4, Count = Side * Side;

    /// <summary>How far a tab can reach out of its piece's cell.</summary>
    public const float Overhang = 48;

    const float TabRadius = 19, TabReach = 22, Fillet = 11;

    readonly Edge[] rightEdges, topEdges;

    public JigsawCut(Sprite picture, int seed)
    {
        (Picture, Cell) = (picture, picture.Size / Side);
        var dice = new Dice(seed);
        rightEdges = [.. Enumerable.Range(0, Count).Select(piece => Edge.Sawn(dice, Cell.Y, IsEven(piece)))];
        topEdges = [.. Enumerable.Range(0, Count).Select(piece => Edge.Sawn(dice, Cell.X, !IsEven(piece)))];

        static bool IsEven(int piece) => (piece / Side + piece % Side) % 2 == 0;
    }

    public Sprite Picture { get; }

    public Vector2 Cell { get; }

    public Vector2 Home(int piece) => (new Vector2(piece % Side, piece / Side) - new Vector2((Side - 1) / 2f)) * Cell;

    /// <summary>About how far a point, counted from the piece's home, lies outside its outline; negative inside.</summary>
    public float Outside(int piece, Vector2 point)
    {
        var (row, column) = Math.DivRem(piece, Side);
        var (high, low) = (point - Cell / 2, point + Cell / 2);
        var right = column < Side - 1 ? rightEdges[piece].Beyond(point.Y, high.X) : high.X;
        var left = column > 0 ? -rightEdges[piece - 1].Beyond(point.Y, low.X) : -low.X;
        var top = row < Side - 1 ? topEdges[piece].Beyond(point.X, high.Y) : high.Y;
        var bottom = row > 0 ? -topEdges[piece - Side].Beyond(point.X, low.Y) : -low.Y;
        return Math.Max(Math.Max(left, right), Math.Max(top, bottom));
    }

    /// <param name="Way">1 if the tab points right or up, otherwise -1.</param>
    readonly record struct Edge(float Length, float Way, float TabAt, float Bow)
    {
        public static Edge Sawn(Dice dice, float length, bool usualWay) =>
            new(length, usualWay == dice.Range(0, 5) > 0 ? 1 : -1, dice.Range(-0.08f, 0.08f) * length, dice.Range(2f, 6f));

        /// <summary>The signed distance from the cut of a point so far along the edge's middle and so far across it.</summary>
        public float Beyond(float along, float across)
        {
            var share = 2 * along / Length;
            var height = across * Way + Bow * (1 - share * share);
            var tab = new Vector2((along - TabAt) * 0.88f, height - TabReach).Length() - TabRadius;
            var blend = Math.Max(0, 1 - Math.Abs(height - tab) / (2 * Fillet));
            return Way * (Math.Min(height, tab) - blend * blend * Fillet / 2);
        }
    }
}
