using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Editor;

/// <summary>The level set that is being edited. It outlives the editor's scene, so that it is still there after a play-test.</summary>
public sealed partial class GameEditorLevelDataHandler : PersistentSingleton<GameEditorLevelDataHandler>
{
    const string Name = nameof(GameEditorLevelDataHandler);

    LevelDataList mLevelData = new();

    public static LevelDataList GetLevelDataList() => Required.mLevelData;

    public static int GetNumLevels() => GetLevelDataList().mLevels0.Count;

    /// <summary>The stored record itself, not a copy.</summary>
    public static LevelData? GetLevelData(int pIx, int pDifficulty) => LevelsOf(pDifficulty)?.ElementAtOrDefault(pIx);

    /// <summary>Replaces a level of one difficulty, or adds it at the end and gives the other difficulty a copy.</summary>
    public static void AddUpdateLevelData(int pLevelNo, int pDiffculty, LevelData? pData)
    {
        if (pLevelNo < 0) GenLog.LogWarning("{0}.AddUpdateLevelData(): Error: Invalid Level data Index [{1}]", Name, pLevelNo);
        else if (pData is null) GenLog.LogWarning("{0}.AddUpdateLevelData(): Error: Invalid Level data [{1}]", Name, "");
        else if (LevelsOf(pDiffculty) is { } levels) Store(pLevelNo, pData, levels, LevelsOf(1 - pDiffculty)!);
        else GenLog.LogWarning("{0}.AddUpdateLevelData(): Error: Invalid difficulty [{1}]", Name, pDiffculty);
    }

    public static void RemoveAt(int pIndex)
    {
        foreach (var levels in new[] { GetLevelDataList().mLevels0, GetLevelDataList().mLevels1 })
        {
            if (pIndex >= 0 && pIndex < levels.Count) levels.RemoveAt(pIndex);
        }
    }

    public static void UpdateLevelsetName(string? pName)
    {
        if (pName is not null) GetLevelDataList().mLevelSetName = pName;
    }

    public static void Reset() => Required.mLevelData = new LevelDataList();

    /// <summary>A file may list fewer levels for the second difficulty; those that it lacks begin as copies of the first's.</summary>
    public static void CompleteSecondDifficulty()
    {
        var set = GetLevelDataList();
        set.mLevels1.AddRange(set.mLevels0.Skip(set.mLevels1.Count).Select(level => level.Clone()).ToList());
    }

    static List<LevelData>? LevelsOf(int difficulty) => difficulty switch
    {
        0 => GetLevelDataList().mLevels0,
        1 => GetLevelDataList().mLevels1,
        _ => null,
    };

    static void Store(int number, LevelData level, List<LevelData> levels, List<LevelData> others)
    {
        if (number < levels.Count) levels[number] = level;
        else if (number == levels.Count) levels.Add(level);
        if (number == others.Count) others.Add(level.Clone());
    }

    /// <summary>A level set whose lists can grow.</summary>
    public sealed class LevelDataList
    {
        public string mLevelSetName = "";
        public List<LevelData> mLevels0 = [];
        public List<LevelData> mLevels1 = [];
    }
}
