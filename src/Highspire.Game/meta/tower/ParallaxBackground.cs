/*
 * Lowers the sky by mMovement for each storey, at once through PlaceAt or by a tween through
 * MoveTo. Init must run first, which TowerGenerator sees to once the storeys are stacked; until
 * then mMovement is 0 and every target is height 0.
 */
namespace Highspire.Meta;

/// <summary>The sky, which sinks a little with every storey.</summary>
public sealed class ParallaxBackground : Component
{
    const float MoveDelay = 0.2f;

    /// <summary>Units a second.</summary>
    public required float mBGMoveSpeed;

    /// <summary>How far the sky travels over the whole tower.</summary>
    public float mHeight = 1999.5f;

    public required SceneObject mBackgroundBase;

    float mMovement;

    /// <summary>
    /// With 20 storeys this is 1999.5 / 20 = 99.975, so storey 3 puts the sky at about -299.9.
    /// </summary>
    public void Init() => mMovement = mHeight / TowerGenerator.GetNumberOfTowers();

    public bool IsMoving() => mBackgroundBase.IsTweening;

    public void SetToCurrent() => PlaceAt(TowerGenerator.GetActiveTowerIndex());

    public void SetToCurrentMinusOne() => PlaceAt(TowerGenerator.GetActiveTowerIndex() - 1);

    public void MoveToCurrent() => TurnTowards(TowerGenerator.GetActiveTowerIndex(), 0);

    public void MoveToBottom() => TurnTowards(0, MoveDelay);

    public void MoveOneUp() => TurnTowards(1, MoveDelay);

    public void MoveOneDown() => TurnTowards(-1, MoveDelay);

    public void SnapBGWithTower(int pTowerIx, float pDelay) => MoveTo(pTowerIx, pDelay).Eased(Ease.OutQuad);

    void PlaceAt(int storey)
    {
        // A tween still running would carry the sky away again from the place set here.
        mBackgroundBase.CancelTweens();
        mBackgroundBase.Position = mBackgroundBase.Position with { Y = -mMovement * storey };
    }

    void TurnTowards(int storey, float delay)
    {
        mBackgroundBase.CancelTweens();
        MoveTo(storey, delay);
    }

    /// <summary>
    /// The time follows from the distance and mBGMoveSpeed, so a way of several storeys takes
    /// longer than one.
    /// </summary>
    Tween MoveTo(int storey, float delay) => mBackgroundBase.TweenY(-mMovement * storey, 0).AtSpeed(mBGMoveSpeed).After(delay);
}
