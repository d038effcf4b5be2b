namespace Highspire.Match3View;

/// <summary>A bolt of the colour destroyer: it arcs to one rune and glows on it until the rune goes.</summary>
public sealed class PeffectColorDestroyer : TintedEffect
{
    public required Trail mTrailRenderer { get; init; }

    /// <summary>Switched on when the path has been walked.</summary>
    public required SceneObject Brand { get; init; }

    public override void SetColor(Colour pCol)
    {
        base.SetColor(pCol);
        mTrailRenderer.StartColour = mTrailRenderer.EndColour = pCol;
    }

    public void SetTimer(float pMoveTime, float pMoveDelay, float pFadeOutDelay) => After(pMoveTime + pMoveDelay, () =>
    {
        foreach (var emitter in Tinted.Where(emitter => !emitter.Object.IsWithin(Brand))) emitter.Stop();
        Host.Pool.Despawn(Object, pFadeOutDelay);
    });

    /// <summary>An arc from a point to itself has no numbers in it; such a bolt stays where it is.</summary>
    public void MoveOnPath2(Vector2[] pPath, float pTimer, float pDelay) =>
        Object.TweenValue(0, pPath.Length - 1, pTimer, along =>
        {
            var from = Math.Min((int)along, pPath.Length - 2);
            var point = Vector2.Lerp(pPath[from], pPath[from + 1], along - from);
            if (!float.IsNaN(point.X + point.Y)) Object.LocalPosition = point;
        }).After(pDelay).Then(() => Brand.SetActive(true));
}
