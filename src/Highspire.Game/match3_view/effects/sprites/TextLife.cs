namespace Highspire.Match3View;

/// <summary>The life of a pooled text: it fades in, stays, fades out and goes back to the pool.</summary>
sealed class TextLife(Component owner)
{
    bool isShowing;

    SceneObject Text => owner.Object;

    public void Reset() => isShowing = false;

    public void Fade(bool fadeIn, float seconds)
    {
        if (!fadeIn && !isShowing) return;
        isShowing = fadeIn;
        owner.StopRoutines();
        if (fadeIn)
        {
            Text.SetActive(true);
            Text.SetAlpha(0);
            Text.TweenAlpha(1, seconds);
        }
        else
        {
            Text.TweenAlpha(0, seconds).Then(() => Text.SetActive(false));
        }
    }

    /// <summary>With a life of 0 the text stays until something else ends it.</summary>
    public void Live(float fadeInTime, float life, float fadeOutTime)
    {
        Fade(true, fadeInTime);
        if (life <= 0) return;
        owner.After(fadeInTime + life, () =>
        {
            Fade(false, fadeOutTime);
            Host.Pool.Despawn(Text, fadeOutTime + 0.1f);
        });
    }
}
