using Highspire.Match3;
using Highspire.Match3View;

namespace Highspire.Playtest;

/// <summary>Plays a match-3 level through the pointer at a person's pace. It looks one move ahead, and overlooks some.</summary>
public sealed class BoardPlayer(Play game, int seed = 1)
{
    const float QuickestAction = 2, SlowestAction = 2.8f;
    const float ShareOverlooked = 0.25f;
    const float SecondsBeforeGivingUp = 1200;

    readonly Dice dice = new(seed);

    /// <summary>Just before each swap or use of a power.</summary>
    public Action? Acting { get; init; }

    static bool IsOver => PlayHandler.GetPlayState() != PlayHandler.PlayState.GamePlay;

    /// <summary>Plays until the level is won or lost, and answers whether it was won. What follows is left to the caller.</summary>
    public bool PlayToEnd()
    {
        game.WaitUntil(() => BoardManager.GetBoardState() == BoardManager.State.Playing);
        var powers = game.WaitFor<RunePowersDisplay>();
        var deadline = Host.Clock.Time + SecondsBeforeGivingUp;
        while (AwaitTurn(Host.Clock.Time + dice.Range(QuickestAction, SlowestAction)))
        {
            if (Host.Clock.Time > deadline) throw game.Failure($"The board is not cleared after {SecondsBeforeGivingUp} s.");
            Act(new BoardReading(), powers);
        }

        return game.Stats.mLevelWon;
    }

    bool AwaitTurn(double due)
    {
        game.WaitUntil(() => IsOver || (Host.Clock.Time >= due && PlayHandler.IsBoardAtRest()), seconds: 120, "the board to rest");
        return !IsOver;
    }

    void Act(BoardReading board, RunePowersDisplay powers)
    {
        var swaps = board.Swaps().OrderByDescending(swap => swap.Gain + swap.Promise).ToList();
        var choice = swaps.Find(_ => dice.Range(0, 1f) >= ShareOverlooked) ?? swaps.FirstOrDefault();

        if (IsReady(powers.Trident) && board.TridentTarget(isStuck: choice is null) is { } target) Use(powers.Trident, target);
        else if (IsReady(powers.Shuffle) && swaps.All(swap => swap.Gain == 0)) Use(powers.Shuffle, board.Runes[0]);
        else if (choice is not null) Make(choice);
    }

    static bool IsReady(RunePower power) => power is { IsFull: true, Object.IsActive: true };

    void Use(RunePower power, Square on)
    {
        Acting?.Invoke();
        game.Click(game.PointOf(power.Base));
        game.Click(on);
    }

    void Make(BoardReading.Swap swap)
    {
        Acting?.Invoke();
        game.Swipe(swap.From, swap.To);
    }
}
