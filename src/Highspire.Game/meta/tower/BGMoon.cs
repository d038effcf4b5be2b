namespace Highspire.Meta;

/// <summary>Drifts across the sky and comes round again.</summary>
public sealed class BGMoon : Component
{
    /// <summary>Units a second.</summary>
    public Vector2 MovementSpeed;

    SpriteView aRenderer = null!;
    float aScreenWidth;

    /// <summary>
    /// Where the drift has come to. The moon is shown at the nearest whole unit: it drifts a unit in seconds, and drawn in
    /// between it would change the sky under every layer in front of it in every picture.
    /// </summary>
    Vector2 mDrifted;

    protected override void OnStart()
    {
        aRenderer = Object.Get<SpriteView>();
        aScreenWidth = Host.Camera.Extent.X;
        mDrifted = Object.Position;
        Init();
    }

    protected override void OnFixedStep()
    {
        mDrifted += MovementSpeed * Clock.FixedDelta;
        if (mDrifted.X > aScreenWidth && !aRenderer.IsOnScreen) mDrifted = mDrifted with { X = -aScreenWidth };
        Object.Position = new Vector2(MathF.Round(mDrifted.X), MathF.Round(mDrifted.Y));
    }

    void Init() => Object.TweenAlpha(1, 0.3f);
}
