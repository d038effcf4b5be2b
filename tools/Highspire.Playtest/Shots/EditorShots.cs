/*
 * Leads one editor session by clicks from the empty editor to a refused play-test, shooting on the
 * way. Each step works on what the last one left open or chosen, so their order matters.
 */
using Highspire.Framework;

namespace Highspire.Playtest;

static class EditorShots
{
    public static void Palettes(Studio studio)
    {
        using var game = Play.Editor();
        studio.Shoot(game, "editor-empty");
        game.LoadSet(GenDefs.CampaignLevelSet);
        game.Click("Editor_Last");
        game.Click("LOCK_RUNE_NORMAL");
        game.Click(game.EditorCell(7, 4));
        studio.Shoot(game, "editor-squares");
        game.Click("Editor_Runes");
        game.Click("Rune23");
        game.Choose("Editor_Win", 1);
        game.Choose("Editor_Lose", 2);
        game.Click("Editor_Type");
        game.Wait(0.3f);
        studio.Shoot(game, "editor-runes");
        game.Strike(Key.Escape);
        game.Click("Editor_Clear");
        game.Click("Editor_Play");
        // The board has just been cleared, so Play is expected to bring up a message and not a
        // level; the check fails unless one comes within the two seconds.
        game.WaitFor<DialogInfo>(seconds: 2);
        game.Wait(0.6f);
        studio.Shoot(game, "editor-refusal");
    }
}
