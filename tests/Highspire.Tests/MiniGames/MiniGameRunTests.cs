/*
 * Covers what memory, jigsaw and slider share as mini-games: winning, losing, skipping, pausing
 * and leaving. The tests enter a game through Play.EnterMiniGame, bring it to an end with a
 * player's moves, a click or an announced event, and then compare the saved record, the counted
 * events and the scene. Most rules are theories over the game types, so a change to the shared run
 * shows for each type it affects. Waiting for the dialog, event or scene comes before reading the
 * results, since these depend on it.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.MiniGames;
using static Highspire.Framework.GameTypes;

namespace Highspire.Tests.MiniGames;

public class MiniGameRunTests
{
    const string Skip = "MiniGame_Skip";

    public static TheoryData<GameTypes> Games => [MEMORY, JIGSAW, SLIDER];

    /// <summary>
    /// The limit of 99 moves leaves the player room to finish. Help is switched on, because the
    /// record must afterwards mark the help of the played game and of no other.
    /// </summary>
    [Theory]
    [InlineData(MEMORY, 0, 130_000), InlineData(MEMORY, 1, 160_000), InlineData(JIGSAW, 0, 170_000), InlineData(SLIDER, 1, 200_000)]
    public void A_win_is_scored_and_saved_once(GameTypes type, int difficulty, int score)
    {
        using var game = Play.EnterMiniGame(type, difficulty, moves: 99, record: save => save.mHelpIsSkipped = false);
        Assert.True(game.AwaitBoard().PlayToEnd());
        game.WaitFor<UIWinDialog>();

        var saved = game.SavedRecord;
        var level = saved.mPlayerStats.mLevelStats[0];
        Assert.Equal((score, 3, game.Stats.mMoves), (level.mScore, level.mStars, level.mMoves));
        Assert.Equal((1, 1, 1), (saved.mCurLevel, saved.mResources[GenDefs.RES_STAR_ESSENCE], game.CountOf(GameEvents.PlayerWon)));
        // A win moves on the puzzle index of its own game only; memory moves neither.
        Assert.Equal((type == JIGSAW ? 1 : 0, type == SLIDER ? 1 : 0), (saved.mJigsawPuzzleIx, saved.mSliderPuzzleIx));
        Assert.Equal((type == MEMORY, type == JIGSAW, type == SLIDER),
            (saved.mMemoryHelpCheck, saved.mJigsawHelpCheck, saved.mSliderHelpCheck));
    }

    [Theory, MemberData(nameof(Games))]
    public void Running_out_of_moves_saves_a_loss_and_leaves(GameTypes type)
    {
        // Two moves are too few for any of the three boards, so PlayToEnd has to report false.
        using var game = Play.EnterMiniGame(type, moves: 2);
        Assert.False(game.AwaitBoard().PlayToEnd());
        Assert.Equal("0", game.TextOf("Limit"));
        game.WaitForEvent(GameEvents.EndCurrentGame);

        var (saved, level) = (game.SavedRecord, game.SavedRecord.mPlayerStats.mLevelStats[0]);
        // A loss is counted, but the level and the puzzle index stay, so the same puzzle comes
        // again.
        Assert.Equal((0, 0, 1, 0), (saved.mCurLevel, saved.mJigsawPuzzleIx + saved.mSliderPuzzleIx, level.mLosses, level.mScore));
    }

    /// <summary>
    /// The limit equals the moves needed, for the jigsaw one for each of its 16 pieces. The win
    /// must therefore be looked for before the spent limit is taken as a loss.
    /// </summary>
    [Theory, InlineData(JIGSAW, 16), InlineData(SLIDER, 4)]
    public void The_last_allowed_move_can_still_win(GameTypes type, int moves)
    {
        using var game = Play.EnterMiniGame(type, moves: moves);
        MiniGamePlayer player = type == JIGSAW ? new JigsawPlayer(game) { Sloppiness = 0 } : new SliderPlayer(game) { Sloppiness = 0 };
        Assert.True(player.PlayToEnd());
        Assert.Equal((moves, 0), (game.Stats.mMoves, game.CountOf(GameEvents.PlayerLost)));
    }

    /// <summary>
    /// A skipped slider gets its full score and three stars, while memory and jigsaw get 10,000 and
    /// none.
    /// </summary>
    [Theory, InlineData(MEMORY, 10_000, 0), InlineData(JIGSAW, 10_000, 0), InlineData(SLIDER, 200_000, 3)]
    public void Skipping_wins_once_and_cuts_the_intro_short(GameTypes type, int score, int stars)
    {
        using var game = Play.EnterMiniGame(type, record: save => save.mHelpIsSkipped = false);
        // The first click falls within the intro. Although help is switched on, the event that
        // would show it must not follow the skip.
        game.Wait(1.4f);
        game.Click(Skip);
        game.Click(Skip);
        game.WaitFor<UIWinDialog>();

        var level = game.SavedRecord.mPlayerStats.mLevelStats[0];
        Assert.Equal((score, stars), (level.mScore, level.mStars));
        Assert.Equal((1, 0), (game.CountOf(GameEvents.PlayerWon), game.CountOf(GameEvents.ShowMiniGameHelpIfRequired)));
    }

    [Theory, MemberData(nameof(Games))]
    public void The_clock_stands_behind_the_help_and_the_menu(GameTypes type)
    {
        using var game = Play.EnterMiniGame(type, seconds: 10, record: save => save.mHelpIsSkipped = false);
        game.WaitFor("MiniGameHelp");
        // Waiting twice the limit of 10 seconds behind the help would lose the game if the clock
        // ran.
        game.Wait(20);
        game.Click("Help_Play");
        game.Wait(0.5f);
        game.Click("Hud_Menu");
        // Three causes of a pause pile up: the menu, the lost focus and a direct call. The skip
        // announced meanwhile must not end the pause, and a single Resume later lifts it whole.
        game.SetFocus(false);
        MiniGameManager.Pause(true);
        game.Announce(GameEvents.SkipMinigame);
        game.Wait(20);
        Assert.True(MiniGameManager.IsPaused());
        Assert.InRange(game.Stats.mPlayTimer, 1, 5);

        game.SetFocus(true);
        game.Click("Hud_Resume");
        game.WaitForEvent(GameEvents.PlayerLost, seconds: 10);
        Assert.Equal("00: 00", game.TextOf("Limit"));
        // Once the game is lost, losing the focus must not pause it again.
        game.SetFocus(false);
        Assert.False(GameManagerQz.IsGamePaused());
    }

    [Fact]
    public void A_win_in_the_frame_of_a_pause_is_a_win()
    {
        using var game = Play.EnterMiniGame(SLIDER);
        game.AwaitBoard();
        game.Click("Hud_Menu");
        // The final move is reported straight after the click on the menu, with no wait between
        // them. The win has to prevail and leave neither a pause nor a menu behind.
        SliderBoardManager.MoveMade(pFinal: true);
        game.WaitFor<UIWinDialog>();
        Assert.Equal((1, false, null), (game.SavedRecord.mCurLevel, GameManagerQz.IsGamePaused(), game.TryFind("InGameMenu")));
    }

    [Theory, InlineData(0, false), InlineData(1, true)]
    public void The_scene_is_left_once_and_through_black_after_the_last_level(int level, bool throughBlack)
    {
        using var game = Play.EnterMiniGame(MEMORY, record: save => save.mCurLevel = level).BeginLevel(level);
        game.AwaitBoard();
        game.Click(Skip);
        game.WaitFor<UIWinDialog>();
        // The dialog's event is sent twice, yet the scene may end only once. The short wait gives
        // a second ending time to show up in the count.
        game.Announce(GameEvents.WinDialogContinueGame);
        game.Announce(GameEvents.WinDialogContinueGame);
        game.WaitForEvent(GameEvents.EndCurrentGame);
        game.Wait(0.2f);
        Assert.Equal(1, game.CountOf(GameEvents.EndCurrentGame));
        Assert.Equal(throughBlack, game.TryFind("Fader") is not null);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_play_test_goes_by_the_levels_own_limit_and_returns_to_the_editor(bool stops)
    {
        // The record asks for no loss condition while the level allows one move. A play test has
        // to follow the level, so that single move ends it.
        using var game = Play.EnterMiniGame(JIGSAW, moves: 1, record: save => save.mCurLossCondition = (int)GameLoseCondition.NONE);
        Host.Preferences.Set(EditorPlayTest.FileKey, GenDefs.CampaignLevelSet);
        // The scene is entered again after the preference is set, so that this run starts as a
        // play test.
        var player = game.GoTo(SceneNames.MiniGames).AwaitBoard();
        if (stops)
        {
            game.Click("Hud_Menu");
            game.Wait(1.2f);
            game.Click("Hud_Stop");
        }
        else
        {
            player.MakeMove();
        }

        game.WaitForScene(SceneNames.GameEditor);
        Assert.False(EditorPlayTest.IsRunning);
    }

    [Fact]
    public void A_missing_level_is_logged_and_left()
    {
        using var game = Play.Backstage();
        GameManagerQz.UpdateCurrentLevel(9999);
        game.GoTo(SceneNames.MiniGames).WaitForScene(SceneNames.Tower);
        Assert.Contains(game.LoggedErrors, line => line.Contains("9999"));
    }
}
