/*
 * Animates an object's anchored position or its group's alpha by handing its Tween a getter, a
 * setter, a target and a duration.
 */
namespace Highspire.Engine.UI;

public static class UiTweening
{
    extension(SceneObject item)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            item.Tween(() => item.Rect.AnchoredPosition, value => item.At(value), to, seconds);

        // The setter reads Y afresh each time, so a tween of X and one of Y can run side by side
        // without undoing each other.
        public Tween TweenAnchoredX(float to, float seconds) =>
            item.Tween(() => item.Rect.AnchoredPosition.X, x => item.At(x, item.Rect.AnchoredPosition.Y), to, seconds);

        public Tween TweenAnchoredY(float to, float seconds) =>
            item.Tween(() => item.Rect.AnchoredPosition.Y, y => item.At(item.Rect.AnchoredPosition.X, y), to, seconds);

        /// <summary>Fades the object's canvas group, which it gets if it has none.</summary>
        public Tween TweenGroupAlpha(float to, float seconds)
        {
            var group = item.Find<CanvasGroup>() ?? item.Add(new CanvasGroup());
            return item.Tween(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds);
        }
    }
}
