/*
 * Draws keepsakes, toys and instruments as props for the rooms, each a single chain on the brush
 * it is given. Shapes are layered from back to front: parts that should vanish behind others, such
 * as masts, strings and ribbons, come first, and shine, seams and studs come late. Repeated parts
 * are placed by arithmetic on the loop index, often so that they meet an outline written elsewhere
 * in the same chain. Changing one coordinate therefore often means changing its partner.
 */
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

static partial class Finds
{
    public static void Skull(Brush b) => b.Shadow(0, 0, 20, 4).Round(Turned("M0 -44C22 -44 23 -22 17 -14L11 -11L10 -2Q6 1 0 1"), "#ecdfc0")
        .Flat(Oval(-8, -22, 5.4, 5.8) + Oval(8, -22, 5.4, 5.8) + "M0 -18L3 -11H-3Z", "#34202a")
        .Line("M-9 -6Q0 -4 9 -6M-6 -9V-2M-2 -8V-1M2 -8V-1M6 -9V-2M5 -43l-2 6 3 3", Sepia, 0.8);

    /// <summary>
    /// The shards alternate left and right, growing and straightening as i rises: i 0 stands at x
    /// -10, scale 0.6, turned -44 degrees, i 1 at 7.5, 0.7 and 33, and i 4 at 0, full size and
    /// upright. The largest is thus painted last, in front, and the rock then covers all their
    /// feet.
    /// </summary>
    public static void Crystal(Brush b) => b.Shadow(0, 0, 26, 5)
        .Times(5, i => b.Put(shard => shard.Form("M-5 0L-7 -36L0 -48L7 -36L5 0Z", "#b478ec")
            .Flat("M0 -48L7 -36L5 0H1L2 -35Z", Indigo, 0.4).Shine("M-3 -10L-4 -34L0 -44", 1),
                (i % 2 * 2 - 1) * (4 - i) * 2.5, -4, 0.6 + i * 0.1, (i % 2 * 2 - 1) * (4 - i) * 11))
        .Form("M-20 0L-16 -8L-4 -6L6 -9L17 -7L21 0Z", Iron);

    /// <summary>
    /// The brim comes first so that the crown sits on it. The band ends in the same curve as the
    /// crown, Q0 -3 -19 -10, to keep their lower edges together.
    /// </summary>
    public static void Hat(Brush b) => b.Form(Oval(0, -7, 36, 8), "#4850a8")
        .Round("M-19 -10Q-10 -34 -4 -54Q6 -68 25 -52Q12 -55 10 -47Q12 -28 19 -10Q0 -3 -19 -10Z", "#5058b8")
        .Form("M-19 -10L-16 -18Q0 -12 16 -18L19 -10Q0 -3 -19 -10Z", Brass)
        .Flat(Star(-3, -27, 5, 5, 2) + Star(4, -42, 5, 3.6, 1.5) + Star(9, -23, 5, 2.6, 1.1), Yellow);

    /// <summary>
    /// Tint and rims use the same two discs, with the rims painted second so that they cover the
    /// edge of the tint.
    /// </summary>
    public static void Spectacles(Brush b) => b.Tube("M-25 -12L-14 -27Q-10 -30 -8 -25M25 -12L33 -26Q37 -29 38 -23", Brass, 1.2)
        .Flat(Disc(-14, -11, 10) + Disc(14, -11, 10), Sky, 0.5).Tube(Disc(-14, -11, 10) + Disc(14, -11, 10) + "M-4 -13Q0 -17 4 -13",
            Brass, 1.8).Shine("M-20 -12l6 -6M8 -12l6 -6");

    public static void Feather(Brush b) =>
        b.Form("M1 -16C-12 -30 -4 -44 -3 -46L2 -43L-1 -51Q6 -68 24 -76Q26 -60 19 -48L13 -46L17 -42Q14 -24 1 -16Z", Ivory)
        .Tube("M0 0Q3 -44 22 -72", Paper, 0.9).Crease("M4 -26l8 -5M6 -34l9 -4M12 -54l9 -4M3 -28l-6 -8M9 -48l-4 -8", 0.6);

