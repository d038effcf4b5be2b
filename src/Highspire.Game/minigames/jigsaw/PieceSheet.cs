/*
 * Lays out one texture as a grid of equal slots, one for each piece, and hands out sprites that
 * point into it before any pixel exists. StampAll later fills the slots in parallel. For each
 * pixel the cut's signed distance decides how opaque it is and how the bevel lights it, while the
 * picture supplies the colour. Points are in the picture's units, and density converts them to
 * pixels.
 */
namespace Highspire.MiniGames;

/// <summary>Stamps the pieces of a cut out of their picture onto one texture, each with a bevel that is lit from the upper left.</summary>
sealed class PieceSheet
{
    const int Channels = 4;
    const float Bevel = 3.5f;

    static readonly Vector2 ToLight = new(-0.6f, 0.8f);

    readonly JigsawCut cut;
    readonly float density;
    readonly int slotWidth, slotHeight;

    PieceSheet(JigsawCut cut)
    {
        (this.cut, density) = (cut, cut.Picture.Region.Width / cut.Picture.Size.X);
        // The overhang on both sides makes room for tabs. Slots are cut down to whole pixels, and
        // SpriteOf divides that result by the density to keep the scale exact: at density 1.25,
        // 307.5 becomes 307 pixels, or 245.6 units.
        var slot = (cut.Cell + new Vector2(2 * JigsawCut.Overhang)) * density;
        (slotWidth, slotHeight) = ((int)slot.X, (int)slot.Y);
    }

    int Width => slotWidth * JigsawCut.Side;

    int Height => slotHeight * JigsawCut.Side;

    Vector2 Slot => new(slotWidth, slotHeight);

    /// <summary>The stamping itself waits until a piece is first drawn.</summary>
    public static Sprite[] Cut(JigsawCut cut)
    {
        var sheet = new PieceSheet(cut);
        var texture = new Texture($"{cut.Picture.Name} in pieces", sheet.Width, sheet.Height, sheet.StampAll);
        return [.. Enumerable.Range(0, JigsawCut.Count).Select(piece => sheet.SpriteOf(piece, texture))];
    }

    Sprite SpriteOf(int piece, Texture texture) =>
        new($"Piece{piece}", texture, new Box(Corner(piece), Corner(piece) + Slot), Slot / density);

    Vector2 Corner(int piece) => new Vector2(piece % JigsawCut.Side, piece / JigsawCut.Side) * Slot;

    byte[] StampAll()
    {
        var (picture, sheet) = (cut.Picture.Texture.ReadOnce(), new byte[Width * Height * Channels]);
        // Each piece writes only inside its own slot, so the threads share the array without a
        // lock.
        Parallel.For(0, JigsawCut.Count, piece => Stamp(piece, picture, sheet));
        return sheet;
    }

    void Stamp(int piece, byte[] picture, byte[] sheet)
    {
        // Points count upwards but pixel rows run downwards, hence the negative y.
        var (region, pixelsPerUnit) = (cut.Picture.Region, new Vector2(density, -density));
        for (var i = 0; i < slotWidth * slotHeight; i++)
        {
            var pixel = new Vector2(i % slotWidth, i / slotWidth);
            var point = (pixel + new Vector2(0.5f) - Slot / 2) / pixelsPerUnit;
            var outside = cut.Outside(piece, point);
            // Full from 0.3 pixels inside the cut, 0.7 on it, nothing from 0.7 pixels outside:
            // neighbours overlap by a fraction of a pixel.
            var cover = Math.Clamp(0.7f - outside * density, 0, 1);
            if (cover == 0) continue;

            // The clamp keeps rim pixels from reading beyond the picture's region of its texture.
            var source = Vector2.Clamp(region.Centre + (cut.Home(piece) + point) * pixelsPerUnit, region.Min, region.Max - Vector2.One);
            var (from, to) = (IndexOf(source, cut.Picture.Texture.Width), IndexOf(Corner(piece) + pixel, Width));
            var light = LightAt(piece, point, outside);
            // The colour is multiplied by the cover as well, so the sheet holds premultiplied
            // alpha.
            for (var channel = 0; channel < 3; channel++)
                sheet[to + channel] = (byte)(float.Lerp(picture[from + channel], light > 0 ? 255 : 0, Math.Abs(light)) * cover);
            sheet[to + 3] = (byte)(255 * cover);
        }

        static int IndexOf(Vector2 pixel, int width) => ((int)pixel.Y * width + (int)pixel.X) * Channels;
    }

    /// <summary>From -1, black, to 1, white.</summary>
    float LightAt(int piece, Vector2 point, float outside)
    {
        if (outside < -Bevel) return 0;

        // A step of length 1 towards the light: positive where it leads outwards, so upper left
        // rims brighten and lower right ones darken.
        var facing = cut.Outside(piece, point + ToLight) - outside;
        var seam = Math.Clamp(1 + outside, 0, 1);
        // The bevel grows from 0 at 3.5 units inside to about 0.39 at 1 unit inside for a rim that
        // fully faces the light, then gives way to the dark seam, -0.6 at the cut.
        return float.Lerp(0.55f * facing * (1 + outside / Bevel), -0.6f, seam);
    }
}
