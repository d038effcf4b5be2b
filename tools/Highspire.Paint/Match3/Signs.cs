/*
 * Holds the signs as SVG path data about the origin and sets them into a stone. Inlay paints the
 * same path three times: a pale copy shifted down and right for the lit lower edge of the hollow,
 * a dark one widened by a 5 wide stroke for its wall, and the bright face on top. A new sign
 * therefore needs to be one closed, filled path that still reads with 2.5 units added all round.
 */
namespace Highspire.Paint.Match3;

/// <summary>
/// The signs set into the runes: filled paths about 22 units in radius that cover the origin, where effects read a rune's colour.
/// </summary>
static class Signs
{
    public const string Flame =
        "M2 -24C4 -13 17 -7 16 6C15 17 7 21 0 21C-9 21 -16 15 -16 6C-16 -1 -12 -6 -9 -10C-8 -5 -6 -4 -5 -3C-6 -12 -3 -19 2 -24Z";
    public const string Leaf = "M0 -25C15 -14 21 6 3 15V24H-3V15C-21 6 -15 -14 0 -25Z";
    public const string Pine = "M0 -25L12 -9H7L17 4H10L20 16H4V24H-4V16H-20L-10 4H-17L-7 -9H-12Z";
    /// <summary>
    /// The notch between the leaves ends at y -4, just above the origin.
    /// </summary>
    public const string Sprout = "M-3 22V5C-17 6 -22 -3 -22 -13C-11 -14 -4 -10 -1 -4C1 -15 9 -20 22 -19C22 -5 15 2 4 3V22Z";
    public const string Mountain = "M-22 17L-4 -17L6 0L11 -6L23 17Z";
    /// <summary>
    /// The gate rises only to about y 7, so the wall still covers the origin.
    /// </summary>
    public const string Keep = "M-16 -20H-9V-14H-4V-20H4V-14H9V-20H16V-8L12 -4L14 20H5V12C5 5 -5 5 -5 12V20H-14L-12 -4L-16 -8Z";
    /// <summary>
    /// The opening ends at y 4.5, below the origin; a higher one would uncover it.
    /// </summary>
    public const string Arch = "M-20 18V0C-20 -25 20 -25 20 0V18H8V12C8 2 -8 2 -8 12V18Z";
    public const string Anvil = "M-25 -14H21V-5C12 -4 8 -1 8 4C8 8 12 10 16 11V17H-14V11C-9 10 -6 8 -6 4C-6 -3 -19 -3 -25 -14Z";
    public const string Hammer = "M-3 -24L22 -1L12 10L4 3L-15 23L-22 16L-4 -4L-14 -13Z";
    public const string Sword = "M0 -27L6 -19V7H15V13H4V24H-4V13H-15V7H-6V-19Z";
    public const string Crown = "M-21 -12L-10 -2L0 -18L10 -2L21 -12L17 15H-17Z";
    /// <summary>
    /// The second arc returns with the opposite sweep and a smaller radius, cutting the crescent to
    /// within about 4 of the origin.
    /// </summary>
    public const string Moon = "M12 -19A22 22 0 1 0 20 12A16.5 16.5 0 0 1 12 -19Z";
    public const string Wave = "M-23 16C-20 -4 -10 -18 5 -18C15 -18 21 -11 20 -4C15 -10 6 -8 6 0C6 8 14 11 23 9V16Z";
    public const string Bolt = "M8 -25L-15 4H-4L-8 25L15 -6H5Z";
    public const string Feather = "M19 -22C21 -2 10 14 -9 14L-16 23L-20 20L-14 11C-15 -8 0 -20 19 -22Z";
    /// <summary>
    /// The dip between the wings stops at y -4 and leaves the origin filled.
    /// </summary>
    public const string Bird =
        "M0 -4C6 -15 15 -17 25 -13C16 -9 13 -1 6 6L10 19L0 14L-10 19L-6 6C-13 -1 -16 -9 -25 -13C-15 -17 -6 -15 0 -4Z";
    public const string Fish = "M22 0C13 -15 -3 -15 -11 -4L-22 -12L-19 0L-22 12L-11 4C-3 15 13 15 22 0Z";
    public const string Cloud = "M-14 13A9 9 0 0 1 -15 -4A12 12 0 0 1 8 -8A9 9 0 0 1 17 -2A7.5 7.5 0 0 1 15 13Z";
    public const string Toadstool = "M-21 2C-20 -25 20 -25 21 2H6L8 20H-8L-6 2Z";
    /// <summary>
    /// The bow is a solid disc without a hole; the origin lies in the shaft.
    /// </summary>
    public const string Key = "M-4 -3A11 11 0 1 1 4 -3V8H13V13H4V17H13V23H-4Z";
    public const string Droplet = "M0 -22C8 -10 15 -3 15 6A15 15 0 0 1 -15 6C-15 -3 -8 -10 0 -22Z";
    public const string Plus = "M-6 -19H6V-6H19V6H6V19H-6V6H-19V-6H-6Z";

    /// <summary>
    /// Computed by Star and so not constants like the paths above: the number of points, then the
    /// outer and the inner radius.
    /// </summary>
    public static readonly string Sun = Star(0, 0, 10, 23, 14);
    public static readonly string Snow = Star(0, 0, 6, 23, 8);
    public static readonly string Twinkle = Star(0, 0, 4, 23, 7);
    public static readonly string FivePoints = Star(0, 1, 5, 20, 9);

    /// <summary>The sign as a pale inlay sunk into the stone.</summary>
    public static string Inlay(Picture picture, string sign, Mineral mineral) =>
        Shape(sign, mineral.Light, $"{Outline(5, mineral.Light)} opacity='0.45' transform='translate(1 1.5)'")
        + Shape(sign, mineral.Deep, $"{Outline(5, mineral.Deep)} opacity='0.9'")
        + Shape(sign, picture.Vertical((0, Palette.White), (0.3, mineral.Light), (1, mineral.Shade(0.72))));
}
