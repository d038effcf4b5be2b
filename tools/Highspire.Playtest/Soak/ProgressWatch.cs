using Highspire.Player;

namespace Highspire.Playtest;

/// <summary>Fails when a save file holds less than it did, other than by the ending or the removal of its profile.</summary>
sealed class ProgressWatch(Play game)
{
    static readonly (string Name, Func<PlayerSaveDataQz, long> Of)[] Measures =
    [
        ("highest level won", record => record.mPlayerStats.mCountLevelsCompleted),
        ("achievements", record => record.mPlayerStats.mTrophies.Count(isWon => isWon)),
        ("stars", record => record.mPlayerStats.mLevelStats.Sum(level => level.mStars)),
        ("best scores", record => record.mPlayerStats.mLevelStats.Sum(level => (long)level.mScore)),
        ("repairs", record => record.mBuildingsRepairLevel.Sum()),
    ];

    Dictionary<string, PlayerSaveDataQz> known = [];

    public void Look()
    {
        var now = PlrProfileManager.GetPlayers().Where(player => File.Exists(game.SaveFileOf(player)))
            .ToDictionary(player => player, player => Json.Read(File.ReadAllText(game.SaveFileOf(player)), PlayerJson.Default.Save));
        foreach (var (player, before) in known.Where(entry => PlrProfileManager.ExistsProfile(entry.Key)))
            if (Loss(before, now.GetValueOrDefault(player)) is { } loss)
                throw game.Failure($"\"{player}\" has lost {loss}.");
        known = now;
    }

    static string? Loss(PlayerSaveDataQz before, PlayerSaveDataQz? after)
    {
        if (after is null) return "the save file";
        if (after.mPlayerName != before.mPlayerName) return $"the save file to \"{after.mPlayerName}\"";

        var hasEnded = before.mPlayerStats.mWholeTowerScroll || after.mPlayerStats.mWholeTowerScroll;
        if (after.mCurLevel < before.mCurLevel && !hasEnded) return $"levels: {before.mCurLevel} became {after.mCurLevel}";
        return Measures.Where(measure => measure.Of(after) < measure.Of(before))
            .Select(measure => $"{measure.Name}: {measure.Of(before)} became {measure.Of(after)}").FirstOrDefault();
    }
}
