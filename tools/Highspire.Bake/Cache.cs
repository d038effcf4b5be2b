using System.Security.Cryptography;
using System.Text;

namespace Highspire.Bake;

/// <summary>Results of slow work, filed under a digest of all that they depend on. Several checkouts can share it at once.</summary>
public sealed class Cache(string folder)
{
    /// <summary>Raise this when the same sources should bake to something else.</summary>
    const int Version = 1;

    const long MostBytes = 1L << 30;

    int additions;

    public int Additions => additions;

    public static Cache OfThisUser()
    {
        var userFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        var usual = Path.Combine(userFolder is "" ? Path.GetTempPath() : userFolder, "HighspireBakeCache");
        return new Cache(Environment.GetEnvironmentVariable("HIGHSPIRE_BAKE_CACHE") ?? usual);
    }

    public static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public byte[] Get(string key, Func<byte[]> make)
    {
        var path = Path.Combine(folder, Digest(Encoding.UTF8.GetBytes($"{Version} {key}")));
        if (TryRead(path) is { } known) return known;

        var bytes = make();
        var temporary = $"{path}.{Guid.NewGuid():N}";
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
        Interlocked.Increment(ref additions);
        return bytes;
    }

    /// <summary>Drops what has gone unused the longest, once the cache has grown too big.</summary>
    public void Trim()
    {
        if (additions == 0) return;
        var kept = 0L;
        var files = new DirectoryInfo(folder).GetFiles().Where(file => file.Exists);
        foreach (var file in files.OrderByDescending(file => file.LastWriteTimeUtc))
            if ((kept += file.Length) > MostBytes) file.Delete();
    }

    static byte[]? TryRead(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
