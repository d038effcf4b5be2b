using Highspire.Desktop.Rendering;

namespace Highspire.Playtest;

/// <summary>Photographs a play with the window's renderer. A public static method that takes one is run by the verb "shots".</summary>
public sealed class Studio(Renderer renderer, Letterbox view, string folder) : IDisposable
{
    /// <summary>The most draw calls that a frame of any scene may take.</summary>
    public const int DrawCallGoal = 40;

    readonly List<Task> writes = [];

    public int Count => writes.Count;
    public int MostDrawCalls { get; private set; }

    /// <summary>The language of this play; a game starts in it by itself.</summary>
    public Language Language => Driver.Language ?? Language.English;

    /// <summary>Writes the frame as it stands to NAME.en.png or NAME.ru.png. A text that does not fit fails the play.</summary>
    public void Shoot(Driver game, string name)
    {
        var picture = renderer.Capture(renderer.List(view, game.Draw), view);
        var file = Path.Combine(folder, $"{name}.{Language.Code}.png");
        writes.Add(Task.Run(() => SafeFile.Write(file, Png.Write(picture))));
        MostDrawCalls = Math.Max(MostDrawCalls, renderer.DrawCalls);
        Console.WriteLine($"{file} ({renderer.DrawCalls} draw calls)");
        if (game.OverflowingTexts() is [var first, ..]) throw game.Failure($"A text does not fit its box: {first}");
    }

    public void Dispose() => Task.WaitAll(writes);
}
