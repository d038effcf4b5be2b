/*
 * Polls the pointer on each step and offers a press to the objects under it, in the order of the
 * hits, until one takes it. A press that finds nothing still counts as a move if there are
 * statistics.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>Hands a press to the front object under the pointer that takes it. Every press counts as a move.</summary>
public sealed class HOGInputHandler : SceneSingleton<HOGInputHandler>
{
    bool mPauseInput = true, mIsInitialized;

    public static void ToggleInputHandling(bool pEnable) => mInstance?.mPauseInput = !pEnable;

    public static Vector2 GetMousePos() => Host.Pointer.WorldPosition;

    public void InitInputHandler() => (mPauseInput, mIsInitialized) = (false, true);

    protected override void OnStep()
    {
        // Input starts paused and opens on the first step; mIsInitialized keeps later steps from
        // undoing a pause.
        if (!mIsInitialized) InitInputHandler();
        if (!mPauseInput && Host.Pointer.WentDown) Press(GetMousePos());
        if (Host.Keyboard.WasPressed(Key.F1)) GenMiscHelpers.TakeScreenshot("Highspire");
    }

    static void Press(Vector2 point)
    {
        foreach (var hit in Host.Colliders.At(point))
        {
            // An object that is picked already or not on the list refuses the click, so the press
            // goes on to the next hit.
            if (hit.Object.Find<HOGSceneOBJPickable>() is { } item && item.OnClick(item, point)) break;
        }

        if (GameManagerQz.IsInstantiated()) GameManagerQz.GetPlayStats().mMoves++;
    }
}
