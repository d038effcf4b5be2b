namespace Highspire.Engine.Collision;

/// <summary>The part of the world that an object takes up, for the pointer and for contacts. It counts while it is running.</summary>
public abstract class Collider : Component
{
    readonly HashSet<Collider> ignored = [];
    HashSet<Collider> touching = [], touchedBefore = [];

    /// <summary>Tells the object's <see cref="IContactListener"/>s when another collider's bounds begin to overlap these.</summary>
    public bool ReportsContacts { get; init; }

    /// <summary>In the world; follows a move at once.</summary>
    public Box Bounds => LocalBounds.Transformed(Object.ToWorld);

    protected abstract Box LocalBounds { get; }

    /// <summary>Of two colliders under the pointer, the one whose picture is drawn later is in front.</summary>
    internal int Depth => Object.Find<Drawable>()?.Sorting.Depth ?? 0;

    public abstract bool Contains(Vector2 worldPoint);

    /// <summary>No contact with that collider is reported until this one is next switched off.</summary>
    public void Ignore(Collider other) => ignored.Add(other);

    protected override void OnEnable() => Host.Colliders.Add(this);

    protected override void OnDisable()
    {
        Host.Colliders.Remove(this);
        ignored.Clear();
        touching.Clear();
    }

    internal void FindNewContacts(List<Collider> all, List<(Collider, Collider)> contacts)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        var bounds = Bounds;
        foreach (var other in all)
        {
            if (other.Object == Object || !bounds.Overlaps(other.Bounds)) continue;
            if (ignored.Contains(other) || other.ignored.Contains(this)) continue;
            touching.Add(other);
            if (!touchedBefore.Contains(other)) contacts.Add((this, other));
        }
    }
}

public interface IContactListener
{
    void OnContact(Collider other);
}
