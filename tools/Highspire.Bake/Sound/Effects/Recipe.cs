namespace Highspire.Bake.Sound;

/// <summary>An effect: an <c>effect</c> line and the layers under it, mixed and set in a room.</summary>
sealed class Recipe(SourceLine heading) : ISoundSource
{
    const double LongestSeconds = 7;

    readonly List<SourceLine> layers = [];

    public string Id => heading.Words[0];

    public ClipRules Rules => new(IsMusic: false, heading.Number("level", -20), Loops: LoopSeconds > 0);

    double LoopSeconds => heading.Number("loop", 0);

    public static List<Recipe> ReadAll(string path)
    {
        var recipes = new List<Recipe>();
        foreach (var line in SourceLine.ReadAll(path))
        {
            if (line.Keyword == "effect") recipes.Add(new(line));
            else (recipes.LastOrDefault() ?? throw line.Error("a layer needs an effect above it")).layers.Add(line);
        }

        return recipes;
    }

    public Clip Render(Sampler sampler)
    {
        var random = Chance.For(Id);
        var mix = Clip.Silence(LongestSeconds);
        foreach (var line in layers)
        {
            // Every layer starts out equally loud, so that its gain says how it sits in the effect.
            var layer = new Layer(line, random).Render(sampler);
            var gain = Decibels.ToGain(line.Number("gain", 0) - Loudness.Loudest(layer));
            mix.Add(layer, line.Number("at", 0), gain, line.Ramp("pan", 0));
        }

        Room.Read(heading, new(Seconds: 0.9, Wet: 0.22)).Echo(mix, mix);
        return Mastering.Finish(mix, Rules, LoopSeconds);
    }
}
