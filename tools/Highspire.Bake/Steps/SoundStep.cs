using System.Buffers.Binary;
using System.Text.Json;
using Highspire.Engine.Content;

namespace Highspire.Bake.Steps;

/// <summary>Ships the sounds with an index of their lengths, so that the game keeps their time without decoding them.</summary>
static class SoundStep
{
    public static void Run(Baking bake)
    {
        Dictionary<string, float> lengths = [];
        foreach (var (name, file) in bake.FilesIn("sound", "*.ogg"))
        {
            var bytes = File.ReadAllBytes(file);
            lengths[Path.ChangeExtension(name, null)] = Seconds(bytes)
                ?? throw new ContentException(file, "This is not an Ogg Vorbis file.");
            bake.Output.Write($"Sounds/{name}", bytes);
        }

        bake.Output.Write(ContentIndex.SoundFile, JsonSerializer.Serialize(lengths, ContentIndex.Default.ClipLengths));
    }

    // The first packet tells the sample rate, and the last page how many samples there are up to its end.
    static float? Seconds(ReadOnlySpan<byte> ogg)
    {
        const int RateAt = 12, SamplesAt = 6;
        var (header, lastPage) = (ogg.IndexOf("\u0001vorbis"u8), ogg.LastIndexOf("OggS\0"u8));
        if (header < 0 || lastPage < header + RateAt || lastPage + SamplesAt + sizeof(long) > ogg.Length) return null;

        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(header + RateAt)..]);
        return rate > 0 ? BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + SamplesAt)..]) / (float)rate : null;
    }
}
