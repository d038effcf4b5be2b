/*
 * Maps the four blocked-neighbour flags to up to two picture numbers and a rotation, as a pure
 * lookup without state. All sixteen combinations have an arm of their own, so the order of the
 * arms does not matter.
 */
namespace Highspire.Match3;

/// <summary>Which border pictures a blocked cell shows, by which of its four neighbours are blocked too.</summary>
public static class BorderPieces
{
    /// <summary>
    /// Only opposite pairs need a second picture: left and right give 1 and 6, the pictures used
    /// singly when down or up is blocked too. Up, down and right reuse picture 0, turned by 180.
    /// </summary>
    public static (int? First, int? Second, float Rotation) For(bool up, bool down, bool left, bool right) => (up, down, left, right) switch
    {
        (false, false, false, false) => (13, null, 0),
        (false, false, false, true) => (9, null, 0),
        (false, false, true, false) => (8, null, 0),
        (false, false, true, true) => (1, 6, 0),
        (false, true, false, false) => (10, null, 0),
        (false, true, false, true) => (4, null, 0),
        (false, true, true, false) => (5, null, 0),
        (false, true, true, true) => (1, null, 0),
        (true, false, false, false) => (11, null, 0),
        (true, false, false, true) => (3, null, 0),
        (true, false, true, false) => (2, null, 0),
        (true, false, true, true) => (6, null, 0),
        (true, true, false, false) => (0, 7, 0),
        (true, true, false, true) => (0, null, 180),
        (true, true, true, false) => (0, null, 0),
        (true, true, true, true) => (null, null, 0),
    };
}
