using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

public sealed partial class Play
{
    GameEventManagerQz? watchedBus;

    /// <summary>Every event delivered so far. A long play clears the list now and then.</summary>
    public List<GameEventQz> Events { get; } = [];

    public PlayStatsQz Stats => GameManagerQz.GetPlayStats();

    /// <summary>The working save record.</summary>
    public PlayerSaveDataQz Record => GameManagerQz.SaveRecord;

    /// <summary>What the current player's file holds now.</summary>
    public PlayerSaveDataQz SavedRecord =>
        Json.Read(File.ReadAllText(SaveFileOf(PlrProfileManager.GetCurrentProfile())), PlayerJson.Default.Save);

    /// <summary>A first launch logs some as a matter of course: the player's files are not there yet.</summary>
    public IEnumerable<string> LoggedErrors => Logged(GenLog.LogType.Error);

    public IEnumerable<string> LoggedWarnings => Logged(GenLog.LogType.Warning);

    /// <summary>The messages of the dialogs that tell and do not ask, the oldest first.</summary>
    public static List<string> Notices() =>
        [.. Host.Stage.All<DialogInfo>().Select(dialog => dialog.mUIObjects[DialogInfo.UIIDs.InstructionText].Get<Label>().Text)];

    public string SaveFileOf(string player) => PlrProfileManager.PlayerProfileData.Of(player, DataFolder).mSaveFileName;

    public int CountOf(string eventName) => Events.Count(sent => sent.mEventType == eventName);

    /// <summary>Steps until an event of that name is delivered; earlier ones do not count.</summary>
    public GameEventQz WaitForEvent(string name, float seconds = 30)
    {
        var (next, found) = (Events.Count, -1);
        WaitUntil(HasCome, seconds, $"the event \"{name}\"");
        return Events[found];

        bool HasCome()
        {
            (found, next) = (Events.FindIndex(next, sent => sent.mEventType == name), Events.Count);
            return found >= 0;
        }
    }

    IEnumerable<string> Logged(GenLog.LogType level) =>
        Platform.ConsoleLines.Where(line => line.StartsWith(GenLog.ConsolePrefix(level), StringComparison.Ordinal));

    // A restart brings a new bus.
    void WatchTheBus()
    {
        if (watchedBus == GameEventManagerQz._mInstance) return;
        watchedBus = GameEventManagerQz._mInstance;
        watchedBus?.Delivering += sent => Events.Add(new GameEventQz(sent.mEventType, sent.mEventData));
    }
}
