using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>Plays a mini-game through the pointer at a person's pace, knowing only what the screen shows.</summary>
public abstract class MiniGamePlayer(Driver game, int seed)
{
    const int MostMoves = 500;

    public float SecondsPerMove { get; init; } = 2.5f;

    /// <summary>The share of its chances to go wrong that it takes; 0 plays as well as can be.</summary>
    public float Sloppiness { get; init; } = 0.15f;

    /// <summary>The board has come in and takes the pointer.</summary>
    public abstract bool IsReady { get; }

    protected Driver Game => game;

    protected Dice Dice { get; } = new(seed);

    /// <summary>The player for the level that is being played.</summary>
    public static MiniGamePlayer For(Driver game, int seed = 1) => GameManagerQz.GetGameType() switch
    {
        GameTypes.MEMORY => new MemoryPlayer(game, seed),
        GameTypes.JIGSAW => new JigsawPlayer(game, seed),
        GameTypes.SLIDER => new SliderPlayer(game, seed),
        var other => throw game.Failure($"{other} is not a mini-game."),
    };

    /// <summary>Plays until the game is won or lost, and answers whether it was won. The result's dialog is left to the caller.</summary>
    public bool PlayToEnd()
    {
        WaitUntilReady();
        for (var moves = 0; MiniGameManager.IsInPlay; moves++)
        {
            if (moves == MostMoves) throw game.Failure($"{GetType().Name} got nowhere in {MostMoves} moves.");
            var due = Host.Clock.Time + SecondsPerMove;
            MakeMove();
            game.Wait(0.1f);
            game.WaitUntil(() => Host.Clock.Time >= due || !MiniGameManager.IsInPlay);
        }

        return GameManagerQz.GetPlayStats().mLevelWon;
    }

    /// <summary>Watches the board come in, and reads the help if it opens.</summary>
    public void WaitUntilReady()
    {
        game.WaitUntil(() => IsReady || MiniGameManager.GetGameState() > MiniGameManager.MiniGameState.GamePlay);
        game.Wait(0.7f);
        if (game.TryFind("MiniGameHelp") is null) return;

        game.Wait(2);
        game.Click("MiniGameHelp/Help_Play");
        game.Wait(0.4f);
    }

    public abstract void MakeMove();

    protected bool Slips() => Dice.Range(0, 1f) < Sloppiness;
}
