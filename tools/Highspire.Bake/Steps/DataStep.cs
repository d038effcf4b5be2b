/*
 * Copies the files of the data folder into the bake's output as text; malformed JSON becomes a
 * ContentException that names its file.
 */
using System.Text.Json;

namespace Highspire.Bake.Steps;

/// <summary>Ships the data files as text resources under their own names.</summary>
static class DataStep
{
    public static void Run(Baking bake)
    {
        foreach (var (name, file) in bake.FilesIn("data"))
        {
            var text = File.ReadAllText(file);
            try
            {
                // Parsed only as a check: the document is dropped and the text ships as it was
                // written.
                if (name.EndsWith(".json")) JsonDocument.Parse(text).Dispose();
            }
            catch (JsonException failure)
            {
                throw new ContentException(file, failure.Message);
            }

            bake.Output.Write(name, text);
        }
    }
}
