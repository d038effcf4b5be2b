namespace Highspire.Match3View;

/// <summary>A number of a win dialog that counts up, and the thing beside it that throbs meanwhile.</summary>
public sealed class Tally(Label number, SceneObject icon)
{
    public int Total { get; set; }

    /// <summary>What the count has been sent up to; 0 before it begins.</summary>
    public int Counted { get; private set; }

    public void Begin() => Counted = Total;

    /// <summary>Exact at the end, whatever a float makes of a large total.</summary>
    public void ShowShare(float share) => Show(share >= 1 ? Total : (int)(Total * (double)share));

    public void Show(int value) => number.Text = $"{value}";

    public void Throb(float seconds) =>
        icon.TweenValue(0, seconds, seconds, time => icon.Scaled(time < seconds ? 0.9f + 0.1f * MathF.Sin(16 * time) : 1));
}
