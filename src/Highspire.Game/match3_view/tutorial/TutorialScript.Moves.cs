using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

public sealed partial class TutorialScript
{
    const string MakeAMatch = "TUT_MakeAMatch";

    /// <summary>
    /// The line that a swap makes may end three squares from the rune that is moved, and the player has to see all of it.
    /// </summary>
    const float LineReach = 3.5f * 64;

    public void StartShowingMakeMatchTut()
    {
        if (mInGameHelpPanel is null || Record.mFirstMatchMade || Record.mHelpIsSkipped) return;
        Show(mInGameHelpPanel, new Topic(MakeAMatch), PointingDelay);
        if (RuneSwapAndMatch.FindMatchForPlayer() is not [{ mSquare: { } source } from, var to])
        {
            mTutPanelShowing = false;
            return;
        }

        RuneSwapAndMatch.ResetTimeSinceLastSwapMatch();
        HintMatch.ShowMatch(from, to, 0.2f);
        PutBeside(source.Object.Position, mInGameHelpPanel.Object, PositionMode.Right, LineReach);
    }

    static bool HasNews(string eventName) => eventName switch
    {
        GameEvents.MatchFailedOnSwap => !Record.mMatchFailHelpCheck,
        GameEvents.TridentFilled => !Record.mTridentHelpCheck,
        GameEvents.ShuffleFilled => !Record.mShuffleHelpCheck,
        _ => true,
    };

    void TutorialEventHandler(GameEventQz pEvent)
    {
        switch (pEvent.mEventType)
        {
            case GameEvents.MatchFailedOnSwap when mInGameHelpPanel is not null:
                Show(mInGameHelpPanel, new Topic("TUT_InvalidMove"), 0);
                Record.mMatchFailHelpCheck = true;
                break;
            case GameEvents.TridentFilled:
                Record.mTridentHelpCheck = TeachPower(PowersTemplate.TridentBase, "TUT_Trident");
                break;
            case GameEvents.ShuffleFilled:
                Record.mShuffleHelpCheck = TeachPower(PowersTemplate.ShuffleBase, "TUT_Shuffle");
                break;
            case GameEvents.ShowHOGTutorials when scene == TutorialScene.HOG:
                Run(HOGObjectTutorial(pEvent.Item<SceneObject>(0), pEvent.Item<SceneObject>(1)));
                break;
        }
    }

    /// <summary>The balloon that asked for the match has nothing left to say, and lies over the board.</summary>
    void NoteFirstMatch()
    {
        if (Record.mFirstMatchMade || Record.mHelpIsSkipped || mInGameHelpPanel is null) return;
        if (mInGameHelpPanel.Topic == MakeAMatch) mInGameHelpPanel.Fade(false, PopOutTime, 0);
        Record.mFirstMatchMade = true;
        GameManagerQz.SaveWorkingRecord();
    }

    /// <summary>Only a power that is still charged is taught; one that was used meanwhile comes again when it has filled.</summary>
    bool TeachPower(string buttonName, string title)
    {
        if (mPowTutPanel is null || Host.Stage.Find(buttonName) is not { } button || button.FindAbove<RunePower>() is not { IsFull: true })
            return false;
        SetUIObjectPosition(button.Position, mPowTutPanel.Object, PositionMode.Left);
        Show(mPowTutPanel, new Topic(title), PointingDelay);
        SetupIndicator(button.Position, PopInTime, IndicatorType.Circle, 0.9f);
        return true;
    }
}
