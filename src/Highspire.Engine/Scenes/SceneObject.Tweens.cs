namespace Highspire.Engine.Scenes;

public sealed partial class SceneObject
{
    internal List<Tween> Tweens { get; } = [];

    /// <summary>True during a tween's delay too.</summary>
    public bool IsTweening => Tweens.Count > 0;

    /// <summary>Stops this object's tweens where they are, without their completions. Its children's go on.</summary>
    public void CancelTweens()
    {
        while (Tweens.Count > 0) Tweens[^1].Cancel();
    }
}
