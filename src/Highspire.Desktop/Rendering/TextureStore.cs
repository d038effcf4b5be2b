using Microsoft.Xna.Framework.Graphics;
using Texture = Highspire.Engine.Drawing.Texture;

namespace Highspire.Desktop.Rendering;

/// <summary>The textures on the graphics card: loaded when first drawn, dropped when new ones need room and they are out of use.</summary>
sealed class TextureStore(GraphicsDevice device)
{
    const long ManyPixels = 1_000_000, ComfortablePixels = 16_000_000;

    /// <summary>What is drawn only now and then in a scene (a dialog, an effect) should not be loaded again each time.</summary>
    const int FramesInUse = 30;

    readonly Dictionary<Texture, (Texture2D Loaded, long LastFrame)> residents = [];
    readonly HashSet<Texture> missing = [];
    long frame;

    public Texture2D this[Texture texture] => residents[texture].Loaded;

    public void Prepare(ReadOnlySpan<Batch> batches)
    {
        frame++;
        foreach (var batch in batches)
        {
            if (residents.TryGetValue(batch.Texture, out var resident)) residents[batch.Texture] = (resident.Loaded, frame);
            else missing.Add(batch.Texture);
        }

        if (missing.Count == 0) return;
        var loaded = PixelsOf(missing);
        LoadMissing();

        // A running game allocates too little for the collector ever to come and give the decoded pictures' memory back.
        if (loaded > ManyPixels) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Tells of a change in a texture's pixels. The patch lies on the <see cref="MipChain.Grid"/>.</summary>
    public void Patch(Texture texture, int x, int y, Pixmap patch)
    {
        if (residents.TryGetValue(texture, out var resident)) Upload(resident.Loaded, x, y, MipChain.Of(patch));
    }

    public void Drop(Texture texture)
    {
        if (residents.Remove(texture, out var resident)) resident.Loaded.Dispose();
    }

    static long PixelsOf(IEnumerable<Texture> textures) => textures.Sum(texture => (long)texture.Width * texture.Height);

    static Pixmap[] Decode(Texture texture)
    {
        var picture = new Pixmap(texture.Width, texture.Height, texture.ReadOnce());
        return MipChain.Suits(texture) ? MipChain.Of(picture) : [picture];
    }

    static void Upload(Texture2D loaded, int x, int y, Pixmap[] levels)
    {
        foreach (var (level, (width, height, bytes)) in levels.Index())
            loaded.SetData(level, new Xna.Rectangle(x >> level, y >> level, width, height), bytes, 0, bytes.Length);
    }

    void LoadMissing()
    {
        var decoding = missing.Select(texture => (texture, Task.Run(() => Decode(texture)))).ToList();
        MakeRoom();
        missing.Clear();
        foreach (var (texture, task) in decoding)
        {
            var levels = task.GetAwaiter().GetResult();
            residents[texture] = (new Texture2D(device, texture.Width, texture.Height, levels.Length > 1, SurfaceFormat.Color), frame);
            Upload(this[texture], 0, 0, levels);
        }
    }

    void MakeRoom()
    {
        var pixels = PixelsOf(residents.Keys.Concat(missing));
        foreach (var (texture, (_, lastFrame)) in residents.OrderBy(resident => resident.Value.LastFrame))
        {
            if (pixels <= ComfortablePixels || frame - lastFrame < FramesInUse) return;
            pixels -= texture.Width * texture.Height;
            Drop(texture);
        }
    }
}
