using Highspire.Match3;
using Highspire.Match3View;

namespace Highspire.Playtest;

/// <summary>
/// A balloon of the tutorial must leave in sight what it talks about and the power buttons, and where it lies over the board it
/// must let the player's clicks through to the runes under it. Boxes are on the design screen, so one size of window is enough.
/// </summary>
static class BalloonCheck
{
    /// <summary>A swap's line may reach this many squares past either of its two squares.</summary>
    const int LineReach = 2;

    static readonly string[] HintSides = ["Left", "Right", "Up", "Down"];

    public static void Check(Play game, TutorialInGamePanel balloon)
    {
        var area = balloon.Object.Rect.WorldBounds;
        foreach (var (what, box) in KeptInSight(balloon.Topic))
        {
            if (BalloonRoom.Hides(area, [box])) throw game.Failure($"The balloon \"{balloon.Topic}\" at {area} hides {what} at {box}.");
        }

        foreach (var middle in BoardManager.GetShownSquareBounds().Select(square => square.Centre))
        {
            if (!area.Contains(middle) || Host.UiPointer.HitAt(middle) is not { } hit) continue;
            if (hit.IsWithin(balloon.Object) && hit.FindAbove<Control>() is null)
                throw game.Failure($"The balloon \"{balloon.Topic}\" takes the clicks meant for the square at {middle}.");
        }
    }

    static IEnumerable<(string What, Box Box)> KeptInSight(string topic)
    {
        foreach (var name in new[] { PowersTemplate.TridentBase, PowersTemplate.ShuffleBase })
        {
            if (Host.Stage.Find(name)?.Get<SpriteView>() is { } button) yield return (name, button.Bounds);
        }

        if (topic == "TUT_MakeAMatch" && HintMatch.mInstance is { mShowing: true } hint)
        {
            var side = Array.FindIndex(HintSides, side => hint.Object.Get<SpriteView>().Sprite!.Name.EndsWith(side, StringComparison.Ordinal));
            var size = BoardManager.GetSquareSize();
            var source = hint.Object.Position;
            Vector2 way = side switch { 0 => -Vector2.UnitX, 1 => Vector2.UnitX, 2 => Vector2.UnitY, _ => -Vector2.UnitY };
            foreach (var end in new[] { source, source + way * size })
            {
                for (var step = -LineReach; step <= LineReach; step++)
                {
                    yield return ("the hinted move", Box.Around(end + new Vector2(step * size.X, 0), size));
                    yield return ("the hinted move", Box.Around(end + new Vector2(0, step * size.Y), size));
                }
            }
        }
        else if (Host.Stage.Find(TutorialTemplate.Indicator) is { } indicator && indicator.Get<SpriteView>().Alpha > 0)
        {
            yield return ("what the indicator rings", Box.Around(indicator.Position, BoardManager.GetSquareSize()));
        }
    }
}
