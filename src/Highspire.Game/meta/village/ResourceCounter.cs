namespace Highspire.Meta;

/// <summary>A number that pops when its amount changes and takes a second to run there.</summary>
public sealed class ResourceCounter(Label text)
{
    const int SmallestRun = 2;

    int target;
    double shown, speed;

    /// <summary>Runs on for one frame, and answers whether it moved.</summary>
    public bool Follow(int amount)
    {
        if (amount != target) HeadFor(amount);
        else if (shown == target) return false;

        var stride = speed * Host.Clock.Delta;
        shown = speed < SmallestRun ? target : Math.Clamp(target, shown - stride, shown + stride);
        text.Text = $"{(int)shown}";
        return true;
    }

    void HeadFor(int amount)
    {
        (target, speed) = (amount, Math.Abs(amount - shown));
        text.Object.TweenScale(1.2f, 0.1f).Eased(Ease.OutQuad);
        text.Object.TweenScale(1, 0.1f).After(0.15f).Eased(Ease.InQuad);
    }
}
