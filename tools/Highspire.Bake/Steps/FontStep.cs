/*
 * Bakes three font faces, the licences of their packages and a text of measurements for each face.
 * Run makes a scratch folder that Fetch, Restore and Measure share, and deletes it even when a
 * step throws. Fetch asks the cache first and has npm restore the packages only for what is
 * missing there; if that fails, one font of the computer takes the place of the three faces.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Highspire.Bake.Steps;

/// <summary>Ships the fonts that content/fonts/package.json lists, with their licences and their measurements.</summary>
static class FontStep
{
    /// <summary>
    /// Package and File continue the folder that Restore returns. Two faces share a package, so
    /// Fetch needs Distinct to ship its licence once.
    /// </summary>
    static readonly (string Face, string Package, string File)[] Fonts =
    [
        ("Title", "philosopher", "700Bold/Philosopher_700Bold.ttf"),
        ("Body", "nunito", "600SemiBold/Nunito_600SemiBold.ttf"),
        ("Bold", "nunito", "800ExtraBold/Nunito_800ExtraBold.ttf"),
    ];

    public static void Run(Baking bake)
    {
        var packageList = bake.PathOf("fonts/package.json");
        if (!File.Exists(packageList)) return;

        var scratch = Directory.CreateTempSubdirectory("highspire-fonts").FullName;
        try
        {
            foreach (var (name, bytes) in Fetch(packageList, scratch, bake.Cache))
            {
                bake.Output.Write($"Fonts/{name}", bytes);
                if (name.EndsWith(".ttf")) bake.Output.Write($"Fonts/{name[..^3]}txt", Measure(bytes, scratch, bake.Cache));
            }
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    static List<(string Name, byte[] Bytes)> Fetch(string packageList, string scratch, Cache cache)
    {
        // Lazy, so npm runs at the first cache miss and once for all the files; with a full cache
        // it does not run.
        var packages = new Lazy<string>(() => Restore(packageList, scratch));
        // The key holds the whole text of the package list, so an edit there fetches the fonts
        // again.
        byte[] Read(string package, string file) => cache.Get($"font {File.ReadAllText(packageList)} {package} {file}",
            () => File.ReadAllBytes(Path.Combine(packages.Value, package, file)));

        try
        {
            return
            [
                .. Fonts.Select(font => ($"{font.Face}.ttf", Read(font.Package, font.File))),
                .. Fonts.Select(font => font.Package).Distinct().Select(package => ($"{package}.licence", Read(package, "LICENSE_FONT"))),
            ];
        }
        catch (Exception failure) when (failure is Win32Exception or IOException)
        {
            Console.WriteLine($"{packageList} : warning BAKE: npm did not restore the fonts, so a font of this computer stands in.");
            return [.. Fonts.Select(font => ($"{font.Face}.ttf", File.ReadAllBytes(SystemFont.Find())))];
        }
    }

    static string Restore(string packageList, string scratch)
    {
        File.Copy(packageList, Path.Combine(scratch, "package.json"));
        const string Install = "install --ignore-scripts --no-audit --no-fund --no-package-lock --fetch-retries=1 --silent";
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("cmd", $"/c npm {Install}") : new ProcessStartInfo("npm", Install);
        start.WorkingDirectory = scratch;
        using var npm = Process.Start(start)!;
        // The exit code is not read: after a failed install Fetch finds no file, which is an
        // IOException.
        npm.WaitForExit();
        return Path.Combine(scratch, "node_modules", "@expo-google-fonts");
    }

    static byte[] Measure(byte[] font, string scratch, Cache cache) => cache.Get($"metrics {Cache.Digest(font)}", () =>
    {
        var file = Path.Combine(scratch, $"{Cache.Digest(font)}.ttf");
        File.WriteAllBytes(file, font);
        return Encoding.UTF8.GetBytes(FontMetrics.Describe(file));
    });
}
