using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;

namespace Highspire.Tests.Match3View;

// A rune is seen only inside the board: it comes in at the top edge of its column and never through the margin or a notch.
public class RuneFrameTests
{
    // A rune that goes swells a little past its square as it fades out, and the smoothing of an edge reaches a hair further.
    const float Tolerance = 8;

    [Fact]
    public void Every_designed_board_fills_inside_its_frame()
    {
        using var game = Play.Backstage();
        var boards = LevelSetFile.Read(Host.Resources.ReadText(GenDefs.CampaignLevelSet)!).mLevels0
            .Select((level, index) => (level, index))
            .Where(entry => entry.level.mGamePlayMode is GameTypes.MATCH3 or GameTypes.MATCH3_PUZZLE)
            .DistinctBy(entry => string.Join(',', entry.level.mSquareData.Select(cell => cell.mSquareType)));

        var strays = new List<string>();
        foreach (var (level, index) in boards)
        {
            using var play = Play.EnterLevel(level);
            var seen = Watch(play, () => BoardManager.GetBoardState() == BoardManager.State.Playing && PlayHandler.IsBoardAtRest());
            if (seen is not null) strays.Add($"level {index}: {seen}");
        }

        Assert.True(strays.Count == 0, string.Join('\n', strays));
    }

    [Fact]
    public void Refills_and_fireworks_stay_inside_a_shaped_frame()
    {
        // A notch on either side of the top row, which the outer columns' runes pass on their way in.
        var level = TestLevels.Of("# . . . #\n. . . . .\n. . . . .\n. . . . .\n. . . . .", runes: TestLevels.ClassicRunes);
        (level.mWinningCond, level.mWinningRunes, level.mWinningRuneNumber) = (GameWinningCondition.MATCH_RUNES, [RuneIds.RUNE_001], [3]);
        using var play = Play.EnterLevel(level);
        AssertInside(Watch(play, () => BoardManager.GetBoardState() == BoardManager.State.Playing && PlayHandler.IsBoardAtRest()));

        play.Lay("e f e f e\na d a f e\ng a g e f");
        play.Swipe((1, 1), (1, 2));

        // The swapped pair swell as they pass each other, over the corners of the squares around them.
        play.WaitForEvent(GameEvents.PlayerWon);
        AssertInside(Watch(play, () => Host.Stage.Find<UIWinDialog>() is not null, seconds: 40));
    }

    static void AssertInside(string? stray) => Assert.True(stray is null, stray);

    /// <summary>Draws every frame until the condition holds, and tells the first rune drawn outside the board's squares.</summary>
    static string? Watch(Play play, Func<bool> until, float seconds = 30)
    {
        var pictures = RunePictures();
        string? stray = null;
        play.WaitUntil(() => (stray ??= Stray(play.Draw(), pictures)) is not null || until(), seconds);
        return stray;
    }

    static string? Stray(DrawList list, (Texture Texture, Box Uv)[] pictures)
    {
        if (!BoardManager.IsBuilt) return null;
        var view = Host.Camera.View;
        var squares = BoardManager.GetShownSquareBounds().Select(box => box.Transformed(view).Grown(Tolerance)).ToList();
        if (squares.Count == 0) return null;
        var (left, right) = (squares.Min(square => square.Min.X), squares.Max(square => square.Max.X));
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                var uv = BoxOf(corners, corner => corner.Uv);
                if (!Array.Exists(pictures, picture => picture.Texture == batch.Texture && Holds(picture.Uv.Grown(1e-5f), uv))) continue;

                // The goals beside the board show runes too.
                var drawn = BoxOf(corners, corner => corner.Position);
                if (drawn.Centre.X < left || drawn.Centre.X > right) continue;
                foreach (var point in Outline(corners, drawn))
                    if (!squares.Exists(square => square.Contains(point)))
                        return $"a rune at {drawn.Centre} reaches {point}, outside the squares, at {Host.Clock.Time:0.00} s";
            }
        }

        return null;
    }

    // An upright picture fills its box. A turned one is a rune that spins away: only the disc within its edges shows.
    static IEnumerable<Vector2> Outline(ReadOnlySpan<Vertex> corners, Box drawn)
    {
        var points = new List<Vector2>();
        var isUpright = corners[0].Position.X == corners[1].Position.X || corners[0].Position.Y == corners[1].Position.Y;
        var radius = Vector2.Distance(corners[0].Position, corners[1].Position) / 2;
        for (var step = 0; step < 16; step++)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / 16);
            points.Add(isUpright ? drawn.At(new Vector2(step % 4, step / 4) / 3) : drawn.Centre + radius * new Vector2(cos, sin));
        }

        return points;
    }

    // The glow around a rune is light, and the arrows of a rune that clears a line point past it: they may spill as sparks do.
    // Both are drawn with the rune, and come in with it.
    static (Texture, Box)[] RunePictures() =>
    [
        .. Host.Sprites.StartingWith("match3/Runes/")
            .Select(sprite => (sprite.Texture, BoxOf([sprite.UvAt(Vector2.Zero), sprite.UvAt(Vector2.One)]))),
    ];

    static Box BoxOf(ReadOnlySpan<Vertex> corners, Func<Vertex, Vector2> of)
    {
        Span<Vector2> points = [of(corners[0]), of(corners[1]), of(corners[2]), of(corners[3])];
        return BoxOf(points);
    }

    static Box BoxOf(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Box(min, max);
    }

    static bool Holds(Box outer, Box inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
