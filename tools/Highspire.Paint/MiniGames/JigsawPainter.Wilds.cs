/*
 * Paints two open-air scenes of the jigsaw, a pond at night beside a hollow tree and a sunrise
 * with balloons round a tower, and the balloon prop that the second one needs. Both scenes start
 * from Backdrop, which fills the picture, and then work from far to near, so a call moved up or
 * down changes what is hidden. Balloon returns a function for Put, so one shape serves at six
 * sizes and colourings.
 */
using Highspire.Paint.Rooms;
using Highspire.Paint.Story;
using static Highspire.Paint.Clouds;
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Heavens;
using static Highspire.Paint.Landscape;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.MiniGames;

public sealed partial class JigsawPainter
{
    /// <summary>Pim's hollow tree by a moonlit pond.</summary>
    static void Glade(Brush b, Picture p, Random r)
    {
        // The outline is used twice, as the filled trunk and as the clip that stops the bark lines
        // at its edge.
        const string Trunk = "M40 470Q110 430 104 300Q100 200 60 130L10 70L40 50L120 130L140 20H190L196 130Q270 100 400 96L404 116" +
            "Q290 130 240 190Q226 400 320 470Q180 500 40 470Z";
        // The dark oval under the pond is 10 wider and 8 higher to each side, and what the water
        // leaves uncovered shows as its bank.
        Backdrop(b, "#18206c", (0.3, "#3858b0"), (0.52, "#78d8d0"), "#1c5850").Add(Stars(p, r, 0, 240, 160)).Add(Moon(p, 560, 92, 56))
            .Add(Cloud(p, r, 640, 170, 260, 50, "#d8f0ff", "#5070c0")).Add(Mountains(p, r, 300, 110, "#4870b8", "#d0f0f8", "#80d0d0"))
            .Add(Buildings.Spire(p, r, 452, 314, 0.31, beaconLit: true)).Add(WoodedHill(p, r, 304, 8, 46, Height, "#28648c", "#58b0a8"))
            .Add(Hill(p, Rolling(r, 345, 10), Height, p.Vertical("#4c9c68", "#286850", "#143c3c")))
            .Add(Pine(p, r, 680, 370, 210, "#143c54", "#58a8a0")).Add(Pine(p, r, 770, 400, 390, "#102c44", "#50a098"))
            .Flat(Oval(540, 462, 218, 78), "#143840").Wash(Oval(540, 464, 208, 70), "#98f0e8", "#3898c8", "#28509c")
            .Glow(560, 440, 70, 40, White, 0.7);
        Scatter(b, 40, (390, 415), (690, 515), (x, y) => Ellipse(x, y, r.Between(8, 26), 1, White, Opacity(0.4)));
        // The squared term bends the row of stones round the far side of the pond: it adds nothing
        // at x 540, about 28 at x 350 and 31 at x 740. The 540 is the pond's middle and must
        // follow if the pond moves.
        Scatter(b, 12, (350, 385), (740, 398), (x, y) => Boulder(p, r, x, y + Math.Pow((x - 540) / 36, 2), r.Between(10, 20), "#6878a0"));
        // Bark strokes start anywhere in a box of 220 by 380 about the trunk, and the clip keeps
        // the parts that fall on it. Door and surround share x 174 and the foot at y 468, and the
        // plank lines are set 19 to either side, so they move as one.
        b.Barrelled(Trunk, "#8c5c3c")
            .Within(Trunk, _ => b.Times(46, i => b.Crease($"M{r.Between(60, 280)} {r.Between(60, 440)}q-9 30 1 {r.Between(40, 90)}", 1.8)))
            .Add(Lamplight.Window(p, 168, 268, 46, 66, "#a88868", pointed: false)).Glow(176, 430, 110, 80, Gold, 0.5)
            .Add(Masonry.Surround(p, 174, 468, 76, 124, 13, "#9890b0")).Form(Masonry.Arch(174, 468, 76, 124), "#d04850")
            .Crease("M155 356V468M174 346V468M193 356V468").Ball(198, 420, 5, Gold).Metal(Disc(174, 384, 14), Gold)
            .Dot(174, 384, 10, GoldLight).Add(Ivy(r, 108, 440, -250, blossom: "#ffd0e8")).Add(Ivy(r, 236, 180, 170));
        // The crown is a row of bushes 36 apart, laid over the top of the trunk. The first two
        // hang 60 lower, at y 56 to 100, which brings leaves down the left edge.
        b.Times(11, i => b.Add(Bush(r, i * 36 - 10, r.Between(-4, 40) + (i < 2 ? 60 : 0), r.Between(44, 62), "#14483c", "#78c870")));
        Flowers(b, 30, (0, 0), (370, 70), "#ffc0e0", White);
        PaperLanterns(b, (232, 206), (760, 190), 52, 7);
        b.Add(Group(At(336, 106, 1.25), Folk.Owl(p, 12))).Add(Bush(r, 20, 330, 66, "#143c44", "#58a878"))
            .Put(Finds.Butterfly, 48, 214, 1.1, -20);
        // The tufts come after the trunk and so break up the hard line of its foot.
        Scatter(b, 70, (0, 480), (330, 570), (x, y) => Grass(r, x, y, r.Between(16, 32), Mix("#1c5040", "#78c070", r.NextDouble())));
        // Each pad is 0.3 as high as it is wide, as if seen at a slant: 52 gives 15.6. The pad at
        // x 470 has no blossom because the frog is put there next, so pad, test and frog have to
        // move together.
        foreach (var (x, y, size) in new[] { (470, 486, 52), (620, 498, 34), (660, 446, 26), (400, 452, 24) })
            b.Form(Oval(x, y, size, size * 0.3), "#58b058").Add(x == 470 ? "" : Blossom(x, y - 6, size * 0.45, "#ffa8d0"));
        b.Put(Finds.Frog, 470, 488, 1.4).Put(Finds.Dragonfly, 590, 350, 1.2, 30).Put(Finds.Mushroom, 52, 530, 2.3, -6)
            .Put(Finds.Mushroom, 118, 548, 1.2, 10).Put(Finds.Snail, 262, 540, 1.5).Add(Group(At(312, 440, 0.72), Folk.LanternBearer(p, 0)))
            .Add(Bush(r, 770, 520, 66, "#143c44", "#68b870")).Add(Blossom(756, 496, 13, "#ffb060")).Add(Blossom(784, 524, 10, "#ffb060"))
            .Put(Finds.Mushroom, 742, 420, 1.2, 8).Put(Finds.Tortoise, 662, 554, 1.2);
        Flowers(b, 26, (140, 520), (600, 560), "#c8d8ff", "#ffe890");
        b.Add(Lamplight.Fireflies(p, r, 0, 200, Width, 340, 34));
    }

