/*
 * Takes a finished level out of the scene. GameEnded records the result and leaves play while the
 * board removes itself; the board's FinishedRemoveBoard event then leads to ShowResult, which
 * brings up the win or the lose dialog. A later event calls EndGame, which leaves through black or
 * by scrolling the tower. Both ways finish in _BackToLevelMap.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Meta;

namespace Highspire.MiniGames;

// From the win or the loss to the next scene.
public sealed partial class MiniGameManager
{
    bool isLeaving;

    /// <summary>
    /// When true, a won level leaves through black instead of scrolling the tower.
    /// </summary>
    bool TowerHasNoDoorToOpen => isReplay || GameManagerQz.SaveRecord.mPlayerStats.mShowGameEndingCutscene;

    public static void GameEnded(bool pWon)
    {
        // Only the first result counts, because WaitThen below leaves play. Being in play also
        // proves that mInstance is set.
        if (!IsInPlay) return;

        TowerGenerator.SetTowerCoverAlpha(0, CoverTime);
        GameEventManagerQz.EnqueueEvent(GameEvents.StartRemoveBoard, 0);
        Stats.mLevelWon = pWon;
        // OnStep has no case for WinDisplay, so a win rests there until the board is gone.
        mInstance!.WaitThen(0.5f, pWon ? MiniGameState.WinDisplay : MiniGameState.LooseChoice);
        if (pWon) Reward();
        else GameEventManagerQz.EnqueueEvent(GameEvents.PlayerLost);
    }

    public static void BackToLevelMap() => mInstance?._BackToLevelMap();

    static void Reward()
    {
        Stats.mStarEssenceObtained = 1;
        var type = GetLevelData()?.mGamePlayMode;
        // Both indexes grow on replays too and may pass the last puzzle; they are wrapped when the
        // next board is built.
        if (type == GameTypes.SLIDER) GameManagerQz.SaveRecord.mSliderPuzzleIx++;
        if (type == GameTypes.JIGSAW) GameManagerQz.SaveRecord.mJigsawPuzzleIx++;
        GameEventManagerQz.EnqueueEvent(GameEvents.UpdateAchievement);
        GameEventManagerQz.EnqueueEvent(GameEvents.PlayerWon);
    }

    void ShowResult()
    {
        MinigameUIHud.FadeOut();
        if (Stats.mLevelWon) WaitThen(0.05f, MiniGameState.StatsDisplay);
        else GameLost();
        GameEventManagerQz.EnqueueEvent(GameEvents.SaveGame, new object[] { Stats.mLevelWon });
    }

    void ShowWinDialog()
    {
        GenLog.LogDebug("{0}: Update(): Done With Fireworks, showing Stats!", nameof(MiniGameManager));
        mWinDialog.SetActive(true);
        mState = MiniGameState.WaitForStateChange;
    }

    void GameLost()
    {
        var dialog = mLoseDialog.Get<UILoseDialog>();
        if (mLoseCondition != GameLoseCondition.NONE)
            dialog.Setup(mLoseCondition == GameLoseCondition.TIMED ? "UI_OutOfTime" : "UI_OutOfMoves");
        Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
        dialog.Fade(true, 0.5f, 0);
        mState = MiniGameState.WaitForStateChange;
    }

    void EndGame(bool throughBlack)
    {
        // Two events lead here, and a second pass would start another departure.
        if (isLeaving) return;

        isLeaving = true;
        // This only parks the state, since End has no case in OnStep; the routine below does the
        // leaving.
        WaitThen(0.3f, MiniGameState.End);
        Run(EndGameWithDelay(throughBlack ? 0.01f : TowerGenerator.UpdateAndScrollTower(true) + 0.5f, throughBlack));
    }

    IEnumerator<Wait> EndGameWithDelay(float pDelay, bool throughBlack)
    {
        yield return Wait.Seconds(pDelay);
        if (throughBlack)
        {
            Host.Preferences.Set(PanelFadeToBlack.FadeInFromBlackKey, 1);
            mLevelFader.Fade(true, FadeTime, 0);
            yield return Wait.Seconds(FadeTime);
        }

        _BackToLevelMap();
    }

    void _BackToLevelMap()
    {
        // FadeOut calls this from OnStep, so without the change of state it would run again on
        // every step.
        mState = MiniGameState.End;
        if (!EditorPlayTest.TryReturnToEditor()) GameEventManagerQz.EnqueueEvent(GameEvents.EndCurrentGame, 0.5f);
    }
}