    /// <summary>
    /// The ends of the brass arc, (12, -75) and (-12, -21), lie opposite each other about the
    /// ball's centre (0, -48), each some 29.5 away. That makes it a half circle that clears the
    /// ball of radius 25 by 4.5.
    /// </summary>
    public static void Globe(Brush b) => b.Shadow(0, 0, 24, 5).Barrelled(Turned("M3 -20Q8 -13 3 -9Q6 -5 18 -3L18 0"), Oak)
        .Ball(0, -48, 25, "#4c9cc4")
        .Flat("M-19 -62L-8 -68L-3 -62L-9 -55L-11 -49L-3 -44L-5 -35L-10 -28L-13 -40L-17 -49L-22 -53Z" +
              "M4 -66L14 -67L22 -57L17 -53L19 -44L12 -32L8 -44L2 -48L4 -55L9 -57Z", "#c4c46c")
        .Line(Oval(0, -48, 12, 25) + "M-25 -48Q0 -40 25 -48", Ink, 0.6, 0.3).Tube("M12 -75A29.5 29.5 0 0 1 -12 -21", Brass, 2.8)
        .Ball(12, -76, 2.6, Brass);

    /// <summary>
    /// The strings go on last, since they run from the pegs over the neck and the bridge at y -25
    /// to the tailpiece, whose top is at -18.
    /// </summary>
    public static void Violin(Brush b) => b.Round(Turned("M0 -62C16 -63 18 -50 13 -44Q7 -38 14 -31C24 -20 20 1 0 0"), "#c86428")
        .Form(Turned("M2.4 -86L3.4 -38"), "#3c2c30")
        .Tube("M-6 -88H6M-6 -83H6", Sepia, 1.8).Tube("M0 -82V-92", Leather, 4).Ball(0, -95, 4, Leather)
        .Form("M-4 -18H4L2 -3H-2Z", "#3c2c30")
        .Line(Pair("M7 -34C3 -32 12 -22 8 -19"), Soot, 1.3).Line("M-5 -25H5", Pine, 1.8).Line("M-1.5 -84L-2 -17M1.5 -84L2 -17", Ivory, 0.5);

    /// <summary>
    /// The twelve hour marks span radius 11 to 13, inside the ivory dial of 14.5. Both hands are
    /// one line that bends at the dial's centre (0, -31).
    /// </summary>
    public static void Clock(Brush b) => b.Shadow(0, 0, 32, 4).Form(Turned("M0 -54C26 -54 18 -14 31 -8L31 -3L26 -3L26 0L20 0L20 -3L0 -3"),
        "#a05830")
        .Metal(Disc(0, -31, 17.5), Brass).Form(Disc(0, -31, 14.5), Ivory).Line(Spokes(0, -31, 11, 13, 12), Soot)
        .Line("M-6 -36L0 -31L8 -39", Soot, 1.6).Ball(0, -56, 3, Brass);

    /// <summary>
    /// The clapper is painted first, so the bell hides its top and only the part below the rim
    /// shows.
    /// </summary>
    public static void Bell(Brush b) => b.Ball(2, -2, 3.6, Iron).Barrelled(Turned("M0 -54Q7 -52 3 -42L2.5 -32"), Walnut)
        .Metal(Turned("M0 -34C15 -34 9 -14 19 -6Q12 -2 0 -2"), Brass).Crease("M-14 -11Q0 -7 14 -11M-9 -26Q0 -24 9 -26");

    public static void Envelope(Brush b) => b.Form(Box(-24, -31, 48, 31, 1), Ivory).Crease("M-24 0L-5 -16M24 0L5 -16")
        .Form("M-24 -31H24L0 -12Z", Paper).Ball(0, -14, 5, Red).Crease(Disc(0, -14, 2.4), 0.7);

    /// <summary>
    /// The bowl's opening is an oval from x 6 to 25 at y -27, exactly the flat top edge of the
    /// bowl's outline.
    /// </summary>
    public static void Pipe(Brush b) => b.Shadow(6, 0, 24, 3).Tube("M-32 -23Q-20 -25 -13 -15", "#3c3038", 3)
        .Round("M-15 -18Q-2 -7 6 -12L6 -27H25C29 4 -4 8 -17 -14Z", "#a85428")
        .Form(Oval(15.5, -27, 9.5, 3), Soot).Tube("M-16 -14L-13 -18", Brass, 2).Line("M15 -32q-5 -5 0 -9t0 -9", White, 1.6, 0.3);

