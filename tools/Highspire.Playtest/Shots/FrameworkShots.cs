/*
 * Shoots what lies outside the board's play: the logos at launch, the kinds of dialog, and the
 * notices about files. Dialogs and FileNotices each keep one game open and pass every dialog
 * through a local Shoot, which opens it, waits, takes the picture and clicks OK, so that the next
 * one does not open over it.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

static class FrameworkShots
{
    public static void Logos(Studio studio)
    {
        using var game = Play.Launch();
        // The waits add up from the launch: the first logo is shot at 1.6 and the second at about
        // 3.6, so a change in the logos' timing must be followed here.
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
            // The name is typed whichever dialog is open, so that one helper also fills the entry
            // dialog before its picture.
            game.Type("Wren");
            studio.Shoot(game, name);
            game.Click("OK");
            game.Wait(0.4f);
        }
    }

    /// <summary>What the player is told about the files, and the question before a change of player drops a failed save.</summary>
    public static void FileNotices(Studio studio)
    {
        using var game = Play.Scene(SceneNames.MainMenu);
        PlrProfileManager.AddPlrProfile("Bob");
        game.Wait(3);
        Shoot("notice-players-left-out", () => DialogSpawner.SpawnDialogInfo(Host.Texts.Format("Files_PlayersLeftOut", 149_994)));
        Shoot("notice-look-alike-names", () => DialogSpawner.SpawnDialogInfo(Host.Texts["Files_LookAlikeNames"]));
        Shoot("notice-no-permission", () => DialogSpawner.SpawnDialogInfo(Host.Texts["Files_NoPermission"]));
        // As the game tells them: a reason of its own for what the system numbers, and the number alone for a rare one.
        var save = game.SaveFileOf("Ann");
        Shoot("notice-not-saved-busy", () => Player.FileNotices.NotWritten(save, new IOException("busy", 16)));
        // The same save is reported as written between its two failures, so that the rare one
        // counts as a new failure and not as a repeat of the busy one.
        Player.FileNotices.Written(save);
        Shoot("notice-not-saved-rare", () => Player.FileNotices.NotWritten(save, new IOException("rare", 33)));
        Shoot("notice-not-readable", () => SafeFile.HoldBack(Path.Combine(game.DataFolder, PlrGameSettingsManager.PlayerSettingsFileName)));
        // The question is shot over the screen for changing players, where it belongs, so that
        // screen is opened first.
        game.Use("Menu_ChangePlayer");
        game.Wait(1);
        Shoot("question-change-unsaved", () => DialogSpawner.SpawnDialogYesNo(Host.Texts["Files_ChangeUnsaved"],
            Host.Texts["Files_Change"], Host.Texts["Files_Stay"], null));

        void Shoot(string name, Action open)
        {
            open();
            game.Wait(0.6f);
            studio.Shoot(game, name);
            // The button goes by the name OK in the question too, though the question is given its
            // own texts for the answers.
            game.Click("OK");
            game.Wait(0.4f);
        }
    }
}
