using System.Text.Json;
using Highspire.Engine.Localization;
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Bake.Levels;

/// <summary>Gathers the level files into the campaign's level set.</summary>
static class LevelStep
{
    const string SetName = "Vorthan Campaign";

    // Without indents the set is a third of the size, and the game reads it at every start.
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };

    public static void Run(Baking bake)
    {
        // A level that the game would refuse is told in the editor's words. The text step reports a table's faults,
        // such as a term given twice, so this takes what it can.
        var english = new Dictionary<string, string>();
        foreach (var (term, text) in bake.FilesIn("text/en", "*.txt").SelectMany(area => TextTable.Parse(File.ReadAllText(area.File))))
            english.TryAdd(term, text);
        var levels = bake.FilesIn("levels", "*.txt").Select((source, index) => Read(source.File, index, english)).ToList();
        if (levels.Count == 0) return;
        if (levels.Count != GenDefs.CampaignLevels)
            throw new ContentException(bake.PathOf("levels"),
                $"The campaign holds {levels.Count} levels, and must hold exactly {GenDefs.CampaignLevels}: the tower's storeys, " +
                "its door and the ending are laid out for that many. To replace a level, write the new one into the old one's file.");

        var set = new LevelsData
        {
            mLevelSetName = SetName,
            mLevels0 = [.. levels.Select(level => level.Normal)],
            mLevels1 = [.. levels.Select(level => level.Hard)],
        };
        bake.Output.Write($"{GenDefs.CampaignLevelSet}.json", JsonSerializer.SerializeToUtf8Bytes(set, Compact));
    }

    static (LevelData Normal, LevelData Hard) Read(string file, int index, IReadOnlyDictionary<string, string> english)
    {
        if (!Path.GetFileName(file).StartsWith($"{index:00}-"))
            throw new ContentException(file,
                $"A level's number is its file's place among all the level files, folders and files sorted by name. This file " +
                $"comes at place {index}, so its name must begin with \"{index:00}-\"; if its own number is right, a file before it " +
                $"is missing, extra or misnumbered. The campaign holds exactly {GenDefs.CampaignLevels} levels: to replace one, write the new level " +
                "into the old one's file.");
        try
        {
            var (normal, hard) = LevelSource.Read(File.ReadAllText(file));
            return (new LevelBuilder(normal, english).Build(), new LevelBuilder(hard, english).Build());
        }
        catch (FormatException failure)
        {
            throw new ContentException(file, failure.Message);
        }
    }
}
