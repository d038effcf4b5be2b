/*
 * Shows the score and the stars from Stats. OnStep calls UpdateScore and UpdateStarProgressBar2 at
 * every step once the level has begun, and ResetScore zeroes the counters in Begin. Both ways of
 * filling the bar end in LightStars, which only adds stars.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

public abstract partial class LevelHud
{
    /// <summary>Where the three stars stand along the bar.</summary>
    public static readonly IReadOnlyList<float> StarMarks = [0.58f, 0.8f, 0.95f];

    int mScoreCur, mScoreShowing, mDScore, mStarsAchieved;

    /// <summary>Counts up to the real score in about a second, however far off that is.</summary>
    public void UpdateScore()
    {
        if (mScoreCur < Stats.mScore)
        {
            mScoreCur = Stats.mScore;
            // Fixed at each rise of the score, not worked out anew each step: with a delta of 0.02
            // and 510 points to go it is 10, so the count takes 51 steps.
            mDScore = (int)(Host.Clock.Delta * (mScoreCur - mScoreShowing));
            Pulse(UIObjs.TextScoreNo.Object);
        }

        if (mScoreShowing >= mScoreCur) return;
        // A step below 2 would crawl, or at 0 stand still, so the rest is shown at once; Min keeps
        // the last step from overshooting.
        mScoreShowing = mDScore < 2 ? mScoreCur : Math.Min(mScoreShowing + mDScore, mScoreCur);
        UIObjs.TextScoreNo.Text = $"{mScoreShowing}";
    }

    public void UpdateStarProgressBar2()
    {
        var stars = float.IsNaN(Stats.mStars) ? 0 : Math.Clamp(Stats.mStars, 0, 3);
        // Capped at 2 to stay inside StarMarks: three stars give whole 2 and a remainder of 1,
        // hence 0.95. At 1.5 stars the bar stands halfway from 0.58 to 0.8, at 0.69.
        var whole = Math.Min((int)stars, 2);
        UIObjs.StarProgressBar.FillAmount = float.Lerp(whole == 0 ? 0 : StarMarks[whole - 1], StarMarks[whole], stars - whole);
        LightStars((int)stars);
    }

    /// <summary>The same bar from the star actions: the goal earns the first star, every five more another.</summary>
    public void UpdateStarProgressBar()
    {
        const float ActionsPerStar = GenDefs.EXTRA_STAR_ACTIONS;
        var extra = Stats.mOneStarActionsDone - Stats.mOneStarActions;
        UIObjs.StarProgressBar.FillAmount =
            extra < 0 ? StarMarks[0] * Stats.mOneStarActionsDone / Stats.mOneStarActions
            : extra <= ActionsPerStar ? float.Lerp(StarMarks[0], StarMarks[1], extra / ActionsPerStar)
            : float.Lerp(StarMarks[1], 1, extra / ActionsPerStar - 1);
        LightStars(extra < 0 ? 0 : extra <= ActionsPerStar ? 1 : extra < 2 * ActionsPerStar ? 2 : 3);
    }

    void ResetScore() => (mScoreCur, mScoreShowing, mDScore, mStarsAchieved, UIObjs.StarProgressBar.FillAmount) = (0, 0, 0, 0, 0);

    void LightStars(int earned)
    {
        // mStarsAchieved outlives the call, so a star plays its tweens once, however often this
        // runs.
        for (; mStarsAchieved < earned; mStarsAchieved++)
        {
            var star = UIObjs.Stars[mStarsAchieved];
            star.SetActive(true);
            star.TweenScale(2, 0.1f).Eased(Ease.OutQuad);
            star.TweenSpin(360, 0.5f);
        }
    }
}
