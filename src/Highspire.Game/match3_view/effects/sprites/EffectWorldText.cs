namespace Highspire.Match3View;

/// <summary>A word of praise over the board.</summary>
public sealed class EffectWorldText : Component, IPooled
{
    const float PulseDepth = 0.1f;

    readonly TextLife life;

    public EffectWorldText() => life = new TextLife(this);

    public string TextKey { get; init; } = "";

    public void Fade(bool pFadeIn, float pTimer) => life.Fade(pFadeIn, pTimer);

    public void LifeCycle(float pFadeInTime, float pLife, float pFadeOutTime) => life.Live(pFadeInTime, pLife, pFadeOutTime);

    /// <summary>One pulse about the scale that it has after the delay: larger, smaller and back.</summary>
    public void SizeCycle(float pDuration, float pDelay)
    {
        var restingScale = Vector2.One;
        Object.TweenValue(0, 2, pDuration, phase => Object.Scale = restingScale + new Vector2(PulseDepth * float.SinPi(phase)))
            .After(pDelay)
            .WhenStarted(() => restingScale = Object.Scale);
    }

    public void OnSpawn()
    {
        life.Reset();
        if (TextKey != "") Object.Get<WorldText>().Text = Host.Texts[TextKey];
    }
}
