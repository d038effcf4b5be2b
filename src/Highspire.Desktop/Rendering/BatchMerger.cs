using System.Runtime.InteropServices;

namespace Highspire.Desktop.Rendering;

/// <summary>
/// Saves draw calls without changing the picture: a quad joins the earliest batch of its texture and clip that is not drawn
/// before something which the quad covers. A row of buttons thus takes two calls, pictures and letters, not two for each button.
/// </summary>
public sealed class BatchMerger
{
    const int CellSize = 16;
    const int Columns = (int)Screen.Width / CellSize + 1, Rows = (int)Screen.Height / CellSize + 1;

    readonly int[] lastBatchInCell = new int[Columns * Rows];
    readonly List<Batch> batches = [];
    readonly List<int> batchOfQuad = [];

    /// <summary>Only the quads that the batches name are of this frame.</summary>
    public Vertex[] Vertices { get; private set; } = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Merge(DrawList list)
    {
        Array.Clear(lastBatchInCell);
        batches.Clear();
        batchOfQuad.Clear();
        foreach (var batch in list.Batches)
        {
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                batchOfQuad.Add(Place(list.Vertices.Slice(quad * 4, 4), batch));
        }

        Gather(list.Vertices);
    }

    static (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (Vector2.ClampNative(point, Screen.Bounds.Min, Screen.Bounds.Max) - Screen.Bounds.Min) / CellSize;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }

    int Place(ReadOnlySpan<Vertex> quad, in Batch source)
    {
        var (min, max) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad) (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        var ((left, bottom), (right, top)) = (CellAt(min), CellAt(max));

        var index = 0;
        for (var row = bottom; row <= top; row++)
            foreach (var covered in lastBatchInCell.AsSpan(row * Columns + left, right - left + 1)) index = Math.Max(index, covered);

        while (index < batches.Count && (batches[index].Texture != source.Texture || batches[index].Clip != source.Clip)) index++;
        if (index == batches.Count) batches.Add(source with { QuadCount = 0 });
        CollectionsMarshal.AsSpan(batches)[index].QuadCount++;

        for (var row = bottom; row <= top; row++) lastBatchInCell.AsSpan(row * Columns + left, right - left + 1).Fill(index);
        return index;
    }

    void Gather(ReadOnlySpan<Vertex> listed)
    {
        if (Vertices.Length < listed.Length) Vertices = new Vertex[listed.Length * 2];

        var merged = CollectionsMarshal.AsSpan(batches);
        var first = 0;
        foreach (ref var batch in merged) (batch.FirstQuad, first, batch.QuadCount) = (first, first + batch.QuadCount, 0);

        for (var quad = 0; quad < batchOfQuad.Count; quad++)
        {
            ref var batch = ref merged[batchOfQuad[quad]];
            listed.Slice(quad * 4, 4).CopyTo(Vertices.AsSpan((batch.FirstQuad + batch.QuadCount++) * 4));
        }
    }
}
