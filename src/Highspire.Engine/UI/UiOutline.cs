namespace Highspire.Engine.UI;

/// <summary>What an outline says of a UI object. Each answers the object itself.</summary>
public static class UiOutline
{
    /// <summary>Keeps the first such component on or under the object, such as a button's label.</summary>
    public static SceneObject As<T>(this SceneObject item, out T kept) where T : Component
    {
        kept = item.AllBelow<T>().FirstOrDefault() ?? item.Get<T>();
        return item;
    }

    extension(SceneObject item)
    {
        public UiRect Rect => item.Get<UiRect>();

        public SceneObject Sized(float width, float height)
        {
            item.Rect.Size = new Vector2(width, height);
            return item;
        }

        /// <summary>
        /// Counts the position from a point of the parent (see <see cref="Anchor"/>). The pivot is the centre if not given.
        /// </summary>
        public SceneObject Anchored(Vector2 anchor, Vector2? pivot = null) => item.Spanning(anchor, anchor, pivot);

        /// <summary>Stretches between two points of the parent; along that way the size given so far is added to the span.</summary>
        public SceneObject Spanning(Vector2 from, Vector2 to, Vector2? pivot = null)
        {
            item.Rect.Anchors = new Box(Vector2.Min(from, to), Vector2.Max(from, to));
            item.Rect.Pivot = pivot ?? Anchor.Centre;
            return item;
        }

        /// <summary>Fills the parent but for a margin, which may be negative.</summary>
        public SceneObject Stretched(float margin = 0) => item.Stretched(new Margins(margin));

        public SceneObject Stretched(Margins margins)
        {
            var (left, top, right, bottom) = margins;
            item.Rect.SizeDelta = -new Vector2(left + right, top + bottom);
            return item.Spanning(Anchor.BottomLeft, Anchor.TopRight).At((left - right) / 2, (bottom - top) / 2);
        }

        /// <summary>Takes the clicks that land on it, so that nothing behind gets them.</summary>
        public SceneObject Blocking(bool blocks = true)
        {
            item.Rect.TakesClicks = blocks;
            return item;
        }

        /// <summary>Gives the object a canvas group, if it has none, with this alpha.</summary>
        public SceneObject Faded(float alpha)
        {
            (item.Find<CanvasGroup>() ?? item.Add(new CanvasGroup())).Alpha = alpha;
            return item;
        }

        /// <summary>Colours the object's own image or label.</summary>
        public SceneObject Tinted(Colour colour)
        {
            item.Get<ITinted>().Colour = colour;
            return item;
        }

        /// <summary>Cuts off whatever leaves the object's rectangle.</summary>
        public SceneObject Masked() => item.With(new Mask());
    }
}
