/*
 * Checks that drawing may be skipped where a picture is clear, without losing anything that shows.
 * The first test puts random quads against random areas and asks ClearCells.MayShow; the second
 * moves glows about and asks ShownPicture.Replace which areas changed. Both compare the answers
 * with TexelAt, a slow and plain search for the texel under a point, so the code under test is not
 * its own judge. Each also counts how often something was saved, since answers that spare nothing
 * would otherwise pass.
 */
using Highspire.Desktop.Rendering;

namespace Highspire.Tests.Desktop;

public class ClearCellsTests
{
    const int Size = 256;

    /// <summary>How far from a pixel's own texel smoothing, smaller copies and a shrunk backdrop may reach.</summary>
    const float Reach = 12;

    [Fact]
    public void A_quad_is_left_out_of_a_part_only_where_no_pixel_of_its_picture_lies_within_reach_of_it()
    {
        var dice = new Dice(5);
        var (texture, dots) = Dots(dice, 6);
        var (sprite, clear) = (SpriteOf(texture), ClearCells.Of(new Pixmap(Size, Size, texture.Pixels)));
        var leftOut = 0;
        for (var trial = 0; trial < 1500; trial++)
        {
            // Turned, mirrored, squeezed or stretched, as sprites are drawn.
            var list = new DrawList
            {
                Transform = Matrix3x2.CreateScale(dice.OneIn(2) ? -1 : 1, dice.Range(0.5f, 2)) * Matrix3x2.CreateRotation(dice.OneIn(3) ? 0 : dice.Range(0f, 6.3f))
                    * Matrix3x2.CreateTranslation(dice.Range(-200f, 200), dice.Range(-200f, 200)),
            };
            list.Sprite(sprite, Box.Around(Vector2.Zero, new Vector2(dice.Range(100f, 400), dice.Range(100f, 400))), Colour.White);
            var corners = list.Vertices[..4].ToArray();
            var area = Box.Around(new Vector2(dice.Range(-300f, 300), dice.Range(-300f, 300)), new Vector2(dice.Range(2f, 60), dice.Range(2f, 60)));
            // A yes may be overcautious and proves nothing; only a no is a promise, and it is
            // checked point by point below.
            if (clear.MayShow(corners, texture, area)) continue;
            leftOut++;
            for (var y = area.Min.Y; y <= area.Max.Y; y++)
            {
                for (var x = area.Min.X; x <= area.Max.X; x++)
                {
                    if (TexelAt(corners, new Vector2(x, y)) is { } texel)
                        Assert.All(dots, dot => Assert.True(Vector2.Distance(dot, texel) > Reach, $"trial {trial}: a dot at {dot} lies near {texel}"));
                }
            }
        }

        // Fewer than 300 would mean that hardly anything is spared and little was checked, more
        // than 1400 that nearly all is thrown away.
        Assert.InRange(leftOut, 300, 1400);
    }

