/*
 * Shows the greeting and the words of praise as pooled texts over the board. PraiseChain and
 * PraiseAtCentre store a pending word through Schedule; UpdateVisualEffects, run on every step,
 * counts its wait down and hands the index to SetPopUpTxt. Greet skips the wait. There is a single
 * set of pending fields, so a newer word replaces one that still waits.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

public sealed partial class VisualEffectsManagerVt
{
    /// <summary>Half the room that the longest word of praise needs.</summary>
    static readonly Vector2 PraiseMargin = new(290, 100);

    float mWaitTimer;
    int mPopUpIndex;
    bool mAnimateText;
    Vector2 mAnimateTextPos;
    Vector2? mBoardCentrePos;

    public Vector2 GetBoardCentrePos() => GameManagerQz.GetGameType() is GameTypes.MATCH3 or GameTypes.MATCH3_PUZZLE
        ? mBoardCentrePos ??= BoardManager.GetBoardCentrePos()
        : Vector2.Zero;

    public void UpdateVisualEffects(float pDt)
    {
        if (!mAnimateText) return;
        if (mWaitTimer > 0)
        {
            // The step that uses up the wait still returns here, so the word appears one step
            // later.
            mWaitTimer -= pDt;
            return;
        }

        mAnimateText = false;
        SetPopUpTxt(mPopUpIndex);
    }

    public void SetPopUpTxt(int pIndex)
    {
        if (pIndex < 0 || pIndex >= mPopTxtList.Length) return;
        var place = Vector2.Clamp(mAnimateTextPos, Screen.Bounds.Min + PraiseMargin, Screen.Bounds.Max - PraiseMargin);
        var text = Spawn(mPopTxtList[pIndex], place);
        var life = text.Get<EffectWorldText>();
        switch (pIndex)
        {
            case 0 or 1:
                life.LifeCycle(0.3f, 2, 0.2f);
                text.Scaled(0.1f).TweenScale(1, 0.5f).Eased(Ease.OutQuad);
                // Shrinking starts at 2.3 seconds, the sum of the first two LifeCycle times; for
                // index 1 the rise below ends then too, at 0.5 + 1.8.
                text.TweenScale(0, 0.5f).After(2.3f).Eased(Ease.InQuad);
                if (pIndex == 0) break;
                life.SizeCycle(1.8f, 0.5f);
                text.At(place.X, place.Y - 20).TweenLocalY(place.Y, 1.8f).After(0.5f);
                break;
            case 3:
                life.LifeCycle(0.3f, 2.3f, 0.1f);
                text.At(place.X, place.Y - 30).Scaled(0.5f).TweenScale(1, 0.5f).Eased(Ease.InQuad);
                text.TweenSpin(-360, 0.5f).Eased(Ease.InQuad);
                text.TweenScale(0, 0.5f).After(2.4f).Eased(Ease.OutQuad);
                break;
            default:
                life.LifeCycle(0.2f, 2, 0.4f);
                text.At(place.X, place.Y + 40).TweenScale(1, 0.4f).Eased(Ease.InQuad);
                text.TweenScale(0, 0.4f).After(2.2f).Eased(Ease.OutQuad);
                break;
        }
    }

    void Greet()
    {
        mAnimateTextPos = GetBoardCentrePos();
        GenLog.LogDebug("mAnimateTextPos: {0}", mAnimateTextPos);
        SetPopUpTxt(0);
    }

    void PraiseChain(RuneMatchResult match)
    {
        if (!IsInPlay || TutorialScript.HelpIsShowing()) return;
        // The counts are compared for equality, so a chain earns a word on its 4th, 7th and 11th
        // automatic match and nothing in between.
        switch (GameManagerQz.GetPlayStats().mAutoMatchCount)
        {
            case 4:
                Schedule(1, wait: 1.5f);
                break;
            case 7:
                Schedule(2, wait: 1.5f);
                break;
            case 11:
                Schedule(3, wait: 1);
                Shake.Light.StartIfIdle();
                break;
        }

        // A word still waiting from an earlier match is moved as well, so it appears at the latest
        // match that has a square.
        if (mAnimateText && match.mSqTested.mSquare is { } square) mAnimateTextPos = square.Object.Position;
    }

    void PraiseAtCentre(int index)
    {
        Schedule(index, wait: 0.01f);
        mAnimateTextPos = GetBoardCentrePos();
    }

    void Schedule(int index, float wait) => (mAnimateText, mPopUpIndex, mWaitTimer) = (true, index, wait);
}
