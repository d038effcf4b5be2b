namespace Highspire.Framework;

/// <summary>Sets and fades the text on its object, in the world or in the UI.</summary>
public sealed class FadeRichText : Component
{
    Tween? mFade;

    /// <summary>An empty text leaves the old one.</summary>
    public void SetText(string? pText)
    {
        if (!string.IsNullOrEmpty(pText)) Object.Find<TextBlock>()?.Text = pText;
    }

    public void Fade(bool pFadeIn, float pTimer)
    {
        if (Object.Find<TextBlock>() is not { } text) return;
        if (pFadeIn) text.Alpha = 0;
        mFade?.Cancel();
        mFade = Object.TweenValue(text.Alpha, pFadeIn ? 1 : 0, pTimer, alpha => text.Alpha = alpha);
    }
}
