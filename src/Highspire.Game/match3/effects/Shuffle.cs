/*
 * Sends the swappable runes to one point, then flies each to a random square among those they came
 * from. Act works in phases: it gathers at mI 0, deals out at 1 and returns false from 2 on.
 * mGathered carries the pairs of square and rune from one phase to the next.
 */
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Whirls the resting runes into one point and deals them out again over the same squares.</summary>
public sealed class Shuffle(float pDelay) : RuneEffect(EffectType.UseShuffle, pDelay)
{
    /// <summary>
    /// A flight of 383 units takes 0.6, so ShortestPhase decides the length of a phase unless some
    /// rune flies farther: 766 units make it 1.2.
    /// </summary>
    const float SecondsPerUnit = 0.6f / 383;
    const float ShortestPhase = 0.6f, PauseWhenGathered = 0.6f, PauseWhenDealt = 0.1f;
    const int ArcSteps = 10;

    static readonly Vector2 Centre = new(-20, 64);

    readonly List<(Square Square, Rune Rune)> mGathered = [];

    protected override bool Act()
    {
        // With no rune to move, gathering still sets 0.6 + 0.6 = 1.2, and dealing out 0.6 + 0.1 =
        // 0.7.
        if (mI == 0) mTimer = Gather() + PauseWhenGathered;
        if (mI == 1) mTimer = DealOut() + PauseWhenDealt;
        return mI < 2;
    }

    float Gather()
    {
        var longest = ShortestPhase;
        foreach (var square in BoardManager.GetSquares())
        {
            if (square.mRune is not { } rune || !rune.CanSwap()) continue;
            mGathered.Add((square, rune));
            longest = MathF.Max(longest, Fly(rune, Centre));
        }
        GameEventManagerQz.EnqueueEvent(GameEvents.ShuffleEffects, Vector2.Zero);
        return longest;
    }

    float DealOut()
    {
        // Other effects go on meanwhile, and may have taken some of the gathered runes.
        mGathered.RemoveAll(held =>
            held.Square.mRune != held.Rune || held.Rune.mRuneData.mState is not (Rune.State.Normal or Rune.State.AnimatingMove));

        var longest = ShortestPhase;
        var free = mGathered.ConvertAll(held => held.Square);
        foreach (var (_, rune) in mGathered)
        {
            // Each square is drawn once, and there are as many squares as runes, so the list can't
            // run out early. A rune may draw its own square again.
            var target = Host.Random.Pick(free);
            free.Remove(target);
            var time = Fly(rune, target.LocalPosition);
            RuneSpawner.PlaceRuneAt(target.mY, target.mX, rune, pInComing: true, time);
            longest = MathF.Max(longest, time);
        }
        return longest;
    }

    static float Fly(Rune rune, Vector2 to)
    {
        var distance = Vector2.Distance(rune.LocalPosition, to);
        var time = distance * SecondsPerUnit;
        var arc = MathHelper.GetPointsOnArc(rune.LocalPosition, to, distance, ArcSteps, 0);
        // Pins the last point to the target, so the path ends exactly there.
        arc[^1] = to;
        rune.MoveOnPath(arc, time, 0);
        // DealOut keeps runes in this state as well as Normal ones, so a rune still marked as
        // moving isn't dropped from the deal.
        rune.mRuneData.mState = Rune.State.AnimatingMove;
        rune.mRuneData.mPosTarget = to;
        return time;
    }
}
