/*
 * Composes the observatory in three stages: Furnish paints the room, Kindle lays light over chosen
 * spots, and HideObjects sets out the separate props. Positions are repeated as plain numbers
 * across the stages, so a light source and its glow, or a cord and what hangs from it, have to be
 * moved together.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Finds;
using static Highspire.Paint.Rooms.Materials;

namespace Highspire.Paint.Rooms;

/// <summary>The observatory: brass and midnight blue under a dome that stands open to the moon.</summary>
sealed partial class ObservatoryPainter() : RoomPainter("Observatory", new Lighting("#6464a8", (780, 120),
    new(720, 330, 760, 560, "#d4e4ff"), new(190, 430, 420, 380, "#ffe4b8"), new(1180, 360, 360, 360, "#ffe0c8", 0.85),
        new(720, 190, 380, 300, White)))
{
    const string Marble = "#b4b4d0", Midnight = "#3c4c98";

    /// <summary>
    /// The eye shares its centre, (700, 290), with the curve of the wall, so furniture and room
    /// agree in perspective.
    /// </summary>
    Joinery Joiner => new(B, 700, 290);

    protected override void Furnish()
    {
        // Runs from back to front: the wall hides the far floor, and the opening is then set into
        // the wall.
        Floor();
        Dome();
        Sky();
        Instruments();
        Shelves();
        Desk();
    }

    protected override void Kindle()
    {
        // Glows and flames match the moon, the two candles and the middle ball of the orrery.
        B.Glow(604, 160, 200, 200, "#c4d8ff", 0.25).Put(CandleFlame, 300, 506).Put(CandleFlame, 1232, 392, 0.8)
            .Glow(984, 464, 70, 70, Yellow, 0.45);
        // Lies 40 below the anchor of the hidden lantern.
        B.Glow(196, 236, 110, 110, "#ffc060", 0.3);
        Joiner.Shaft("#d0e0ff", 0.11, (700, 120), (900, 200), (800, 660), (400, 620));
        Joiner.Vignette();
    }

    protected override void HideObjects()
    {
        Hide(Banner(Violet, "M5 27A16 16 0 1 0 14 51A14 14 0 0 1 5 27Z"), 1000, 236, 0.95);
        Hide(Owl, 880, 372, 0.85);
        Hide(Kite, 424, 104, 0.92, 14);
        Hide(Balloon, 1026, 104, 0.95);
        Hide(Lantern, 196, 196, 0.95);
        Hide(Dragonfly, 480, 160, 0.7, 35);
        Hide(Lizard, 440, 322, 0.8, -18);
        Hide(Starfish, 1262, 212, 0.78, 12);
        Hide(Seashell, 1130, 312, 0.85);
        Hide(Trumpet, 1020, 630, 0.85, -6);
        Hide(Abacus, 1160, 392, 0.92);
        Hide(Magnet, 1290, 312, 0.85);
        Hide(Cactus, 530, 372, 0.85);
        Hide(Cog, 772, 534, 0.85);
        // The negative scale mirrors the tortoise.
        Hide(Tortoise, 858, 606, -0.85);
        Hide(SpinningTop, 596, 618, 0.85, 24);
        Hide(TeddyBear, 1196, 570, 0.95, -5);
        Hide(Sock, 1296, 570, 0.85, -6);
        Hide(Compass, 232, 520, 0.85);
        Hide(Paintbrush, 76, 504, 0.85, -10);
        Hide(Cake, 388, 528, 0.9);
        Hide(Grapes, 498, 562, 0.85, 24);
        Hide(Pear, 112, 350, 0.85);
        Hide(Mirror, 312, 350, 0.85);
        Hide(Comb, 140, 550, 0.85, -6);
        // Set close to finds above, such as the crock by the paintbrush at 76.
        Cover(Crock, 78, 530, 1.15);
        Cover(Cushion(Teal), 1160, 590, 0.85, 6);
        Cover(Scroll, 800, 558, 0.95, -4);
    }
}
