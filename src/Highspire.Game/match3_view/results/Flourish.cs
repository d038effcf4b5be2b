namespace Highspire.Match3View;

/// <summary>Keeps a win dialog alive: its rays turn against each other and its title breathes.</summary>
public sealed class Flourish : Component
{
    public required SceneObject ImgBgStar1 { get; init; }
    public required SceneObject ImgBgStar2 { get; init; }
    public required SceneObject TextTitle { get; init; }

    float mTitleTime;

    protected override void OnStep()
    {
        mTitleTime += Host.Clock.Delta;
        ImgBgStar1.Rotation = 4 * mTitleTime;
        ImgBgStar2.Rotation = -2 * mTitleTime;
        TextTitle.Scaled(1 + 0.1f * MathF.Sin(mTitleTime));
    }
}
