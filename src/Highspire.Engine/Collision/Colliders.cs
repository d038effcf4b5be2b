/*
 * Keeps the running colliders in the order in which they were switched on, which settles ties of
 * depth: the later one is in front. Colliders enter and leave the list themselves as they are
 * enabled and disabled. Pointer queries and the contact pass both walk it.
 */
namespace Highspire.Engine.Collision;

/// <summary>All running colliders.</summary>
public sealed class Colliders
{
    readonly List<Collider> all = [];
    readonly List<(Collider Reporter, Collider Other)> contacts = [];

    /// <summary>The colliders at a point of the world, front first.</summary>
    public List<Collider> At(Vector2 point) =>
        [.. all.FindAll(collider => collider.Contains(point)).AsEnumerable().Reverse().OrderByDescending(collider => collider.Depth)];

    /// <summary>The front collider at a point among those whose objects listen to the pointer.</summary>
    internal Collider? ListeningAt(Vector2 point)
    {
        Collider? front = null;
        foreach (var collider in all)
        {
            if (collider.Object.Find<IWorldPointerListener>() is null || !collider.Contains(point)) continue;
            if (front is null || collider.Depth >= front.Depth) front = collider;
        }

        return front;
    }

    internal void Add(Collider collider) => all.Add(collider);

    internal void Remove(Collider collider) => all.Remove(collider);

    internal void ReportContacts()
    {
        contacts.Clear();
        foreach (var collider in all)
        {
            if (collider.ReportsContacts) collider.FindNewContacts(all, contacts);
        }

        // Listeners are told only after the search, as one that switches a collider on or off
        // changes the list walked above.
        foreach (var (reporter, other) in contacts)
        {
            // An earlier listener in this pass may have switched the reporter off.
            if (reporter.IsRunning) Report(reporter, other);
        }
    }

    static void Report(Collider reporter, Collider other) =>
        reporter.Object.Notify<IContactListener>(listener => listener.OnContact(other));
}
