/*
 * Runs the won level's dialog in two stages. Show fills the tallies from the saved level stats and
 * leaves stars and counting to the base class. The first click breaks that off and starts
 * DisplayStarEssenceCollection, which swaps the trophy for the door, lets the essences fill the
 * vial and then unlocks or shakes the lock. That routine closes the dialog at its end, and a
 * second click closes it sooner. mState, set to DisplayDoor, tells the two clicks apart.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Match3View;

/// <summary>
/// The dialog of a won level: the trophy, and after a click the storey's door with its star essence. Activating it opens it.
/// </summary>
public sealed class UIWinDialog : StarsDialog
{
    /// <summary>The shares of a storey's levels are added up, so the last may fall a hair short of 1.</summary>
    const float FullDoor = 0.999f;

    /// <summary>Only for show; it is not added to the player's gold.</summary>
    const int GoldReward = 100;

    const float FadeTime = 0.5f;

    public required Tally Gold { get; init; }
    public required Tally Wood { get; init; }
    public required Tally Iron { get; init; }
    public required Tally Stone { get; init; }
    public required UIWinDialogPanelTrophy ObjTrophyDisplay { get; init; }
    public required UIWindialogPanelDoor ObjDoorDisplay { get; init; }

    /// <summary>
    /// True while the base Show runs, so that an OnEnable set off by the activation does not call
    /// Show again with the play stats in place of the given numbers.
    /// </summary>
    bool opensWithGivenResult;

    protected override (string In, string Out) Sounds => ("sfx_dialog_appears_whoosh", "sfx_dialog_disappears_whoosh");

    public override void Show(int pStarsTotal, int pScoreTotal, float pFadeTime)
    {
        var levels = GameManagerQz.SaveRecord.mPlayerStats.mLevelStats;
        var level = GameManagerQz.GetCurrentLevel();
        GenLog.LogDebug("{0}:OnEnable(): Starting for level: {1}, Stats stored for {2}", GetType().Name, level, levels.Count);
        // A level without an entry in the list gives null, and its three counts become 0.
        var haul = levels.ElementAtOrDefault(level);
        (Wood.Total, Iron.Total, Stone.Total) =
            (haul?.mCountWoodCollected ?? 0, haul?.mCountIronCollected ?? 0, haul?.mCountStoneCollected ?? 0);
        Gold.Total = GoldReward;
        opensWithGivenResult = true;
        base.Show(pStarsTotal, pScoreTotal, pFadeTime);
        opensWithGivenResult = false;
    }

    public void OnClick(int pId)
    {
        if (mIsFadingOut) return;
        AudioManager.PlaySfx("ui_button_click_big");
        if (mState == State.DisplayDoor)
        {
            CloseDialog(pId);
            return;
        }

        // The first click opens the door whatever its id, even LeaveButton. Sequence must be
        // stopped before mState is set, or it would go on and overwrite DisplayDoor.
        Interrupt();
        mState = State.DisplayDoor;
        var door = TowerScrollData.GetTowerScrollData(GameManagerQz.GetCurrentLevel());
        Run(DisplayStarEssenceCollection(door.mFillStart, door.mFillEnd));
    }

    /// <summary>
    /// Reached from a click and from the end of the door's routine. The guard drops calls during
    /// the fade-out, so that a second event is not queued.
    /// </summary>
    public void CloseDialog(int pButtonID)
    {
        if (mIsFadingOut) return;
        Fade(false, FadeTime, 0);
        if (pButtonID == LeaveButton) GameEventManagerQz.EnqueueEvent(GameEvents.StartFadeOutGame, 0f);
        else GameEventManagerQz.EnqueueEvent(GameEvents.WinDialogContinueGame, 0);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        base.FadeOut(seconds, delay);
        ObjTrophyDisplay.StopParticles();
    }

    protected override void OnEnable()
    {
        var stats = GameManagerQz.GetPlayStats();
        if (!opensWithGivenResult) Show((int)stats.mStars, stats.mScore, FadeTime);
    }

    protected override (Tally Tally, State Next) CountOf(State state) => state switch
    {
        State.ScoreAnim => (Score, State.GoldAnim),
        State.WoodAnim => (Wood, State.IronAnim),
        State.IronAnim => (Iron, State.StoneAnim),
        State.StoneAnim => (Stone, State.GoldAnim),
        _ => (Gold, State.Idle),
    };

    IEnumerator<Wait> DisplayStarEssenceCollection(float aStartFill, float aEndFill)
    {
        var door = ObjDoorDisplay;
        ObjTrophyDisplay.StopParticles();
        ObjTrophyDisplay.Object.Get<FadeCanvasGroupPanel>().Fade(false, 0.2f, 0);
        AudioManager.PlaySfx(Sounds.Out);
        door.Object.Get<FadeCanvasGroupPanel>().Fade(true, 0.2f, 1);
        AudioManager.PlaySfx(Sounds.In, -1, 1);
        door.SetFill(aStartFill);
        yield return Wait.Seconds(2);

        Run(CountDownGold());
        // 15 essences take 0.1 * 14 + 0.7 + 0.2 = 2.3 s, so this waits 2.5 s while the gold runs
        // down beside it.
        yield return Wait.Seconds(door.SpawnStarEssence(15, 0) + 0.2f);

        door.SetFillAnimate(aEndFill, 0.7f, 0);
        AudioManager.PlaySfx("sfx_fill_bar");
        yield return Wait.Seconds(0.7f);

        AudioManager.PlaySfx("sfx_magical_hit");
        yield return Wait.Seconds(0.5f);

        var opens = aEndFill >= FullDoor;
        if (opens) door.Unlock(1, 0);
        else door.ShakeLock(2, 4, 8, 0.01f, 1);
        // Long enough for the lock's show: two bursts of 8 shakes at 0.01 s, each with a pause of
        // 1 s, make 2.16 s.
        yield return Wait.Seconds(opens ? 3 : 2.2f);
        // 0 is not LeaveButton, so a dialog left alone goes on with the game.
        CloseDialog(0);
    }

    IEnumerator<Wait> CountDownGold()
    {
        // Starts from Counted, not from the number on screen: a click halfway through the count
        // still runs down from 100, and one before the gold's turn shows just 0.
        for (var gold = Gold.Counted; gold >= 0; gold--)
        {
            Gold.Show(gold);
            yield return Wait.Seconds(0.01f);
        }
    }
}
