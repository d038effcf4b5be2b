/*
 * Paints two indoor scenes of the jigsaw, a study and a hall with a rose window. Each method gets
 * a brush, that brush's picture and its random source, returns nothing and leaves its work on the
 * picture. Walls and windows go down first, then furniture and figures, and a scatter of sparkles
 * ends the scene, because later shapes cover earlier ones.
 */
using Highspire.Paint.Rooms;
using Highspire.Paint.Story;
using static Highspire.Paint.Greenery;
using static Highspire.Paint.Heavens;
using static Highspire.Paint.Rooms.Paths;

namespace Highspire.Paint.MiniGames;

public sealed partial class JigsawPainter
{
    /// <summary>The keeper's desk under a starry window.</summary>
    static void Study(Brush b, Picture p, Random r)
    {
        // One arch serves as the fill for the sky and as the clip for stars, moon and mountains,
        // so none of them spills on to the wall. The glazing bars are fitted by hand: 230 wide
        // about x 400 gives 285 to 515, and the top is at y 30.
        var window = Masonry.Arch(400, 310, 230, 280);
        b.Add(Masonry.FlatWall(r, 0, 0, Width, Height, "#88709c", 34)).Add(Masonry.Surround(p, 400, 310, 230, 280, 20, "#b8a0b8"))
            .Wash(window, "#181c70", "#5848b0", "#f098a0")
            .Within(window, _ => b.Add(Stars(p, r, 20, 220, 380)).Add(Moon(p, 446, 110, 40))
            .Add(Landscape.Mountains(p, r, 314, 84, "#5c489c", "#ffd8d0", "#c878a8"))).Tube("M400 30V310M286 180H514", Materials.Walnut, 5)
            .Form(Box(262, 306, 276, 16, 3), "#b8a0b8").Add(Group(At(340, 308, 1.3), Folk.Owl(p, 6))).Put(Finds.Cactus, 480, 308, 1.05)
            .Add(Ivy(r, 256, 0, 240, blossom: "#ffd0e8")).Add(Ivy(r, 548, 0, 170));
        // The bookcases mirror each other about x 400, from 8 to 218 and from 582 to 792. Their
        // boards lie at y 112, 234 and 356.
        foreach (var left in new[] { 8, 582 })
        {
            b.Wash(Box(left, 0, 210, 420), left < 400 ? "#2c5858" : "#68304c", "#281828")
                .Tube($"M{left} 0V420M{left + 210} 0V420", Materials.Oak, 12)
                .Times(3, i => b.Form(Box(left - 8, 112 + i * 122, 226, 13, 2), Materials.Oak));
        }

        // Things on the shelves are put at the y of a board's top, so a change of the board
        // spacing needs the same change here. The desk then covers the lowest 10 units of the
        // bookcases. The flame has to keep the candle's place and scale to sit on it.
        b.Put(Clutter.Books(70), 20, 112, 1.6).Put(Finds.Clock, 174, 112, 1.2).Put(Finds.Crystal, 58, 234, 1.5)
            .Put(Clutter.Bottles(70), 108, 234, 1.4).Put(Clutter.Books(124), 20, 356, 1.5).Put(Finds.Ship, 650, 112, 1.25)
            .Put(Finds.Hourglass, 752, 112, 1.3).Put(Clutter.Books(66), 594, 234, 1.6).Put(Finds.Hat, 742, 234, 1.25)
            .Put(Finds.Harp, 640, 356, 1.1).Put(Finds.Seashell, 740, 356, 1.4).Planks(Surfaces.Upright(-4, 410, 808, 154), 5, Materials.Oak)
            .Wash(Box(0, 410, Width, 40), (0, Night, 0.5), (1, Night, 0)).Form("M270 410H530L570 562H230Z", "#a02c50")
            .Dashes("M282 412L246 562M518 412L554 562", Gold, 4, 9, 5).Put(Finds.Globe, 84, 520, 2).Put(Clutter.BookPile(4), 200, 480, 1.2)
            .Put(Finds.Mouse, 186, 546, 1.2).Put(Clutter.OpenBook, 390, 510, 1.9).Put(Finds.Spectacles, 310, 552, 1.1)
            .Put(Finds.Key, 430, 536, 1.1, -80).Put(Finds.Teapot, 590, 470, 1.4).Put(Finds.Teacup, 580, 540, 1.3)
            .Put(Finds.Cat, 716, 540, 1.9).Put(Clutter.Candle, 290, 436, 1.6).Put(Clutter.CandleFlame, 290, 436, 1.6)
            .Glow(290, 356, 170, 170, Gold, 0.35).Glow(400, 420, 90, 80, "#90f0ff", 0.5);
        Scatter(b, 14, (350, 340), (480, 450), (x, y) => Twinkle(p, x, y, r.Between(4, 11), r.Pick("#a0f0ff", GoldLight)));
    }

