namespace Highspire.Framework;

/// <summary>How a component hears events: from its start until it is destroyed, also while it is inactive.</summary>
public static class Listening
{
    public static void Listen(this Component listener, string name, GameEventHandler handler)
    {
        GameEventManagerQz.AddHandler(name, handler);
        listener.WhenDestroyed(() => GameEventManagerQz.RemoveHandler(name, handler));
    }

    public static void Listen(this Component listener, GameEventHandler handler, params ReadOnlySpan<string> names)
    {
        foreach (var name in names) listener.Listen(name, handler);
    }

    public static void LogReceived(this Component listener, GameEventQz heard) =>
        GenLog.Log("{0}.GameEventHandler(): Event Received: {1}, Data {2}", listener.GetType().Name, heard.mEventType, heard.mEventData);
}
