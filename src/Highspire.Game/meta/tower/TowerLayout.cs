using System.Text.Json.Serialization;

namespace Highspire.Meta;

/// <summary>The pictures that were drawn for the middle storeys, storey 2 first. The fields are the tower's layout file.</summary>
public sealed class TowerLayout
{
    public List<TowerStructure> mAllTowers = [];
}

public struct TowerStructure(int pBaseIx, int pWindowIx, int pTowerTopIx)
{
    /// <summary>Chooses the door and the connector too.</summary>
    public int mTowerBaseIndex = pBaseIx;

    public int mTowerWindowIndex = pWindowIx;
    public int mTowerTopIndex = pTowerTopIx;
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TowerLayout))]
sealed partial class TowerLayoutJson : JsonSerializerContext;
