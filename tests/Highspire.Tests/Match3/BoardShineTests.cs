/*
 * Checks which squares the shine wave of a nearly cleared board lights. The map is clear except
 * for six squares near two opposite corners, three for each half of the wave. The test steps the
 * game frame by frame, gathers the squares seen shining, and compares the set with what each half
 * should pick.
 */
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class BoardShineTests
{
    // The wave's first half lights what is left to clear; its second half, the squares that hold runes and are not yet clear.
    [Fact]
    public void Near_the_end_the_wave_lights_what_is_left_to_clear_and_then_the_squares_that_hold_runes()
    {
        string[] rows = [.. Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('.', 15)), 10)];
        rows[0] = "1 " + rows[0][2..];
        rows[1] = "* " + rows[1][2..];
        rows[7] = rows[7][..^1] + "*";
        rows[8] = rows[8][..^1] + "o";
        // Cutting three characters removes the last two squares and the space between them, so 1
        // lands at (13, 9) and D at (14, 9).
        rows[9] = rows[9][..^3] + "1 D";
        using var game = Boards.Practice(string.Join(" / ", rows));

        var shone = new HashSet<Square>();
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            // A square shines only while the wave passes it, so the squares are gathered over the
            // frames instead of being read once at the end.
            shone.UnionWith(BoardManager.GetSquares().Where(square => square.ShineDisplay.IsAnimating()));
        }

        var (covered, essence) = (game.SquareAt(0, 0), game.SquareAt(0, 1));
        var (lateEssence, obstructed) = (game.SquareAt(14, 7), game.SquareAt(14, 8));
        var (lateCovered, dripping) = (game.SquareAt(13, 9), game.SquareAt(14, 9));
        // mX and mY count from the board's corner, not the map's, so a map placed elsewhere fails
        // here with a clear message.
        Assert.True(covered.mX + covered.mY < 19 && dripping.mX + dripping.mY > 19, "The board lies elsewhere than the test expects.");
        Assert.Equal(
            (true, true, false, false, true, true),
            (shone.Contains(covered), shone.Contains(essence), shone.Contains(lateEssence), shone.Contains(obstructed),
                shone.Contains(lateCovered), shone.Contains(dripping)));
        Assert.DoesNotContain(shone, square => square.mType == SquareType.CLEARED);
    }
}
