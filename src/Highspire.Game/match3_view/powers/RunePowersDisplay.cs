/*
 * Shows and hides both power buttons as the play state changes. OnStep works out whether they
 * should be seen and calls Fade only when that differs from mIsShowing. On campaign levels below
 * FirstLevelWithPowers, Fade shows just the empty group, and BringOut adds a button when its
 * FillImmediate event comes. RunePower calls PutAllBack before arming, so the two are not armed
 * together.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

/// <summary>Holds the two power buttons, and comes and goes with the board.</summary>
public sealed class RunePowersDisplay : Component
{
    const string CampaignName = "Vorthan Campaign";
    const int FirstLevelWithPowers = 2;

    public required RunePowerTrident Trident { get; init; }
    public required RunePowerShuffle Shuffle { get; init; }
    public bool mIsShowing { get; set; }

    static bool PowersAreHidden => PlayHandler.GetLevelSetName() == CampaignName && GameManagerQz.GetCurrentLevel() < FirstLevelWithPowers;

    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        Object.CancelTweens();
        if (pFadeIn) Object.Scaled(1).SetActive(true);
        else Object.TweenScale(0.5f, pTimer).After(pDelay).Eased(Ease.OutQuad).Then(() => Object.SetActive(false));
        // Only the way in stops here; fading out still reaches both buttons, since BringOut may
        // have shown one.
        if (pFadeIn && PowersAreHidden) return;
        var buttonTime = pTimer * (pFadeIn ? 0.5f : 0.8f);
        Trident.Fade(pFadeIn, buttonTime, pDelay);
        Shuffle.Fade(pFadeIn, buttonTime, pDelay);
    }

    public void PutAllBack()
    {
        Trident.PutBack();
        Shuffle.PutBack();
    }

    protected override void OnStart()
    {
        this.Listen(GameEvents.TridentFillImmediate, _ => BringOut(Trident));
        this.Listen(GameEvents.ShuffleFillImmediate, _ => BringOut(Shuffle));
    }

    protected override void OnStep()
    {
        // States not named keep the present answer, so the buttons stay while the board is busy
        // and leave only at RemovingBoard.
        var show = PlayHandler.GetPlayState() switch
        {
            PlayHandler.PlayState.RemovingBoard => false,
            PlayHandler.PlayState.GamePlay when BoardManager.GetBoardState() == BoardManager.State.Playing => true,
            _ => mIsShowing,
        };
        if (show == mIsShowing) return;
        mIsShowing = show;
        Fade(show, 0.5f, 0.001f);
    }

    /// <summary>A board with no move left has no other way out, so even the first levels get their powers then.</summary>
    void BringOut(RunePower power)
    {
        // A button already active fills through its own listener for the same event.
        if (power.Object.IsActive || !mIsShowing) return;
        power.Fade(true, 0.25f, 0);
        power.FillNow();
    }
}
