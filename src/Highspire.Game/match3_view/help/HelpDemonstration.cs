namespace Highspire.Match3View;

/// <summary>A tiny board on which a hand makes one swap, over and over.</summary>
public sealed class HelpDemonstration : Component
{
    const float SwapTime = 0.35f, FadeTime = 0.3f;

    public required SceneObject Hand { get; init; }

    /// <summary>The rune that the hand drags, and the one that gives way to it.</summary>
    public required (SceneObject Dragged, SceneObject Other) Swap { get; init; }

    /// <summary>The runes of the line that the swap makes; without any the swap is undone.</summary>
    public required SceneObject[] Line { get; init; }

    /// <summary>The tiles that the line breaks.</summary>
    public required SceneObject[] Tiles { get; init; }

    /// <summary>Switched on for the outcome: the line's sparkle, or a cross.</summary>
    public required SceneObject Verdict { get; init; }

    /// <summary>Whether it plays as soon as it is on stage, for a page that no script starts.</summary>
    public bool PlaysFromStart { get; set; }

    List<(SceneObject Item, Vector2 Place)> places = [];

    public void Play()
    {
        Stop();
        Run(Demonstrate());
    }

    public void Stop()
    {
        StopRoutines();
        Reset(1);
    }

    /// <summary>Puts everything back where it began, the hand hidden and the rest at this alpha.</summary>
    void Reset(float alpha)
    {
        foreach (var (item, place) in places)
        {
            item.CancelTweens();
            item.At(place).Scaled(1).Rotated(0).Faded(alpha);
        }

        Hand.Faded(0);
        Verdict.SetActive(false);
    }

    protected override void OnStart()
    {
        if (PlaysFromStart) Play();
    }

    protected override void OnWake() =>
        places = [.. new[] { Hand, Swap.Dragged, Swap.Other }.Union(Line).Union(Tiles).Select(item => (item, item.LocalPosition))];

    IEnumerator<Wait> Demonstrate()
    {
        var (from, to) = (Swap.Dragged.LocalPosition, Swap.Other.LocalPosition);
        while (true)
        {
            yield return Wait.Seconds(0.6f);
            Hand.TweenGroupAlpha(1, 0.2f);
            Hand.TweenLocalPosition(from, 0.6f).Eased(Ease.OutQuad);
            Hand.TweenScale(0.85f, 0.15f).After(0.7f);
            yield return Wait.Seconds(1);
            Hand.TweenLocalPosition(to, SwapTime).Eased(Ease.InOutSine);
            Exchange(from, to);
            yield return Wait.Seconds(SwapTime + 0.15f);
            Hand.TweenGroupAlpha(0, 0.3f);
            Verdict.SetActive(true);
            foreach (var rune in Line) rune.TweenScale(0, 0.3f).Eased(Ease.InBack);
            foreach (var tile in Tiles) Toss(tile);
            yield return Wait.Seconds(0.5f);
            if (Line.Length == 0) Exchange(to, from);
            yield return Wait.Seconds(0.8f);
            if (Line.Length == 0)
            {
                Reset(1);
                continue;
            }

            // The line left holes and two runes in each other's places: all fade away and come back as they began,
            // so that the next round does not start with a jump.
            foreach (var (item, _) in places) item.TweenGroupAlpha(0, FadeTime);
            yield return Wait.Seconds(FadeTime);
            Reset(0);
            foreach (var (item, _) in places.Where(entry => entry.Item != Hand)) item.TweenGroupAlpha(1, FadeTime);
        }
    }

    void Exchange(Vector2 from, Vector2 to)
    {
        Swap.Dragged.TweenLocalPosition(to, SwapTime).Eased(Ease.InOutSine);
        Swap.Other.TweenLocalPosition(from, SwapTime).Eased(Ease.InOutSine);
    }

    static void Toss(SceneObject tile)
    {
        tile.TweenLocalY(tile.LocalPosition.Y - 160, 0.7f).Eased(Ease.InBack);
        tile.TweenSpin(70, 0.7f);
        tile.TweenGroupAlpha(0, 0.3f).After(0.4f);
    }
}
