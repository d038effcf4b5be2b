using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

// A disk that fills up or turns read-only while the player plays on, and clears up again before the player leaves by the
// menu's Exit. Started again, the game must hold all the progress that it once showed, the settings and the players.
public sealed partial record DamageTrial
{
    enum Trouble { None, Full, ReadOnly }

    void TryDiskTrouble()
    {
        using var game = Begin();
        var isAsking = false;
        game.Stepped += () => isAsking = Host.Stage.All<DialogYesNo>().Any(IsTheQuestionOfLeaving);
        using var disk = SmallDisk.TryIn(game.DataFolder)
            ?? throw game.Failure("This system lends no trial a small disk of its own: only Linux does, and only to its administrator.");
        var (shown, trouble, quality, guest) = (SaveGameManager.GetSaveData().Clone(), Trouble.None, -1, "");
        for (var round = 0; round < 5; round++)
        {
            trouble = Change(game, disk, trouble, dice.Pick([Trouble.None, Trouble.Full, Trouble.ReadOnly]));
            if (dice.OneIn(2))
            {
                PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality = quality = dice.Range(0, 2);
                PlrGameSettingsManager.SavePlrSettings();
            }

            if (dice.OneIn(3))
            {
                PlrProfileManager.AddPlrProfile(guest = $"Guest {round}");
                PlrProfileManager.SavePlrProfiles();
            }

            PlayLevel(game, dice.Range(0, RoomLevel + 1));
            if (game.Platform.HasQuit)
            {
                // The monkey found the menu's Exit; if it was asked and chose to leave, what was not saved is its choice.
                var wasAsked = isAsking;
                game.Restart();
                game.FinishLoading();
                if (!wasAsked && ProgressWatch.Loss(shown, game.SavedRecord) is { } lost)
                    throw game.Failure($"The game was left without a question, and \"{Owner}\" has lost {lost}.");
                (quality, guest) = (-1, "");
            }

            if (SaveGameManager.IsSaveLoaded()) shown = SaveGameManager.GetSaveData().Clone();
        }

        Change(game, disk, trouble, Trouble.None);
        Workers.Tell("leaving by the menu's Exit");
        LeaveByTheMenu(game);
        game.Restart();
        game.FinishLoading();

        if (ProgressWatch.Loss(shown, game.SavedRecord) is { } loss) throw game.Failure($"\"{Owner}\" has lost {loss}.");
        if (quality >= 0 && PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality != quality)
            throw game.Failure($"The settings lost the quality {quality}.");
        if (guest != "" && !PlrProfileManager.ExistsProfile(guest)) throw game.Failure($"The list of players lost \"{guest}\".");
    }

    static bool IsTheQuestionOfLeaving(DialogYesNo dialog) =>
        dialog.mUIObjects[DialogYesNo.UIIDs.InstructionText].Get<Label>().Text == Host.Texts["Files_LeaveUnsaved"];

    static Trouble Change(Play game, SmallDisk disk, Trouble from, Trouble to)
    {
        if (from == to) return to;
        Workers.Tell($"the disk turns from {from} to {to}");
        if (from == Trouble.Full) disk.Empty();
        if (!disk.TryMakeReadOnly(to == Trouble.ReadOnly)) throw game.Failure($"The disk could not turn {to}.");
        if (to == Trouble.Full) disk.Fill();
        return to;
    }

    /// <summary>Past every notice, as a player reads them; the disk has cleared up, so the game must not ask before it ends.</summary>
    static void LeaveByTheMenu(Play game)
    {
        game.GoTo(SceneNames.MainMenu);
        game.CloseNotices();
        game.Use("Menu_Exit");
        if (!game.TryWaitUntil(() => game.Platform.HasQuit, seconds: 2))
            throw game.Failure(game.TryFind(nameof(DialogYesNo)) is null ? "Exit does not end the game." : "The game asks before it ends.");
    }
}
