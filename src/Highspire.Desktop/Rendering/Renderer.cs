using Microsoft.Xna.Framework.Graphics;

namespace Highspire.Desktop.Rendering;

/// <summary>Draws the engine's list of quads. What it holds on the graphics card goes with the device.</summary>
public sealed class Renderer
{
    static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly GraphicsDevice device;
    readonly SpriteEffect effect;
    readonly TextureStore textures;
    readonly GlyphAtlas glyphs;
    readonly BatchMerger merger = new();
    readonly ShownPicture shown;
    readonly Underlay underlay;
    readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true, MultiSampleAntiAlias = false };

    // One level for each pixel, the next only once a picture is shrunk to under half: sharp, and half the work of mixing two.
    // A texture has room for smaller copies down to a pixel, but only those that are loaded may be sampled: a picture
    // squeezed hard, as the middle of a low plate is, reaches for the deepest level, and an empty one shows through.
    readonly SamplerState[] samplingByLevels = [.. Enumerable.Range(0, MipChain.LastLevel + 1).Select(deepest => new SamplerState
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = deepest,
        MipMapLevelOfDetailBias = -0.7f,
    })];

    (int Width, int Height) keepingTried;
    bool windowKeepsPicture;
    readonly Vertex[] sheet = new Vertex[4];
    readonly List<Xna.Rectangle> batchPixels = [];
    readonly Texture2D white;
    DynamicVertexBuffer? vertices;
    IndexBuffer? indices;

    internal Renderer(GraphicsDevice device, string contentFolder)
    {
        (this.device, effect, textures) = (device, new SpriteEffect(device), new TextureStore(device));
        shown = new ShownPicture(ClearCellsOf);
        underlay = new Underlay(ClearCellsOf);

        // Drawing into the underlay and back into the window keeps the window's picture.
        device.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        glyphs = new GlyphAtlas(Path.Combine(contentFolder, "Fonts"), textures);
        white = new Texture2D(device, 1, 1);
        white.SetData([Xna.Color.White]);
    }

    /// <summary>For the first picture (see <see cref="DecodedAhead"/>).</summary>
    public void Take(DecodedAhead ahead) => textures.Take(ahead);

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => merger.Batches.Length;

    /// <summary>Where a texture that is loaded has no pixels, as the window's picture is drawn again.</summary>
    public ClearCells? ClearCellsOf(Engine.Drawing.Texture texture) => textures.ClearCellsOf(texture);

    /// <summary>
    /// Has the game list a frame with letters as fine as the view needs. A frame whose new letters overflow onto a fresh page
    /// is listed once more on clean pages, as words strewn over two pages cost a draw call at each change of page.
    /// </summary>
    public DrawList List(Letterbox view, Func<DrawList> listFrame)
    {
        Host.Fonts.Glyphs = glyphs;
        glyphs.BeginFrame(view);
        var list = listFrame();
        if (!glyphs.Overflowed) return list;
        glyphs.BeginFrame(view);
        return listFrame();
    }

    /// <summary>
    /// Draws the frame in the window, unless the window shows this very picture already; tells whether it drew. Where the
    /// window keeps its picture once shown, only the part that changed is drawn again.
    /// </summary>
    public bool Show(DrawList list, Letterbox view)
    {
        Prepare(list, view);
        if (textures.TakeChanges())
        {
            shown.Forget();
            underlay.Shown.Forget();
        }

        var changes = shown.Replace(list, view.Window);
        if (changes.IsEmpty) return false;

        SetWindowSize(view.Window);
        var isWhole = changes is [var only] && only == ShownPicture.Everything;
        if (!isWhole && view.Window != keepingTried)
        {
            // Asking takes a column of the picture.
            (keepingTried, windowKeepsPicture, isWhole) = (view.Window, WindowKeepsItsPicture(list, view), true);
        }

        Draw(list, view, isWhole || !windowKeepsPicture ? [ShownPicture.Everything] : changes, shown.UnderTheWholeChange, underlay, into: null);
        return true;
    }

    /// <summary>For a window that may have lost its picture.</summary>
    public void ShowNextAnyway() => shown.Forget();

    /// <summary>Asking for one pixel of the window makes the graphics card finish its work.</summary>
    public void WaitUntilDrawn() => device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), new uint[1], 0, 1);

    /// <summary>
    /// Draws frame after frame into a picture in place of the window, each only where it differs from the one before, as in
    /// a window that keeps its picture; the picture then differs from the last frame drawn whole only where a change was not
    /// drawn again.
    /// </summary>
    /// <param name="nextFrame">Lists the next frame, or gives null when there are no more.</param>
    public Pixmap CaptureInParts(Letterbox view, Func<DrawList?> nextFrame)
    {
        var picture = new Pixmap(view.Window.Width, view.Window.Height);
        using var target = new RenderTarget2D(device, picture.Width, picture.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        device.SetRenderTarget(target);
        var parts = new ShownPicture(ClearCellsOf);
        using var partsUnder = new Underlay(ClearCellsOf);
        while (nextFrame() is { } list)
        {
            Prepare(list, view);
            if (textures.TakeChanges())
            {
                parts.Forget();
                partsUnder.Shown.Forget();
            }

            var changes = parts.Replace(list, view.Window);
            if (!changes.IsEmpty) Draw(list, view, changes, parts.UnderTheWholeChange, partsUnder, into: target);
        }

        device.SetRenderTarget(null);
        shown.Forget();
        target.GetData(picture.Bytes);
        return picture;
    }

    /// <summary>Draws into a picture in place of the window.</summary>
    public Pixmap Capture(DrawList list, Letterbox view)
    {
        var picture = new Pixmap(view.Window.Width, view.Window.Height);
        using var target = new RenderTarget2D(device, picture.Width, picture.Height);
        device.SetRenderTarget(target);
        Prepare(list, view);
        Draw(list, view, [ShownPicture.Everything], (0, list.QuadCount));

        // Back in the window, the device may have wiped its picture.
        device.SetRenderTarget(null);
        shown.Forget();
        target.GetData(picture.Bytes);
        return picture;
    }

    void Prepare(DrawList list, Letterbox view)
    {
        merger.Merge(list);
        textures.Prepare(merger.Batches, view.Scale);
    }

    /// <summary>
    /// Some systems show each picture by copying it to the screen, and keep it; others swap between two or three, or let it
    /// go. The frame is shown three times with its left column in three shades of black: a window that keeps its picture
    /// still holds the last one. The window is asked only once a frame could be drawn in parts, at each size.
    /// </summary>
    bool WindowKeepsItsPicture(DrawList list, Letterbox view)
    {
        Draw(list, view, [ShownPicture.Everything], (0, list.QuadCount));
        Xna.Color[] shades = [new(0, 0, 1), new(0, 0, 2), new(0, 0, 3)];
        foreach (var shade in shades)
        {
            Fill(view, new Xna.Rectangle(0, 0, 1, view.Window.Height), shade);
            device.Present();
        }

        var held = new Xna.Color[1];
        device.GetBackBufferData(new Xna.Rectangle(0, 0, 1, 1), held, 0, 1);
        return held[0] == shades[^1];
    }

    // The device turns clips upside down by this height, and does not hear of every change in the window's size.
    void SetWindowSize((int Width, int Height) window) =>
        (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight) = window;

    /// <summary>
    /// Draws the frame where it changed, the quads under the lowest one that changed over the whole screen copied from the
    /// underlay, which is first drawn again where they changed.
    /// </summary>
    /// <param name="under">How many quads lie under the lowest that changed over the whole screen, or none.</param>
    /// <param name="into">The picture being drawn, or the window.</param>
    void Draw(DrawList list, Letterbox view, ReadOnlySpan<Box> changes, int under, Underlay kept, RenderTarget2D? into)
    {
        if (under == 0)
        {
            kept.Unused();
            Draw(list, view, changes, (0, list.QuadCount));
            return;
        }

        var target = kept.Hold(device, view.Window, under);
        var underChanges = kept.Shown.Replace(list, view.Window, under);
        if (!underChanges.IsEmpty)
        {
            device.SetRenderTarget(target);
            Draw(list, view, underChanges, (0, under));
            device.SetRenderTarget(into);
        }

        Draw(list, view, changes, (under, list.QuadCount), target);
    }

    /// <param name="changes">The parts of the screen to draw again; the rest of the target keeps what it has.</param>
    /// <param name="quads">The quads drawn, from the first to the end.</param>
    /// <param name="underneath">The picture of all the quads before the first, or none when the first is the frame's first.</param>
    void Draw(DrawList list, Letterbox view, ReadOnlySpan<Box> changes, (int First, int End) quads, Texture2D? underneath = null)
    {
        device.Viewport = new Viewport(0, 0, view.Window.Width, view.Window.Height);
        device.RasterizerState = clipping;
        effect.TransformMatrix = view.ToPixels;
        if (list.QuadCount > 0) SendQuads(list.QuadCount);
        FindBatchPixels(view);
        var opensOpaque = list.OpensOpaque && quads.First == 0;
        foreach (var change in changes)
        {
            var area = view.PixelsAround(change);
            if (underneath is not null) Sheet(view, area, underneath, Xna.Color.White);
            else if (area == view.WholeWindow) device.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
            else if (!opensOpaque) Fill(view, area, Xna.Color.Black);
            if (quads.End > quads.First) DrawBatches(view, area, opensOpaque, quads);
        }
    }

    /// <param name="opensOpaque">
    /// The first quad is drawn over what was there without mixing: it hides the screen, and over black a mix would come to the
    /// same. The pixels of a picture that are mixed cost more than those that are not.
    /// </param>
    /// <param name="quads">Those of the merged batches that are drawn.</param>
    void DrawBatches(Letterbox view, Xna.Rectangle area, bool opensOpaque, (int First, int End) quads)
    {
        device.DepthStencilState = DepthStencilState.None;
        effect.CurrentTechnique.Passes[0].Apply();
        var seen = new Box(view.ToScreen(new Vector2(area.Left, area.Bottom)), view.ToScreen(new Vector2(area.Right, area.Top)));
        for (var at = 0; at < merger.Batches.Length; at++)
        {
            var clip = Xna.Rectangle.Intersect(batchPixels[at], area);
            if (clip.Width <= 0 || clip.Height <= 0) continue;
            var batch = merger.Batches[at];
            var (first, end) = (Math.Max(batch.FirstQuad, quads.First), Math.Min(batch.FirstQuad + batch.QuadCount, quads.End));
            if (first >= end) continue;
            var unmixed = at == 0 && opensOpaque ? 1 : 0;
            (first, end) = ClearCells.Showing(merger.Vertices, batch.Texture, textures.ClearCellsOf(batch.Texture), (first + unmixed, end), seen);
            if (unmixed == 0 && first == end) continue;
            device.ScissorRectangle = clip;
            var (loaded, fit) = textures[batch.Texture];
            (device.Textures[0], device.SamplerStates[0]) = (loaded, samplingByLevels[fit.Levels - 1]);
            if (unmixed > 0) DrawQuads(BlendState.Opaque, batch.FirstQuad, unmixed);
            if (end > first) DrawQuads(BlendState.AlphaBlend, first, end - first);
        }
    }

    /// <summary>The pixels that each batch may touch, within its clip: a part drawn again skips the batches that lie elsewhere.</summary>
    void FindBatchPixels(Letterbox view)
    {
        batchPixels.Clear();
        foreach (var batch in merger.Batches)
        {
            var corners = merger.Vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            var clip = view.PixelsOf(batch.Clip.Intersect(Screen.Bounds));
            batchPixels.Add(corners.IsEmpty ? default : Xna.Rectangle.Intersect(clip, view.PixelsAround(new Box(min, max))));
        }
    }

    void DrawQuads(BlendState blending, int first, int count)
    {
        device.BlendState = blending;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first * QuadCorners.Length, count * 2);
    }

    /// <summary>A clear of the device wipes the whole window, whatever its clip; a sheet of one colour keeps to it.</summary>
    void Fill(Letterbox view, Xna.Rectangle area, Xna.Color colour) => Sheet(view, area, white, colour);

    /// <summary>
    /// A picture of the window's size over the whole window, within the area, without mixing: each pixel takes its texel
    /// as it stands.
    /// </summary>
    void Sheet(Letterbox view, Xna.Rectangle area, Texture2D picture, Xna.Color colour)
    {
        var (topLeft, bottomRight) = (view.ToScreen(Vector2.Zero), view.ToScreen(new Vector2(view.Window.Width, view.Window.Height)));
        sheet[0] = new Vertex(topLeft, colour.PackedValue, Vector2.Zero);
        sheet[1] = new Vertex(new Vector2(bottomRight.X, topLeft.Y), colour.PackedValue, Vector2.UnitX);
        sheet[2] = new Vertex(new Vector2(topLeft.X, bottomRight.Y), colour.PackedValue, Vector2.UnitY);
        sheet[3] = new Vertex(bottomRight, colour.PackedValue, Vector2.One);
        (device.BlendState, device.DepthStencilState, device.ScissorRectangle) = (BlendState.Opaque, DepthStencilState.None, area);
        // Applying the effect sets its own texture, none.
        effect.CurrentTechnique.Passes[0].Apply();
        (device.Textures[0], device.SamplerStates[0]) = (picture, SamplerState.PointClamp);
        device.DrawUserPrimitives(PrimitiveType.TriangleStrip, sheet, 0, 2, VertexLayout);
    }

    void SendQuads(int count)
    {
        if (vertices is null || vertices.VertexCount < count * 4)
        {
            vertices?.Dispose();
            indices?.Dispose();
            vertices = new DynamicVertexBuffer(device, VertexLayout, merger.Vertices.Length, BufferUsage.WriteOnly);
            int[] corners = [.. Enumerable.Range(0, vertices.VertexCount / 4).SelectMany(quad => QuadCorners.Select(at => quad * 4 + at))];
            indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, corners.Length, BufferUsage.WriteOnly);
            indices.SetData(corners);
        }

        vertices.SetData(merger.Vertices, 0, count * 4, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }
}
