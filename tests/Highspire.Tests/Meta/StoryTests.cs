/*
 * Plays the story scenes in simulated time: the intro, the choice at the summit, the credits and
 * the tower's way back down after the last level. The tests wait for a text, a scene or a storey
 * and then compare it with the language table, the sent events or the saved record. The last two
 * tests share their subject, the flag mWholeTowerScroll, which marks that the tower still has to
 * show the ending.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Tests.Meta;

public sealed class StoryTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Left_alone_the_intro_shows_every_line_while_the_walker_goes_up_the_road(string language)
    {
        using var game = Play.Scene(SceneNames.Cutscene, new PlaySetup { Settings = settings => settings.mLanguage = language });
        var walker = game.Find<ManWalking>().Object;
        var (start, size) = (walker.Position, walker.Scale.Y);
        for (var line = 1; line <= 7; line++)
        {
            // The lines are awaited in order, each within 7 seconds of the one before, so a line
            // that is skipped or stuck fails here.
            game.WaitUntil(() => game.TextOf("Line") == Host.Texts[$"Intro_{line}"], seconds: 7);
            Assert.Empty(game.OverflowingTexts());
        }

        // Going up the road means over 100 units higher and under 60% of the first height, while
        // the walker stays fully opaque.
        Assert.True(walker.Position.Y > start.Y + 100 && walker.Scale.Y < size * 0.6f && walker.Get<SpriteView>().Alpha == 1);
        game.WaitForScene(SceneNames.Game, seconds: 7);
    }

    [Fact]
    public void A_quick_press_does_not_run_the_next_lines_actions_twice()
    {
        using var game = Play.Scene(SceneNames.Cutscene);
        game.WaitUntil(() => game.TextOf("Line") == Host.Texts["Intro_3"]);
        game.Strike(Key.Escape);
        game.Strike(Key.Escape);
        game.Wait(1);
        Assert.Equal(Host.Texts["Intro_5"], game.TextOf("Line"));
        // Collects the actions sent since the scene began; a press that ran a line's action again
        // would put a name in this list twice.
        Assert.Equal(["startwalk", "fadein"],
            game.Events.Where(sent => sent.mEventType == GameEvents.ExecuteAction).Select(sent => sent.Item<string>(0)));
    }

    [Fact]
    public void Only_the_first_choice_at_the_summit_counts()
    {
        using var game = Play.Scene(SceneNames.EndScene);
        game.Use("Choice2");
        // Calls the handler directly instead of clicking, so the handler itself has to refuse the
        // second choice. The outcome stays the third, which belongs to Choice2 because choices
        // count from 0.
        game.Find<EndSceneHandler>().ChoiceTaken(0);
        game.Wait(2);
        Assert.Equal(Host.Texts["Ending_Outcome3"], game.TextOf("Outcome"));
    }

    [Fact]
    public void The_credits_run_out_by_themselves_and_return_to_the_menu()
    {
        using var game = Play.Scene(SceneNames.Credits);
        // Together with the wait below this puts the end of the credits between 39 and 41 seconds.
        game.Wait(39);
        Assert.Equal(SceneNames.Credits, Host.Stage.SceneName);
        game.WaitForScene(SceneNames.MainMenu, seconds: 2);
    }

    [Fact]
    public void The_last_level_leads_through_the_ending_and_down_the_tower_to_a_fresh_first_level()
    {
        using var game = Play.LevelNumber(99, new PlaySetup
        {
            Record = record => (record.mCurLevel, record.mCurLossCondition) = (99, (int)GameLoseCondition.NONE),
        });
        Assert.True(LevelPlayer.PlayToEnd(game));
        game.WaitFor("Win_Continue", seconds: 120);
        game.Use("Win_Continue");
        game.PassTheEnding();
        game.ClickThrough(SceneNames.Credits);

        // Storey 19 is the last of the 20, so the tower is caught at its top before it scrolls
        // down to storey 0.
        Assert.Equal((SceneNames.Tower, 19), (Host.Stage.SceneName, TowerTests.StoreyOnScreen));
        Assert.Equal((0, 0), (game.Stats.mMoves, game.Stats.mScore));
        game.WaitUntil(() => TowerTests.StoreyOnScreen == 0, seconds: 40);
        // The end of the scroll must be saved too: the level is back at 0 and the flag is cleared,
        // so the ending is not shown again at the next visit.
        Assert.Equal((0, false), (game.SavedRecord.mCurLevel, game.SavedRecord.mPlayerStats.mWholeTowerScroll));
        Assert.False(TowerTests.Storeys[0].DoorIsOpen);
    }

    [Fact]
    public void A_level_won_on_the_map_after_the_ending_stays_won_when_the_tower_shows_the_ending()
    {
        using var game = Play.Scene(SceneNames.Tower, new PlaySetup
        {
            Record = record => (record.mCurLevel, record.mPlayerStats.mWholeTowerScroll, record.mPlayerStats.mCountLevelsCompleted) = (4, true, 99),
        });
        game.WaitUntil(() => !TowerGenerator.AreTweening(), seconds: 40);

        Assert.Equal((4, false), (game.SavedRecord.mCurLevel, game.SavedRecord.mPlayerStats.mWholeTowerScroll));
    }
}
