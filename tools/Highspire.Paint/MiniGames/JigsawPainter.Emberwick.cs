/*
 * Paints two outdoor scenes of the jigsaw, a harbour and a market, and the house that both of them
 * use. Each scene works on one brush from back to front, sky first and small things last, so the
 * order of calls decides what hides what. House returns a prop, which a scene hands to Put with a
 * place and a scale. Random draws come from one running source, so an added or moved draw changes
 * those after it.
 */
using Highspire.Paint.Rooms;
using static Highspire.Paint.Clouds;
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Heavens;
using static Highspire.Paint.Landscape;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.MiniGames;

public sealed partial class JigsawPainter
{
    /// <summary>A ship comes home over the lake at sunset.</summary>
    static void Harbour(Brush b, Picture p, Random r)
    {
        // The sun is a glow and a dot, both at x 520, and the gold ripples below are aimed at the
        // same column, so they must move together. The lake is washed in after the mountains and
        // covers whatever of them reaches below y 314.
        Backdrop(b, "#403090", (0.22, "#b858a0"), (0.42, "#ff9868"), (0.55, "#ffe8a0"), "#ffe8a0").Add(Stars(p, r, 0, 110, 80))
            .Add(Moon(p, 500, 54, 24)).Glow(520, 260, 240, 160, GoldLight, 1).Dot(520, 250, 46, "#fff8d8")
            .Add(Cloud(p, r, 110, 96, 280, 64, "#ffd8c8", "#9050a0")).Add(Wisp(p, r, 540, 170, 320, "#fff0c0", 0.6))
            .Add(Mountains(p, r, 318, 70, "#9058a0", "#ffd8c0", "#f0a090"))
            .Wash(Box(0, 314, Width, 246), "#ffc088", (0.3, "#58a0b8"), "#184878");
        // Ripples grow with y, so the water seems to lie flat and come nearer: they reach 2.4 to
        // 6.4 to each side at y 320, but 16.8 to 44.8 at y 560. Within 80 of the sun's x the
        // colour is gold and no random pick is made, so changing that 80 also shifts later draws.
        Scatter(b, 190, (0, 320), (800, 560), (x, y) =>
            Ellipse(x, y, (y - 280) * r.Between(0.06, 0.16), 1.3, Math.Abs(x - 520) < 80 ? GoldLight : r.Pick("#a8f0f0", "#1c4080"),
                Opacity(0.6)));
        // The headland is filled after the spire and hides its foot; the cottages then stand on
        // it. The twelve boulders step 19 right and 1.3 down, from x 596 to 805, so the shore runs
        // on past the right edge at 800.
        b.Add(Buildings.Spire(p, r, 704, 330, 0.5, beaconLit: true))
            .Form("M590 366Q630 318 700 322T810 300V384Q690 392 590 366Z", "#4c7868")
            .Add(Buildings.FarCottage(p, r, 642, 358, 0.8, lit: true)).Add(Buildings.FarCottage(p, r, 764, 366, 1, lit: true))
            .Times(12, i => b.Add(Boulder(p, r, 596 + i * 19, 374 + i * 1.3, r.Between(8, 15), "#786898")));
        Birds(b, 8, (170, 20), (460, 110), Cream);
        // The ship's origin is at y 446 but it is clipped at y 402, which cuts the hull off as if
        // under water. The foam is drawn along y 402 afterwards to cover that cut: one scallop and
        // seven repeats of 28 run from x 222 to 446. Clip and foam have to move together.
        b.Shadow(340, 408, 190, 30).Within(Box(0, 0, Width, 402), _ => b.Put(Finds.Ship, 340, 446, 4.3))
            .Line("M222 402q14 6 28 0" + Repeat(7, _ => "q14 6 28 0"), "#e0fcf8", 5)
            .Line("M190 412q40 8 80 2M390 416q50 6 96 -6", White, 2, 0.6).Form(Star(402, 226, 8, 34, 13), Gold)
            .Flat("M296 222A26 26 0 1 0 312 262A21 21 0 0 1 296 222Z", Teal);
        // The five piles go in before the planks, which hide their upper part. The last one ends
        // at x 372, just inside the deck's end at 380, and their feet at y 570 lie below the
        // picture.
        b.Put(House("#f0d8b0", "#c04848"), 60, 440, 1.1).Times(5, i => b.Barrelled(Box(8 + i * 86, 440, 20, 130, 5), Materials.Walnut))
            .Planks(Surfaces.Upright(-4, 440, 180, 34), 2, Materials.Oak).Planks(Surfaces.Upright(-4, 474, 384, 52), 3, Materials.Oak)
            .Put(Clutter.Barrel, 50, 516, 0.8).Put(Finds.Anchor, 124, 432, 1.2, 10).Put(Clutter.Sack, 190, 516, 0.7)
            .Put(Finds.Cat, 270, 512, 1.15).Put(Finds.Bucket, 338, 514, 0.9).Put(Finds.Starfish, 226, 540, 0.9)
            .Add(Lamplight.Lantern(p, 158, 290, 1.1)).Put(Finds.Fish, 520, 452, 1.1, 55)
            .Line(Oval(470, 512, 40, 8) + Oval(470, 512, 22, 4), White, 1.6, 0.6).Tube("M640 480L590 530", Materials.Pine, 5)
            .Form("M600 478Q690 496 780 470Q770 530 720 534H650Q610 524 600 478Z", "#30a098").Tube("M600 478Q690 496 780 470", Cream, 6)
            .Crease("M610 502Q690 518 772 496").Put(Finds.Frog, 720, 482, 0.9).Add(Lamplight.Lantern(p, 652, 462, 0.8));
    }

