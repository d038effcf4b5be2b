/*
 * Win and Lose, called from StepPlay, both stop play through EndPlay and start a timer that leads
 * on to the removal of the board. Once the board is gone, ShowResult reads Stats.mLevelWon to
 * choose the stats or the lost dialog. Later events start WaitEndCurrentGame or FadeOutAndLeave,
 * which ask for the end of the game. mNeedToFade, set at the outcome, decides whether that exit
 * goes through black.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Meta;
using Highspire.Player;

namespace Highspire.Match3;

// From the win or the loss to the next scene.
public sealed partial class PlayHandler
{
    const float FireworksDelay = 3, PauseAfterFireworks = 2.5f;
    const float PauseAfterLoss = 0.5f, RunesFallingTime = 1.5f;

    /// <summary>The level is left through black, where the tower has no door to open.</summary>
    bool mNeedToFade;

    /// <summary>
    /// As an iterator it does nothing until it is run as a coroutine.
    /// </summary>
    public IEnumerator<Wait> EnqueueSceneSwitchDelayed(string pSceneToSwitchTo, float pDelay)
    {
        yield return Wait.Seconds(pDelay);
        GameManagerQz.SwitchScene(pSceneToSwitchTo);
    }

    void Win()
    {
        EndPlay(won: true);
        // WinDisplay has no step in OnStep, so the level stays there until GameEndFireworksEnded
        // arrives.
        WaitThen(FireworksDelay, PlayState.WinDisplay);
        GameEventManagerQz.EnqueueEvent(GameEvents.UpdateAchievement);
        GameEventManagerQz.EnqueueEvent(GameEvents.PlayerWon);
        GameEventManagerQz.EnqueueEvent(GameEvents.GameEndFireworks, new object[] { FireworksDelay, Stats });
        GenLog.LogDebug("{0}: Update(): Player Won, starting fireworks!", ClassName);
        // Compared before ShowResult asks for the save: replaying level 3 with the record at 5
        // fades.
        mNeedToFade = GameManagerQz.SaveRecord.mCurLevel > mPlayData.mLevelIx;
    }

    void Lose()
    {
        EndPlay(won: false);
        // Half a second here and 1.5 s of falling runes make 2 s before the board's removal
        // begins.
        WaitThen(PauseAfterLoss, PlayState.LooseChoice);
        GameEventManagerQz.EnqueueEvent(GameEvents.PlayerLost);
        GenLog.LogDebug("{0}: Update(): Player Lost, Returning to Village", ClassName);
        mNeedToFade = true;
    }

    static void EndPlay(bool won)
    {
        InputHandlerQz.ToggleInputHandling(false);
        HintMatch.HideMatch(0.1f);
        Stats.mLevelWon = won;
        TowerGenerator.SetTowerCoverAlpha(0, 0.5f);
        if (PlrGameSettingsManager.GetPlrSettingsData().mGraphicsQuality > 0)
        {
            TowerGenerator.ToggleObjectsForOptimizedDrawing(true);
        }
    }

    void ShowResult()
    {
        if (Stats.mLevelWon) WaitThen(0.05f, PlayState.StatsDisplay);
        else GameLost();
        GameEventManagerQz.EnqueueEvent(GameEvents.SaveGame, new object[] { Stats.mLevelWon });
        GenLog.LogDebug("{0}: PlayStatsEventHandler(): Finished Removing Board!", ClassName);
    }

    void GameLost()
    {
        // No step leaves this state, so the dialog stays until an event moves the run on.
        mState = PlayState.WaitForStateChange;
        var dialog = mGameLostDialog.Get<UILoseDialog>();
        dialog.Setup(GetLoseCondition() == GameLoseCondition.TIMED ? "UI_OutOfTime" : "UI_OutOfMoves");
        dialog.Fade(true, 0.5f, 0);
    }

    void FadeOutAndLeave()
    {
        var wait = mNeedToFade ? 0.5f : 0.2f;
        BeginFadeOut(wait);
        GameEventManagerQz.EnqueueEvent(GameEvents.EndCurrentGame, wait);
    }

    IEnumerator<Wait> WaitEndCurrentGame(float pDelay)
    {
        // Or-ing keeps a fade already decided by Win or Lose; the cutscene can add one but not
        // cancel it.
        mNeedToFade |= GameManagerQz.SaveRecord.mPlayerStats.mShowGameEndingCutscene;
        // The tower scrolls only when it stays in view, and its returned time is added to the
        // delay.
        if (!mNeedToFade) yield return Wait.Seconds(pDelay + TowerGenerator.UpdateAndScrollTower(true));

        BeginFadeOut(mNeedToFade ? 0.3f : 0.2f);
        // The fade takes 0.3 s, so the screen has been black for about 0.4 s when the end is
        // requested.
        if (mNeedToFade) yield return Wait.Seconds(0.7f);
        GameEventManagerQz.EnqueueEvent(GameEvents.EndCurrentGame, 0.2f);
    }

    void BeginFadeOut(float seconds)
    {
        WaitThen(seconds, PlayState.FadeOut);
        if (!mNeedToFade) return;
        // OnStart reads this key and, when it is 1, fades in over half a second.
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        LevelFader.Fade(true, seconds, 0);
    }

    static void RemoveEditorPlay() => EditorPlayTest.TryReturnToEditor();
}
