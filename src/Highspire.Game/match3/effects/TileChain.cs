namespace Highspire.Match3;

/// <summary>Tiles that have set each other off. None goes off twice in one chain, or facing blowers would never stop.</summary>
public sealed class TileChain
{
    readonly HashSet<Square> mTiles = [];

    // A tile's own effect is queued a frame after the hit, when its event arrives.
    readonly HashSet<Square> mAboutToGoOff = [];

    public TileChain(Square pFirst) => mTiles.Add(pFirst);

    public bool IsWaitingForATile => mAboutToGoOff.Count > 0;

    public bool Contains(Square pTile) => mTiles.Contains(pTile);

    public void PassOnTo(Square pTile)
    {
        mTiles.Add(pTile);
        mAboutToGoOff.Add(pTile);
    }

    /// <summary>True, once, when this chain is what set the tile off.</summary>
    public bool Claims(Square pTile) => mAboutToGoOff.Remove(pTile);
}