    /// <summary>The harvest fair.</summary>
    static void Market(Brush b, Picture p, Random r)
    {
        // Wall and ground overlap from y 430 to 440, so no sky shows between them, and both houses
        // are put at y 436, on that seam.
        Backdrop(b, "#4888e0", (0.45, "#c8ecf8"), "#c8ecf8").Add(Cloud(p, r, 300, 76, 280, 66, White, "#98b8e8"))
            .Add(Mountains(p, r, 240, 110, "#7888c8", White, "#c8e0f0")).Add(Buildings.Spire(p, r, 470, 250, 0.37, beaconLit: false))
            .Add(Bush(r, 250, 220, 84, "#a04820", "#ffc850")).Add(Bush(r, 570, 200, 74, "#286040", "#a0d868"))
            .Add(Masonry.FlatWall(r, 0, 250, Width, 190, "#a898a8", 24)).Add(Masonry.FlatWall(r, 0, 430, Width, 130, "#c0a080", 17))
            .Put(House("#f8e0b8", "#3878b8"), 84, 436, 1.36).Put(House("#f8c8c0", "#b84838"), 716, 436, 1.42)
            .Put(Finds.Kite, 560, 16, 0.9, 25);
        Bunting(b, (130, 96), (680, 84), 44, 15);
        // The stall is built from its dark inside outwards. Awning stripes are 32 wide at the top
        // and 40 at the hem, so ten of them spread from 240 to 560 above and from 200 to 600
        // below, past the posts at 218 and 582. The apples make a pyramid: x 242, 270, 298, then
        // 256 and 284, then 270, each row 21 higher.
        b.Flat(Box(220, 240, 360, 180), Night, 0.45).Tube("M218 230V500M582 230V500", Materials.Oak, 10)
            .Put(Clutter.Herbs, 256, 268).Put(Finds.Garlic, 320, 322, 0.9).Put(Finds.Fish, 540, 266, 0.9).Put(Clutter.Pan, 484, 270, 0.8)
            .Add(Lamplight.Lantern(p, 400, 306, 1))
            .Times(10, i => b.Form($"M{240 + i * 32} 186h32L{240 + i * 40} 250q0 24 -20 24t-20 -24Z", i % 2 == 0 ? Festive[0] : Cream))
            .Tube("M236 186H564", Gold, 5).Shadow(400, 506, 230, 22).Planks(Surfaces.Upright(214, 412, 372, 92), 4, Materials.Oak)
            .Form("M300 412H500V464L400 492L300 464Z", Teal).Form(Star(400, 450, 8, 24, 10), Gold)
            .Form(Box(204, 402, 392, 14, 4), Materials.Pine)
            .Times(6, i => b.Put(Finds.Apple, i < 3 ? 242 + i * 28 : i < 5 ? 172 + i * 28 : 270, i < 3 ? 404 : i < 5 ? 383 : 362, 0.9))
            .Put(Finds.Cheese, 348, 404, 1.1).Put(Finds.Cake, 420, 404, 1.3).Put(Finds.Grapes, 484, 404, 1.2).Put(Finds.Pear, 526, 404)
            .Put(Finds.Pear, 556, 404, 1.1).Put(Finds.Pumpkin, 70, 540, 1.7).Put(Finds.Pumpkin, 156, 552, 1.05)
            .Put(Clutter.Sack, 250, 552, 0.8).Put(Finds.Mouse, 340, 548, 1.1).Put(Finds.Drum, 490, 552, 0.95)
            .Put(Clutter.Barrel, 646, 536, 0.85).Put(Finds.Cat, 646, 450, 1.05).Add(Bush(r, 746, 490, 40, "#205838", "#78c060"))
            .Put(Clutter.Basket, 746, 548, 1.25).Put(Finds.Raven, 300, 186, 0.9);
        Flowers(b, 22, (712, 460), (782, 502), "#ff7898", "#ffe060", White);
    }

