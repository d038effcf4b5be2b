using Highspire.Framework;

namespace Highspire.MiniGames;

// From the last word to the next scene.
public sealed partial class HOGPlayHandler
{
    const float WinDialogDelay = 2.9f, PauseAfterFade = 0.05f, EndingTime = 0.1f;

    bool isLeaving;

    void Win()
    {
        // The skip button stays in reach for a while after the win, and the last find may land after a skip.
        if (mState > State.Playing) return;
        GameEventManagerQz.EnqueueEvent(GameEvents.PlayerWon);
        if (GameManagerQz.IsInstantiated()) GameManagerQz.GetPlayStats().mLevelWon = true;
        HOGInputHandler.ToggleInputHandling(false);
        (mState, mStateTimer) = (State.PlayFinished, WinDialogDelay);
    }

    void SaveAndFadeOut(float fadeSeconds)
    {
        // A second request would save, and so count, the same win again.
        if (isLeaving) return;
        isLeaving = true;
        if (!mHintUsed && GameManagerQz.IsInstantiated()) GameManagerQz.SaveRecord.mPlayerStats.mCountHOGCompletedWithoutHint++;
        GameEventManagerQz.EnqueueEvent(GameEvents.SaveGame);
        (mState, mStateTimer) = (State.FadingStart, fadeSeconds + PauseAfterFade);
    }

    void EndWait()
    {
        switch (mState)
        {
            case State.PlayFinished:
                GameEventManagerQz.EnqueueEvent(GameEvents.HOGShowWinDialog, new object[] { 2, 300000 });
                mState = State.EndDialogShowing;
                break;
            case State.FadingStart:
                (mState, mStateTimer) = (State.Ending, EndingTime);
                break;
            case State.Ending:
                if (!EditorPlayTest.TryReturnToEditor()) GameEventManagerQz.EnqueueEvent(GameEvents.EndCurrentGame, 0f);
                mState = State.Finished;
                break;
        }
    }
}
