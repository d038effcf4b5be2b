/*
 * Moves a running level between GamePlay and Paused, announces the change on the bus and tells the
 * handler of the mode being played.
 */
using Highspire.Match3;
using Highspire.MiniGames;

namespace Highspire.Framework;

public sealed partial class GameManagerQz
{
    /// <summary>Holds or releases a running level. The clock, tweens and routines go on.</summary>
    public static void GamePause(bool pPause)
    {
        // A second pause, or a pause in the tower, ends here and sends no event.
        if (_mInstance is not { } manager || manager.mState != (pPause ? GameState.GamePlay : GameState.Paused)) return;
        manager.mState = pPause ? GameState.Paused : GameState.GamePlay;
        GameEventManagerQz.EnqueueEvent(pPause ? GameEvents.GamePaused : GameEvents.GameUnpaused, 0);
        switch (CurrentLevelData?.mGamePlayMode)
        {
            case GameTypes.JIGSAW or GameTypes.SLIDER or GameTypes.MEMORY:
                break;
            case GameTypes.HOG:
                HOGInputHandler.ToggleInputHandling(!pPause);
                break;
            // A missing level record also lands here, because its mode is then null.
            default:
                PlayHandler.TogglePausedMode(pPause);
                break;
        }
    }
}
