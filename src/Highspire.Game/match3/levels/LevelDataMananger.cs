using System.Text.Json;
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Keeps the level sets that have been loaded, by their resource names. Callers only read the records.</summary>
public sealed partial class LevelDataMananger : PersistentSingleton<LevelDataMananger>
{
    const string ClassName = nameof(LevelDataMananger);

    readonly Dictionary<string, LevelsData> mLevelDataDic = [];

    public static LevelDataMananger? GetInstance() => _mInstance;

    /// <summary>Loads a set, or loads it anew. On a failure, which is logged, a set loaded earlier stays.</summary>
    public static void LoadLevels(string pFilePath) => _mInstance?._LoadLevels(pFilePath);

    public static LevelData? GetLevelData(string pFilePath, int pDifficulty, int pLevelIx) =>
        _mInstance?._GetLevelData(pFilePath, pDifficulty, pLevelIx);

    public static string GetLevelSetName(string pFilePath) => _mInstance?._GetLevelSetName(pFilePath) ?? "";

    /// <summary>The number of levels of difficulty 0; -1 for a set that was never loaded.</summary>
    public static int GetLevelSetNumLevels(string pFilePath) => _mInstance?._GetLevelSetNumLevels(pFilePath) ?? -1;

    void _LoadLevels(string pFilePath)
    {
        try
        {
            if (LevelSetFile.Load(Host.Resources, pFilePath) is not { } set)
            {
                GenLog.LogError("{0}: Failed to open [{1}]. File doesn't exist/path is wrong.", ClassName, pFilePath);
                return;
            }

            SetAt(pFilePath)?.Reset();
            mLevelDataDic[pFilePath] = set;
        }
        catch (JsonException error)
        {
            GenLog.LogError("{0}: Failed to open [{1}]. Exception: {2}, Stacktrace: \n{3}",
                ClassName, pFilePath, error.Message, GenLog.StackOf(error));
        }
    }

    LevelData? _GetLevelData(string pFilePath, int pDifficulty, int pLevelIx)
    {
        var levels = pDifficulty switch { 0 => SetAt(pFilePath)?.mLevels0, 1 => SetAt(pFilePath)?.mLevels1, _ => null };
        return levels is not null && pLevelIx >= 0 && pLevelIx < levels.Length ? levels[pLevelIx] : null;
    }

    string? _GetLevelSetName(string pFilePath) => SetAt(pFilePath)?.mLevelSetName;

    int? _GetLevelSetNumLevels(string pFilePath) => SetAt(pFilePath)?.mLevels0.Length;

    LevelsData? SetAt(string path) => mLevelDataDic.GetValueOrDefault(path);
}
