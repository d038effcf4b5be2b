/*
 * Tests the hidden-object search from the press to the struck-off word, along with the pause, the
 * hint and the saved state of an object. Except for the last test, each plays the default room and
 * layout, with eight objects to find. A press that hits a listed object hides it, lets a separate
 * copy fly to the word and lowers the count on arrival. The expected numbers therefore depend on
 * how much simulated time has passed.
 */
using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Tests.MiniGames;

public class PickingTests
{
    [Fact]
    public void A_found_object_flies_to_its_word_which_goes_and_leaves_the_others_in_place()
    {
        using var game = Play.Search();
        var words = game.Find<HOGListHandler>();
        // The neighbour's position is noted before the pick, to show at the end that the list does
        // not close up when a word goes.
        var (word, neighbour) = (words.GetHOGListText("Banner")!, words.GetHOGListText("Pumpkin")!.Object);
        var (banner, place) = (game.Find("SceneObjBanner"), neighbour.Position);
        var copy = banner.Get<HOGSceneOBJI>().PickedCopy!;

        game.Pick(banner);
        game.Wait(1.3f);
        // At 1.3 seconds the banner itself is invisible and its copy still stands opaque in its
        // place. The copy arrives between 2.0 and 2.3 seconds, and only then does the count fall;
        // the word goes between 3.7 and 4.2.
        Assert.Equal((banner.Position, 0f, 1f), (copy.Position, banner.Get<SpriteView>().Alpha, copy.Get<SpriteView>().Alpha));
        game.Wait(0.7f);
        Assert.Equal(8, HOGListHandler.GetNumObjectsLeftToFind());
        game.Wait(0.3f);
        Assert.Equal(7, HOGListHandler.GetNumObjectsLeftToFind());
        Assert.True(Vector2.Distance(word.Object.Position, copy.Position) < 0.01f);
        Assert.False(copy.IsActive);

        game.Wait(1.4f);
        Assert.True(word.Exists());
        game.Wait(0.5f);
        Assert.False(word.Exists());
        Assert.Equal(place, neighbour.Position);
    }

    [Fact]
    public void Only_a_listed_object_is_picked_by_its_shape_and_once_but_every_press_is_a_move()
    {
        using var game = Play.Search();
        var broom = game.Find("SceneObjBroom");
        var shape = RoomSight.ShapeOf(broom);
        var (tip, box) = (shape.MaxBy(point => point.Y), new Box(shape.Aggregate(Vector2.Min), shape.Aggregate(Vector2.Max)));
        // Of the two upper corners this is the one farther from the tip, a point inside the
        // bounding box but off the broom. A pick by box instead of shape would score there.
        var emptyCorner = new[] { Anchor.TopLeft, Anchor.TopRight }.Select(box.At).MaxBy(corner => Vector2.Distance(corner, tip));

        game.Pick(game.Find("SceneObjSkull"));
        game.Click(emptyCorner);
        game.Step(2);
        Assert.Equal(0, game.Stats.mScore);

        // Four units above the tip is just outside the shape and still counts as a hit.
        game.Click(tip + new Vector2(0, 4));
        game.Step(2);
        Assert.DoesNotContain(broom, game.Sought);
        game.Pick(broom);
        game.Step(2);
        // Four presses make four moves: the unlisted skull, the empty corner, the hit and the
        // broom that was already found. Only the hit scores.
        Assert.Equal((10000, 4), (game.Stats.mScore, game.Stats.mMoves));
    }

    [Fact]
    public void A_pause_stops_clicks_and_the_clock_but_not_screenshots()
    {
        using var game = Play.Search();
        GameManagerQz.GamePause(true);
        var time = game.Stats.mPlayTimer;

        game.Pick(game.Sought[0]);
        game.Strike(Key.F1);
        game.Wait(1);
        Assert.Equal((8, 0, time), (game.Sought.Count, game.Stats.mMoves, game.Stats.mPlayTimer));
        Assert.EndsWith("Highspire_0000.png", Assert.Single(game.Platform.Screenshots));

        GameManagerQz.GamePause(false);
        game.Pick(game.Sought[0]);
        game.Step(2);
        Assert.Equal(7, game.Sought.Count);
    }

    [Fact]
    public void The_hint_takes_two_minutes_each_time_and_shows_what_is_still_missing()
    {
        using var game = Play.Search();
        var (button, line) = (game.Find<UIHintButton>(), game.Find("TopLine").Get<CanvasGroup>());
        // The list is copied first because picking changes Sought during the loop. One object
        // remains, so the hint can point to nothing else.
        foreach (var item in game.Sought.Skip(1).ToList()) game.Pick(item);

        // Brings the play clock to 118 seconds, just short of the two minutes, so the first click
        // is answered with a request to wait.
        game.Wait(118 - game.Stats.mPlayTimer);
        game.Click("Hint");
        game.Wait(1);
        Assert.Equal((Host.Texts["UI_PleaseWaitHint"], 1f), (game.TextOf("TopLine"), line.Alpha));
        Assert.Equal(0, game.CountOf(GameEvents.HintButtonActivated));

        game.Wait(3);
        Assert.Equal(0, line.Alpha);
        game.Click("Hint");
        game.Step(2);
        Assert.Equal(game.Sought[0].Position, game.Find("HintSparkles").Position);

        // The hint has to fill from empty again after its use: not yet full after 120 seconds,
        // full after 121.
        game.Wait(120);
        Assert.False(button.mHintIsFilled);
        game.Wait(1);
        Assert.True(button.mHintIsFilled);
    }

    [Fact]
    public void An_objects_state_survives_its_saved_form()
    {
        var (saved, loaded) = (new HOGSceneBG { mObjData = { mId = "Key", mState = 1 } }, new HOGSceneBG());
        saved.StoreUserData("Owner", "Oda");
        saved.StoreUserData("Place", "Sill");
        // Storing under a known key replaces the value in place, so Owner keeps index 0 and reads
        // Wren. An unknown key such as Colour reads as an empty text.
        saved.StoreUserData("Owner", "Wren");

        loaded.LoadSaveData(saved.GetSaveData());

        Assert.StartsWith("""{"mId":"Key","mCurCollider":0,"mState":1,""", loaded.GetSaveData());
        Assert.Equal((0, "Wren", ""), (loaded.GetIndex("Owner"), loaded.GetUserData("Owner"), loaded.GetUserData("Colour")));
    }
}
