namespace Highspire.Desktop.Rendering;

/// <summary>
/// Keeps the textures loaded within a room of pixels: when they take more, the one longest out of use goes first, but none
/// that was drawn lately, nor one that is kept (it has no copy to be loaded again from).
/// </summary>
/// <param name="FramesInUse">How recently a texture drawn counts as in use.</param>
public sealed class TextureRoom<T>(int FramesInUse) where T : notnull
{
    readonly Dictionary<T, (long Pixels, long LastFrame)> loaded = [];
    readonly HashSet<T> kept = [];

    public long Pixels { get; private set; }

    public void Add(T texture, long pixels, long frame, bool isKept = false)
    {
        Remove(texture);
        loaded[texture] = (pixels, frame);
        Pixels += pixels;
        if (isKept) kept.Add(texture);
    }

    public void Use(T texture, long frame)
    {
        if (loaded.TryGetValue(texture, out var entry)) loaded[texture] = entry with { LastFrame = frame };
    }

    public void Remove(T texture)
    {
        kept.Remove(texture);
        if (loaded.Remove(texture, out var entry)) Pixels -= entry.Pixels;
    }

    /// <summary>The next texture to let go so that those loaded and those coming fit the room, if any may go.</summary>
    /// <param name="coming">The pixels of those about to be loaded.</param>
    public bool TryFindSpare(long coming, long room, long frame, out T spare)
    {
        spare = default!;
        if (Pixels + coming <= room) return false;
        var oldest = long.MaxValue;
        foreach (var (texture, (_, lastFrame)) in loaded)
        {
            if (lastFrame >= oldest || frame - lastFrame < FramesInUse || kept.Contains(texture)) continue;
            (spare, oldest) = (texture, lastFrame);
        }

        return oldest != long.MaxValue;
    }
}
