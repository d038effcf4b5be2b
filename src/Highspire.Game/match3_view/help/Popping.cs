namespace Highspire.Match3View;

/// <summary>How the help's panels and pages come and go: they fade while they grow or shrink.</summary>
static class Popping
{
    const float SmallScale = 0.5f;

    public static void PopIn(this SceneObject item, float time, float delay, float fromScale = SmallScale, Ease ease = Ease.OutBack)
    {
        item.CancelTweens();
        item.Faded(0).TweenGroupAlpha(1, time).After(delay);
        item.Scaled(fromScale).TweenScale(1, time).After(delay).Eased(ease);
    }

    public static Tween PopOut(this SceneObject item, float time, float delay, Ease ease = Ease.InBack)
    {
        item.CancelTweens();
        item.TweenGroupAlpha(0, time).After(delay);
        return item.TweenScale(SmallScale, time).After(delay).Eased(ease);
    }
}
