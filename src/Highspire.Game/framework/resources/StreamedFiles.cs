namespace Highspire.Framework;

/// <summary>The files that lie loose beside the program, where a publisher can replace them.</summary>
public static class StreamedFiles
{
    public static string GetFilePath(string pFileName) => GetFilePath(Host.Resources.ShippedFolder, pFileName);

    public static string GetFilePath(string contentFolder, string fileName) => Path.Combine(contentFolder, "Streamed", fileName);
}
