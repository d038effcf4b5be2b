namespace Highspire.Framework;

/// <summary>A panel that fades in and out.</summary>
public interface Fadeable
{
    void Fade(bool pFadeIn, float pTimer, float pDelay);

    /// <summary>Whether the panel is destroyed, and not just hidden, once it has faded out.</summary>
    void ToogleDieOnFadeout(bool pDieOnFadeout);
}