    /// <summary>A race of balloons round the tower's top at sunrise.</summary>
    static void Balloons(Brush b, Picture p, Random r)
    {
        // Rays, glow and disc share the centre (470, 372). The rays reach out 700, while the
        // farthest corner is about 599 away, so no tip shows inside the picture.
        Backdrop(b, "#3c58c0", (0.3, "#88a0f0"), (0.52, "#ffb8c0"), (0.68, "#ffe8a8"), "#f8a890").Add(Stars(p, r, 0, 130, 70))
            .Add(Moon(p, 250, 52, 26)).Flat(Star(470, 372, 18, 700, 90), White, 0.13).Glow(470, 372, 260, 200, GoldLight, 1)
            .Dot(470, 372, 44, "#fffbe0").Add(Cloud(p, r, 520, 120, 260, 54, White, "#a898e0"))
            .Add(Mountains(p, r, 440, 100, "#9870c0", "#fff0d8", "#ffc8b0")).Add(CloudBank(p, r, 440, 34, 200, "#fff4e0", "#e890b0"));
        Birds(b, 9, (420, 170), (600, 290), "#50387c");
        // Roof and ledges go over the wall and cover its joins, and the cloud bank at the end
        // veils the tower's foot.
        b.Add(Masonry.RoundWall(p, r, 104, 230, 170, 340, "#b0a0c8", 26)).Add(Masonry.ConeRoof(p, r, 104, 226, 220, 170, "#30a098"))
            .Add(Masonry.Ledge(p, 104, 222, 196, 16, "#c0b0d0", 170)).Add(Lamplight.Window(p, 96, 350, 48, 84, "#c8b8d8"))
            .Add(Masonry.Ledge(p, 104, 400, 196, 16, "#c0b0d0", 170)).Add(Ivy(r, 40, 560, -290, blossom: "#ff9ac0"))
            .Add(Ivy(r, 160, 410, 130)).Add(Lamplight.Window(p, 104, 516, 40, 66, "#c8b8d8", glass: "#80e0ff"))
            .Put(Finds.Cat, 166, 402, 0.7).Tube("M104 62V14", Gold, 3).Form("M106 14Q130 8 146 20T186 22Q160 40 140 34T106 40Z", Festive[0])
            .Add(CloudBank(p, r, 530, 40, 160, White, "#b888d0"));
        // The last two numbers are indexes into Festive, for cloth and stripe, and must stay
        // within 0 to 5. Scales rise from 0.3 to 0.62 and the two largest balloons follow the
        // loop, so near ones cover far ones.
        foreach (var (x, y, scale, a, c) in new[] { (470, 40, 0.3, 4, 1), (560, 430, 0.42, 3, 5), (270, 420, 0.5, 2, 1),
            (740, 400, 0.62, 4, 0) })
            b.Put(Balloon(Festive[a], Festive[c]), x, y, scale);
        b.Put(Balloon(Festive[3], "#78e0d0"), 690, 100, 0.98, 3).Put(Balloon(Festive[0], "#ffe8a8"), 336, 196, 1.2, -3)
            .Add(Group(At(560, 330, 0.95, 12), Folk.Owl(p, 95))).Put(Finds.Kite, 430, 440, 1, 24).Put(Finds.Butterfly, 660, 510, 0.9, 15);
    }

    /// <summary>Its origin is the middle of the bag.</summary>
    static Prop Balloon(string cloth, string stripe) => b =>
    {
        // Writes one side of a gore, from the crown at y -80 to the mouth at y 84, with half
        // setting the bulge. The mouth lies at 0.24 of half, so the widest gore, 82, ends at about
        // 19.7, where the gold rim from -20 to 20 meets it.
        string Gore(double half) => Turned($"M0 -80C{half * 1.3} -80 {half * 1.25} 20 {half * 0.24} 84");
        // Gores of half 82, 60, 38 and 16 are laid widest first, and each leaves a strip of the
        // one beneath in view, which makes the stripes. The stars follow a curve that is lowest in
        // the middle: i 3 gives (0, 4) and i 0 gives (-60, -7.7).
        b.Line(Pair("M18 84L20 122M7 84L8 122"), "#50342c", 1.4).Glow(0, 94, 22, 24, Gold, 0.9)
            .Times(4, i => b.Round(Gore(82 - i * 22), i % 2 == 0 ? cloth : stripe))
            .Times(7, i => b.Put(star => star.Form(Star(0, 0, 5, 8, 3.6), GoldLight), (i - 3) * 20, 4 - (i - 3) * (i - 3) * 1.3))
            .Tube("M-56 30Q0 50 56 30M-20 84H20", Gold, 3).Put(Clutter.Basket, 0, 144, 0.66).Shine("M-52 -34Q-46 -60 -22 -68", 4);
    };
}
