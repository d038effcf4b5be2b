namespace Highspire.Desktop.Rendering;

/// <summary>Draws each letter when it is first asked for, as finely as the window needs, onto shared pages.</summary>
sealed class GlyphAtlas : IGlyphSource
{
    /// <summary>
    /// A page begins low, since a board shows a few dozen letters, and doubles its height each time that a frame's letters
    /// overflow it, up to the tallest, past which further pages are added.
    /// </summary>
    const int PageWidth = 2048, LowestPage = 256, TallestPage = 1024;

    /// <summary>Small letters are drawn at double size, which keeps them crisp wherever they fall between the window's pixels.</summary>
    const float DoubledUpTo = 96, LargestEm = 400;

    readonly FontFile[] fonts;
    readonly TextureStore textures;
    readonly Dictionary<(Typeface, char, float, float), Sprite?> glyphs = [];
    readonly List<Texture> pages = [];
    (int X, int Top, int Bottom) shelf;
    int pageHeight = LowestPage;
    float scale = 1;

    /// <summary>The pages that the first frame after a fresh start took; 0 until it has been listed.</summary>
    int pagesNeeded;

    /// <summary>
    /// Letters have gone onto a second page while pages can still grow, or onto more pages than the first frame after the
    /// last fresh start took.
    /// </summary>
    public bool Overflowed => (pages.Count > 1 && pageHeight < TallestPage) || (pagesNeeded > 0 && pages.Count > pagesNeeded);

    public GlyphAtlas(string fontFolder, TextureStore textures)
    {
        this.textures = textures;
        fonts = [.. Enum.GetValues<Typeface>().Select(face => new FontFile(Path.Combine(fontFolder, $"{face}.ttf")))];
    }

    /// <summary>To be called before a frame is listed; the pictures of earlier frames may be given up.</summary>
    public void BeginFrame(Letterbox view)
    {
        // Words whose letters lie on several pages cost many draw calls, so when old letters fill a page all are drawn anew.
        if (pagesNeeded == 0) pagesNeeded = pages.Count;
        if (view.Scale == scale && !Overflowed) return;
        if (Overflowed) pageHeight = Math.Min(pageHeight * 2, TallestPage);
        (scale, pagesNeeded) = (view.Scale, 0);
        foreach (var page in pages) textures.Drop(page);
        pages.Clear();
        glyphs.Clear();
    }

    public Sprite? Find(Typeface face, char letter, float size, float outline)
    {
        var key = (face, letter, size, outline);
        return glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Draw(fonts[(int)face], letter, size, outline);
    }

    Sprite? Draw(FontFile font, char letter, float size, float outline)
    {
        var shownEm = size * scale;
        var em = Math.Min(Math.Clamp(DoubledUpTo, shownEm, shownEm * 2), LargestEm);
        var density = em / size;
        if (!(em >= 1) || font.Draw(letter, em, Math.Min(outline * density, em / 2)) is not var (picture, pen)) return null;

        var (corner, extent) = (Stamp(picture), new Vector2(picture.Width, picture.Height));
        return new Sprite($"{letter}", pages[^1], new Box(corner, corner + extent), extent / density)
        {
            Pivot = new Vector2(pen.X, extent.Y - pen.Y) / extent,
        };
    }

    Vector2 Stamp(Pixmap picture)
    {
        if (shelf.X + picture.Width > PageWidth) shelf = (0, shelf.Bottom, shelf.Bottom);
        if (pages.Count == 0 || shelf.Top + picture.Height > pageHeight)
        {
            while (pageHeight < picture.Height) pageHeight *= 2;
            AddPage();
        }

        var (x, y) = (shelf.X, shelf.Top);
        textures.Patch(pages[^1], x, y, picture);
        shelf = (x + picture.Width, y, Math.Max(shelf.Bottom, y + picture.Height));
        return new Vector2(x, y);
    }

    void AddPage()
    {
        pages.Add(new Texture("Letters", PageWidth, pageHeight, () => throw new InvalidOperationException("Letters live on the card.")));
        textures.Open(pages[^1]);
        shelf = default;
    }
}
