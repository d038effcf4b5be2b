using System.Text.Json;
using System.Text.Json.Serialization;
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>Reads what the village's repairs cost.</summary>
public sealed class TowerRepairManager : SceneSingleton<TowerRepairManager>
{
    public const int ResourceKinds = 4;

    TowerRepairInfo mInfo = new();

    /// <summary>The name of the text resource with the costs.</summary>
    public string PlayerAchievementsFileName { get; init; } = "TowerRepairInfo";

    /// <summary>One entry for each building; none if the costs could not be read.</summary>
    public static List<TowerRepairData> GetTowerRepairData() => mInstance?.mInfo.mTowerRepairInfo ?? [];

    public static void LoadTowerRepairData(string pFilePath) => mInstance?.LoadTowerRepairDataI(pFilePath);

    protected override void OnInstall() => LoadTowerRepairDataI(PlayerAchievementsFileName);

    void LoadTowerRepairDataI(string pFilePath)
    {
        try
        {
            mInfo = Host.Resources.Read(pFilePath, Parse) ?? throw new JsonException($"There is no text resource [{pFilePath}].");
        }
        catch (JsonException error)
        {
            mInfo = new();
            GenLog.LogError("{0}.LoadTowerRepairDataI(): {1}: Stacktrace:\n{2}", nameof(TowerRepairManager), error.Message,
                GenLog.StackOf(error));
        }
    }

    static TowerRepairInfo Parse(string text)
    {
        var info = Json.Read(text, RepairJson.Default.TowerRepairInfo);
        if (info.mTowerRepairInfo.Exists(data => data is null)) throw new JsonException("A building's entry is null.");
        return info;
    }

    public sealed class TowerRepairInfo
    {
        public List<TowerRepairData> mTowerRepairInfo = [];
    }

    /// <summary>Each array holds the cost of the first repair and that of the second.</summary>
    public sealed class TowerRepairData
    {
        const long NoPrice = 99999;

        public long[] mGoldRequired = [0, 0], mIronRequired = [0, 0], mWoodRequired = [0, 0], mStoneRequired = [0, 0];
        public string mBuildingName = "";
        public int mBuildingID;

        /// <summary>The gold, iron, wood and stone that the next repair takes.</summary>
        public long[] CostsFrom(int level) => Array.ConvertAll(
            [mGoldRequired, mIronRequired, mWoodRequired, mStoneRequired],
            costs => level >= 0 && level < costs.Length ? costs[level] : NoPrice);
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TowerRepairManager.TowerRepairInfo))]
internal sealed partial class RepairJson : JsonSerializerContext;
