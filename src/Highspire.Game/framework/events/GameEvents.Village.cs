namespace Highspire.Framework;

public static partial class GameEvents
{
    /// <summary>[int building, string its name]</summary>
    public const string VillageBuildingMouseEnter = "VillageBuildingMouseEnter";

    /// <summary>[int 0, string the name of the ground that the pointer has reached]</summary>
    public const string VillageBuildingMouseLeave = "VillageBuildingMouseLeave";
}
