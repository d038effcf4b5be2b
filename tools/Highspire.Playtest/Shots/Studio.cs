using Highspire.Desktop.Rendering;

namespace Highspire.Playtest;

/// <summary>Photographs a play with the window's renderer. A public static method that takes one is run by the verb "shots".</summary>
public sealed class Studio(Renderer renderer, Renderer largeRenderer, Letterbox view, string folder) : IDisposable
{
    /// <summary>The most draw calls that a frame of any scene may take.</summary>
    public const int DrawCallGoal = 40;

    readonly List<Task> writes = [];
    readonly SizeComparison comparison = new(largeRenderer, view);

    public int Count => writes.Count;
    public int MostDrawCalls { get; private set; }

    /// <summary>The language of this play; a game starts in it by itself.</summary>
    public Language Language => Driver.Language ?? Language.English;

    /// <summary>
    /// Writes the frame as it stands to NAME.en.png or NAME.ru.png. A text that does not fit fails the play, and so do an
    /// English word on a Russian screen and a picture that comes out otherwise than at a larger size.
    /// </summary>
    public void Shoot(Driver game, string name)
    {
        var picture = renderer.Capture(renderer.List(view, game.Draw), view);
        var file = Path.Combine(folder, $"{name}.{Language.Code}.png");
        writes.Add(Task.Run(() => SafeFile.Write(file, Png.Write(picture))));
        MostDrawCalls = Math.Max(MostDrawCalls, renderer.DrawCalls);
        var (x, y, difference) = comparison.WorstPatch(game, picture);
        Console.WriteLine($"{file} ({renderer.DrawCalls} draw calls, {difference} from twice its size)");
        if (game.OverflowingTexts() is [var first, ..]) throw game.Failure($"A text does not fit its box: {first}");
        if (game.StrayEnglish() is [var english, ..]) throw game.Failure($"A Russian screen shows an English word: {english}");
        if (difference > SizeComparison.MostDifference)
            throw game.Failure($"{file} differs from the frame drawn at twice its size by {difference} of 255 at ({x}, {y}).");
    }

    public void Dispose() => Task.WaitAll(writes);
}
