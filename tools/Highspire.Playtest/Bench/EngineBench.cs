/*
 * Fills a scene with turning sprites and particle fountains, then measures the cost of stepping
 * and listing a frame before drawing it for the draw calls and the frame rate.
 */
namespace Highspire.Playtest;

static class EngineBench
{
    /// <summary>
    /// The name in the report spells out 600 and 20 × 100 = 2,000, so it has to change with these.
    /// </summary>
    const int Sprites = 600, Emitters = 20, ParticlesEach = 100;

    public static void Crowd(Bench bench)
    {
        using var game = Driver.Showing(() =>
            [.. Enumerable.Range(0, Sprites).Select(Rune), .. Enumerable.Range(0, Emitters).Select(Fountain)]);
        // Particles come at a rate, so the fountains need time to fill before anything is
        // measured.
        game.Wait(2);

        const string Name = "600 sprites and 2,000 particles";
        var costs = bench.StepAndList(game);
        var (framesASecond, drawCalls) = bench.Draw(game);
        bench.Note($"{Name}: quads", game.Draw().QuadCount, "");
        bench.AtMost(1, $"{Name}: step and list", costs.Median, "ms");
        bench.AtMost(0, $"{Name}: allocated a frame", costs.BytesAFrame, "bytes");
        bench.AtMost(10, $"{Name}: draw calls", drawCalls, "");
        bench.Note($"{Name}: frames a second", framesASecond, "");
    }

    /// <summary>
    /// Thirty to a row: number 599 stands in column 29 of row 19, at x 636 and y 344, and shows
    /// Rune22, as 599 % 12 is 11.
    /// </summary>
    static SceneObject Rune(int number) =>
        new SceneObject("Rune").With(new SpriteView($"match3/Runes/Rune{11 + number % 12}", Layer.Pieces), new Turning())
            .At(number % 30 * 44 - 640, number / 30 * 36 - 340).Scaled(0.3f);

    static ParticleStyle Sparks => new("effects/Star", "effects/Glow") { Rate = ParticlesEach, Speed = (40, 120) };

    static SceneObject Fountain(int number) =>
        new SceneObject("Fountain").With(new ParticleEmitter(Sparks, Layer.Effects) { PlaysByItself = true })
            .At(number % 5 * 240 - 480, number / 5 * 160 - 240);

    sealed class Turning : Component
    {
        protected override void OnStep() => Object.Rotation += 90 * Host.Clock.Delta;
    }
}
