namespace Highspire.Engine.Input;

public enum PointerButton { Primary, Secondary, Middle }

public enum Key { Escape, Enter, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, F1 }

/// <summary>Something that the player did. The window and the headless driver feed the engine the same events.</summary>
public abstract record InputEvent;

/// <summary>To a point of the design screen.</summary>
public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record ButtonChanged(PointerButton Button, bool IsDown) : InputEvent;

/// <summary>Positive is away from the player.</summary>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A key that is held sends further downs as the system repeats it.</summary>
public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

public sealed record TextTyped(char Character) : InputEvent;

public sealed record FocusChanged(bool HasFocus) : InputEvent;
