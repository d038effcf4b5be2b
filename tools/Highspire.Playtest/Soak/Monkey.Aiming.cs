using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

sealed partial class Monkey
{
    static readonly Vector2 Corner = new(Screen.Width / 2 - 1, Screen.Height / 2 - 1);

    readonly Dictionary<string, int> timesTried = [];

    readonly record struct Target(string Name, Vector2 Point)
    {
        public override string ToString() => $"{Name} {Point:0}";
    }

    /// <summary>Calmly clicks the control that it has tried least, and so finds its way out of any screen that has one.</summary>
    public void Explore()
    {
        var controls = Reachable(item => item.Find<Control>() is { IsUsable: true }).ToList();
        var target = controls.Count == 0 || dice.OneIn(6) ? Aim() : TargetOf(controls.MinBy(item => timesTried.GetValueOrDefault(item.Path))!);
        timesTried[target.Name] = timesTried.GetValueOrDefault(target.Name) + 1;
        Click(target, times: 1);
        // A name of blanks is refused like an empty one.
        if (Host.Stage.Find<TextField>() is { } field && string.IsNullOrWhiteSpace(field.Text)) game.Type($"Explorer{dice.Range(0, 1000)}");
        game.Wait(dice.Range(0.5f, 1.5f));
    }

    static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, -Corner, Corner);

    Target Anywhere() => new("anywhere", new Vector2(dice.Range(-Corner.X, Corner.X), dice.Range(-Corner.Y, Corner.Y)));

    Target Aim()
    {
        if (BoardManager.mInstance is not null && BoardManager.GetSquares() is { Length: > 0 } squares && dice.OneIn(2))
            return new("square", OnScreen(Host.Camera.ToScreen(dice.Pick(squares).WorldPosition)));

        // The many cells of a grid would leave the few buttons beside it unclicked; but a level's buttons lead out of it.
        var wantsButton = dice.OneIn(GameManagerQz.GetGameState() == GameManagerQz.GameState.GamePlay ? 8 : 2);
        var found = Reachable(item => Listens(item) && wantsButton == (item.Find<Control>() is not null)).FirstOrDefault();
        if (found is null && GameManagerQz.GetGameState() != GameManagerQz.GameState.GamePlay) found = Reachable(Listens).FirstOrDefault();
        return found is null ? Anywhere() : TargetOf(found);
    }

    static bool Listens(SceneObject item) => item.Find<IUiListener>() is not null || item.Find<Collider>() is not null;

    Target TargetOf(SceneObject item) => new(item.Path, OnScreen(game.PointOf(item)));

    /// <summary>In a random order.</summary>
    IEnumerable<SceneObject> Reachable(Predicate<SceneObject> isWanted) =>
        Host.Stage.ActiveObjects().FindAll(isWanted).OrderBy(_ => dice.Range(0, int.MaxValue)).Where(game.CanClick);
}
