using Microsoft.Xna.Framework.Graphics;
using Texture = Highspire.Engine.Drawing.Texture;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// The textures on the graphics card: loaded when first drawn, with no more pixels than the window shows (see
/// <see cref="TextureFit"/>), and dropped when they are out of use and take more room than is comfortable, whether a new
/// texture comes or a scene's have stopped being drawn.
/// </summary>
sealed class TextureStore(GraphicsDevice device)
{
    const long ManyPixels = 1_000_000;

    /// <summary>
    /// Five screens of pixels, at the window's size; software OpenGL keeps them all in memory. The busiest screen, a level
    /// before the tower, uses about as many, and what a scene left behind (the logos, the tower under the menu) is let go.
    /// </summary>
    const float ComfortableScreens = 5;

    /// <summary>What is drawn only now and then in a scene (a dialog, an effect) should not be loaded again each time.</summary>
    const int FramesInUse = 30;

    readonly Dictionary<Texture, (Texture2D Loaded, TextureFit Fit)> residents = [];
    readonly TextureRoom<Texture> room = new(FramesInUse);
    readonly Dictionary<Texture, ClearCells> clear = [];
    readonly HashSet<Texture> missing = [];
    DecodedAhead? decodedAhead;
    long frame, decodedSinceCollecting;
    float scale = 1;
    bool hasChanges;

    public (Texture2D Loaded, TextureFit Fit) this[Texture texture] => residents[texture];

    /// <summary>Where a loaded texture is clear, unless its pixels may change (<see cref="Patch"/>).</summary>
    public ClearCells? ClearCellsOf(Texture texture) => clear.GetValueOrDefault(texture);

    /// <param name="scale">The window's pixels to a unit.</param>
    public void Prepare(ReadOnlySpan<Batch> batches, float scale)
    {
        (frame, this.scale) = (frame + 1, scale);
        foreach (var batch in batches)
        {
            if (residents.TryGetValue(batch.Texture, out var resident) && resident.Fit == FitOf(batch.Texture)) room.Use(batch.Texture, frame);
            else missing.Add(batch.Texture);
        }

        if (missing.Count > 0)
        {
            foreach (var texture in missing) decodedSinceCollecting += (long)texture.Width * texture.Height;
            LoadMissing();
        }

        // A running game allocates too little for the collector ever to come and give the decoded pictures' memory back. A new
        // scene's pictures come over its first few frames, and are collected once, in the first frame that brings none, with
        // what building the scene freed in the C library's heap.
        else if (decodedSinceCollecting > ManyPixels)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
            decodedSinceCollecting = 0;
        }

        // Nothing new need come for what is out of use to go, such as the scene before's pictures once the new one has been
        // drawn without them a while.
        else if (frame % FramesInUse == 0 && MakeRoom(coming: 0)) NativeHeap.GiveBack();
    }

    /// <summary>Tells of a change in a texture's pixels. The patch lies on the <see cref="MipChain.Grid"/>.</summary>
    public void Patch(Texture texture, int x, int y, Pixmap patch)
    {
        clear.Remove(texture);
        if (residents.TryGetValue(texture, out var resident))
            Upload(resident.Loaded, x, y, resident.Fit.LevelsOf(texture, patch), resident.Fit);
    }

    /// <summary>
    /// Makes a clear texture that its owner fills with patches and drops when it is done. No copy of its pixels is kept
    /// elsewhere, so it is never dropped to make room.
    /// </summary>
    public void Open(Texture texture)
    {
        var fit = FitOf(texture);
        Load(texture, fit, fit.LevelsOf(texture, new Pixmap(texture.Width, texture.Height)), isKept: true);
    }

    public void Drop(Texture texture)
    {
        room.Remove(texture);
        clear.Remove(texture);
        if (residents.Remove(texture, out var resident)) resident.Loaded.Dispose();
    }

    /// <summary>Whether any texture has been given pixels since the last call.</summary>
    public bool TakeChanges()
    {
        var had = hasChanges;
        hasChanges = false;
        return had;
    }

    TextureFit FitOf(Texture texture) => TextureFit.For(texture, scale);

    /// <summary>Decodings begun before the store was made, for its first picture.</summary>
    public void Take(DecodedAhead ahead) => decodedAhead = ahead;

    /// <param name="x">In pixels of the texture's full size, as its engine side counts them.</param>
    void Upload(Texture2D loaded, int x, int y, Pixmap[] levels, TextureFit fit)
    {
        hasChanges = true;
        foreach (var (level, (width, height, bytes)) in levels.Index())
        {
            var shift = level + fit.Halvings;
            loaded.SetData(level, new Xna.Rectangle(x >> shift, y >> shift, width, height), bytes, 0, bytes.Length);
        }
    }

    void LoadMissing()
    {
        var decoding = missing.Select(texture => Decoding(texture, FitOf(texture), decodedAhead)).ToList();
        MakeRoom(coming: missing.Sum(texture => FitOf(texture).Pixels));
        missing.Clear();
        decodedAhead = null;
        foreach (var (texture, fit, task) in decoding)
        {
            var (levels, clearCells) = task.GetAwaiter().GetResult();
            Load(texture, fit, levels);
            clear[texture] = clearCells;
        }
    }

    void Load(Texture texture, TextureFit fit, Pixmap[] levels, bool isKept = false)
    {
        if (residents.Remove(texture, out var old)) old.Loaded.Dispose();
        clear.Remove(texture);
        var loaded = new Texture2D(device, fit.Width, fit.Height, fit.Levels > 1, SurfaceFormat.Color);
        residents[texture] = (loaded, fit);
        room.Add(texture, fit.Pixels, frame, isKept);
        Upload(loaded, 0, 0, levels, fit);
    }

    static (Texture, TextureFit, Task<(Pixmap[] Levels, ClearCells Clear)>) Decoding(Texture texture, TextureFit fit,
        DecodedAhead? ahead) => (texture, fit, ahead?.Take(texture, fit) ?? DecodedAhead.Decoding(texture, fit));

    /// <returns>Whether any texture was dropped.</returns>
    bool MakeRoom(long coming)
    {
        var comfortable = (long)(ComfortableScreens * scale * scale * Screen.Width * Screen.Height);
        var dropped = false;
        for (; room.TryFindSpare(coming, comfortable, frame, out var spare); dropped = true) Drop(spare);
        return dropped;
    }
}
