using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Tests.Match3;

/// <summary>Small boards for tests. A slash parts the rows of a map, so that one fits on a line.</summary>
static class Boards
{
    /// <summary>A board at rest that cannot be won, with the runes laid out if any are given.</summary>
    public static Play Practice(string squares, string? runes = null, GameTypes type = GameTypes.MATCH3, Action<LevelData>? change = null)
    {
        var level = TestLevels.Of(Rows(squares), type: type);
        level.mWinningCond = GameWinningCondition.NONE;
        change?.Invoke(level);

        var game = Play.Level(level);
        if (runes is not null) game.Lay(Rows(runes));
        return game;
    }

    public static string Rows(string map) => map.Replace('/', '\n');

    public static string Open(int width, int height) =>
        string.Join(" / ", Enumerable.Repeat(string.Join(' ', new string('.', width).ToCharArray()), height));

    /// <summary>The squares as they are now, written as a map.</summary>
    public static string Squares() => Picture(square => BoardMap.Symbols.First(symbol => symbol.Value == square.mType).Key);

    /// <summary>The runes: a to l by their letters, any other as x, and none as an underscore.</summary>
    public static string Runes() => Picture(square => square.mRune?.Id switch
    {
        null => "_",
        >= RuneIds.RUNE_001 and <= RuneIds.RUNE_012 and var id => $"{(char)('a' + id - RuneIds.RUNE_001)}",
        _ => "x",
    });

    static string Picture(Func<Square, string> cell)
    {
        var playable = Array.FindAll(BoardManager.GetSquares(), square => square.mType != SquareType.BLOCKED);
        var shown = BoardManager.GetSquares().Where(square =>
            playable.Any(other => other.mY == square.mY) && square.mX >= playable.Min(s => s.mX) && square.mX <= playable.Max(s => s.mX));
        return string.Join(" / ", shown.GroupBy(square => square.mY).Select(row => string.Join(' ', row.Select(cell))));
    }
}