    public static void ChessKnight(Brush b) => b.Shadow(0, 0, 18, 3).Form("M0 -52C18 -50 20 -28 13 -12L6 -14Z", Sacking)
        .Round("M-11 -10Q-11 -22 -2 -32L-8 -31L-14 -26L-20 -31L-9 -46L-6 -56L-1 -49C14 -46 12 -24 10 -10Z", Ivory).Eye(-7, -41, 1.2)
        .Barrelled(Turned("M12 -12L12 -8L16 -5L16 0"), Ivory).Crease("M-12 -8H12");

    /// <summary>
    /// The ribs end at (0, -17) and (19, -17), where the scallops of the canopy's hem meet.
    /// </summary>
    public static void Umbrella(Brush b) => b.Tube("M0 -42V8C0 19 -13 19 -13 9", Oak, 2.8).Tube("M0 -46V-53", Brass, 1.8)
        .Round("M-38 -18C-32 -56 32 -56 38 -18Q28 -25 19 -17Q9 -24 0 -17Q-9 -24 -19 -17Q-28 -25 -38 -18Z", "#3c9088")
        .Crease(Pair("M0 -46Q16 -40 19 -17") + "M0 -46V-17");

    /// <summary>
    /// Masts and sails precede the hull, which spans y -28 to -6 and so covers the mast feet at
    /// -18.
    /// </summary>
    public static void Ship(Brush b) => b.Form("M-16 0L-11 -8H11L16 0Z", Walnut).Tube("M-12 -18V-64M12 -18V-72M28 -21L46 -29", Walnut, 1.4)
        .Line("M12 -70L45 -29M-12 -62L-33 -26", Sacking, 0.6)
        .Form("M-24 -57H-2Q4 -42 -2 -28H-25Q-18 -42 -24 -57Z", Ivory).Form("M2 -64H23Q31 -46 24 -28H1Q9 -46 2 -64Z", Ivory)
        .Form("M28 -48L42 -30L28 -27Z", Paper)
        .Flat("M12 -73L24 -70L12 -66Z", Red).Form("M-36 -28H-22L-20 -21H34Q28 -6 16 -6H-22Q-34 -12 -36 -28Z", "#a05830")
        .Dashes("M-24 -15H24", Brass, 2.6, 2.6, 5);

    /// <summary>
    /// The pearls stand at x -26.6, -13.3, 0, 13.3 and 26.6, and drop 2.6 for each step from the
    /// middle, from y -35 to -29.8, to follow the tips of the gold points.
    /// </summary>
    public static void Crown(Brush b) => b.Round("M-18 -12C-22 -36 22 -36 18 -12Z", Wine)
        .Metal(Turned("M0 -34L7 -17L14 -30L17 -16L26 -29L20 -2Q10 1 0 1"), Gold)
        .Times(5, i => b.Stud((i - 2) * 13.3, -35 + Math.Abs(i - 2) * 2.6, 2.3, Ivory)).Crease("M-21 -11Q0 -7 21 -11")
        .Stud(0, -4.5, 2.8, Red).Stud(-12, -5.5, 2.2, Teal).Stud(12, -5.5, 2.2, Teal);

    public static void Mask(Brush b) => b.Line(Pair("M19 14Q30 24 24 44"), Red, 2).Round(Turned("M0 4Q12 4 20 0C25 30 14 48 0 50"), Ivory)
        .Flat(Pair("M4 20Q10 11 17 19Q10 18 4 20Z") + "M-12 31Q0 37 12 31Q8 44 0 44Q-8 44 -12 31Z", Soot)
        .Line(Pair("M4 13Q10 6 17 11"), GoldDark, 1.5)
        .Crease("M-3 28Q0 31 3 28").Flat(Disc(-14, 26, 3) + Disc(14, 26, 3), Pink, 0.7);

    public static void Yarn(Brush b) => b.Shadow(0, 0, 20, 4).Tube("M-14 -6L20 -44M10 -8L-16 -46", Steel, 1.3)
        .Tube("M8 -3C22 4 24 -8 32 -3T44 -2", "#5c9cd0", 1.2).Ball(0, -17, 17, "#5c9cd0")
        .Crease("M-15 -24Q0 -24 12 -6M-12 -29Q4 -28 15 -10M-6 -33Q9 -30 17 -16M-16 -12Q-12 -18 -7 -22" +
                "M-13 -6Q-8 -15 -2 -19M-8 -2Q-3 -11 3 -15M-1 0Q2 -7 7 -11", 1.1);

