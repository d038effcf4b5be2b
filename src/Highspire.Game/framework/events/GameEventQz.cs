namespace Highspire.Framework;

public delegate void GameEventHandler(GameEventQz pEvent);

/// <summary>
/// A named event. The bus reuses the record after its delivery, so a handler that keeps an event makes a record of its own.
/// </summary>
public sealed class GameEventQz(string pEventType, object? pEventData)
{
    public string mEventType = pEventType;
    public object? mEventData = pEventData;

    public void SetValues(string pEventType, object? pEventData) => (mEventType, mEventData) = (pEventType, pEventData);

    /// <summary>The data, as the kind that <see cref="GameEvents"/> gives for this name.</summary>
    public T Data<T>() => (T)mEventData!;

    /// <summary>One element of data that is an object array.</summary>
    public T Item<T>(int index) => (T)Data<object[]>()[index];

    public override string ToString() => nameof(GameEventQz);
}
