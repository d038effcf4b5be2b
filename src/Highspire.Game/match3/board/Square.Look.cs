using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

// The square's pictures: the base, the middle (an emblem, or a lock's rune) and the cover, which lies over the rune.
public sealed partial class Square
{
    const float LockRuneScale = 0.6f;

    public required SceneObject SelectedStatusDisplay, ObjRuneImage, ObjCover, ObjUnlockTest;

    ParticleEmitter? mPsys;

    /// <summary>The picture that a special tile shows while it fires.</summary>
    Sprite[] mExtras = [];

    Sprite? mRestingMiddle;
    Vector2 mMiddleScale;

    public BoxCollider Collider => field ??= Object.Get<BoxCollider>();

    SpriteView Base => field ??= Object.Get<SpriteView>();

    SpriteView Middle => field ??= ObjRuneImage.Get<SpriteView>();

    SpriteView Cover => field ??= ObjCover.Get<SpriteView>();

    /// <summary>The picture that the next flip takes away.</summary>
    public Sprite[] GetSprites()
    {
        var layer = mType is STICKY or STICKY_TWICE or STAR_ESSENCE_COVERED ? Cover : HelpersGame.IsAchillesHeel(mType) ? Middle : Base;
        return layer.Sprite is { } sprite ? [sprite] : [];
    }

    /// <summary>Shows a piece of the border. A sorting order below 0 keeps the present one.</summary>
    public void SetSprite(Sprite pSprite, float pRotation, Vector2 pOffset, int pSortingOrder)
    {
        Base.Sprite = pSprite;
        Object.Rotation += pRotation;
        Object.LocalPosition += pOffset;
        if (pSortingOrder >= 0) Base.Sorting = Base.Sorting with { Order = pSortingOrder };
    }

    public void SetSprites(Sprite? pBase, Sprite? pMiddle, Sprite? pCover, Template? pObjPsys, Sprite[]? pExtras)
    {
        (Base.Sprite, Cover.Sprite, mRestingMiddle, mExtras) = (pBase, pCover, pMiddle, pExtras ?? []);
        RestMiddle();
        ObjRuneImage.Scale = mMiddleScale;
        ObjRuneImage.SetActive(pMiddle is not null);
        ObjCover.SetActive(pCover is not null);
        ObjUnlockTest.SetActive(false);

        LetParticlesDieOut();
        mPsys = pObjPsys?.Copy(Object).Get<ParticleEmitter>();
    }

    public void ShowLock()
    {
        ObjRuneImage.Scale = mMiddleScale * LockRuneScale;
        ObjUnlockTest.SetActive(true);
        ShowLockCounter();
    }

    public void ShowLockCounter() => ObjUnlockTest.Get<WorldText>().Text = $"{mSquareData.mLockRuneCount}";

    protected override void OnWake() => mMiddleScale = ObjRuneImage.Scale;

    void ResetLook()
    {
        (mHighlighted, mAllowHighlight) = (false, false);
        StopShine();
        mPsys?.Object.Destroy();
        mPsys = null;
    }

    void LetParticlesDieOut()
    {
        if (mPsys is not { } effect) return;
        ParticleEmitter.StopAll(effect.Object);
        Host.Pool.Despawn(effect.Object, effect.Style.Life.High);
    }
}
