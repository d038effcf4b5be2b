using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>The quads that the window shows, so that a frame which would draw the same picture again can be let go.</summary>
public sealed class ShownPicture
{
    readonly List<Batch> batches = [];
    Vertex[] vertices = [];
    int quadCount;
    (int Width, int Height) window;
    bool isKnown;

    /// <summary>For when the window may have lost its picture, or a texture has new pixels.</summary>
    public void Forget() => isKnown = false;

    /// <summary>Takes the merged quads of a frame as the window's picture, and tells whether it differs from the one before.</summary>
    public bool Replace(ReadOnlySpan<Batch> merged, ReadOnlySpan<Vertex> merging, int quads, (int Width, int Height) window)
    {
        var frame = merging[..(quads * 4)];
        if (isKnown && window == this.window && quads == quadCount && merged.SequenceEqual(CollectionsMarshal.AsSpan(batches))
            && MemoryMarshal.AsBytes(frame).SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, quads * 4))))
            return false;

        if (vertices.Length < frame.Length) vertices = new Vertex[merging.Length];
        frame.CopyTo(vertices);
        batches.Clear();
        foreach (var batch in merged) batches.Add(batch);
        (quadCount, this.window, isKnown) = (quads, window, true);
        return true;
    }
}
