/*
 * Queues events and hands them out by name. The static methods work on the live instance, and
 * without one an event or a handler is dropped silently. Each step takes the events that are
 * waiting, shows each to Delivering and then calls the handlers under its name. Records are
 * reused: after delivery a record is blanked and kept for a later event, so a handler must take
 * what it needs and not hold on to the record.
 */
namespace Highspire.Framework;

/// <summary>The event bus. Once a frame it delivers what was sent, in the order of sending; what a handler sends waits a frame.</summary>
public sealed class GameEventManagerQz : PersistentSingleton<GameEventManagerQz>
{
    const string ClassName = nameof(GameEventManagerQz);

    // A name's array is replaced, never changed, so a delivery goes to the handlers that there were when it began.
    readonly Dictionary<string, GameEventHandler[]> mEventHandlers = [];
    readonly Queue<GameEventQz> mEvents = [];
    readonly Queue<GameEventQz> mUsedEvents = [];

    /// <summary>Sees every event just before its handlers do.</summary>
    public event GameEventHandler? Delivering;

    public override int StepOrder => -100;

    /// <summary>
    /// Nothing checks for duplicates: a handler added twice is called twice and must be removed
    /// twice.
    /// </summary>
    public static void AddHandler(string pEventType, GameEventHandler? pHandler)
    {
        if (pHandler is null)
            GenLog.LogWarning("{0}: AddHandler() Failed: Attempting to add a null handler for event {1}: {2}",
                ClassName, pEventType, GenLog.StackHere);
        else if (_mInstance?.mEventHandlers is { } handlers)
            handlers[pEventType] = [.. handlers.GetValueOrDefault(pEventType, []), pHandler];
    }

    public static void RemoveHandler(string pEventType, GameEventHandler? pHandler)
    {
        if (pHandler is null)
            GenLog.LogWarning("{0}: AddHandler() Failed: Attempting to remove a null handler for event {1}", ClassName, pEventType);
        else
            _mInstance?.Remove(pEventType, pHandler);
    }

    /// <summary>
    /// Missing data is replaced here, so a queued record does not carry null.
    /// </summary>
    public static void EnqueueEvent(string pEventType, object? pEventData = null) =>
        _mInstance?._EnqueueEvent(pEventType, pEventData ?? "");

    protected override void OnStep() => DispatchEvents();

    void _EnqueueEvent(string pEventType, object pEventData)
    {
        // When no used record is left, TryDequeue gives null and the next line makes a new one.
        if (mUsedEvents.TryDequeue(out var record)) record.SetValues(pEventType, pEventData);
        mEvents.Enqueue(record ?? new GameEventQz(pEventType, pEventData));
    }

    void DispatchEvents()
    {
        // The count is taken once, before any handler runs. With three events waiting, a fourth
        // sent by the first one's handler stays queued for the next step; otherwise handlers that
        // answer each other could keep this loop from ending.
        for (var due = mEvents.Count; due > 0; due--)
        {
            var record = mEvents.Dequeue();
            Deliver(record);
            // Must come after the delivery, as the handlers read this same record. Dropping the
            // data also keeps the pool from holding it in memory.
            record.SetValues("", null);
            mUsedEvents.Enqueue(record);
        }
    }

    void Deliver(GameEventQz record)
    {
        Delivering?.Invoke(record);
        if (!mEventHandlers.TryGetValue(record.mEventType, out var handlers))
        {
            GenLog.LogWarning("{0}: DispatchEvents() Failed: No handler for Event [{1}] [{2}]", ClassName, record.mEventType, record);
            return;
        }

        // Handler and record are passed as arguments so that the static lambda captures nothing.
        foreach (var handler in handlers) Host.Guard(handler, record, static (handler, record) => handler(record));
    }

    void Remove(string name, GameEventHandler handler)
    {
        if (!mEventHandlers.TryGetValue(name, out var handlers))
        {
            GenLog.LogWarning("{0}: AddHandler() Failed: Handler doesn't exist for event {1}", ClassName, name);
            return;
        }

        // Takes out only the latest registration: removing A from [A, B, A] leaves [A, B].
        var last = Array.LastIndexOf(handlers, handler);
        if (last < 0) return;
        // The name goes with its last handler, so a later event under it logs the warning instead
        // of meeting an empty array.
        if (handlers.Length == 1) mEventHandlers.Remove(name);
        else mEventHandlers[name] = [.. handlers[..last], .. handlers[(last + 1)..]];
    }
}
