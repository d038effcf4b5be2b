namespace Highspire.Framework;

/// <summary>Shows a list of pictures one after another: what the animations of world sprites and of UI images share.</summary>
public abstract class FrameAnimation : Component
{
    public float SpriteDisplayTime = 0.1f;
    public Sprite[] mSprArray = [];
    public SpriteAnimModeQz AnimMode;

    float mSpriteChangeTimer;
    int mCurIx;
    int mCurIxIncr = 1;
    bool mIsAnimating;
    bool mAutoSetAlphaToZero;

    public enum SpriteAnimModeQz
    {
        Loop,
        PingPong,
        Once,
        ReverseOnce,
        ReverseLoop,
        ReversePingPong,
    }

    bool StartsFromLastFrame => AnimMode >= SpriteAnimModeQz.ReverseOnce;

    public bool IsAnimating() => mIsAnimating;

    public void SetupSprites(Sprite[] pSprites)
    {
        mSprArray = pSprites;
        if (pSprites is [var first, ..]) Show(first);
    }

    /// <summary>Answers the length of one run through the frames. With a single frame nothing starts.</summary>
    public virtual float StartAnimating(SpriteAnimModeQz pMode, float pTimeBetweenFrames, bool pRandomize)
    {
        if (mSprArray.Length > 1)
        {
            (AnimMode, SpriteDisplayTime) = (pMode, pTimeBetweenFrames);
            (mCurIx, mCurIxIncr) = StartsFromLastFrame ? (mSprArray.Length - 1, -1) : (0, 1);
            if (pRandomize) mCurIx = Host.Random.Range(0, mSprArray.Length);
            Show(mSprArray[mCurIx]);
            mIsAnimating = true;
        }

        return mSprArray.Length * pTimeBetweenFrames;
    }

    /// <summary>Lets a running loop go on to the end that it is heading for, and stop there.</summary>
    public void FinishAnimating()
    {
        if (mIsAnimating) AnimMode = StartsFromLastFrame ? SpriteAnimModeQz.ReverseOnce : SpriteAnimModeQz.Once;
    }

    public void StopAnimating()
    {
        mIsAnimating = false;
        if (mAutoSetAlphaToZero) SetAlpha(0);
    }

    public void SetAlpha(float pAlpha)
    {
        var view = Object.Get<ITinted>();
        view.Colour = view.Colour.WithAlpha(pAlpha);
    }

    /// <summary>Whether the picture turns transparent when the animation stops.</summary>
    public void AutoSetAlphaToZero(bool pSet) => mAutoSetAlphaToZero = pSet;

    protected abstract void Show(Sprite frame);

    protected override void OnWake() => mSpriteChangeTimer = SpriteDisplayTime;

    protected override void OnStep()
    {
        if (!mIsAnimating || mSprArray.Length == 0 || (mSpriteChangeTimer -= Host.Clock.Delta) > 0) return;
        mSpriteChangeTimer = SpriteDisplayTime;
        mCurIx += mCurIxIncr;
        if (mCurIx < 0 || mCurIx >= mSprArray.Length) PassEnd(last: mSprArray.Length - 1);
        mCurIx = Math.Clamp(mCurIx, 0, mSprArray.Length - 1);
        Show(mSprArray[mCurIx]);
    }

    void PassEnd(int last)
    {
        if (AnimMode == SpriteAnimModeQz.Loop) mCurIx = 0;
        else if (AnimMode == SpriteAnimModeQz.ReverseLoop) mCurIx = last;
        else if (AnimMode is SpriteAnimModeQz.Once or SpriteAnimModeQz.ReverseOnce) StopAnimating();
        else (mCurIx, mCurIxIncr) = mCurIx < 0 ? (1, 1) : (last - 1, -1);
    }
}
