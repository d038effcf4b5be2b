/*
 * Translates native window events into the game's input events and sends them on at once, from a
 * callback that the window library runs as each event arrives. The callback finds its object
 * through a handle, which lives from the constructor to Dispose. Loss of focus is the exception:
 * it only starts a stopwatch, and Step sends it if the focus has not come back in time.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Highspire.Desktop.Rendering;
using static Highspire.Desktop.Windowing.SdlEvent.Kinds;

namespace Highspire.Desktop.Windowing;

/// <summary>Hears every event as it arrives, because looking at the mouse once a frame misses a click shorter than the frame.</summary>
sealed unsafe class InputWatch : IDisposable
{
    /// <summary>
    /// SDL sets this bit in the code of a key that has no character, and puts the key's scancode
    /// below it: F1 is this bit with 58.
    /// </summary>
    const int Unprintable = 1 << 30;

    /// <summary>A change to or from fullscreen takes the focus away for a moment.</summary>
    static readonly TimeSpan RealFocusLoss = TimeSpan.FromSeconds(0.25);

    /// <summary>
    /// In the order of SDL's button numbers, which begin at 1.
    /// </summary>
    static readonly PointerButton[] Buttons = [PointerButton.Primary, PointerButton.Middle, PointerButton.Secondary];

    static readonly Dictionary<int, Key> Keys = new()
    {
        ['\e'] = Key.Escape, ['\r'] = Key.Enter, ['\t'] = Key.Tab, [' '] = Key.Space, ['\b'] = Key.Backspace, [127] = Key.Delete,
        [Unprintable | 58] = Key.F1, [Unprintable | 74] = Key.Home, [Unprintable | 77] = Key.End, [Unprintable | 88] = Key.Enter,
        [Unprintable | 79] = Key.Right, [Unprintable | 80] = Key.Left, [Unprintable | 81] = Key.Down, [Unprintable | 82] = Key.Up,
    };

    readonly WindowFrame frame;
    readonly Action<InputEvent> send;
    readonly Action stirred;
    readonly Stopwatch unfocused = new();
    /// <summary>
    /// Not readonly, as Dispose changes the handle, and on a readonly field would change only a
    /// copy.
    /// </summary>
    GCHandle<InputWatch> self;

    /// <param name="stirred">Told of every event, the window's own too.</param>
    public InputWatch(WindowFrame frame, Action<InputEvent> send, Action stirred)
    {
        (this.frame, this.send, this.stirred, self) = (frame, send, stirred, new GCHandle<InputWatch>(this));
        // Lets the click that brings the window to the front count as a click in the game too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(&OnEvent, GCHandle<InputWatch>.ToIntPtr(self));
    }

    public void Step()
    {
        // A stopwatch at rest reads zero, so this also returns when no loss is pending. The reset
        // below makes each loss be sent once.
        if (unfocused.Elapsed < RealFocusLoss) return;
        unfocused.Reset();
        send(new FocusChanged(false));
    }

    public void Dispose()
    {
        // The watch goes first, because a callback that came after the handle was freed could not
        // find its object.
        Sdl.RemoveEventWatch(&OnEvent, GCHandle<InputWatch>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(nint context, SdlEvent* native)
    {
        GCHandle<InputWatch>.FromIntPtr(context).Target.Translate(native);
        return 0;
    }

    void Translate(SdlEvent* native)
    {
        // The library also hears of itself, as in the mark that it leaves at the end of each look for events.
        if (Enum.IsDefined(native->Kind)) stirred();
        // A button sends its position first, so that the click lands where the pointer was. The
        // half aims at the pixel's centre: 10 becomes 10.5.
        if (native->Kind is Motion or ButtonDown or ButtonUp)
            send(new PointerMoved(new Letterbox(frame.Size).ToScreen(new Vector2(native->X + 0.5f, native->Y + 0.5f))));

        switch (native->Kind)
        {
            case ButtonDown or ButtonUp when native->Button is >= 1 and <= 3:
                send(new ButtonChanged(Buttons[native->Button - 1], native->Kind == ButtonDown));
                break;
            case Wheel:
                send(new WheelTurned(native->Notches));
                break;
            case KeyDown or KeyUp when Keys.TryGetValue(native->KeyCode, out var key):
                send(new KeyChanged(key, native->Kind == KeyDown));
                break;
            case Text:
                // Sent in UTF-16 units, so a character such as an emoji arrives as two or more
                // events.
                foreach (var character in Marshal.PtrToStringUTF8((nint)native->Text)!) send(new TextTyped(character));
                break;
            case Window when native->WindowChange == SdlEvent.FocusLost:
                unfocused.Restart();
                break;
            case Window when native->WindowChange == SdlEvent.FocusGained:
                // Cancels a loss that Step has not sent yet.
                unfocused.Reset();
                send(new FocusChanged(true));
                break;
        }
    }
}
