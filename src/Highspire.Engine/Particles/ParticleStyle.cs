namespace Highspire.Engine.Particles;

/// <summary>How an emitter's particles are born, move and look. Vary one with a <c>with</c> expression.</summary>
public sealed record ParticleStyle
{
    /// <param name="pictures">Each particle takes one of them.</param>
    public ParticleStyle(params string[] pictures) => Sprites = Array.ConvertAll(pictures, picture => Host.Sprites[picture]);

    public Sprite[] Sprites { get; init; }

    /// <summary>Particles thrown at once when the emitter starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while: for dust, stars and fireflies.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle is born; with a negative speed it then falls inwards.</summary>
    public Between Radius { get; init; }

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Speed { get; init; }
    public Between Life { get; init; } = 1;
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth, in units; the height keeps the picture's proportions.</summary>
    public Between Size { get; init; } = 16;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Ease Growth { get; init; }
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the picture's right side to where the particle is going: for streaks.</summary>
    public bool FacesMotion { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at birth is multiplied by this more and more as the particle ages.</summary>
    public Colour EndTint { get; init; } = Colour.White;

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; } = (0.05f, 0.5f);

    public Material Material { get; init; } = Material.Additive;

    /// <summary>Particles stay where they were born when the emitter moves on; otherwise they move with it.</summary>
    public bool StaysBehind { get; init; }
}
