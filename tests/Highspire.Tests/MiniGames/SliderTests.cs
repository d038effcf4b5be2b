/*
 * Checks the slider puzzles with real drags, both on the shipped set and on small sets written for
 * a test. SliderPlayer reads the field and solves it, while Enter places a puzzle file beside the
 * game before it starts. The later tests separate two failures: a file that can be read but holds
 * no usable puzzle ends the game, and one that cannot be read is replaced by the game's own
 * puzzles.
 */
using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Tests.MiniGames;

public class SliderTests
{
    static readonly SliderObjs Key = new() { mSize = 2, mYIx = 3, mHoriz = true, mMain = true };

    [Theory, InlineData(0, 4, 12), InlineData(1, 10, 25)]
    public void Every_shipped_puzzle_is_solved_by_dragging_and_each_is_no_easier_than_the_last(int difficulty, int first, int last)
    {
        List<int> lengths = [];
        // The count of 1 only lets the loop begin. The real number is known once a board exists,
        // and the lengths gathered so far serve as the index of the next puzzle.
        for (var count = 1; lengths.Count < count;)
        {
            using var game = Play.EnterMiniGame(GameTypes.SLIDER, difficulty, record: save => save.mSliderPuzzleIx = lengths.Count);
            var player = new SliderPlayer(game) { Sloppiness = 0, SecondsPerMove = 0 };
            player.WaitUntilReady();
            count = SliderBoardManager.mInstance!.GetSliderLevelNum(difficulty);
            Assert.False(SliderPlayer.ReadField().HasOverlaps);
            lengths.Add(SliderPlayer.ReadField().Solve()!.Count);
            Assert.True(player.PlayToEnd());
            // The solver's length must equal the moves counted by the game, so a drag over several
            // cells has to count as one move.
            Assert.Equal(lengths[^1], game.Stats.mMoves);
        }

        // Sorting must change nothing, which allows equal lengths but no puzzle shorter than the
        // one before.
        Assert.Equal(lengths.Order(), lengths);
        Assert.Equal((first, last, 12), (lengths[0], lengths[^1], lengths.Count));
    }

    /// <summary>
    /// The key covers columns 0 and 1 of row 3 and the other block stands in column 4, so the key
    /// can get no further than column 2. A drag of 600 stops there with one bump at either speed;
    /// one of 10 falls back to column 0 and costs no move.
    /// </summary>
    [Theory]
    [InlineData(10, 0.1f, 0, 0, 0), InlineData(90, 0.2f, 1, 1, 0), InlineData(-60, 0.2f, 0, 0, 0)]
    [InlineData(600, 0.5f, 2, 1, 1), InlineData(600, 0.1f, 2, 1, 1)]
    public void A_drag_ends_on_a_cell_short_of_any_obstacle_and_counts_once(float way, float seconds, int stop, int moves, int bumps)
    {
        var puzzle = new SliderGameData { mSliderObjects = [Key, new() { mSize = 3, mXIx = 4, mYIx = 2 }] };
        using var game = Enter(new AllSliderGameData { mEasySliderGames = [puzzle] }.Write());
        game.AwaitBoard();
        var key = game.Find("BlockMain");
        // The drag also drifts 25 upwards or downwards, but a horizontal block must stay on its
        // row.
        game.Drag(key.Position, key.Position + new Vector2(way, 25), seconds);
        game.Wait(0.3f);
        Assert.Equal(new Vector2(SliderTables.TwoBlockHorizontalX[stop], SliderTables.HorizontalY[3]), key.LocalPosition);
        Assert.Equal((moves, bumps), (game.Stats.mMoves, game.CountOf(GameEvents.SlideMoveObstructed)));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "mEasySliderGames": [{ "mSliderObjects": [{ "mSize": 2, "mXIx": 6, "mHoriz": true, "mMain": true }] }] }""")]
    [InlineData("""{ "mEasySliderGames": [{ "mSliderObjects": [{ "mSize": 100, "mHoriz": true, "mMain": true }] }] }""")]
    public void Unusable_puzzles_log_an_error_and_leave_without_a_result(string text)
    {
        using var game = Enter(text);
        // The game has to give up within a second, before play begins, and without booking a loss.
        game.WaitForEvent(GameEvents.EndCurrentGame, seconds: 1);
        Assert.NotEmpty(game.LoggedErrors);
        Assert.Equal(0, game.CountOf(GameEvents.PlayBegins) + game.CountOf(GameEvents.PlayerLost));
    }

    [Theory, InlineData(""), InlineData("{ broken")]
    public void Puzzles_beside_the_game_that_cannot_be_read_give_way_to_its_own_and_the_player_is_told(string text)
    {
        using var game = Enter(text);
        new SliderPlayer(game).WaitUntilReady();
        Assert.Equal(12, SliderBoardManager.mInstance!.GetSliderLevelNum(0));
        game.GoTo(SceneNames.Tower);
        Assert.Contains(Host.Texts["Files_EditedUnreadable"], Play.Notices());
    }

    /// <summary>
    /// The folder is the working folder, where the game looks for edited puzzles before its own.
    /// </summary>
    static Play Enter(string puzzles) => Play.EnterMiniGame(GameTypes.SLIDER, files: game =>
        new ResourceStore("", game.WorkingFolder, _ => { }).WriteText($"{AllSliderGameData.ResourceName}.json", puzzles));
}
