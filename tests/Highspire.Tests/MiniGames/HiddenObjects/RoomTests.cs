/*
 * Checks the four search rooms and their three layouts, both as content and as rules. The content
 * tests play every layout to its end and examine each object's size, visibility, place and word.
 * The rule tests cover layout values out of range and faulty layout data. Tests that need a list
 * of their own replace mHOGData on the handler and then call Apply, which rebuilds the objects in
 * use and the words from it.
 */
using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Tests.MiniGames;

public class RoomTests
{
    public static TheoryData<int> Rooms => [0, 1, 2, 3];

    /// <summary>
    /// Combines each room with each layout, which gives twelve runs.
    /// </summary>
    public static MatrixTheoryData<int, int> Layouts => new([0, 1, 2, 3], [0, 1, 2]);

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_layout_is_won_by_clicking_what_can_be_seen(int room, int layout)
    {
        using var game = Play.Search(room, layout);
        var count = game.Sought.Count;
        Assert.Equal(Room.All[room].SceneName, Host.Stage.SceneName);
        // The layouts ask for 8, 10 and 12 objects.
        Assert.Equal(8 + 2 * layout, count);
        Assert.Contains(game.Find("SceneObjBanner"), game.Sought);

        Assert.True(new HiddenObjectPlayer(game).PlayToEnd());

        // Each find is worth 10000, so the twelve of the last layout make 120000; three stars must
        // be reached as well.
        Assert.Equal((count * 10000, 3f), (game.Stats.mScore, game.Stats.mStars));
        Assert.Empty(Complaints(game));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_object_is_in_some_layout_in_sight_and_picked_by_a_click_on_it(int room)
    {
        using var game = Play.Search(room);
        var handler = game.Find<HOGHandler>();
        var listed = handler.mHOGData.SelectMany(layout => layout.ObjectsFixed.Concat(layout.ObjectsRandomized));
        string[] hud = ["WordList", "Hint", "Search_Skip"];
        Assert.InRange(handler.ObjectsAll.Length, 24, 40);
        // An object that no layout names, fixed or random, could never be asked for.
        Assert.Empty(handler.ObjectsAll.Except(listed));
        // A normal layout lists only part of the room, and an unlisted object cannot be picked, so
        // the list is widened to all of them before the loop.
        AskForEverything(game);

        foreach (var item in handler.ObjectsAll)
        {
            var (shape, visible) = (RoomSight.ShapeOf(item), RoomSight.VisibleOf(item));
            var size = shape.Aggregate(Vector2.Max) - shape.Aggregate(Vector2.Min);
            Assert.True(Math.Max(size.X, size.Y) is >= 30 and <= 110, $"{item.Name} measures {size}.");
            // Compares the points of the shape that can be seen with all its points: more than
            // half must be uncovered.
            Assert.True(visible.Count > shape.Count / 2, $"{item.Name} is mostly covered.");
            Assert.True(shape.TrueForAll(Screen.Bounds.Contains), $"{item.Name} leaves the screen.");
            Assert.All(hud, panel =>
                Assert.False(shape.Exists(game.Find(panel).Rect.WorldBounds.Contains), $"{item.Name} is under {panel}."));

            game.Pick(item);
            game.Step(2);
            Assert.DoesNotContain(item, game.Sought);
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_object_has_a_word_of_its_own_in_both_languages(int room)
    {
        using var game = Play.Search(room);
        var terms = game.Find<HOGHandler>().ObjectsAll.Select(item => item.Get<HOGSceneOBJI>().mObjData.mName).ToList();
        foreach (var language in Language.All)
        {
            Host.Texts.CurrentLanguage = language.Name;
            Assert.All(terms, term => Assert.True(Host.Texts.Has(term), term));
            // Two objects with the same word in one language would leave the player unable to tell
            // which is meant.
            Assert.Distinct(terms.Select(term => Host.Texts[term]));
        }
    }

    /// <summary>
    /// The value is cut to a whole number first: 2.7 becomes 2 and gives 12 words, and -0.5 becomes
    /// 0 without a report. Only -1 and 3 lie outside 0 to 2, so they are reported and the first
    /// layout with 8 words is played.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 12, false)]
    [InlineData(-0.5f, 8, false)]
    [InlineData(-1, 8, true)]
    [InlineData(3, 8, true)]
    public void A_layout_that_the_room_lacks_is_reported_and_the_first_is_played(float value, int words, bool isReported)
    {
        using var game = Play.Search(layout: value);

        Assert.Equal(words, HOGListHandler.GetNumObjectsLeftToFind());
        Assert.Equal(isReported, game.Platform.ConsoleLines.Contains($"ERROR: aLvlIx is {(int)value}, Num Levels Are: 3"));
    }

    [Fact]
    public void A_level_without_a_layout_value_gets_the_first()
    {
        // mLoseVals holds a single entry here, so there is none for the layout.
        using var game = Play.LevelNumber(0, new() { Levels = [new() { mGamePlayMode = GameTypes.HOG, mLoseVals = [1] }] });
        game.Step(2);

        Assert.Equal(8, HOGListHandler.GetNumObjectsLeftToFind());
    }

    [Fact]
    public void A_faulty_layout_leaves_out_what_could_never_be_struck_off()
    {
        using var game = Play.Search();
        var handler = game.Find<HOGHandler>();
        var (sound, twin, copyless, drawn) = (handler.ObjectsAll[0], handler.ObjectsAll[1], handler.ObjectsAll[2], handler.ObjectsAll[3]);
        // The twin gets the id of an object listed before it, and the third object loses the
        // pictures its picked copy is made from. Neither could be struck off, so the search could
        // not be won with them in the list.
        twin.Get<HOGSceneOBJI>().mObjData.mId = sound.Get<HOGSceneOBJI>().mObjData.mId;
        copyless.Get<HOGSceneOBJI>().mObjDataStatic.mObjs = [];
        // Asks for nine objects while only four are named, so the count must also give way to what
        // is usable.
        handler.mHOGData = [new([sound, twin, copyless], [drawn], NumObjectsToFind: 9)];

        Apply(game);

        // The first holder of the id stays and the later one is dropped, each omission with its
        // own error.
        Assert.Equal([sound, drawn], game.Sought);
        Assert.Collection(Complaints(game), error => Assert.Contains("repeats", error), error => Assert.Contains("no picked copy", error));
        Assert.True(new HiddenObjectPlayer(game).PlayToEnd());
    }

    static IEnumerable<string> Complaints(Play game) => game.LoggedErrors.Where(error => error.Contains("HOG"));

    static void AskForEverything(Play game)
    {
        var handler = game.Find<HOGHandler>();
        // Makes every object fixed and none random, with the count to match, so no draw can leave
        // one out.
        handler.mHOGData = [new(handler.ObjectsAll, [], handler.ObjectsAll.Length)];
        Apply(game);
    }

    static void Apply(Play game)
    {
        // Init chooses the objects in use and the word list is built from them, so it has to run
        // first.
        game.Find<HOGHandler>().Init(0);
        game.Find<HOGListHandler>().LoadHogListText(game.Find<HOGHandler>().GetObjScriptsInUse());
    }
}
