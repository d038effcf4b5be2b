namespace Highspire.MiniGames;

/// <summary>The exit. It stops a drag like a wall; only the main block's snap carries far enough to touch it.</summary>
public sealed class SliderWinningSquare : Component, IContactListener
{
    public required BoxCollider mCollider;

    public bool mIsWon { get; private set; }

    public void OnContact(Collider other) => mIsWon |= other.Object.Find<SliderObject>() is { mIsMain: true };
}
