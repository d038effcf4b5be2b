using System.Buffers.Binary;
using System.Text;

namespace Highspire.Bake.SystemIcon;

/// <summary>A macOS icon file: a list of typed blocks, each here a whole PNG file, after a header that gives the file's length.</summary>
static class IcnsFile
{
    /// <summary>The block types that hold a PNG, with its size in pixels; the last five are the first ones at twice the density.</summary>
    static readonly (string Type, int Size)[] Types =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    public static IEnumerable<int> Sizes => Types.Select(type => type.Size).Distinct();

    public static byte[] Of(IReadOnlyDictionary<int, byte[]> pngsBySize)
    {
        using var file = new MemoryStream();
        file.Write(Block("icns", Types.Sum(type => 8 + pngsBySize[type.Size].Length)));
        foreach (var (type, size) in Types)
        {
            file.Write(Block(type, pngsBySize[size].Length));
            file.Write(pngsBySize[size]);
        }
        return file.ToArray();
    }

    /// <summary>The head of a block: its type and its whole length, head included.</summary>
    static byte[] Block(string type, int contentLength)
    {
        var head = new byte[8];
        Encoding.ASCII.GetBytes(type, head);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(4), 8 + contentLength);
        return head;
    }
}