    /// <summary>Maelis before the summit's rose window.</summary>
    static void Window(Brush b, Picture p, Random r)
    {
        const double X = 400, Y = 236, Lead = 3;
        b.Add(Masonry.FlatWall(r, 0, 0, Width, 470, "#6c64a0", 32)).Add(Masonry.FlatWall(r, 0, 470, Width, 90, "#9880a0", 22))
            .Glow(X, Y, 380, 330, "#ffc8a0", 0.5).Form(Disc(X, Y, 232), "#b0a0c8").Crease(Spokes(X, Y, 210, 232, 36), 2)
            .Dot(X, Y, 212, Ink);
        // Neighbouring rings share the radii 176 and 110, so each of these has to be changed in
        // two places. The ink disc of 212 behind them shows as a thin dark rim beyond 208.
        foreach (var (inner, outer, panes) in new[] { (176, 208, 36), (110, 176, 18), (40, 110, 24) })
        {
            b.Times(panes, i =>
            {
                // One pane's end is the next one's start: with 18 panes, pane 0 runs from 0 to 20
                // degrees and pane 1 from 20 to 40. The 360.0 keeps the division from dropping
                // fractions.
                var (from, to) = (i * 360.0 / panes, (i + 1) * 360.0 / panes);
                // Whole-number division spreads the six colours once round the ring: of 18 panes,
                // 0 to 2 take colour 0 and 15 to 17 take colour 5. As i stays below panes, the
                // index stays inside the array.
                var colour = Festive[i * Festive.Length / panes];
                var pane = Polygon(Around(X, Y, inner, from), Around(X, Y, outer, from), Around(X, Y, outer, to), Around(X, Y, inner, to));
                // Odd panes end 0.3 darker and even ones are not darkened, which tells neighbours
                // of one colour apart.
                b.Add(Shape(pane, p.Radial(0.5, 0.5, 0.7, Lighter(colour, 0.6), Darker(colour, i % 2 * 0.3)), Outline(Lead)));
                var (x, y) = Around(X, Y, 145, (from + to) / 2);
                // The pane count picks out the middle ring, so changing its 18 means changing this
                // test too. Radius 145 lies near the middle of 110 to 176, and the star has 4, 6
                // and 8 points in turn.
                if (panes == 18) b.Add(Circle(x, y, 19, Darker(colour, 0.45), Outline(Lead)))
                    .Form(Star(x, y, 4 + i % 3 * 2, 16, 6), GoldLight);
            });
        }

        // The hoops come after the panes to cover the rim and the join at 110, where straight pane
        // edges of different lengths do not quite meet. The glow lights the middle, which has no
        // panes inside 40.
        b.Tube(Disc(X, Y, 209) + Disc(X, Y, 110), Gold, 4).Glow(X, Y, 130, 130, White, 0.8)
            .Add(Lamplight.Window(p, 82, 330, 76, 220, "#b0a0c8", glass: "#70e0f0"))
            .Add(Lamplight.Window(p, 718, 330, 76, 220, "#b0a0c8", glass: "#ff90b0")).Add(Ivy(r, 20, 0, 330, blossom: "#ffe890"))
            .Add(Ivy(r, 150, 0, 120, blossom: "#ffe890")).Add(Ivy(r, 782, 0, 260, blossom: "#ffb0d8"))
            .Add(Lamplight.Lantern(p, 88, 50, 1.3)).Put(Finds.Birdcage, 668, 4, 1.1).Put(Finds.Butterfly, 736, 54, 0.9, 20)
            .Form(Oval(X, 524, 190, 30), "#a83058").Dashes(Oval(X, 524, 174, 23), Gold, 3, 9, 5)
            .Add(Group(At(X, 530, 0.98), Folk.Maelis(p, r))).Add(Group(At(196, 548, 0.95), Folk.LanternBearer(p, 0)))
            .Add(Group(At(590, 400, 1.2, 10), Folk.Owl(p, 80))).Put(Clutter.Fern, 58, 536, 1.8).Put(Clutter.Chest, 716, 540, 0.95)
            .Put(Finds.Crown, 716, 466, 1.3).Put(Finds.Crystal, 560, 548, 1.3).Put(Finds.Rose, 290, 540, 0.9, 70);
        Scatter(b, 22, (180, 300), (760, 500), (x, y) => Twinkle(p, x, y, r.Between(3, 8)));
    }
}
