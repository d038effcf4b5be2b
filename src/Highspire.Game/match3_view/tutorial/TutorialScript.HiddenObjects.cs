/*
 * Teaches a hidden-object search in up to three steps: the word list, an object to find, then the
 * hint button once it has filled. HOGObjectTutorial is a coroutine that yields on Teach, so the
 * next step waits until RemoveTutPanel has closed the balloon before it. TakeSearchTopic decides
 * whether a step is due and marks it as seen in the save record. The closing countdown uses
 * mDelayTimer, which Show refills and RemoveHelp sets to zero.
 */
using Highspire.MiniGames;

namespace Highspire.Match3View;

public sealed partial class TutorialScript
{
    const int ListHelp = 0, ObjectHelp = 1, HintHelp = 2;
    const float LeastReadingTime = 2;

    static bool IsSearching => HOGPlayHandler.GetPlayState() == HOGPlayHandler.State.Playing;

    IEnumerator<Wait> HOGObjectTutorial(SceneObject wordList, SceneObject hintButton)
    {
        while (mTutPanelShowing) yield return Wait.NextFrame;
        if (TakeSearchTopic(ListHelp))
        {
            yield return Teach("TUT_HOGList", wordList.Rect.WorldBounds.At(Anchor.Top), IndicatorType.DownArrow, PositionMode.Top);
            yield return Wait.Seconds(1);
        }

        if (Host.Stage.Find("SceneObjBanner") is { } example && TakeSearchTopic(ObjectHelp))
            yield return Teach("TUT_HOGObject", example.Position, IndicatorType.RightArrow, PositionMode.Left);

        if (!TakeSearchTopic(HintHelp)) yield break;
        yield return Wait.Until(() => hintButton.Get<UIHintButton>().mHintIsFilled);
        // The hint may take long to fill, so the search can have ended or the help been switched
        // off by now.
        if (IsSearching && !Record.mHelpIsSkipped)
            yield return Teach("TUT_HOGHint", hintButton.Rect.WorldBounds.Centre, IndicatorType.UpArrow, PositionMode.Bottom);
    }

    static bool TakeSearchTopic(int slot)
    {
        if (!IsSearching || Record.mHelpIsSkipped || Record.mHOGHelpCheck[slot]) return false;
        // The assignment also yields true, so a topic is marked before its balloon appears and a
        // second call for the slot returns false.
        return Record.mHOGHelpCheck[slot] = true;
    }

    Wait Teach(string title, Vector2 target, IndicatorType arrow, PositionMode side)
    {
        SetUIObjectPosition2(SetupIndicator2(target, PopInTime, arrow, 2, 2), mTutPanel!.Object, side);
        // Show refills mDelayTimer, so it has to run before RemoveTutPanel starts to count it
        // down.
        Show(mTutPanel, new Topic(title), 0);
        return Wait.For(Run(RemoveTutPanel()));
    }

    /// <summary>Any click closes the balloon once there has been time to read it.</summary>
    IEnumerator<Wait> RemoveTutPanel()
    {
        // The timer starts at 6 and a click counts only below 6 - 2 = 4, so a click in the first
        // two seconds is ignored. Without a click the balloon closes when the timer runs out or
        // the search stops.
        while (IsSearching && mDelayTimer > 0 && !(Host.Pointer.WentDown && mDelayTimer < mDelayTime - LeastReadingTime))
        {
            yield return Wait.NextFrame;
            mDelayTimer -= Host.Clock.Delta;
        }

        CloseBalloons();
    }
}
