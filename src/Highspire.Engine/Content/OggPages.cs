using System.Buffers.Binary;

namespace Highspire.Engine.Content;

/// <summary>
/// Checks that a sound file is one whole Vorbis stream before a decoder sees it. Decoders trust the pages they are given,
/// and one damaged header can send them round for ever; every page carries a checksum, so a changed byte, a lost page
/// or a cut-off end is found here, in one pass that holds no more than a page.
/// </summary>
public static class OggPages
{
    const int HeaderLength = 27;
    const byte Continued = 1, First = 2, Last = 4;
    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <exception cref="InvalidDataException">The stream is damaged, cut off, or not a sound the game can play.</exception>
    public static void Check(Stream file)
    {
        var page = new byte[HeaderLength + byte.MaxValue * (1 + byte.MaxValue)];
        var (serial, wasContinuing) = (0u, false);
        for (var number = 0u; ; number++)
        {
            if (file.ReadAtLeast(page.AsSpan(0, HeaderLength), HeaderLength, throwOnEndOfStream: false) < HeaderLength
                || !page.AsSpan().StartsWith("OggS\0"u8))
                throw Damaged($"page {number} is cut off or missing");

            var (flags, segments) = (page[5], page[26]);
            var headerEnd = HeaderLength + segments;
            ReadExactly(file, page.AsSpan(HeaderLength, segments), number);
            var lacing = page.AsSpan(HeaderLength, segments);
            var bodyLength = 0;
            foreach (var length in lacing) bodyLength += length;
            ReadExactly(file, page.AsSpan(headerEnd, bodyLength), number);

            var pageSerial = BinaryPrimitives.ReadUInt32LittleEndian(page.AsSpan(14));
            if (number == 0) serial = pageSerial;
            if (pageSerial != serial || BinaryPrimitives.ReadUInt32LittleEndian(page.AsSpan(18)) != number)
                throw Damaged($"page {number} is out of place");
            if (BinaryPrimitives.ReadUInt32LittleEndian(page.AsSpan(22)) != Crc(page.AsSpan(0, headerEnd + bodyLength)))
                throw Damaged($"page {number} does not match its checksum");
            if ((flags & First) != 0 != (number == 0) || (flags & Continued) != 0 != wasContinuing)
                throw Damaged($"page {number} does not follow the one before");
            if (number == 0) CheckIdentification(page.AsSpan(headerEnd, bodyLength));

            wasContinuing = segments > 0 && lacing[^1] == byte.MaxValue;
            if ((flags & Last) == 0) continue;
            if (file.ReadByte() >= 0) throw Damaged("something follows its end");
            return;
        }
    }

    // The first packet says how the samples are laid out; the game plays mono and stereo only.
    static void CheckIdentification(ReadOnlySpan<byte> packet)
    {
        if (packet.Length < 30 || !packet.StartsWith("\u0001vorbis"u8) || BinaryPrimitives.ReadUInt32LittleEndian(packet[7..]) != 0)
            throw Damaged("it does not begin as a Vorbis stream does");
        if (packet[11] is not (1 or 2) || BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]) is < 8000 or > 192000)
            throw Damaged("its channels or rate are out of reach");
    }

    static void ReadExactly(Stream file, Span<byte> part, uint number)
    {
        if (file.ReadAtLeast(part, part.Length, throwOnEndOfStream: false) < part.Length) throw Damaged($"page {number} is cut off");
    }

    static InvalidDataException Damaged(string why) => new($"The sound file is damaged: {why}.");

    // The checksum is computed with its own four bytes taken as zero.
    static uint Crc(ReadOnlySpan<byte> page) => Crc(Crc(Crc(0, page[..22]), [0, 0, 0, 0]), page[26..]);

    static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes) crc = (crc << 8) ^ CrcTable[(byte)((crc >> 24) ^ value)];
        return crc;
    }

    static uint CrcOfByte(int value)
    {
        var crc = (uint)value << 24;
        for (var bit = 0; bit < 8; bit++) crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        return crc;
    }
}
