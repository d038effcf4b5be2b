using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>Takes the topmost piece to where the dim picture shows it, with an unsteady hand and now and then to the next cell.</summary>
public sealed class JigsawPlayer(Driver game, int seed = 1) : MiniGamePlayer(game, seed)
{
    const float Tremor = 14, WrongCell = 140;

    JigsawPuzzle? puzzle;

    public override bool IsReady => Puzzle is { PiecesAreEnabled: true };

    public JigsawPuzzle? Puzzle => puzzle ??= Host.Stage.Find<JigsawPuzzle>();

    public override void MakeMove()
    {
        var piece = Puzzle!.Loose[^1];
        var home = Puzzle.HomeOf(piece);
        var aim = home + new Vector2(Dice.Range(-Tremor, Tremor), Dice.Range(-Tremor, Tremor));
        if (Slips()) aim.Y -= Math.Sign(home.Y) * WrongCell;
        Game.Drag(Game.PointOf(piece), Puzzle.Object.PointInWorld(aim), seconds: 0.5f);
    }
}
