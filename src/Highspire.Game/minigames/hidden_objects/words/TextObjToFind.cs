namespace Highspire.MiniGames;

/// <summary>A word of the list. Struck out, it sparkles, pops and shrinks away.</summary>
public sealed class TextObjToFind : Component
{
    const float SparkleTime = 0.8f, PopTime = 0.3f, ShrinkTime = 0.3f, LingerTime = 0.4f;

    /// <summary>Played, with every emitter under it, when the word is struck out.</summary>
    public required SceneObject aPsys;

    /// <summary>The pen stroke that is drawn through the word.</summary>
    public required Image Stroke;

    public string text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    Label Label => Object.Get<Label>();

    /// <summary>Fading out keeps its own time.</summary>
    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        if (!pFadeIn)
        {
            Run(StrikeOut(pDelay));
            return;
        }

        Object.CancelTweens();
        Object.TweenValue(0, 1, pTimer, alpha => Label.Alpha = alpha).After(pDelay);
    }

    /// <summary>Centres the pop and the sparkles on the letters, and cuts the stroke to their length.</summary>
    public void SetPivotAtTextCentre()
    {
        Object.Rect.Pivot = Anchor.Centre;
        aPsys.LocalPosition = Vector2.Zero;
        Stroke.Object.Sized(Label.Layout.Extent.X + 20, Stroke.Object.Rect.Size.Y);
    }

    IEnumerator<Wait> StrikeOut(float delay)
    {
        ParticleEmitter.PlayAll(aPsys);
        Stroke.Object.TweenValue(0, 1, 0.25f, share => Stroke.FillAmount = share);
        yield return Wait.Seconds(delay + SparkleTime);

        Object.TweenScale(Object.Scale * 1.2f, PopTime).Eased(Ease.InBack);
        yield return Wait.Seconds(PopTime);

        Object.CancelTweens();
        Object.TweenScale(Object.Scale * 0.1f, ShrinkTime).Eased(Ease.InQuad);
        Object.TweenAlpha(0, ShrinkTime);
        yield return Wait.Seconds(ShrinkTime + LingerTime);

        Object.Destroy();
    }
}
