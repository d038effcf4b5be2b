/*
 * Sets out the workshop as the base painter's Paint calls for it: Furnish paints the room, the
 * lighting is then cast over it, Kindle adds what glows, and HideObjects lists the loose pieces.
 * The first two draw into the backdrop, while Hide and Cover only add pieces with pictures of
 * their own. The steps share positions rather than state, so moving a candle, the cauldron or a
 * shelf means changing the matching numbers in the other steps.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Finds;
using static Highspire.Paint.Rooms.Materials;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.Rooms;

/// <summary>The alchemist's workshop: a green brew over an orange fire, and moonlight at the window.</summary>
sealed partial class WorkshopPainter() : RoomPainter("Workshop", new Lighting("#5e6884", (690, 400),
    new(1060, 260, 420, 400, "#b4dcf0", 0.85), new(690, 430, 800, 520, "#ffd49c"), new(230, 420, 400, 380, "#ffe4b4", 0.95),
    new(690, 300, 330, 300, "#e4ffc4", 0.9), new(1180, 520, 260, 200, "#ffd8a8", 0.6)))
{
    const string Sandstone = "#b09880", Brew = "#7cf08c";

    /// <summary>
    /// Built anew on each use, since a field initialiser could not refer to B. 683 is half the
    /// picture's width.
    /// </summary>
    Joinery Joiner => new(B, 683, 260);

    protected override void Furnish()
    {
        B.Stonework(Joiner.Floor(170, 1200, 500), 15, 8, "#a08c7c", "#8c8484", "#a89078");
        Joiner.Walls(170, 1200, 500, 16, "#94907c", "#808c80", "#a09078");
        Hearth();
        Window();
        // Comes after masonry and window but before the woodwork, which is painted over the
        // result.
        B.Weather(0.55);
        Rafters();
        Dresser();
        Sideboard();
        ChalkCircle();
        WorkTable();
        Stores();
    }

    protected override void Kindle()
    {
        B.Put(Fire, 690, 502, 1.15).Glow(690, 380, 150, 110, Brew, 0.4).Glow(690, 388, 70, 18, "#e4ffb0", 0.9)
            .Glow(690, 540, 300, 70, "#ff9030", 0.3);
        B.Haze("M660 384C630 350 690 340 664 300Q700 320 690 350C730 340 700 310 728 296C720 330 750 360 716 384Z", Brew, 0.4, 6);
        // Each bubble takes three numbers from the brush's random source, seeded in the base
        // class, so the picture repeats from run to run.
        B.Times(14, _ => B.Glass(Disc(B.Random.Between(640, 740), B.Random.Between(312, 388), B.Random.Between(2, 6)), Brew));
        // Position and scale repeat those of the four candles placed in Furnish.
        B.Put(CandleFlame, 300, 508).Put(CandleFlame, 322, 516, 0.75).Put(CandleFlame, 552, 238, 0.8).Put(CandleFlame, 1160, 498, 0.9);
        B.Glow(152, 496, 46, 46, Brew, 0.4).Glow(1040, 190, 150, 170, Sky, 0.25);
        Joiner.Shaft("#c4e8ff", 0.13, (990, 150), (1092, 280), (960, 640), (740, 600));
        Joiner.Vignette();
    }

    protected override void HideObjects()
    {
        // Hide takes the id from the argument's text up to the first bracket, here Banner, so
        // props must be passed by method name, and renaming a method renames its piece. No name
        // occurs twice in this list.
        Hide(Banner(Moss, Turned("M4 27L4 38L12 55Q12 58 9 58")), 918, 150);
        Hide(Bat, 520, 150, 0.85, -12);
        Hide(Spider, 1160, 150, 0.9);
        Hide(Skull, 400, 216, 0.92);
        Hide(Funnel, 262, 296, 0.85);
        Hide(Teapot, 352, 376, 0.9);
        Hide(Hat, 290, 128, 0.9, -4);
        Hide(Hourglass, 742, 238, 0.9);
        Hide(Egg, 626, 238, 0.95);
        Hide(Fish, 790, 268, 0.85);
        Hide(Ladle, 560, 300, 0.95);
        Hide(Key, 1146, 292, 0.85);
        Hide(Scissors, 100, 296, 0.9, 4);
        Hide(Snail, 1074, 296, 0.72);
        Hide(Scales, 1010, 406, 0.95);
        Hide(Garlic, 1118, 408, 0.9);
        Hide(Broom, 874, 520, 0.97, -8);
        Hide(Mortar, 392, 524, 0.95);
        Hide(Crystal, 44, 546, 1);
        Hide(Frog, 806, 592, 0.85);
        Hide(Mouse, 1010, 530, -0.8);
        Hide(Mushroom, 912, 548, 0.8, 6);
        Hide(Snake, 1268, 452, 0.95);
        Hide(Carrot, 962, 588, 0.9, -38);
        Hide(Pumpkin, 1112, 622, 1);
        // Covers follow the finds because pieces stack in the order added. They are numbered as
        // they come, Cover1 for this crock by the skull up to Cover5, so inserting one renumbers
        // the rest.
        Cover(Crock, 424, 217, 0.85);
        Cover(Bottle, 764, 239, 0.9);
        Cover(Basket, 958, 622, 1.05);
        Cover(Sack, 1168, 650, 1.15);
        Cover(Bottle, 70, 554, 1.1);
    }
}
