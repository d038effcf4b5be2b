using System.Runtime.InteropServices;
using Highspire.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Highspire.Desktop.Windowing;

/// <summary>A window with its graphics device and renderer. It stays hidden until it is run, and can capture pictures meanwhile.</summary>
public sealed class Display : Xna.Game
{
    Action? step;
    Func<bool>? draw, mayClose;
    bool skipsStep, isLeaving, keepsOwnTime;

    /// <summary>A signal has asked the window to close, and the game has not yet taken it up.</summary>
    volatile bool isSignalled;

    Display()
    {
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = WindowFrame.UsualSize.Width,
            PreferredBackBufferHeight = WindowFrame.UsualSize.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        (IsMouseVisible, Window.AllowUserResizing, Window.Title) = (true, true, "Highspire");
        (MaxElapsedTime, InactiveSleepTime) = (TimeSpan.FromSeconds(Clock.LongestDelta) + TimeSpan.FromTicks(10), TimeSpan.Zero);
    }

    public Renderer Renderer => field ??= NewRenderer();

    /// <summary>A renderer with textures of its own, which draws at another size without reloading the window's.</summary>
    public Renderer NewRenderer() => new(GraphicsDevice, HostSetup.ShippedContent);

    /// <param name="meanwhile">
    /// Begun once there is known to be a display, while the window gets its graphics device. Should the window fail, what it
    /// began is let finish before the failure is told, so that it leaves no file half written.
    /// </param>
    /// <exception cref="StartFailure">There is no display, or it cannot draw.</exception>
    public static Display Open(Func<Display, Task>? meanwhile = null)
    {
        Sdl.ChooseVideoDriver();

        var trouble = "";
        Task? begun = null;
        try
        {
            var display = new Display();
            display.draw = display.ShowBlack;
            if (Sdl.HasDisplay) begun = meanwhile?.Invoke(display);
            display.RunOneFrame();
            if (Sdl.HasDisplay) return display;
        }
        catch (Exception error)
        {
            trouble = error.Message;
        }

        if (begun is not null) Task.WhenAny(begun).Wait();
        if (!Sdl.HasDisplay) throw new StartFailure("There is no display to open a window on.");
        throw new StartFailure($"The display cannot draw the game: {trouble}");
    }

    /// <summary>
    /// Steps 60 times a second until the window closes. A slow computer draws less often, down to every third step. The drawing
    /// tells whether it made a new picture; without one the window goes on showing the last.
    /// </summary>
    /// <param name="onStep">
    /// Not called for the step that the library takes before it shows the window: the first step is the caller's, taken while
    /// the window was opened.
    /// </param>
    /// <param name="onClose">
    /// Asked when the window is closed or a signal asks the program to end; false keeps it running, and <see cref="Leave"/>
    /// ends it later.
    /// </param>
    public void Run(Action onStep, Func<bool> onDraw, Func<bool> onClose)
    {
        (step, draw, mayClose, skipsStep) = (onStep, onDraw, onClose, true);
        using var signals = PoliteSignals.Handle(CloseOnSignal);
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (!skipsStep) step?.Invoke();
        skipsStep = false;
    }

    /// <summary>
    /// Software OpenGL draws at the size that the window had when its context was made, the library's small first one, until a
    /// picture has been shown: one black picture shown while the window is still hidden makes the first one seen whole.
    /// </summary>
    bool ShowBlack()
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        return true;
    }

    /// <summary>Draws right after the next step, which neither catches up with the time that this step took nor waits.</summary>
    public void DrawAfterNextStep()
    {
        ResetElapsedTime();
        IsFixedTimeStep = false;
    }

    /// <summary>
    /// Set while the game keeps its own time, as it does while the window is hidden: each turn of the loop then steps at once,
    /// as the library's wait for a step's time ends in a spin that would cost more than the step. The time that passes
    /// meanwhile is not caught up with after.
    /// </summary>
    public bool KeepsOwnTime
    {
        get => keepsOwnTime;
        set
        {
            if (value == keepsOwnTime) return;
            keepsOwnTime = value;
            IsFixedTimeStep = !value;
            ResetElapsedTime();
        }
    }

    // The picture is made here, where declining it also skips showing it.
    protected override bool BeginDraw()
    {
        IsFixedTimeStep = !keepsOwnTime;
        return base.BeginDraw() && draw?.Invoke() == true;
    }

    /// <summary>Ends the run at the end of this step, without asking.</summary>
    public void Leave()
    {
        isLeaving = true;
        Exit();
    }

    // Every close comes here at the end of a step: the window's button, the system's keys, a signal and Leave.
    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        isSignalled = false;
        args.Cancel = !isLeaving && mayClose?.Invoke() == false;
        base.OnExiting(sender, args);
    }

    // Closing in good order lets the game write its files, or ask whether to leave without them. A second signal that comes
    // before the game has taken up the first ends the program at once, as one that hangs must still end.
    void CloseOnSignal(PosixSignalContext request)
    {
        request.Cancel = !isSignalled;
        isSignalled = true;
        Exit();
    }
}
