namespace Highspire.Match3View;

/// <summary>The "+1" or "-1" that a life or death rune sends to the moves counter.</summary>
public sealed class EffectMatchMadeLife : BallisticEffect
{
    readonly TextLife life;

    public EffectMatchMadeLife() => life = new TextLife(this);

    public void SetText(string pText, bool pReverse)
    {
        Object.Get<Label>().Text = pText;
        if (pReverse) Reverse();
    }

    public void Fade(bool pFadeIn, float pTimer) => life.Fade(pFadeIn, pTimer);

    public void LifeCycle(float pFadeInTime, float pLife, float pFadeOutTime) => life.Live(pFadeInTime, pLife, pFadeOutTime);

    public override void Reset()
    {
        base.Reset();
        life.Reset();
    }
}
