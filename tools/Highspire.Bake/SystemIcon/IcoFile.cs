using System.Buffers.Binary;

namespace Highspire.Bake.SystemIcon;

/// <summary>A Windows icon file: a directory of images, each one a whole PNG file, as Windows has read them since Vista.</summary>
static class IcoFile
{
    const int HeaderLength = 6, EntryLength = 16;

    public static byte[] Of(IEnumerable<byte[]> pngs)
    {
        var images = pngs.ToArray();
        using var file = new MemoryStream();
        var header = new byte[HeaderLength];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Length);
        file.Write(header);

        var offset = HeaderLength + EntryLength * images.Length;
        foreach (var png in images)
        {
            var size = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16, 4)); // the width in the PNG's header; icons are square
            if (size is < 1 or > 256) throw new ArgumentException($"An icon of {size} pixels does not fit in an .ico file.");
            var entry = new byte[EntryLength];
            entry[0] = entry[1] = (byte)(size % 256); // 256 is written as 0
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1); // planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            file.Write(entry);
            offset += png.Length;
        }
        foreach (var png in images) file.Write(png);
        return file.ToArray();
    }
}
