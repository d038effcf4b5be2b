/*
 * Builds a PNG file in memory from a Pixmap: signature, header, one IDAT chunk with the packed
 * rows, and the end chunk. PackRows gives each row the Above filter, the one that Unfilter can
 * undo a vector at a time. WriteChunk frames the data with its length and checksum, and Read
 * checks the header with the same Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Highspire.Engine.Content;

/// <summary>Writes and reads PNG files. What is written here is filtered so that it reads back at the speed of unpacking it.</summary>
public static partial class Png
{
    const byte Rgb = 2, Rgba = 6;
    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    enum Filter : byte { None, Left, Above, Average, Paeth }

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    public static byte[] Write(Pixmap picture)
    {
        // The first eight bytes are overwritten by width and height; the other five must match
        // what Read accepts.
        Span<byte> header = [0, 0, 0, 0, 0, 0, 0, 0, 8, Rgba, 0, 0, 0];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], picture.Height);

        var file = new MemoryStream();
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, header);
        WriteChunk(file, "IDAT"u8, PackRows(picture));
        WriteChunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    static byte[] PackRows(Pixmap picture)
    {
        var packed = new MemoryStream();
        // The packer must be disposed before packed is read, as that writes out the end of the
        // compressed data.
        using (var packer = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 4 }))
        {
            var line = new byte[1 + picture.Width * Pixmap.PixelSize];
            Span<byte> above = new byte[line.Length - 1];
            line[0] = (byte)Filter.Above;
            // The row just packed becomes the one above before y moves on; the top row is measured
            // against zeros.
            for (var y = 0; y < picture.Height; above = picture.Row(y++))
            {
                var row = picture.Row(y);
                // Differences wrap at 256: 10 under 20 is stored as 246, and 246 + 20 wraps back
                // to 10.
                for (var at = 0; at < row.Length; at++) line[at + 1] = (byte)(row[at] - above[at]);
                packer.Write(line);
            }
        }

        return packed.ToArray();
    }

    static void WriteChunk(Stream file, ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(kind);
        file.Write(data);
        // The checksum covers kind and data but not the length. The inner call's result carries on
        // into the outer one, and the inversion comes once, at the end.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(uint.MaxValue, kind), data));
        file.Write(number);
    }

    static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes) crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        return crc;
    }

    static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++) crc = (crc & 1) == 1 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        return crc;
    }
}
