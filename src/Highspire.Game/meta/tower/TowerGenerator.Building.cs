/*
 * Builds the tower once for each instance. Initialize takes the middle storeys from the layout
 * file if they fit, or else draws and saves new ones, then copies the template for each and stacks
 * them between the fixed storeys from the bottom up. mInit is set last, so IsInitialized turns
 * true only when the whole build has gone through.
 */
using Highspire.Framework;

namespace Highspire.Meta;

// Stacks the storeys. The middle ones are drawn at random once and kept in a file, so that the tower looks the same on every start.
public sealed partial class TowerGenerator
{
    public const string LayoutFileName = "TowerStructure.json";
    const int FixedStoreys = 3;

    public required Template mTowerPartPrefabs;
    public required TowerPart mFirstTowerPart, mSecondTowerPart, mLastTowerPart;
    public required Sprite[] mTowerPartBase, mTowerPartConnector, mTowerPartWindows, mTowerPartDoors, mTowerPartTop;

    TowerLayout mHighspire = new();
    bool mInit;

    static string LayoutPath => Path.Combine(Host.DataFolder, LayoutFileName);

    public static bool IsInitialized() => _mInstance is { mInit: true };

    /// <summary>Builds the tower, unless it stands already.</summary>
    public static void Init()
    {
        // Without an instance this does nothing, and a later call can still build the tower.
        if (!IsInitialized()) _mInstance?.Initialize(TowerScrollData.GetTowerSize());
    }

    void Initialize(int pStories)
    {
        // A size of 20 leaves 17 storeys to draw. A size below 3 leaves none, and the three fixed
        // storeys stand all the same.
        var middleStoreys = Math.Max(pStories - FixedStoreys, 0);
        // A stored layout is used only if it could be read, has the right number of storeys and
        // points to pictures that exist; otherwise all of it is drawn anew.
        if (!ReadFile() || mHighspire.mAllTowers.Count != middleStoreys || !mHighspire.mAllTowers.TrueForAll(HasPictures))
        {
            mHighspire.mAllTowers = [.. Enumerable.Range(0, middleStoreys).Select(_ => DrawStructure())];
            SaveFile();
        }

        mAllTowerParts = [mFirstTowerPart, mSecondTowerPart, .. mHighspire.mAllTowers.Select(BuildStorey), mLastTowerPart];
        // Starting half a storey down puts the first storey's centre at 0. With heights of 800 and
        // a connector of 48, the floor goes from -400 to 448 and the second storey's centre lands
        // at 848.
        var floor = -mFirstTowerPart.Height / 2;
        foreach (var (index, storey) in mAllTowerParts.Index())
        {
            storey.mLevelIx = index;
            storey.Object.At(0, floor + storey.Height / 2);
            floor += storey.Height + storey.ConnectorHeight;
        }

        UpdateDoors(upTo: mSecondTowerPart.mLevelIx);
        mBackgroundHandler.Init();
        mInit = true;
    }

    TowerStructure DrawStructure() => new(
        Host.Random.Range(0, mTowerPartBase.Length),
        Host.Random.Range(0, mTowerPartWindows.Length),
        Host.Random.Range(0, mTowerPartTop.Length));

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison checks both ends: -1
    /// becomes 4294967295 and fails.
    /// </summary>
    bool HasPictures(TowerStructure structure) =>
        (uint)structure.mTowerBaseIndex < mTowerPartBase.Length
        && (uint)structure.mTowerWindowIndex < mTowerPartWindows.Length
        && (uint)structure.mTowerTopIndex < mTowerPartTop.Length;

    /// <summary>
    /// Door and connector take the base's index, so that they belong to the same wall. Two fixed
    /// storeys lie below, so entry 0 becomes storey 2.
    /// </summary>
    TowerPart BuildStorey(TowerStructure structure, int entry)
    {
        var storey = mTowerPartPrefabs.Copy(mTowerBase).Get<TowerPart>();
        var kind = structure.mTowerBaseIndex;
        storey.Init(entry + 2, mTowerPartBase[kind], mTowerPartWindows[structure.mTowerWindowIndex], mTowerPartDoors[kind],
            mTowerPartTop[structure.mTowerTopIndex], mTowerPartConnector[kind]);
        return storey;
    }

    /// <summary>
    /// False means that there is no usable file, and makes Initialize draw a layout. Errors that
    /// IsFileError doesn't recognise pass through to the caller.
    /// </summary>
    bool ReadFile()
    {
        try
        {
            // Before the first visit there is none, and nothing to tell.
            if (OwnFile.KindAt(LayoutPath) is null) return false;
            mHighspire = Json.Read(SafeFile.ReadText(LayoutPath, SafeFile.LargestRecord), TowerLayoutJson.Default.TowerLayout);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("Couldn't convert to Object, Stack Trace = {0}", GenLog.StackOf(error));
            SafeFile.SetAsideIfUnfit(error, LayoutPath, message => GenLog.LogWarning("{0}", message));
            return false;
        }
    }

    /// <summary>
    /// A failed write is only logged: the tower still stands for this run, but a later start may
    /// have to draw a different one.
    /// </summary>
    void SaveFile()
    {
        try
        {
            SafeFile.Write(LayoutPath, Json.Write(mHighspire, TowerLayoutJson.Default.TowerLayout) + "\n");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GenLog.LogError("Couldn't save file, Stack Trace = {0}", GenLog.StackOf(error));
        }
    }
}
