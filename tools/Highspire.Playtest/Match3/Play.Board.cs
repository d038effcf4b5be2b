using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

// Hands and eyes for the match-3 board. Cells count from the upper left of the playable squares.
public sealed partial class Play
{
    public Square SquareAt(int x, int y)
    {
        var playable = Array.FindAll(BoardManager.GetSquares(), square => square.mType != SquareType.BLOCKED);
        return BoardManager.GetBoardGrid()[playable.Min(square => square.mY) + y, playable.Min(square => square.mX) + x];
    }

    public void Swipe((int X, int Y) from, (int X, int Y) to) => Swipe(SquareAt(from.X, from.Y), SquareAt(to.X, to.Y));

    /// <summary>Asks for a swap as a player does in the running game type. Whether the board takes it is up to the board.</summary>
    public void Swipe(Square from, Square to)
    {
        if (PlayHandler.GetPlayMode() == GameTypes.MATCH3_SWIPE_ANY)
        {
            Click(from);
            Click(to);
        }
        else
        {
            Drag(OnScreen(from), OnScreen(to), seconds: 0);
        }
    }

    public void Click(Square square) => Click(OnScreen(square));

    /// <summary>Steps until nothing more will happen on the board, or the level is over.</summary>
    public void WaitForRest(float seconds = 60)
    {
        // What was asked for in this frame takes hold of the board only in the next.
        Step(2);
        WaitUntil(() => PlayHandler.IsBoardAtRest() || PlayHandler.GetPlayState() != PlayHandler.PlayState.GamePlay, seconds);
    }

    /// <summary>Replaces the runes of the board with those of a <see cref="RuneMap"/>.</summary>
    public void Lay(string runes)
    {
        foreach (var (y, row) in BoardMap.Split(runes).Index())
            foreach (var (x, cell) in row.Index())
            {
                var square = SquareAt(x, y);
                if (square.mRune is not { } old) continue;

                old.Disappear(0);
                var (id, modifier) = RuneMap.Parse(cell, x, y);
                var rune = RuneSpawner.mInstance!.CreateRune(id, modifier);
                RuneSpawner.PutDown(rune, square);
                rune.SetAlpha(1);
            }
    }

    static Vector2 OnScreen(Square square) => Host.Camera.ToScreen(square.WorldPosition);
}
