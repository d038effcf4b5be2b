using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

/// <summary>Swaps, fires the powers and pauses at any moment, without waiting for the board.</summary>
public sealed class RandomPlayer(Play game, Dice dice)
{
    readonly Square[] squares = Array.FindAll(BoardManager.GetSquares(), square => square.mType != SquareType.BLOCKED);

    /// <summary>Acts so many times, and then leaves the game running.</summary>
    public void Act(int times)
    {
        for (var i = 0; i < times; i++)
        {
            ActOnce();
            if (dice.OneIn(3)) game.Stutter(dice);
            game.Step(dice.OneIn(4) ? dice.Range(0, 90) : dice.Range(0, 20));
        }
        GameManagerQz.GamePause(false);
    }



    void ActOnce()
    {
        switch (dice.Range(0, 100))
        {
            case < 50 when RuneSwapAndMatch.FindMatchForPlayer() is [var from, var to]:
                game.Swipe(from.mSquare!, to.mSquare!);
                break;
            case < 62 when Array.Find(squares, square => square.mRune is { Id: <= RuneIds.RUNE_BOMB_BIG }) is { } special:
                SwipeAnyWay(special);
                break;
            case < 72:
                SwipeAnyWay(dice.Pick(squares));
                break;
            case < 85:
                Fire(GameEvents.TridentButtonClicked);
                break;
            case < 90:
                Fire(GameEvents.ShuffleButtonClicked);
                break;
            default:
                GameManagerQz.GamePause(dice.OneIn(3));
                break;
        }
    }

    void SwipeAnyWay(Square from) =>
        game.Swipe(from, PlayHandler.GetPlayMode() == GameTypes.MATCH3_SWIPE_ANY ? dice.Pick(squares) : from.Neighbour(dice.Range(0, 4))!);

    // Arming by event skips the wait for the charge, so that the powers come far more often than they could in a game.
    void Fire(string arming)
    {
        GameEventManagerQz.EnqueueEvent(arming);
        game.Click(dice.Pick(squares));
    }
}
