/*
 * Gives the monkey just enough skill to get through a level, a puzzle or a room. PlayOn looks at
 * the state of the game and hands over to the matching method, or clicks at something when none
 * fits. Each of them does one short deed and returns, so that the other habits come in between.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.MiniGames;

namespace Highspire.Playtest;

// Chance alone would never finish a level, and most of what can go wrong comes after its end.
sealed partial class Monkey
{
    // A level counts a mix of conditions as met.
    const GameWinningCondition MetAtOnce = GameWinningCondition.CLEAR_ALL_TILES | GameWinningCondition.REACH_SCORE;

    const string Resume = "Hud_Resume";

    (MiniGameManager Manager, MiniGamePlayer Player)? miniGame;

    void PlayOn()
    {
        // The pause is asked about first, since a level lies beneath it. If Resume is covered or
        // absent, a random click has to find the way.
        if (GameManagerQz.IsGamePaused()) Click(game.CanClick(Resume) ? TargetOf(game.Find(Resume)) : Aim(), times: 1);
        else if (InputHandlerQz.IsLive) PlayBoard();
        else if (MiniGameManager.IsInPlay && !IsInAHurry) PlayMiniGame();
        else if (HOGPlayHandler.GetPlayState() == HOGPlayHandler.State.Playing && !IsInAHurry) SearchRoom();
        else Click(Aim(), times: 1);
    }

    void PlayBoard()
    {
        // The rare deeds are tried in turn, so a match is sought in about 93 of 100 calls (59/60 x
        // 149/150 x 19/20). If no pair is found, nothing happens.
        if (dice.OneIn(60))
        {
            Note("win at once");
            GameManagerQz.SetWinCondition(MetAtOnce);
        }
        else if (dice.OneIn(150))
        {
            UseUpTheLimit();
        }
        else if (dice.OneIn(20))
        {
            Note("charge the powers");
            GameEventManagerQz.EnqueueEvent(GameEvents.TridentFillImmediate);
            GameEventManagerQz.EnqueueEvent(GameEvents.ShuffleFillImmediate);
        }
        else if (RuneSwapAndMatch.FindMatchForPlayer() is [var from, var to])
        {
            Note("make a match");
            game.Swipe(from.mSquare!, to.mSquare!);
        }
    }

    void PlayMiniGame()
    {
        // A player belongs to one manager. When another mini-game has begun, the old player is
        // replaced by one with a new random number.
        if (miniGame?.Manager != MiniGameManager.mInstance)
            miniGame = (MiniGameManager.mInstance!, MiniGamePlayer.For(game, dice.Range(0, 1000)));
        if (dice.OneIn(40)) UseUpTheLimit();

        var player = miniGame!.Value.Player;
        Note("play some good moves");
        // Asked again before each move, because the last one may have ended the game or brought up
        // a dialog.
        for (var moves = dice.Range(1, 12); moves > 0 && MiniGameManager.IsInPlay && player.IsReady && IsFieldFree; moves--)
        {
            player.MakeMove();
            game.Wait(dice.Range(0.1f, 1.5f));
        }
    }

    void SearchRoom()
    {
        if (game.Find<HOGHandler>().GetObjsInUse() is not { Count: > 0 } missing) return;
        var item = dice.Pick(missing);
        Click(new Target(item.Name, OnScreen(dice.Pick(RoomSight.VisibleOf(item)))), times: dice.Range(1, 3));
    }

    void UseUpTheLimit()
    {
        Note("use up the limit");
        // Both counters are raised, so the same deed serves a limit of moves and a limit of time.
        game.Stats.mMoves += 200;
        game.Stats.mPlayTimer += 1000;
    }

    /// <summary>No dialog lies over the level.</summary>
    public static bool IsFieldFree => !GameManagerQz.IsGamePaused() && Host.UiPointer.HitAt(new Vector2(Corner.X - 3, 0)) is null;
}
