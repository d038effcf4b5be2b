namespace Highspire.Meta;

static class StoryInput
{
    /// <summary>The player asks the story to move on.</summary>
    public static bool WasPressed =>
        Host.Keyboard.WasPressed(Key.Escape) || Host.Pointer.WentDown || Host.Pointer.WasPressed(PointerButton.Middle);
}
