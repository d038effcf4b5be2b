using Highspire.Match3;

namespace Highspire.Editor;

/// <summary>The letters by which the editor shows a square's marks. A cell has one at most.</summary>
static class SquareMarks
{
    static readonly (string Letter, SquareProperties Mark)[] ByPriority =
    [
        ("D", SquareProperties.SQUARE_DROP), ("B", SquareProperties.SQUARE_BOTTOM), ("H", SquareProperties.SQUARE_DROP_HOLY),
    ];

    public static string LetterOf(SquareProperties marks) => ByPriority.FirstOrDefault(entry => marks.HasFlag(entry.Mark)).Letter ?? "";

    public static SquareProperties MarkOf(string letter) => ByPriority.FirstOrDefault(entry => entry.Letter == letter).Mark;
}
