/*
 * Checks the order and the reach of events sent through GameEventManagerQz. Handlers are added by
 * event name, EnqueueEvent puts an event in the queue, and a step of the game delivers it. Hear
 * writes the text carried by an event into heard, which the tests compare with the expected order.
 */
using Highspire.Framework;
using static Highspire.Framework.GameEventManagerQz;

namespace Highspire.Tests.Framework;

public sealed class EventBusTests : IDisposable
{
    readonly Play game = Play.Backstage();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_come_in_order_and_what_a_handler_sends_waits_a_frame()
    {
        AddHandler("Ping", _ => EnqueueEvent("Note", "answer"));
        AddHandler("Note", Hear);
        EnqueueEvent("Ping");
        EnqueueEvent("Note", "first");
        Assert.Empty(heard);

        game.Step();
        Assert.Equal(["first"], heard);
        // The answer was sent while Ping was being delivered, so it waited for this frame, where
        // it comes ahead of the newer event.
        game.Announce("Note", "later");
        Assert.Equal(["first", "answer", "later"], heard);
    }

    [Fact]
    public void A_handler_removed_during_a_delivery_gets_that_event_and_no_later_one()
    {
        // Runs before Hear within the same delivery: Hear still gets the first event and misses
        // the second.
        AddHandler("Note", _ => RemoveHandler("Note", Hear));
        AddHandler("Note", Hear);
        EnqueueEvent("Note", "one");
        game.Announce("Note", "two");
        Assert.Equal(["one"], heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_stops_nobody()
    {
        AddHandler("Note", _ => throw new InvalidOperationException("Spilt ink"));
        AddHandler("Note", Hear);
        EnqueueEvent("Note", "one");
        // The error surfaces from Announce as a PlayFailure, though Hear has had the event by
        // then.
        Assert.Throws<PlayFailure>(() => game.Announce("Note", "two"));
        Assert.Equal(["one", "two"], heard);
        Assert.Contains(game.LoggedErrors, line => line.Contains("Spilt ink"));
    }

    [Fact]
    public void A_listener_is_heard_no_more_once_destroyed()
    {
        game.Show(new SceneObject("Ear").With(new SpriteView(), out var ear));
        ear.Listen("Note", Hear);
        game.Announce("Note", "one");
        // Nothing calls RemoveHandler here: destroying the object ends what Listen began.
        ear.Object.Destroy();
        game.Step();
        game.Announce("Note", "two");
        Assert.Equal(["one"], heard);
        Assert.Contains(game.LoggedWarnings, line => line.Contains("No handler for Event [Note] [GameEventQz]"));
    }

    /// <summary>
    /// A named method, since two delegates made from it are equal and RemoveHandler can find the
    /// one that was added.
    /// </summary>
    void Hear(GameEventQz sent) => heard.Add(sent.Data<string>());
}
