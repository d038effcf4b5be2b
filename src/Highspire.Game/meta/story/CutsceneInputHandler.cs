/*
 * Queues a CutsceneButtonPress event in each step in which StoryInput reports a press, except
 * while paused; input starts paused and OnStart opens it.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>Lets a click or Escape end the intro's current line.</summary>
public sealed class CutsceneInputHandler : Component
{
    bool mPauseInput = true;

    public void InitInputHandler() => mPauseInput = false;

    public void ToggleInputHandling(bool pEnable) => mPauseInput = !pEnable;

    protected override void OnStart() => InitInputHandler();

    protected override void OnStep()
    {
        if (!mPauseInput && StoryInput.WasPressed) GameEventManagerQz.EnqueueEvent(GameEvents.CutsceneButtonPress, 0);
    }
}
