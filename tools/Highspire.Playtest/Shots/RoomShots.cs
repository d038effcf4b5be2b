/*
 * Photographs each hidden-object room, then one search from the first finds to the win dialog,
 * then the help of a room. Every picture comes from a Play that Play.Search has opened.
 */
using Highspire.Match3View;
using Highspire.MiniGames;

namespace Highspire.Playtest;

/// <summary>The hidden-object rooms, and what happens in one.</summary>
static class RoomShots
{
    public static void Rooms(Studio studio)
    {
        foreach (var (index, room) in Room.All.Index())
        {
            using var game = Play.Search(index, layout: 2);
            studio.Shoot(game, $"room-{room.Name}".ToLowerInvariant());
        }
    }

    public static void Searching(Studio studio)
    {
        using var game = Play.Search();
        game.Wait(70);
        game.Click("Hint");
        // The three items are fixed in a list first, so that finding one cannot disturb the loop
        // if the sought items change.
        foreach (var item in game.Sought.Take(3).ToList())
        {
            game.Pick(item);
            game.Wait(0.85f);
        }

        studio.Shoot(game, "room-finding");
        game.WaitUntil(() => game.Find<UIHintButton>().mHintIsFilled, 60);
        game.Wait(1);
        studio.Shoot(game, "room-hint-ready");
        game.Click("Hint");
        game.Wait(1.2f);
        studio.Shoot(game, "room-hint");
        new HiddenObjectPlayer(game).PlayToEnd();
        var dialog = game.WaitFor<UIWinDialog>();
        game.WaitUntil(() => dialog.mState == StarsDialog.State.Idle);
        studio.Shoot(game, "room-won");
    }

    public static void Tutorial(Studio studio)
    {
        using var game = Play.Search(setup: new() { Record = record => record.mHelpIsSkipped = false });
        // The topics only name the pictures; their order must match the order in which the game
        // shows its help.
        foreach (var topic in new[] { "list", "object", "hint" })
        {
            game.WaitUntil(TutorialScript.HelpIsShowing, 130);
            game.Wait(1);
            studio.Shoot(game, $"room-help-{topic}");
            // Nothing here dismisses the help: the loop waits until it goes by itself, or the same
            // balloon would be shot under the next name.
            game.WaitUntil(() => !TutorialScript.HelpIsShowing());
        }
    }
}
