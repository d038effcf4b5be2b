namespace Highspire.Match3;

/// <summary>A level set: every level once for each difficulty.</summary>
public sealed class LevelsData
{
    public string mLevelSetName = "";
    public LevelData[] mLevels0 = [];
    public LevelData[] mLevels1 = [];

    public void Reset()
    {
        mLevelSetName = "";
        mLevels0 = [];
        mLevels1 = [];
    }
}
