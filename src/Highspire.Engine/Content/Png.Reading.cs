/*
 * Turns the bytes of a PNG file into a Pixmap of four bytes a pixel. Read checks the signature,
 * header and size, PackedRows joins the data of the IDAT chunks into one stream, and ReadRows
 * unpacks that a row at a time. Unfilter rebuilds each row in place from the row above it, so rows
 * must be read in order from the top. Damage found on the way reaches the caller as
 * InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Highspire.Engine.Content;

public static partial class Png
{
    /// <summary>
    /// The signature takes 8 bytes and the IHDR chunk 25: length 4, kind 4, data 13 and checksum 4.
    /// </summary>
    const int HeaderEnd = 33;
    internal const int LargestSide = 8192;

    /// <summary>Reads a true-colour file of 8 bits a channel, with or without alpha, that is not interlaced.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or of another kind.</exception>
    public static Pixmap Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderEnd || !file.StartsWith(Signature)) throw new InvalidDataException("This is not a PNG file.");

        // The size decides what is set aside for the pixels, so a damaged one is refused before anything is.
        if (!file[12..].StartsWith("IHDR"u8) || BinaryPrimitives.ReadUInt32BigEndian(file[29..]) != ~Crc(uint.MaxValue, file[12..29]))
            throw new InvalidDataException("The PNG file's header is damaged.");
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
        // A side with its top bit set reads as negative and is refused too. At the limit the
        // pixels take 8192 * 8192 * 4 = 268,435,456 bytes, which still fits an int.
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide || file[24..29] is not [8, Rgb or Rgba, 0, 0, 0])
            throw new InvalidDataException("Only plain true-colour PNG files are read.");

        try
        {
            using var rows = new ZLibStream(PackedRows(file), CompressionMode.Decompress);
            return ReadRows(rows, new Pixmap(width, height), pixelSize: file[25] == Rgba ? 4 : 3);
        }
        catch (IOException error)
        {
            // ReadExactly throws an IOException when the rows end early; an InvalidDataException
            // is not one, so it passes through unchanged.
            throw new InvalidDataException("The PNG file is damaged.", error);
        }
    }

    static MemoryStream PackedRows(ReadOnlySpan<byte> file)
    {
        const int Framing = 12;
        var packed = new MemoryStream(file.Length);
        for (var rest = file[HeaderEnd..]; rest.Length >= Framing;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            // Subtracting on the right keeps a huge length from overflowing. The walk ends here
            // with what it has gathered; if that is too little, ReadRows throws.
            if (length < 0 || length > rest.Length - Framing) break;
            if (rest[4..].StartsWith("IDAT"u8)) packed.Write(rest.Slice(8, length));
            rest = rest[(length + Framing)..];
        }

        packed.Position = 0;
        return packed;
    }

    static Pixmap ReadRows(Stream rows, Pixmap picture, int pixelSize)
    {
        // The first byte of a line names its filter. The top row has zeros above it, and after
        // each row the two buffers swap, so the finished row becomes the one above.
        var (line, above) = (new byte[1 + picture.Width * pixelSize], new byte[1 + picture.Width * pixelSize]);
        for (var y = 0; y < picture.Height; y++, (line, above) = (above, line))
        {
            rows.ReadExactly(line);
            Unfilter((Filter)line[0], line.AsSpan(1), above.AsSpan(1), pixelSize);
            if (pixelSize == Pixmap.PixelSize) line.AsSpan(1).CopyTo(picture.Row(y));
            else AddAlpha(line.AsSpan(1), picture.Row(y));
        }

        return picture;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> above, int pixelSize)
    {
        var at = 0;
        // This filter needs no byte to the left, so a whole vector can be added at once. The loop
        // below finishes the tail, or does the full row for the other filters.
        for (; filter == Filter.Above && at + Vector<byte>.Count <= row.Length; at += Vector<byte>.Count)
            (new Vector<byte>(row[at..]) + new Vector<byte>(above[at..])).CopyTo(row[at..]);

        for (; at < row.Length; at++)
        {
            // The first pixel has no left neighbour, so zeros stand in. Later bytes read a left
            // pixel that is already rebuilt.
            var (left, corner) = at < pixelSize ? (0, 0) : ((int)row[at - pixelSize], (int)above[at - pixelSize]);
            // Sums wrap at 256, as the filters require: 200 + 100 gives 44.
            row[at] += (byte)(filter switch
            {
                Filter.None => 0,
                Filter.Left => left,
                Filter.Above => above[at],
                Filter.Average => (left + above[at]) / 2,
                Filter.Paeth => Nearest(left, above[at], corner),
                _ => throw new InvalidDataException("The PNG file is damaged."),
            });
        }
    }

    static int Nearest(int left, int above, int corner)
    {
        // These are the distances from left + above - corner to each neighbour. With left 10,
        // above 20 and corner 12 the estimate is 18 and the distances are 8, 2 and 6, so above
        // wins. Ties go to left, then above.
        var (toLeft, toAbove, toCorner) = (Math.Abs(above - corner), Math.Abs(left - corner), Math.Abs(left + above - 2 * corner));
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    static void AddAlpha(ReadOnlySpan<byte> opaque, Span<byte> row)
    {
        // Filling first sets the alphas; the copies then overwrite only the three colour bytes of
        // each pixel.
        row.Fill(byte.MaxValue);
        for (var x = 0; x < opaque.Length / 3; x++) opaque.Slice(x * 3, 3).CopyTo(row[(x * Pixmap.PixelSize)..]);
    }
}
