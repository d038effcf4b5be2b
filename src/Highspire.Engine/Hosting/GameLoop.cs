namespace Highspire.Engine.Hosting;

/// <summary>One run of a game: takes input and frame times, gives quads and sound. While it lives it is the <see cref="Host"/>.</summary>
public sealed class GameLoop : IDisposable
{
    readonly SceneDrawer drawer = new();
    readonly DrawList drawList = new();
    readonly InputQueue input;
    readonly WorldPointer worldPointer;

    /// <summary>The first scene loads in the first step.</summary>
    public GameLoop(HostSetup setup)
    {
        Host.Open(setup);
        input = new InputQueue(Host.Pointer, Host.Keyboard, Host.Stage);
        worldPointer = new WorldPointer(Host.Pointer, Host.Colliders);
        Host.Stage.Load(setup.FirstScene);
    }

    public void Feed(InputEvent inputEvent) => input.Add(inputEvent);

    public void Step(float seconds = Clock.FrameDelta)
    {
        Host.Clock.Advance(seconds);
        input.BeginFrame();
        Host.UiPointer.Step();
        worldPointer.Step();
        while (Host.Clock.TakeFixedStep()) Host.Stage.FixedStep();
        Host.Stage.Step();
        Host.Tweens.Step(Host.Clock.Delta);
        Host.Routines.Step();
        Host.Colliders.ReportContacts();
        Host.Stage.LateStep();
        Host.Stage.EndFrame();
    }

    /// <summary>The picture as the last step left it. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        drawer.Draw(Host.Stage, Host.Camera, drawList);
        return drawList;
    }

    /// <summary>Whether the game may end now that the window is closed or the system asks; see <see cref="Host.MayClose"/>.</summary>
    public bool MayClose() => !Host.IsOpen || Host.MayClose?.Invoke() != false;

    public void Dispose() => Host.Close();
}
