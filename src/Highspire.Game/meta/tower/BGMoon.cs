namespace Highspire.Meta;

/// <summary>Drifts across the sky and comes round again.</summary>
public sealed class BGMoon : Component
{
    /// <summary>Units a second.</summary>
    public Vector2 MovementSpeed;

    SpriteView aRenderer = null!;
    float aScreenWidth;

    protected override void OnStart()
    {
        aRenderer = Object.Get<SpriteView>();
        aScreenWidth = Host.Camera.Extent.X;
        Init();
    }

    protected override void OnFixedStep()
    {
        Object.Position += MovementSpeed * Clock.FixedDelta;
        if (Object.Position.X > aScreenWidth && !aRenderer.IsOnScreen) Object.Position = Object.Position with { X = -aScreenWidth };
    }

    void Init() => Object.TweenAlpha(1, 0.3f);
}
