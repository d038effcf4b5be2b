using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>
/// Reads every save file after every frame that wrote it, and fails when a player's progress goes back: a file that holds
/// less than it did or less than the game has saved, or a player whom the game no longer lists though nobody removed them.
/// Only the ending may move the level back, and only the removal of a profile may take its file away.
/// </summary>
sealed class ProgressWatch(Play game)
{
    // A damaged file may leave any list or record out.
    static readonly (string Name, Func<PlayerSaveDataQz, double> Of)[] Measures =
    [
        ("highest level won", record => record.mPlayerStats?.mCountLevelsCompleted ?? 0),
        ("achievements", record => record.mPlayerStats?.mTrophies?.Count(isWon => isWon) ?? 0),
        ("stars", record => LevelsOf(record).Sum(level => level.mStars)),
        ("best scores", record => LevelsOf(record).Sum(level => (double)level.mScore)),
        ("losses", record => LevelsOf(record).Sum(level => level.mLosses)),
        ("repairs", record => record.mBuildingsRepairLevel?.Sum(repair => (double)repair) ?? 0),
    ];

    // What each player's file held when it was last read, and the write that it came from.
    readonly Dictionary<string, (DateTime Written, long Length, PlayerSaveDataQz Record)> known = [];

    // Players whose game in hand has come to the ending. When the disk refused the save of the win that ended it, the
    // tower's next write takes the file back to the first level with no mark of the ending in it.
    readonly HashSet<string> ended = [];

    public void Look()
    {
        if (PlrProfileManager._mInstance is null) return;
        if (GameManagerQz.IsInstantiated() && GameManagerQz.SaveRecord is { mCurLevel: 0, mPlayerStats.mWholeTowerScroll: true } inHand)
            ended.Add(inHand.mPlayerName);
        var listed = PlrProfileManager.GetPlayers();
        foreach (var player in known.Keys.Except(listed).ToList())
        {
            if (File.Exists(game.SaveFileOf(player))) throw game.Failure($"The game no longer lists \"{player}\", whose file is there.");
            known.Remove(player);
        }

        foreach (var player in listed) ReadIfWritten(player);
        ExpectTheSavedRecordOnDisk();
    }

    void ReadIfWritten(string player)
    {
        var file = new FileInfo(game.SaveFileOf(player));
        var before = known.GetValueOrDefault(player);
        if (!file.Exists)
        {
            if (before.Record is not null) throw game.Failure($"\"{player}\" has lost the save file.");
            return;
        }

        if (before.Record is not null && file.LastWriteTimeUtc == before.Written && file.Length == before.Length) return;
        var now = Json.Read(File.ReadAllText(file.FullName), PlayerJson.Default.Save);
        var hasEnded = now.mCurLevel == 0 && ended.Remove(player);
        if (before.Record is not null && Loss(before.Record, now, hasEnded) is { } loss) throw game.Failure($"\"{player}\" has lost {loss}.");
        known[player] = (file.LastWriteTimeUtc, file.Length, now);
    }

    // Between frames the save manager holds nothing that it has not written: a record is handed over and saved at once.
    void ExpectTheSavedRecordOnDisk()
    {
        if (!SaveGameManager.IsSaveLoaded()) return;
        var saved = SaveGameManager.GetSaveData();
        if (known.GetValueOrDefault(saved.mPlayerName).Record is not { } onDisk) return;
        if (Loss(saved, onDisk) is { } loss) throw game.Failure($"The file of \"{saved.mPlayerName}\" lacks what the game saved: {loss}.");
    }

    /// <summary>What the later record has lost, if anything.</summary>
    internal static string? Loss(PlayerSaveDataQz before, PlayerSaveDataQz after, bool hasEnded = false)
    {
        if (after.mPlayerName != before.mPlayerName) return $"the save file to \"{after.mPlayerName}\"";

        // A new player's -1 and a first level's 0 both mean that nothing is won yet.
        var (levelBefore, levelAfter) = (Math.Max(0, before.mCurLevel), Math.Max(0, after.mCurLevel));
        // The win that ends the game begins the climb anew and leaves its mark, which the tower takes away without moving the level.
        var isEnding = after.mPlayerStats?.mWholeTowerScroll == true;
        var hasCompleted = after.mPlayerStats?.mCountGameCompleted > (before.mPlayerStats?.mCountGameCompleted ?? 0);
        hasEnded |= levelAfter == 0 && (isEnding || hasCompleted);
        if (levelAfter < levelBefore && !hasEnded) return $"levels: {before.mCurLevel} became {after.mCurLevel}";
        return Measures.Where(measure => measure.Of(after) < measure.Of(before))
            .Select(measure => $"{measure.Name}: {measure.Of(before)} became {measure.Of(after)}").FirstOrDefault();
    }

    static IEnumerable<PlayerStatsPerLevel> LevelsOf(PlayerSaveDataQz record) => record.mPlayerStats?.mLevelStats?.OfType<PlayerStatsPerLevel>() ?? [];
}
