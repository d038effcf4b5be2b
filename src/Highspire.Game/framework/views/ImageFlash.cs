namespace Highspire.Framework;

/// <summary>Lets an image rise from transparent and fall again, a set number of times.</summary>
public sealed class ImageFlash : Component
{
    public required Image ImageToFlash;
    public float MaxAlpha = 1;

    /// <summary>Seconds of one rise or one fall.</summary>
    public float FlashTime = 0.3f;

    /// <summary>Rises and falls, each counting as one.</summary>
    public int MaxFlashCount = 4;

    bool mFlashing;
    float mTimer;
    int mFlashCounts;

    public void ToggleFlash(bool pStart) => (mFlashing, mTimer, mFlashCounts, ImageToFlash.Alpha) = (pStart, 0, 0, 0);

    protected override void OnStep()
    {
        if (!mFlashing) return;
        mTimer += Host.Clock.Delta;
        var share = Math.Min(1, mTimer / FlashTime);
        ImageToFlash.Alpha = MaxAlpha * (mFlashCounts % 2 == 0 ? share : 1 - share);
        if (mTimer < FlashTime) return;
        mTimer = 0;
        if (++mFlashCounts >= MaxFlashCount) ToggleFlash(false);
    }
}
