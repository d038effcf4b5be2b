/*
 * Builds the boards that HelpDemonstration plays, from a map string read row by row from the top
 * left. Board turns each letter into a rune picture, and its line names the runes that match after
 * the swap, by the cells where they start. An empty line means that the swap fails and gets a
 * cross.
 */
using Highspire.Theme;

namespace Highspire.Match3View;

/// <summary>The little boards of the help. In each the rune in the middle column of the top row is dragged down.</summary>
static class DemonstrationTemplate
{
    const float Cell = 72;
    const int Columns = 5, Rows = 3, Dragged = 2, Other = Dragged + Columns;

    /// <summary>The letters are gold, emerald, amethyst, ice, ruby and sapphire.</summary>
    const string Letters = "geairs";

    /// <summary>
    /// Parallel to Letters: g is at index 0 and so 11, r at 4 and so 20.
    /// </summary>
    static readonly int[] RuneIds = [11, 14, 17, 18, 20, 21];

    /// <summary>
    /// The r of cell 2 drops to cell 7, between the r's of cells 6 and 8.
    /// </summary>
    public static SceneObject GoodSwap() => Board("sarie" + "grerg" + "eisga", line: [6, Dragged, 8], hasTiles: false);

    public static SceneObject BadSwap() => Board("gesar" + "iagre" + "sriea", line: [], hasTiles: false);

    public static SceneObject BreakingTiles() => Board("rasei" + "esisa" + "irega", line: [6, Dragged, 8], hasTiles: true);

    public static SceneObject LongLine() => Board("siaer" + "aagai" + "ersgs", line: [5, 6, Dragged, 8], hasTiles: false);

    static SceneObject Board(string map, int[] line, bool hasTiles)
    {
        // The dragged rune ends in cell 7, so its tile and sparkle belong there: 6, 2, 8 becomes
        // 6, 7, 8.
        var lineCells = line.Select(cell => cell == Dragged ? Other : cell).ToList();
        var tiles = hasTiles ? lineCells.Select(cell => Put("match3/Base/COVERED", cell, Cell)).ToArray() : [];
        var runes = map.Select((letter, cell) => Put($"match3/Runes/Rune{RuneIds[Letters.IndexOf(letter)]}", cell, Cell - 8)).ToArray();
        var verdict = line.Length == 0
            ? Ui.Group("Verdict", Ui.Icon(Icons.Close, 54).Tinted(Colours.Red).At(0, Cell / 2))
            : Ui.Group("Verdict", lineCells.Select(cell => Sparkle().At(PlaceOf(cell))));
        return Ui.Plate(Columns * Cell + 22, Rows * Cell + 22,
            Enumerable.Range(0, map.Length).Select(cell => Put("match3/Base/CLEARED", cell, Cell)))
            .Named("Demonstration")
            .Holding([.. tiles, .. runes, verdict.Inactive(),
                Ui.Group("Hand", Ui.Image("hud/Hand").At(9, -33)).At(110, -40).Faded(0).As(out var hand)])
            .With(new HelpDemonstration
            {
                Hand = hand, Swap = (runes[Dragged], runes[Other]), Line = [.. line.Select(cell => runes[cell])], Tiles = tiles,
                Verdict = verdict,
            });
    }

    static SceneObject Sparkle() => new("Sparkle",
        Sparkles.Emitting(Sparkles.Flash(140, 0.6f, Sparkles.Gold)), Sparkles.Emitting(Sparkles.Twinkles(9, 200, Colour.White)));

    static SceneObject Put(string picture, int cell, float size) => Ui.Image(picture, size, size).At(PlaceOf(cell));

    /// <summary>
    /// Integer division puts the middle cell at the origin: cell 7 is at (0, 0), cell 2 at (0, 72).
    /// </summary>
    static Vector2 PlaceOf(int cell) => new Vector2(cell % Columns - Columns / 2, Rows / 2 - cell / Columns) * Cell;
}
