using Highspire.Theme;

namespace Highspire.Framework;

/// <summary>A short line at the foot of the screen, below any board, that says where a screenshot was saved, or that it could not be.</summary>
public sealed class ScreenshotNotice : Component
{
    const float FadeSeconds = 0.25f, ShownSeconds = 3.5f;

    Task mWriting = Task.CompletedTask;
    string mPath = "";
    Label mText = null!;

    /// <summary>The notice waits for the picture, which is taken from the next frame, so it is never in it.</summary>
    public static void Tell(string path, Task writing)
    {
        foreach (var earlier in Host.Stage.All<ScreenshotNotice>()) earlier.Object.Destroy();
        var notice = new ScreenshotNotice { mPath = path, mWriting = writing };
        Host.Stage.Add(Ui.Canvas(nameof(ScreenshotNotice), new Sorting(Layer.Dialogs, 200),
                Ui.Plate(820, 44,
                        Ui.TypedText("", TextStyles.Caption with { Size = 18, Colour = Colours.Cream }).Sized(790, 28).As(out notice.mText))
                    .Blocking(false).At(0, -358))
            .With(notice).Faded(0));
    }

    protected override void OnStart() => Run(Show());

    IEnumerator<Wait> Show()
    {
        yield return Wait.Until(() => mWriting.IsCompleted);
        mText.Text = Host.Texts.Format(mWriting.IsCompletedSuccessfully ? "UI_ScreenshotSaved" : "UI_ScreenshotNotSaved", mPath);
        Object.TweenGroupAlpha(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds + ShownSeconds);
        Object.TweenGroupAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Object.Destroy();
    }
}
