/*
 * Sets the armoury's light and splits its painting into three overrides: Furnish for the backdrop,
 * Kindle for flames and glows, HideObjects for the things to be found and what is passed to Cover.
 * They share the brush B and a fixed eye point, and are tied together by repeated coordinates and
 * not by shared constants.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Finds;
using static Highspire.Paint.Rooms.Materials;

namespace Highspire.Paint.Rooms;

/// <summary>The armoury: slate vaults, cold daylight down the stairs and a red forge.</summary>
sealed partial class ArmouryPainter() : RoomPainter("Armoury", new Lighting("#5c6490", (700, 240),
    new(690, 380, 640, 520, "#dcecff"), new(1140, 400, 480, 440, "#ffc890"), new(240, 360, 440, 400, "#ffe0b8", 0.9),
        new(680, 300, 200, 260, White)))
{
    const string Slate = "#8c98ac";

    /// <summary>
    /// Builds a new Joinery at each use, so nothing can be remembered in it between calls; only the
    /// brush carries over.
    /// </summary>
    Joinery Joiner => new(B, 690, 280);

    protected override void Furnish()
    {
        // Floor and Walls must get the same left, right and foot, or the stones part at the
        // corners.
        B.Stonework(Joiner.Floor(130, 1250, 500), 22, 12, "#8c8c98", "#7c8494", "#989090");
        Joiner.Walls(130, 1250, 500, 14, Slate, "#7c88a0", "#989ca4");
        Stairway();
        Vaults();
        Forge();
        // Roughens only what is already painted, so stonework belongs before this line and wood,
        // metal and cloth after it.
        B.Weather(0.6);
        Racks();
        Bench();
        Stores();
    }

    protected override void Kindle()
    {
        // The small fires sit on the torches that Vaults places at 490 and 890, height 228.
        B.Put(Fire, 1100, 402, 0.95).Glow(1100, 380, 240, 200, "#ff6820", 0.25).Put(Fire, 490, 228, 0.3).Put(Fire, 890, 228, 0.3);
        B.Glow(490, 214, 110, 110, Orange, 0.3).Glow(890, 214, 110, 110, Orange, 0.3).Put(CandleFlame, 218, 520)
            .Glow(690, 270, 110, 130, White, 0.4);
        Joiner.Shaft("#dcf0ff", 0.15, (660, 220), (722, 220), (800, 660), (480, 660));
        // Comes last so that it darkens the glows and the shaft too.
        Joiner.Vignette();
    }

    protected override void HideObjects()
    {
        Hide(Banner(Blue, "M-10 57L-8 37L-12 33V26H-7V30H-3V26H3V30H7V26H12V33L8 37L10 57Z"), 832, 250, 0.9);
        // The negative scale turns the raven to face the other way.
        Hide(Raven, 738, 392, -0.72);
        Hide(Shield, 298, 118, 0.95);
        Hide(Horn, 414, 130, 0.85);
        Hide(Bow, 64, 262, 0.98, 8);
        Hide(Sword, 262, 300, 1);
        Hide(Axe, 376, 420, 0.95, 4);
        Hide(Target, 556, 330, 0.9);
        Hide(Horseshoe, 1100, 196, 0.85, 6);
        Hide(Saw, 1298, 236, 0.9, 82);
        Hide(Hammer, 986, 358, 0.88, -3);
        Hide(Rope, 1214, 250, 0.9);
        Hide(Anchor, 190, 140, 0.9, -5);
        Hide(Helmet, 952, 212, 0.82);
        Hide(Padlock, 842, 548, 0.75, 6);
        Hide(Anvil, 1040, 534, 1.02);
        Hide(Bucket, 1160, 590, 0.95);
        Hide(Drum, 1286, 494, 1);
        Hide(Boot, 566, 552, 0.85);
        Hide(Cannon, 690, 612, 1.05);
        Hide(Mace, 940, 610, 0.92, -20);
        Hide(Tankard, 150, 528, 0.95);
        Hide(Cheese, 290, 530, 0.85);
        Hide(Dice, 378, 546, 0.85);
        Hide(Glove, 56, 548, 0.85, 38);
        Hide(Bone, 500, 622, 0.8, -10);
        Cover(Shot, 754, 628);
        Cover(Sack, 1212, 626, 1.05);
        Cover(Platter, 322, 538, 0.9);
        Cover(Quiver, 404, 474, 0.9, 2);
    }
}
