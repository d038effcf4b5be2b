/*
 * Times a bake that has nothing to do, by running the built baker as a separate process and
 * failing the play test if it exits with an error.
 */
using System.Diagnostics;

namespace Highspire.Playtest;

static class BakeBench
{
    public static void NothingChanged(Bench bench)
    {
        var ownFolder = new DirectoryInfo(AppContext.BaseDirectory);
        // Three levels up from this program's folder, whose own name also picks the baker's
        // matching build.
        var artifacts = ownFolder.Parent!.Parent!.Parent!.FullName;
        string[] arguments =
        [
            Path.Combine(artifacts, "bin", "Highspire.Bake", ownFolder.Name, "Highspire.Bake.dll"),
            "bake",
            Path.Combine(artifacts, "..", "content"),
            Path.Combine(artifacts, "content"),
        ];

        // An untimed run brings the output up to date, so the timed one finds nothing changed.
        Bake();
        bench.AtMost(2, "bake with nothing changed", Bench.Milliseconds(Bake) / 1000, "s");

        void Bake()
        {
            using var bake = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            bake.StandardOutput.ReadToEnd();
            bake.WaitForExit();
            if (bake.ExitCode != 0) throw new PlayFailure("The bake failed.");
        }
    }
}