    /// <summary>A timbered house, 140 wide and 290 tall.</summary>
    static Prop House(string plaster, string roof) => b =>
    {
        // The origin is the middle of the doorstep and y is negative upwards, so the house stands
        // on the point given to Put. The gable path serves as fill, as clip for the tiles and as
        // beam, which keeps their edges together.
        const string Gable = "M-86 -190L0 -292L86 -190Z";
        // The chimney's foot, at y -220, goes under the roof that is filled next. The tile width
        // falls from 98 to 8 as share goes from 0 to 1, and the clip trims what spills past the
        // gable.
        b.Form(Box(-64, -196, 128, 196), plaster).Add(Masonry.FlatWall(b.Random, -64, -90, 128, 90, "#a898b0", 15))
            .Tube("M-64 -92H64V-192H-64ZM-32 -92V-192M32 -92V-192M-64 -92L-32 -150M64 -92L32 -150", Materials.Walnut, 5)
            .Form(Box(34, -280, 20, 60), "#a87868").Form(Gable, roof)
            .Within(Gable, _ => b.Add(Masonry.Tiles(b.Random, 0, -190, 104, share => 90 * (1 - share) + 8, 15, roof)))
            .Tube(Gable, Materials.Walnut, 4).Metal(Disc(0, -228, 15), Gold).Dot(0, -228, 11, GoldLight)
            .Line(Spokes(0, -228, 0, 11, 4), Materials.Walnut, 1.6)
            .Add(Lamplight.Window(b.Picture, 0, -120, 32, 52, "#c0a890", pointed: false))
            .Form(Masonry.Arch(-14, 0, 46, 74), Darker(roof, 0.15)).Crease("M-22 -72V0M-6 -72V0").Ball(2, -34, 3, Gold)
            .Add(Ivy(b.Random, 44, 0, -130, blossom: "#ffd0e0")).Form(Box(-26, -116, 52, 12, 2), Materials.Oak);
        // These are the house's own coordinates: the flowers straddle the top edge of the window
        // box at y -116.
        Flowers(b, 12, (-24, -124), (24, -114), "#ff6888", "#ffd860");
    };
}
