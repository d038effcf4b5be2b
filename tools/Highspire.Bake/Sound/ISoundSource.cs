namespace Highspire.Bake.Sound;

/// <summary>A score or a recipe: all that is needed to make the clip of one sound id.</summary>
interface ISoundSource
{
    string Id { get; }

    ClipRules Rules { get; }

    Clip Render(Sampler sampler);
}
