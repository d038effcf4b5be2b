using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

// A player's own files. After the damaged one is loaded the game is played on, through a level, its save and a restart, and
// then must hold all that the other files held, and what the damaged one held, or its previous version, or say that it could not.
public sealed partial record DamageTrial
{
    const string Other = "Bo";

    static readonly string[] Notices = ["Files_Restored", "Files_Lost"];

    void TryPlayerFile(Func<Play, string> pathIn)
    {
        using var game = Begin();
        var (path, save) = (pathIn(game), game.SaveFileOf(Owner));
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        Host.Preferences.Set(EditorPlayTest.FileKey, "Other");
        var others = WriteEveryFileTwice(game);
        var (intended, previous) = (SaveGameManager.GetSaveData(), ReadOrNone(SafeFile.PreviousOf(path)));
        ExpectOnDisk(game, intended);

        var (kept, damaged) = (Array.Empty<byte>(), Array.Empty<byte>());
        game.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(path, damaged = mutator.Json(Path.GetFileName(path), File.ReadAllBytes(path)));
            kept = File.ReadAllBytes(save);
        });
        var isReported = false;
        game.Stepped += () => isReported |= Host.Stage.All<DialogInfo>().Any(IsANotice);
        game.FinishLoading();

        // Loading writes nothing: a save that was not understood has been moved aside, and any other is as it was.
        if (!Directory.GetFiles(game.DataFolder, $"{Path.GetFileName(save)}*").Any(file => File.ReadAllBytes(file).SequenceEqual(kept)))
            throw game.Failure("The save file is lost.");
        // The ending sends the level back to the first, and a level won after it is the climb begun anew.
        var (hasEnded, wasAtTheEnd) = (false, IsAtTheEnd(game.Record));
        void WatchForTheEnding()
        {
            var isAtTheEnd = IsAtTheEnd(game.Record);
            hasEnded |= isAtTheEnd && !wasAtTheEnd;
            wasAtTheEnd = isAtTheEnd;
        }

        game.Stepped += WatchForTheEnding;
        Visit(game.GoTo(dice.Pick(Screens)), deeds: 5);
        if (PlrProfileManager.GetCurrentProfile() == Owner) PlayLevel(game, dice.Range(0, RoomLevel + 1));
        game.Stepped -= WatchForTheEnding;
        game.Restart();
        game.FinishLoading();
        game.Step(3);

        // The monkey may have removed a player, which takes the save file too.
        var listed = PlrProfileManager.GetPlayers();
        bool IsListed(string? player) => player is null or "" || listed.Contains(player) || !File.Exists(game.SaveFileOf(player));
        if (path == game.DataFolder + "/" + PlrProfileManager.PlayerProfileFileName)
        {
            var wereHeld = new[] { damaged, previous }.Select(ReadProfiles).OfType<PlrProfileManager.PlayerProfiles>();
            if (!isReported && !wereHeld.Any(list => (list.mPlayers ?? []).All(player => IsListed(player?.mPlayerName))))
                throw game.Failure($"The damaged list of players was neither restored nor reported; the game lists {string.Join(", ", listed)}.");
            return;
        }

        if (!IsListed(Owner) || !IsListed(Other)) throw game.Failure($"The game lists only {string.Join(", ", listed)}.");
        if (ReadOrNone(game.SaveFileOf(Other)) is { } now && !now.SequenceEqual(others)) throw game.Failure($"The save of \"{Other}\" has changed.");
        if (!listed.Contains(Owner)) return;

        // It may also have chosen another player, and left the owner's record to the file.
        var held = PlrProfileManager.GetCurrentProfile() == Owner ? SaveGameManager.GetSaveData() : ReadSave(ReadOrNone(save));
        string? LossSince(PlayerSaveDataQz record) => held is null ? "the save" : ProgressWatch.Loss(record, held, hasEnded);
        if (path != save)
        {
            if (LossSince(intended) is { } loss) throw game.Failure($"\"{Owner}\" has lost {loss}.");
            return;
        }

        var wasHeld = new[] { damaged, previous }.Select(ReadSave).OfType<PlayerSaveDataQz>();
        if (!isReported && !wasHeld.Any(record => LossSince(record) is null))
            throw game.Failure($"The damaged save was neither restored nor reported; it has lost {LossSince(intended)}.");
    }

    /// <summary>
    /// Has the game write the save, the list of players and the settings twice, so that each has a previous version, with a
    /// second player whose file is never played. Answers that file.
    /// </summary>
    byte[] WriteEveryFileTwice(Play game)
    {
        var other = new PlayerSaveDataQz(Other) { mCurLevel = 3 };
        other.mPlayerStats.RecordOfLevel(2).mStars = 3;
        File.WriteAllText(game.SaveFileOf(Other), Json.Write(other, PlayerJson.Default.Save));
        PlrProfileManager.AddPlrProfile(Other);
        for (var time = 0; time < 2; time++)
        {
            PlrProfileManager.SavePlrProfiles();
            PlrGameSettingsManager.SavePlrSettings();
            PlayLevel(game, dice.Range(0, RoomLevel + 1));
            GameManagerQz.SaveWorkingRecord();
        }

        return File.ReadAllBytes(game.SaveFileOf(Other));
    }

    // A build that writes other than it was given would make every version alike, and every later check a formality.
    static void ExpectOnDisk(Play game, PlayerSaveDataQz intended)
    {
        if (!PlrProfileManager.GetPlayers().SequenceEqual([Owner, Other]) || PlrProfileManager.GetCurrentProfile() != Owner)
            throw game.Failure($"Before any damage, the game lists {string.Join(", ", PlrProfileManager.GetPlayers())}.");
        if (ProgressWatch.Loss(intended, game.SavedRecord) is { } loss) throw game.Failure($"Before any damage, the save has lost {loss}.");
    }

    static bool IsAtTheEnd(PlayerSaveDataQz record) => record is { mPlayerName: Owner, mCurLevel: 0, mPlayerStats.mWholeTowerScroll: true };

    static bool IsANotice(DialogInfo dialog) =>
        Notices.Any(term => dialog.mUIObjects[DialogInfo.UIIDs.InstructionText].Get<Label>().Text == Host.Texts[term]);

    static byte[]? ReadOrNone(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    static PlayerSaveDataQz? ReadSave(byte[]? bytes) => Readable(bytes, text => Json.Read(text, PlayerJson.Default.Save));

    static PlrProfileManager.PlayerProfiles? ReadProfiles(byte[]? bytes) => Readable(bytes, text => Json.Read(text, PlayerJson.Default.Profiles));

    static T? Readable<T>(byte[]? bytes, Func<string, T> read) where T : class
    {
        try
        {
            return bytes is null ? null : read(System.Text.Encoding.UTF8.GetString(bytes));
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is InvalidOperationException)
        {
            return null;
        }
    }
}
