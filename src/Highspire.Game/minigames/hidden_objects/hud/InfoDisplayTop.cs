using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>A line at the top of the screen that shows a short message and fades again.</summary>
public sealed class InfoDisplayTop : Component
{
    public required Label mText;
    public float mFadeInTime = 0.3f, mDisplayTime = 3;

    public void DisplayText(string? pText)
    {
        if (string.IsNullOrEmpty(pText)) return;
        Object.CancelTweens();
        mText.Text = pText;
        Object.TweenGroupAlpha(1, mFadeInTime);
        Object.TweenGroupAlpha(0, 0.1f).After(mFadeInTime + mDisplayTime);
    }

    protected override void OnStart() =>
        this.Listen(GameEvents.DisplayInfoTextTop, message => DisplayText(Host.Texts[message.Data<string>()]));
}