    [Fact]
    public void Where_glows_that_turn_and_move_show_nothing_before_or_after_nothing_is_drawn_again()
    {
        // A picture clear but for a disc in its middle.
        var pixels = new byte[Size * Size * 4];
        // The disc has a radius of 60 texels around (128, 128); only its alpha is set, so the rest
        // of the quad is wholly clear.
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if (Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2)) < 60) pixels[(y * Size + x) * 4 + 3] = 200;
        var texture = new Texture("Glow", Size, Size, () => pixels);
        var (sprite, clear, dice) = (SpriteOf(texture), ClearCells.Of(new Pixmap(Size, Size, pixels)), new Dice(8));
        var shown = new ShownPicture(_ => clear);
        List<(Vector2 Place, float Turn, float Width)> glows = [.. Enumerable.Range(0, 12).Select(_ =>
            (new Vector2(dice.Range(-600f, 600), dice.Range(-300f, 300)), dice.Range(0f, 6.3f), dice.Range(80f, 500)))];
        var before = ListOf(glows);
        // The first list gives the later ones something to be compared with, so the areas it
        // returns are of no interest.
        shown.Replace(before, (1366, 768));
        var (savedPoints, looks) = (0, 0);
        for (var frame = 0; frame < 200; frame++)
        {
            var at = dice.Range(0, glows.Count);
            glows[at] = (glows[at].Place + new Vector2(dice.Range(-20f, 20), dice.Range(-20f, 20)), glows[at].Turn + dice.Range(-0.3f, 0.3f), glows[at].Width);
            var list = ListOf(glows);
            var changed = shown.Replace(list, (1366, 768)).ToArray();
            for (var look = 0; look < 300; look++)
            {
                // The origin is the middle of the window, so 1366 by 768 reaches 683 and 384 to
                // either side.
                var point = new Vector2(dice.Range(-683f, 683), dice.Range(-384f, 384));
                if (changed.Any(area => area.Contains(point))) continue;
                looks++;
                // Outside the changed areas the old picture stays on the screen, so the same glows
                // must light the point before and after. Lit allows two texels beyond the disc's
                // radius.
                Assert.Equal(Lit(before, point), Lit(list, point));
                // The quads over the point changed although its light did not: comparing outlines
                // alone would have had it drawn again.
                if (!Covering(before, point).SequenceEqual(Covering(list, point))) savedPoints++;
            }

            before = list;
        }

        // Some of the points left out were under the clear part of a glow that moved.
        Assert.InRange(savedPoints, 100, looks);

        DrawList ListOf(List<(Vector2 Place, float Turn, float Width)> all)
        {
            var list = new DrawList();
            foreach (var (place, turn, width) in all)
            {
                list.Transform = Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place);
                list.Sprite(sprite, Box.Around(Vector2.Zero, new Vector2(width)), Colour.White);
            }

            return list;
        }

        // The quads whose picture has a lit texel within reach of the point's own, and all that cover it.
        List<int> Lit(DrawList list, Vector2 point) => [.. Covering(list, point).Where(quad =>
            TexelAt(list.Vertices.Slice(quad * 4, 4).ToArray(), point) is { } texel && Vector2.Distance(texel, new Vector2(Size / 2)) < 60 + 2)];
        // Gives quad numbers in drawing order. ListOf adds the glows in a fixed order, so the
        // numbers of two frames can be compared.
        IEnumerable<int> Covering(DrawList list, Vector2 point) =>
            Enumerable.Range(0, list.QuadCount).Where(quad => TexelAt(list.Vertices.Slice(quad * 4, 4).ToArray(), point) is not null);
    }

    /// <summary>A clear picture but for a few dots, each one texel of the faintest light.</summary>
    static (Texture Texture, Vector2[] Dots) Dots(Dice dice, int count)
    {
        var pixels = new byte[Size * Size * 4];
        var dots = Enumerable.Range(0, count).Select(_ => (X: dice.Range(0, Size), Y: dice.Range(0, Size))).ToArray();
        // Four bytes a texel, alpha last: the dot at x 3, y 2 sets byte (2 * 256 + 3) * 4 + 3 =
        // 2063.
        foreach (var (x, y) in dots) pixels[(y * Size + x) * 4 + 3] = 1;
        return (new Texture("Dots", Size, Size, () => pixels), [.. dots.Select(dot => new Vector2(dot.X + 0.5f, dot.Y + 0.5f))]);
    }

    static Sprite SpriteOf(Texture texture) => new("Dots", texture, new Box(Vector2.Zero, new Vector2(Size)), new Vector2(Size));

    /// <summary>The texel that a point shows, found as the rasteriser does, in one of the quad's two triangles.</summary>
    static Vector2? TexelAt(Vertex[] corners, Vector2 point)
    {
        foreach (var (a, b, c) in new[] { (corners[0], corners[1], corners[2]), (corners[0], corners[2], corners[3]) })
        {
            var (ab, ac, ap) = (b.Position - a.Position, c.Position - a.Position, point - a.Position);
            var area = ab.X * ac.Y - ab.Y * ac.X;
            // These are the shares of ab and ac that lead from a to the point. With ab (10, 0), ac
            // (10, 10) and ap (6, 2), area is 100, v is 0.4 and w is 0.2. Dividing by the signed
            // area gives the same shares for a mirrored quad, whose area is negative.
            var (v, w) = ((ap.X * ac.Y - ap.Y * ac.X) / area, (ab.X * ap.Y - ab.Y * ap.X) / area);
            if (v < 0 || w < 0 || v + w > 1) continue;
            return (a.Uv + v * (b.Uv - a.Uv) + w * (c.Uv - a.Uv)) * Size;
        }

        return null;
    }
}