    /// <summary>
    /// Nine leaves turn about the pivot (0, -5) from -66 to 66 degrees in steps of 16.5. A leaf is
    /// about 17.5 degrees wide at its outer corners, so neighbours just overlap; fewer leaves or a
    /// wider step would open gaps. The stud comes last to cover the crossing sticks.
    /// </summary>
    public static void Fan(Brush b) =>
        b.Times(9, i => b.Put(leaf => leaf.Tube("M0 5V-18", Oak, 1.4)
            .Chip("M-2.4 -15L-6 -39Q0 -43 6 -39L2.4 -15Z", i % 2 == 0 ? "#e87890" : Pink)
        .Line("M-5 -37Q0 -40 5 -37", Cream, 2).Dot(0, -28, 1.4, Gold), 0, -5, 1, i * 16.5 - 66)).Stud(0, -5, 2, Brass);

    /// <summary>
    /// The strings are painted before the frame, which then covers their ends.
    /// </summary>
    public static void Harp(Brush b) => b.Shadow(0, 0, 28, 5).Line("M-15 -76V-12M-9 -75V-18M-3 -72V-25M3 -66V-32M9 -62V-40M15 -61V-48",
        Cream, 0.8)
        .Form("M-20 -5L22 -64L28 -60L-4 -3Z", GoldDark).Tube("M-21 -78C-2 -86 0 -56 25 -64", Brass, 5.5)
        .Tube("M-21 -4Q-26 -40 -21 -78", Brass, 5).Ball(-21, -82, 4.5, Brass).Metal(Box(-27, -6, 34, 6, 2), Brass);

    public static void Birdcage(Brush b) => b.Tube(Disc(0, 4, 4), Brass, 1.4).Tube("M-12 46H12", Oak, 1.6)
        .Tube(Pair("M0 9C24 10 23 30 23 64M0 9C16 12 15 30 15 65M0 9C7 12 6 30 6 66"), Brass, 0.9).Tube("M-22 34Q0 39 22 34", Brass, 1.4)
        .Metal("M-25 61Q0 66 25 61V68Q0 74 -25 68Z", Brass);

    /// <summary>
    /// Only the middle heart, i 1, is full size. The other two, at 0.36, land near opposite
    /// corners, at (-9, -34) and (9, -6).
    /// </summary>
    public static void PlayingCard(Brush b) => b.Form(Box(-14, -40, 28, 40, 3), White)
        .Times(3, i => b.Put(heart => heart.Flat(Turned("M0 -4C5 -13 16 -2 0 9"), Red), (i - 1) * 9, -20 + (i - 1) * 14,
            i == 1 ? 1 : 0.36));

    /// <summary>
    /// The tail starts at y 58, two above the kite's lower tip, so the cloth painted after it hides
    /// the join. The bows swing between x -4 and 2 down the tail, at y 69, 80 and 91, tilted -20, 0
    /// and 20 degrees.
    /// </summary>
    public static void Kite(Brush b) => b.Line("M0 58C-14 70 14 78 -4 96", Ivory).Form("M0 0L23 20L0 60L-23 20Z", Yellow)
        .Form("M0 0L23 20H0Z", Red).Form("M0 20V60L-23 20Z", Red)
        .Tube("M0 0V60M-23 20H23", Pine, 1)
        .Times(3, i => b.Put(bow => bow.Chip("M-6 -3L6 3V-3L-6 3Z", i == 1 ? Red : Sky), i % 2 * 6 - 4, 69 + i * 11, 1, i * 20 - 20));

    /// <summary>
    /// The red, ivory and red shapes narrow from 8 to 5 to 2 at their common foot, y 51, so each
    /// leaves a stripe of the one before it on both sides.
    /// </summary>
    public static void Balloon(Brush b) => b.Line("M0 -30V0M-8 50L-6 62M8 50L6 62", Sacking, 0.9).Round(Turned("M0 0C32 0 30 32 8 51"), Red)
        .Form(Turned("M0 0C19 2 17 32 5 51"), Ivory).Form(Turned("M0 0C7 4 6 32 2 51"), Red).Line("M-22 28Q0 36 22 28", Brass, 1.8)
        .Form(Turned("M8 61L6 72"), Oak).Crease("M-7 65H7M-6 68.500H6");

