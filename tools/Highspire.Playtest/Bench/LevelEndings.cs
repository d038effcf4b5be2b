using Highspire.Framework;
using Highspire.Match3View;
using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>
/// The win and the loss dialogs, reached as a player reaches them: the tower's Play, then the level played by drags, found
/// in a play without a window and made again on the real program's screen. The level is a slider, the one kind whose play
/// repeats there: its puzzle is the save's, and nothing in it draws a random number. The other kinds deal from the game's
/// generator, which the tower's clouds draw from once a second and a shake in every picture, so their board depends on the
/// pace of the pictures before it, whatever the seed.
/// </summary>
static class LevelEndings
{
    /// <summary>The first slider, on Casual by moves: its first puzzle takes four slides, and 50 moves lose it.</summary>
    const int Level = 12;

    /// <summary>
    /// How far the pointer goes from one picture to the next. A block follows at most about 57 units a picture, and a busy
    /// program may take several of the pointer's steps in one picture: a drag faster than that leaves the block behind.
    /// </summary>
    const float StepUnits = 8;

    /// <summary>The loss dialog's reading ends this long before it fades, for the time it takes to be seen and measured.</summary>
    const float ReadingMargin = 1.5f;

    static readonly PlaySetup AtTheSlider = new()
    {
        Record = record => (record.mCurLevel, record.mPlayerStats.mCountLevelsCompleted, record.mCurDifficulty, record.mCurLossCondition,
            record.mSliderPuzzleIx) = (Level, Level, 0, (int)GameLoseCondition.MOVES, 0),
    };

    /// <summary>The puzzle solved by its shortest way; the dialog waits for Continue.</summary>
    public static Visit ToTheWin(Bench bench)
    {
        var (game, gestures) = StartTheLevel(bench);
        using (game)
        {
            foreach (var slide in SliderPlayer.ReadField().Solve() ?? throw game.Failure("The slider puzzle has no solution."))
                gestures.Add(Drag(game, SliderPlayer.WayOf(game, SliderPlayer.ReadField(), slide)));

            var dialog = game.WaitFor<UIWinDialog>();
            // The stars and the score have come in.
            game.Wait(8);
            var sight = bench.Sight(game, "the win dialog", dialog.MainDialog.Get<UiRect>().WorldBounds);
            bench.CheckDrawingInParts(game, "level's win dialog");
            return Visit(gestures) with { Sight = sight };
        }
    }

    /// <summary>One block slid there and back until the moves are used up. The dialog fades by itself after a while.</summary>
    public static (Visit Visit, float StandsSeconds) ToTheLoss(Bench bench)
    {
        var (game, gestures) = StartTheLevel(bench);
        using (game)
        {
            var field = SliderPlayer.ReadField();
            var there = field.PossibleSlides().First(slide => !field.IsWinning(slide));
            var back = there with { Stop = field.StopOf(there.Block) };
            for (var moves = 0; MiniGameManager.IsInPlay; moves++)
            {
                if (moves == 200) throw game.Failure("200 slides did not use up the moves.");
                gestures.Add(Drag(game, SliderPlayer.WayOf(game, SliderPlayer.ReadField(), moves % 2 == 0 ? there : back)));
            }

            var dialog = game.WaitFor<UILoseDialog>();
            game.Wait(1);
            var reading = TimeSpan.FromSeconds(dialog.Life - ReadingMargin);
            var sight = bench.Sight(game, "the loss dialog", dialog.TextBG.Get<UiRect>().WorldBounds);
            bench.CheckDrawingInParts(game, "level's loss dialog");
            return (Visit(gestures) with { Sight = sight, Reading = reading }, dialog.Life);
        }
    }

    static Visit Visit(List<Gesture> gestures) => new(SceneNames.Tower, 4, AtTheSlider, gestures);

    /// <summary>The tower's Play, and the board come in and ready for the pointer.</summary>
    static (Play, List<Gesture>) StartTheLevel(Bench bench)
    {
        var game = Play.Visit(SceneNames.Tower, AtTheSlider);
        List<Gesture> gestures = [new Gesture.Click(Gesture.Pixel(game.Reach("Menu_Play")))];
        game.AwaitBoard();
        var field = SliderController.mInstance!.Object.Get<SpriteView>().Bounds;
        var onScreen = new Box(Host.Camera.ToScreen(field.Min), Host.Camera.ToScreen(field.Max));
        gestures.Add(new Gesture.Await(bench.Sight(game, "the slider's field", onScreen)));
        return (game, gestures);
    }

    /// <summary>Drags as a steady hand does, and gives the points that the pointer passed, a picture apart.</summary>
    static Gesture Drag(Play game, (Vector2 From, Vector2 To) way)
    {
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(way.From, way.To) / StepUnits));
        game.Drag(way.From, way.To, seconds: (frames + 0.5f) * Clock.FrameDelta);
        game.Wait((float)Bench.AfterADrag.TotalSeconds);
        return new Gesture.Drag([.. Enumerable.Range(0, frames + 1).Select(frame => Gesture.Pixel(Vector2.Lerp(way.From, way.To, (float)frame / frames)))]);
    }
}
