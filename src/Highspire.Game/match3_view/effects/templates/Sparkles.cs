namespace Highspire.Match3View;

/// <summary>The kinds of particle from which the effects are mixed.</summary>
public static class Sparkles
{
    public static readonly Colour Gold = Colour.Hex("#ffd873"), Fire = Colour.Hex("#ff8a2a"), Ember = Colour.Hex("#ff3a10");
    public static readonly Colour Frost = Colour.Hex("#8fd8ff"), Violet = Colour.Hex("#c878ff"), Soot = Colour.Hex("#3a2c48d0");

    /// <summary>An emitter that plays whenever its object is activated. All share one place in the order, and so one draw call.</summary>
    public static SceneObject Emitting(ParticleStyle style, Layer layer = Layer.Effects) => Emitting(style, out _, layer);

    public static SceneObject Emitting(ParticleStyle style, out ParticleEmitter emitter, Layer layer = Layer.Effects) =>
        new SceneObject("Particles").With(new ParticleEmitter(style, new Sorting(layer, 10)) { PlaysByItself = true }, out emitter);

    /// <summary>An emitter that waits to be played.</summary>
    public static SceneObject Waiting(ParticleStyle style, Layer layer = Layer.Effects) =>
        new SceneObject("Particles").With(new ParticleEmitter(style, new Sorting(layer, 10)));

    /// <summary>One picture that swells from a size to a multiple of it as it fades.</summary>
    public static ParticleStyle Bloom(string picture, float size, float growth, float life, Colour colour) => new($"effects/{picture}")
    {
        Burst = 1, Size = size, EndScale = growth, Growth = Ease.OutCubic, Life = life, Colour = colour, Fade = (0, 0.8f),
    };

    public static ParticleStyle Flash(float size, float life, Colour colour) => Bloom("Glow", size, 1.4f, life, colour);

    public static ParticleStyle Sparks(int count, float speed, Colour colour) => new("effects/Spark")
    {
        Burst = count, Speed = (speed * 0.35f, speed), Drag = 3.5f, Gravity = new(0, -300), Life = (0.3f, 0.7f), Size = (24, 46),
        EndScale = 0.4f, FacesMotion = true, Colour = colour, Fade = (0, 0.4f),
    };

    public static ParticleStyle Twinkles(int count, float speed, Colour colour) => new("effects/Twinkle")
    {
        Burst = count, Radius = (4, 18), Speed = (speed * 0.3f, speed), Drag = 3, Life = (0.45f, 0.9f), Size = (16, 36), EndScale = 0.2f,
        Spin = (-140, 140), Colour = colour, Fade = (0.1f, 0.4f),
    };

    /// <summary>Solid splinters that jump and fall.</summary>
    public static ParticleStyle Debris(string picture, int count, float speed, Colour colour) => new($"effects/{picture}")
    {
        Burst = count, Radius = (4, 16), Direction = (-25, 205), Speed = (speed * 0.4f, speed), Gravity = new(0, -1000),
        Life = (0.45f, 0.85f), Size = (11, 22), EndScale = 0.6f, Angle = (0, 360), Spin = (-600, 600), Colour = colour,
        Material = Material.Normal, Fade = (0, 0.3f),
    };

    public static ParticleStyle Smoke(int count, float speed, float size, Colour colour) => new("effects/Smoke")
    {
        Burst = count, Radius = (0, size * 0.25f), Speed = (speed * 0.4f, speed), Drag = 4, Gravity = new(0, 70), Life = (0.7f, 1.2f),
        Size = (size * 0.7f, size), EndScale = 1.8f, Growth = Ease.OutQuad, Angle = (0, 360), Spin = (-40, 40), Colour = colour,
        Material = Material.Normal, Fade = (0.12f, 0.7f),
    };

    /// <summary>Solid, as added light would only bleach the bright runes under it; it burns down from yellow to dark red.</summary>
    public static ParticleStyle Fireball(int count, float speed, float size) => Smoke(count, speed, size, Colour.White) with
    {
        Sprites = [Host.Sprites["effects/Fireball"]], Life = (0.3f, 0.6f), Drag = 5, EndScale = 1.3f, EndTint = Colour.Hex("#c0605a"),
        Size = (size * 0.55f, size), Spin = (-140, 140), Fade = (0, 0.35f),
    };

    /// <summary>Flames that lick outwards from a blast.</summary>
    public static ParticleStyle Tongues(int count, float speed) => new("effects/Tongue")
    {
        Burst = count, Radius = (22, 36), Speed = (speed * 0.6f, speed), Drag = 5, Life = (0.28f, 0.48f), Size = (56, 96), EndScale = 0.7f,
        FacesMotion = true, Material = Material.Normal, Fade = (0, 0.4f),
    };

    /// <summary>A patch of night for an effect's light to stand out against.</summary>
    public static ParticleStyle Dusk(float size, float life, float depth) =>
        Flash(size, life, Theme.Colours.Night.WithAlpha(depth)) with { Material = Material.Normal, EndScale = 1, Fade = (0.1f, 0.45f) };

    /// <summary>Glitter that a moving thing leaves behind.</summary>
    public static ParticleStyle Wake(float rate, Colour colour) =>
        Twinkles(0, 50, colour) with { Rate = rate, StaysBehind = true, Life = (0.25f, 0.55f), Size = (12, 28) };

    /// <summary>A few slow motes over a resting thing.</summary>
    public static ParticleStyle Motes(float rate, Vector2 area, Colour colour) => new("effects/Twinkle")
    {
        Rate = rate, Area = area, Direction = (70, 110), Speed = (4, 16), Life = (0.8f, 1.6f), Size = (10, 22), Spin = (-40, 40),
        Colour = colour, Fade = (0.4f, 0.5f),
    };

    public static Trail Ribbon(float width, float seconds, Colour colour, Layer layer = Layer.Effects) => new()
    {
        Sprite = Host.Sprites["effects/Trail"], Width = width, Seconds = seconds, StartColour = colour, EndColour = colour,
        Sorting = new(layer, 9),
    };
}