    /// <summary>
    /// The loop puts paws at x -15 and 15 and ears at -12 and 12. It runs before the head is
    /// painted, so the head overlaps the lower part of the ears.
    /// </summary>
    public static void TeddyBear(Brush b) => b.Shadow(0, 0, 28, 5).Tube(Pair("M10 -29L21 -19"), "#b8803c", 8)
        .Round(Oval(0, -18, 15, 17), "#b8803c").Flat(Oval(0, -16, 8, 10), "#ecd0a0")
        .Times(2, i => b.Ball(i * 30 - 15, -7, 8, "#b8803c").Dot(i * 30 - 15, -7, 4.4, "#ecd0a0").Ball(i * 24 - 12, -55, 6, "#b8803c")
        .Dot(i * 24 - 12, -55, 3, "#ecd0a0"))
        .Round(Oval(0, -44, 15, 13), "#c48c48").Flat(Oval(0, -39.5, 6.5, 5), "#ecd0a0").Eye(-6, -47, 1.3).Eye(6, -47, 1.3)
        .Dot(0, -42, 2.2, Soot).Crease("M-3 -37.500q3 2 3 -3q0 5 3 3").Form("M-9 -35L9 -27V-35L-9 -27Z", Red);

    public static void SpinningTop(Brush b) => b.Tube("M0 -32V-46", Oak, 3.4).Ball(0, -47, 3.6, Red)
        .Round(Turned("M0 -35Q18 -33 23 -22Q16 -10 4 -6L0 1"), Teal)
        .Line("M-21.5 -22Q0 -14 21.5 -22", Yellow, 4).Line("M-14 -30Q0 -25 14 -30M-12 -12Q0 -9 12 -12", Red, 2.6);

    /// <summary>
    /// The stripes come before heel and toe, whose patches retrace parts of the sock's outline, so
    /// a new outline needs new patches.
    /// </summary>
    public static void Sock(Brush b) => b.Form("M-9 0H11V32Q13 44 4 48L-14 57C-27 60 -29 47 -20 43L-9 35Z", Ivory)
        .Line("M-7 13H9M-7 22H9M-7 31H9M-11 40L-5 50", Red, 4)
        .Form("M11 34Q13 44 3 48Q-1 38 11 34ZM-19 42.500Q-12 48 -14 57C-27 60 -29 47 -19 42.500Z", Moss).Form(Box(-10, -1, 22, 8, 2), Moss)
        .Tube("M1 -7V3", Pine, 2.6);

    /// <summary>
    /// The glass is 3.5 smaller than the brass oval in both radii, which leaves an even frame.
    /// </summary>
    public static void Mirror(Brush b) => b.Shadow(0, 0, 28, 4).Form(Box(-26, -7, 52, 7, 2), Oak).Tube(Pair("M22 -7L22 -40L16 -38"), Oak, 3)
        .Metal(Oval(0, -38, 18, 26), Brass).Wash(Oval(0, -38, 14.5, 22.5), White, Sky, "#7c94cc")
        .Shine("M-9 -37L4 -53M-7 -27L10 -48", 2.4).Metal(Star(0, -66, 4, 6, 3), Brass).Ball(-22, -42, 3, Brass).Ball(22, -42, 3, Brass);

    /// <summary>
    /// The relative moves in the valve caps give lines from x -12 to -8, -5 to -1 and 2 to 6,
    /// centred on the valves at -10, -3 and 4.
    /// </summary>
    public static void Trumpet(Brush b) => b.Tube("M-40 -20H14M8 -20C26 -20 26 -4 8 -4H-16C-30 -4 -30 -14 -16 -14", Brass, 3)
        .Tube("M-10 -27V-4M-3 -27V-4M4 -27V-4", Brass, 2.8)
        .Line("M-12 -29h4m3 0h4m3 0h4", Ivory, 2).Form("M12 -22Q32 -23 40 -35V-5Q32 -17 12 -18Z", Gold)
        .Form(Oval(40, -20, 3.6, 15), GoldDark).Form("M-38 -20L-45 -24V-16Z", Steel);
}
