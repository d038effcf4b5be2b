namespace Highspire.Match3View;

/// <summary>A pooled effect some of whose particles take the colour of a rune.</summary>
public abstract class TintedEffect : Component
{
    public required ParticleEmitter[] Tinted { get; init; }

    /// <summary>Each emitter keeps its own alpha.</summary>
    public virtual void SetColor(Colour pCol)
    {
        foreach (var emitter in Tinted) emitter.StartColour = pCol.WithAlpha(emitter.StartColour.A);
    }
}
