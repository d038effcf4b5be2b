using Highspire.Framework;

namespace Highspire.Playtest;

static class FrameworkShots
{
    public static void Logos(Studio studio)
    {
        using var game = Play.Launch();
        game.Wait(1.6f);
        studio.Shoot(game, "logo-lantern");
        game.Wait(2);
        studio.Shoot(game, "logo-tower");
    }

    public static void Dialogs(Studio studio)
    {
        using var game = Play.Level(TestLevels.Of(TestLevels.Showcase, runes: TestLevels.ClassicRunes));
        var message = Host.Texts["Achievement_HiddenMaster_Desc"];
        Shoot("dialog-info", () => DialogSpawner.SpawnDialogInfo(message));
        Shoot("dialog-question", () => DialogSpawner.SpawnDialogYesNo(message, "", "", null));
        Shoot("dialog-entry", () => DialogSpawner.SpawnDialogEntry(message, "", "", null));

        void Shoot(string name, Action open)
        {
            open();
            game.Wait(0.6f);
            game.Type("Wren");
            studio.Shoot(game, name);
            game.Click("OK");
            game.Wait(0.4f);
        }
    }
}
