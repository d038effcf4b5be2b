namespace Highspire.Match3;

/// <summary>A rig for trying contacts out, in no scene of the game: drops a spear every second.</summary>
public sealed class SpearMovementTest(Template pSpearTemplate) : Component
{
    const float Interval = 1, FallTime = 1.8f;

    float mTimer = Interval;

    protected override void OnStep()
    {
        if ((mTimer -= Host.Clock.Delta) > 0) return;
        mTimer = Interval;

        var spear = pSpearTemplate.Copy(Object).At(0, 0);
        var size = spear.Get<SpriteView>().LocalBounds.Size;
        spear.With(new BoxCollider(size.X, size.Y) { ReportsContacts = true }).TweenLocalPosition(new Vector2(0, -Screen.Height), FallTime);
    }
}

/// <summary>Writes to the console when a spear of <see cref="SpearMovementTest"/> touches something.</summary>
public sealed class SpearCollider : Component, IContactListener
{
    public void OnContact(Collider other) => Host.Platform.WriteLine($"{nameof(SpearCollider)}: {nameof(OnContact)}");
}
