using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Something that works on the board in timed steps. The first comes one interval after it is queued.</summary>
public abstract class RuneEffect(EffectType pType, float pTimeInterval)
{
    public readonly EffectType mType = pType;
    protected readonly float mTimeInterval = pTimeInterval;

    /// <summary>Pairs the effect with the picture that shows it.</summary>
    public int mID;

    /// <summary>The countdown to the next step.</summary>
    public float mTimer = pTimeInterval;

    /// <summary>The steps taken before the one at hand.</summary>
    protected int mI;

    public bool IsFinished { get; private set; }

    /// <summary>Whether refill, falling and automatic matching wait for this effect.</summary>
    public virtual bool HoldsBoard => true;

    /// <summary>The tiles that led to this effect, when a tile set it off.</summary>
    public TileChain? Chain { get; init; }

    public void Step(float pDt)
    {
        if (IsFinished || (mTimer -= pDt) > 0) return;
        mTimer = mTimeInterval;

        // An effect whose step fails counts as finished, so that it cannot hold the board for ever.
        IsFinished = true;
        IsFinished = !Act();
        mI++;
    }

    /// <summary>Called once as the effect leaves the queue, however it ended.</summary>
    public virtual void End()
    {
    }

    /// <summary>Takes one step, and answers whether another follows. A step that sets the timer changes the wait for the next.</summary>
    protected abstract bool Act();

    protected static void HitRuneCell(Square square, Rune.RuneProps cause)
    {
        BoardManager.FlipSquare(square);
        if (square.mRune is { IsResting: true } rune && HelpersGame.CanDestroyWithEffects(rune)) Destroy(rune, cause);
    }

    protected static void Destroy(Rune rune, Rune.RuneProps cause)
    {
        rune.SetProps(cause);
        rune.Disappear(GenDefs.TIME_RUNE_DISAPPEAR);
    }

    protected void HitTile(Square square, int direction, bool flipStickyToo = false)
    {
        if (Chain?.Contains(square) == true) return;

        var kind = square.mType;
        HelpersGame.ApplyFlipEffect(square, direction, pExploder: true, pStarEssence: true, flipStickyToo);
        var wentOff =
            kind == SquareType.EXPLODER || (HelpersGame.SquareHasFlipEffect(kind) && square.mSquareData.mCounterSpecialEffect == 0);
        if (wentOff) Chain?.PassOnTo(square);
    }
}
