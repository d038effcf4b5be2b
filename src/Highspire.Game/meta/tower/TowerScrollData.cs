using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>Says for every level on which storey it lies, and which slice of that storey's door bar it fills.</summary>
public sealed class TowerScrollData : PersistentSingleton<TowerScrollData>
{
    /// <summary>No storey begins at this level or later.</summary>
    const int LevelCap = GenDefs.CampaignLevels;

    /// <summary>The last level of each storey.</summary>
    public int[] TowerScrollLevels = [];

    readonly List<TowerScrollDataBase> mTowerScrollData = [];

    /// <summary>Storey -1 for a level that is not in the table.</summary>
    public static TowerScrollDataBase GetTowerScrollData(int pLevelIx) =>
        GetTowerScrollData() is { } table && pLevelIx >= 0 && pLevelIx < table.Count ? table[pLevelIx] : new TowerScrollDataBase(-1);

    public static List<TowerScrollDataBase>? GetTowerScrollData() => _mInstance?.mTowerScrollData;

    /// <summary>The last level of a storey; -1 if there is no such storey.</summary>
    public static int GetLevelFromTowerIx(int pTowerIx) =>
        pTowerIx >= 0 && pTowerIx < GetTowerSize() ? _mInstance!.TowerScrollLevels[pTowerIx] : -1;

    public static int GetTowerSize() => _mInstance?.TowerScrollLevels.Length ?? 0;

    protected override void OnInstall()
    {
        for (var storey = 0; storey < TowerScrollLevels.Length && mTowerScrollData.Count < LevelCap; storey++)
        {
            var levels = TowerScrollLevels[storey] - mTowerScrollData.Count + 1;
            var fill = 0f;
            for (var i = 0; i < levels; i++) mTowerScrollData.Add(new TowerScrollDataBase(storey, fill, fill += 1f / levels));
        }
    }

    /// <param name="mFillStart">The share of the door bar that is full before the level is won.</param>
    /// <param name="mFillEnd">The share that is full after it.</param>
    public readonly record struct TowerScrollDataBase(int mTowerLevelIx, float mFillStart = 0, float mFillEnd = 0);
}
