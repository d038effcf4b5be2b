/*
 * Teaches the moves of the match-3 board: making a match, a failed swap and the two powers.
 * StartShowingMakeMatchTut points at a possible move, and NoteFirstMatch ends that lesson once a
 * match has been made. The other lessons come as queued events: HasNews tells whether one still
 * has something to teach, and TutorialEventHandler shows it and sets its flag in the save record.
 * TeachPower reports whether it could show its balloon, and its answer becomes the flag.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

public sealed partial class TutorialScript
{
    const string MakeAMatch = "TUT_MakeAMatch";

    /// <summary>How far from either square of a swap the lines that it makes may reach.</summary>
    const int LineReach = 2;

    public void StartShowingMakeMatchTut()
    {
        // These three checks make repeated calls harmless once the lesson has been learnt or the
        // help skipped.
        if (mInGameHelpPanel is null || Record.mFirstMatchMade || Record.mHelpIsSkipped) return;
        Show(mInGameHelpPanel, new Topic(MakeAMatch), PointingDelay);
        // The pattern asks for exactly two squares, the first with a non-null mSquare. Any other
        // result, null included, means there is no move to point at, so the flag that Show has
        // just raised is lowered again.
        if (RuneSwapAndMatch.FindMatchForPlayer() is not [{ mSquare: { } source } from, var to])
        {
            mTutPanelShowing = false;
            return;
        }

        RuneSwapAndMatch.ResetTimeSinceLastSwapMatch();
        HintMatch.ShowMatch(from, to, 0.2f);
        var balloon = mInGameHelpPanel.Object;
        // The cells of the move and its lines are passed as subjects, so the balloon is placed
        // with regard to them and not just to the square it stands beside.
        StandClear(balloon, [.. MoveAndItsLines(from, to)], Beside(source.Object.Position, balloon, PositionMode.Right, BoardGap));
    }

    /// <summary>The two squares of a swap, and those in their rows and columns that a line through either may take.</summary>
    static IEnumerable<Box> MoveAndItsLines(SquareInfo from, SquareInfo to)
    {
        var size = BoardManager.GetSquareSize();
        foreach (var square in new[] { from.mSquare!, to.mSquare! })
        {
            // A line of three that ends on a square reaches two squares away, hence steps -2 to 2.
            // That gives 10 boxes for each square and 20 in all; step 0 yields the square's own
            // cell twice, which does no harm in a list of areas to avoid.
            for (var step = -LineReach; step <= LineReach; step++)
            {
                yield return CellAt(square.Object.Position + new Vector2(step * size.X, 0));
                yield return CellAt(square.Object.Position + new Vector2(0, step * size.Y));
            }
        }
    }

    /// <summary>
    /// Asked both when an event is queued and when it is taken out, since the lesson may have been
    /// given in between. Events without a flag here count as news; the search topics are checked
    /// one by one in TakeSearchTopic.
    /// </summary>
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
                // There is no subject to avoid, and the balloon's present position is the wish, so
                // it moves only as far as the placing demands.
                StandClear(mInGameHelpPanel.Object, [], mInGameHelpPanel.Object.Position);
                Show(mInGameHelpPanel, new Topic("TUT_InvalidMove"), 0);
                Record.mMatchFailHelpCheck = true;
                break;
            case GameEvents.TridentFilled:
                // A false result leaves the flag unset, so the next TridentFilled event can bring
                // the lesson again.
                Record.mTridentHelpCheck = TeachPower(PowersTemplate.TridentBase, "TUT_Trident");
                break;
            case GameEvents.ShuffleFilled:
                Record.mShuffleHelpCheck = TeachPower(PowersTemplate.ShuffleBase, "TUT_Shuffle");
                break;
            case GameEvents.ShowHOGTutorials when scene == TutorialScene.HOG:
                Run(HOGObjectTutorial(pEvent.Item<SceneObject>(0), pEvent.Item<SceneObject>(1)));
                break;
        }

        GameManagerQz.SaveTold();
    }

    /// <summary>The balloon that asked for the match has nothing left to say, and lies over the board.</summary>
    void NoteFirstMatch()
    {
        if (Record.mFirstMatchMade || Record.mHelpIsSkipped || mInGameHelpPanel is null) return;
        // The failed-swap lesson uses the same balloon, so the topic is compared first; otherwise
        // a match would fade out that text too.
        if (mInGameHelpPanel.Topic == MakeAMatch) mInGameHelpPanel.Fade(false, PopOutTime, 0);
        Record.mFirstMatchMade = true;
        GameManagerQz.SaveTold();
    }

    /// <summary>Only a power that is still charged is taught; one that was used meanwhile comes again when it has filled.</summary>
    bool TeachPower(string buttonName, string title)
    {
        if (mPowTutPanel is null || Host.Stage.Find(buttonName) is not { } button || button.FindAbove<RunePower>() is not { IsFull: true })
            return false;
        var balloon = mPowTutPanel.Object;
        StandClear(balloon, [button.Get<SpriteView>().Bounds], Beside(button.Position, balloon, PositionMode.Left, BoardGap));
        Show(mPowTutPanel, new Topic(title), PointingDelay);
        SetupIndicator(button.Position, PopInTime, IndicatorType.Circle, 0.9f);
        return true;
    }
}
