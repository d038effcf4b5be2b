/*
 * Composes the library: Furnish paints the room and its furniture, Kindle adds flames, glows and
 * the shaft of sunlight, and HideObjects sets out the separate props. The three share one
 * coordinate system and repeat positions as plain numbers, so a lamp, shelf or candle moved in one
 * must be followed in the others.
 */
using static Highspire.Paint.Rooms.Clutter;
using static Highspire.Paint.Rooms.Finds;
using static Highspire.Paint.Rooms.Materials;

namespace Highspire.Paint.Rooms;

/// <summary>The library: mahogany and crimson, with the sunset coming through a tall window.</summary>
sealed partial class LibraryPainter() : RoomPainter("Library", new Lighting("#7c5c7c", (600, 200),
    new(620, 300, 820, 600, "#ffdcb0"), new(1130, 420, 400, 380, "#ffecc0", 0.95), new(170, 400, 320, 320, "#ffd8b0", 0.75),
    new(600, 240, 260, 330, White), new(720, 590, 340, 130, "#fff8dc")))
{
    const string Mahogany = "#964c30", Velvet = "#b03040";

    /// <summary>
    /// Made anew at each use, so it draws through the current B. The eye at (640, 290) sets the
    /// perspective of the whole room.
    /// </summary>
    Joinery Joiner => new(B, 640, 290);

    protected override void Furnish()
    {
        // The shell comes first and the desk last, since each step paints over those before it.
        // Weather acts before the carpet and furniture are laid down.
        B.Planks(Joiner.Floor(150, 1220, 510).Crosswise(), 34, Oak);
        Joiner.Walls(150, 1220, 510, 15, "#c0a080", "#b09078");
        B.Weather(0.35);
        Joiner.Carpet(Joiner.Level(250, 1060, 750, 0.42), Wine, "#2c3c70");
        Window();
        Bookcases();
        WindowSeat();
        ReadingCorner();
        Desk();
    }

    protected override void Kindle()
    {
        // The glow at 600 belongs to the window, and the two at 1128 to the desk lamp.
        B.Glow(600, 290, 260, 260, "#ffc880", 0.28).Glow(1128, 440, 120, 90, "#ffe090", 0.45).Glow(1128, 424, 40, 12, White, 0.9);
        B.Put(CandleFlame, 108, 482).Times(5, i => B.Put(CandleFlame, 846 + i * 27, 92 + i % 2 * 7, 0.6));
        Joiner.Shaft("#ffe0a0", 0.17, (520, 250), (690, 130), (960, 600), (600, 660));
        Joiner.Vignette();
    }

    protected override void HideObjects()
    {
        // After the prop come x, y, scale and, where given, a turn in degrees. Shelf finds use the
        // gaps between the book spans.
        Hide(Banner(Velvet, Star(0, 42, 4, 17, 5)), 968, 172, 0.95);
        Hide(Ship, 236, 176, 0.82);
        Hide(Clock, 380, 258, 0.92);
        Hide(Crown, 1084, 176, 0.85);
        Hide(Mask, 305, 196, 0.82, 6);
        Hide(ChessKnight, 212, 340, 0.85);
        Hide(Bell, 1172, 258, 0.85);
        Hide(Fan, 858, 340, 0.88, 8);
        Hide(Birdcage, 756, 190, 0.95);
        Hide(Butterfly, 806, 112, 0.66, -22);
        Hide(Cat, 650, 418, 0.95);
        Hide(Rose, 536, 384, 0.75, -6);
        Hide(Violin, 770, 530, 0.98, 12);
        Hide(Harp, 450, 548, 1.08);
        Hide(Umbrella, 858, 590, 0.95, 28);
        Hide(Teacup, 156, 486, 0.9);
        Hide(Pipe, 66, 494, 0.8);
        Hide(Yarn, 418, 622, 0.95);
        Hide(Spectacles, 664, 584, 0.8, -4);
        Hide(Globe, 1290, 506, 1.15);
        Hide(Feather, 1050, 494, 0.85, -4);
        Hide(Envelope, 1200, 504, 0.85, -8);
        Hide(Apple, 966, 466, 0.9);
        Hide(MagnifyingGlass, 1020, 338, 0.85, 34);
        Hide(PlayingCard, 322, 508, 0.9, 14);
        // These sit close to finds listed above, as the inkwell does to the feather at 1050, so
        // move such pairs together.
        Cover(Urn(Blue), 536, 426, 0.62);
        Cover(Inkwell, 1050, 512);
        Cover(Cushion(Moss), 296, 526, 0.95, -6);
        Cover(BookPile(2), 912, 622, 1.05);
        Cover(Scroll, 1214, 514, 0.9, 3);
        Cover(Books(22, 40), 1184, 258);
    }
}
