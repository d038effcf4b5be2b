/*
 * Lists the coordinates at which slider blocks rest on a field of seven by seven cells. SliderObjs
 * uses them to check and place a block, and SnapToSquare looks for the nearest of Stops.
 */
namespace Highspire.MiniGames;

/// <summary>Where blocks come to rest, in the space of their parent.</summary>
public static class SliderTables
{
    public const int Side = 7, ExitRow = 3;
    public const float Pitch = 118;

    /// <summary>One cell beyond the main block's last stop.</summary>
    public const float ExitX = 353.5f;

    /// <summary>
    /// Each value is a block's middle, so two cells have 7 - 2 + 1 = 6 stops and three cells have
    /// 5. HorizontalY falls from the top row, while the others rise. The steps are not all equal:
    /// the first in TwoBlockHorizontalX is 117, the next 118.
    /// </summary>
    public static readonly IReadOnlyList<float>
        TwoBlockHorizontalX = [-353.5f, -236.5f, -118.5f, -0.5f, 117.5f, 235.5f],
        ThreeBlockHorizontalX = [-295.5f, -177.5f, -59.5f, 58.5f, 176.5f],
        TwoBlockVerticalY = [-290.5f, -172.5f, -54.5f, 63.5f, 181.5f, 299.5f],
        ThreeBlockVerticalY = [-232.5f, -114.5f, 3.5f, 121.5f, 239.5f],
        HorizontalY = [359, 241, 123, 5, -113, -231, -349],
        VerticalX = [-414, -296, -178, -60, 58, 176, 294];

    /// <summary>The places along a block's own way.</summary>
    public static IReadOnlyList<float> Stops(bool horizontal, int size) => horizontal
        ? size == 3 ? ThreeBlockHorizontalX : TwoBlockHorizontalX
        : size == 3 ? ThreeBlockVerticalY : TwoBlockVerticalY;

    public static IReadOnlyList<float>? GetLocationArray(string pType) => pType switch
    {
        nameof(TwoBlockHorizontalX) => TwoBlockHorizontalX,
        nameof(ThreeBlockHorizontalX) => ThreeBlockHorizontalX,
        nameof(TwoBlockVerticalY) => TwoBlockVerticalY,
        nameof(ThreeBlockVerticalY) => ThreeBlockVerticalY,
        nameof(HorizontalY) => HorizontalY,
        nameof(VerticalX) => VerticalX,
        _ => null,
    };
}
