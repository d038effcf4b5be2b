/*
 * Runs a swap as a small state machine that OnStep drives. BeginSwap stores the two squares and
 * sends the runes across; when the time is up, TestSwap either queues the match events and moves
 * on to Matching, or sends the runes back through SwappingBack. FinishSwap removes the matches,
 * exchanges the runes and returns to Normal, the only state in which cascades are stepped.
 * InitialSetup has to run first, since automatic matching is off until it has read the play mode.
 */
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>
/// Carries out the player's swaps, and removes lines. While two runes are being swapped their squares still hold them as before;
/// they change squares only once the swap has matched.
/// </summary>
public sealed partial class RuneSwapAndMatch : SceneSingleton<RuneSwapAndMatch>
{
    const float MatchDelay = 0.05f;

    public float SwapTime = 0.3f;

    readonly SquareInfo[] mSwappingRuneSquares = [SquareInfo.None, SquareInfo.None];
    readonly RuneMatchResult[] mMatchResults = [new(), new()];
    State mState;
    float mStateTimer;
    bool mAutoMatch;
    float mTimerManualMatch;

    public enum State { Normal, Swapping, MatchTest, Matching, SwappingBack }

    /// <summary>No swap is under way, and nothing holds the cascades.</summary>
    public bool IsStill => mState == State.Normal && mCounterDisables <= 0;

    /// <summary>
    /// From and To are valid only after a swap has begun; before that the entries are
    /// SquareInfo.None.
    /// </summary>
    Square From => mSwappingRuneSquares[0].mSquare!;

    Square To => mSwappingRuneSquares[1].mSquare!;

    public static void InitialSetup() => mInstance?._InitialSetup();

    /// <summary>Starts a swap that <see cref="CanSwap"/> has allowed.</summary>
    public static void BeginSwap(SquareInfo pSqInfo1, SquareInfo pSqInfo2) => mInstance?._BeginSwap(pSqInfo1, pSqInfo2);

    /// <summary>The seconds between swaps since the last one that removed something.</summary>
    public static float GetTimeSinceLastSwapMatch() => mInstance?.mTimerManualMatch ?? 0;

    public static void ResetTimeSinceLastSwapMatch() => mInstance?.mTimerManualMatch = 0;

    protected override void OnStep()
    {
        // A guard runs only when its state matches, so the shared timer is counted down by one
        // state at a time. A new state is acted on in the next step: with steps of 0.25, a
        // SwapTime of 0.3 falls to 0.05 and then -0.2, and the test comes in the third step.
        var dt = Host.Clock.Delta;
        switch (mState)
        {
            case State.Normal:
                mTimerManualMatch += dt;
                StepCascades(dt);
                break;
            case State.Swapping when (mStateTimer -= dt) <= 0:
                mState = State.MatchTest;
                break;
            case State.MatchTest:
                TestSwap();
                break;
            case State.Matching when (mStateTimer -= dt) <= 0:
                FinishSwap();
                break;
            case State.SwappingBack when (mStateTimer -= dt) <= 0:
                mState = State.Normal;
                break;
        }
    }

    void _InitialSetup()
    {
        (mState, mStateTimer, mAutoMatchTimer, mTimerManualMatch) = (State.Normal, 0, 0, 0);
        // This relies on the order of the enum's values: a mode outside the range gets no cascades
        // from StepCascades.
        mAutoMatch = PlayHandler.GetPlayMode() is >= GameTypes.MATCH3 and <= GameTypes.MATCH3_PUZZLE;
    }

    void _BeginSwap(SquareInfo from, SquareInfo to)
    {
        GameEventManagerQz.EnqueueEvent(GameEvents.RuneSwapBegin);
        (mSwappingRuneSquares[0], mSwappingRuneSquares[1]) = (from, to);
        Send(From.mRune!, To, Rune.State.Swapping, isUpper: true);
        Send(To.mRune!, From, Rune.State.Swapping, isUpper: false);
        (mState, mStateTimer) = (State.Swapping, SwapTime);
        HintMatch.HideMatch(0.1f);
    }

    void TestSwap()
    {
        // Both tests need the runes still in their old squares. Line stops at the tested rune
        // itself, so a moved rune cannot be counted again in the square it came from.
        mMatchResults[0] = TryAMatch(From.Info, To.Info);
        mMatchResults[1] = TryAMatch(To.Info, From.Info);
        var (moved, partner) = (From.mRune!, To.mRune!);
        // The single | makes both calls run even when the first returns true.
        var wentOff = moved.OnSwapEnd(partner.Id) | partner.OnSwapEnd(moved.Id);

        // The results are structs, so these are copies: the sharing flag set below reaches the
        // events but not mMatchResults.
        var matches = Array.FindAll(mMatchResults, result => result.mMatchSuccess);
        // A swap that only set something off goes on with no matches; the loop below does nothing,
        // and FinishSwap still exchanges the runes.
        if (matches.Length == 0 && !wentOff)
        {
            GameEventManagerQz.EnqueueEvent(GameEvents.MatchFailedOnSwap, mMatchResults[0]);
            UndoSwap();
            return;
        }

        for (var i = 0; i < matches.Length; i++)
        {
            matches[i].mSharesItsMove = i > 0;
            SetRuneStatus(matches[i], Rune.RuneProps.WasSwapped);
            GameEventManagerQz.EnqueueEvent(GameEvents.MatchMadeOnSwipe, matches[i]);
        }
        (mState, mStateTimer, mTimerManualMatch) = (State.Matching, MatchDelay, 0);
        HintMatch.HideMatch(0.05f);
    }

    void FinishSwap()
    {
        // Removal comes before the exchange, because the results name the squares that held the
        // runes before the swap; afterwards the moved rune's square would give its partner. A
        // failed result has empty lists and does nothing here.
        foreach (var match in mMatchResults)
        {
            ApplyMatch(match, pImmediate: false);
            FlipSquares(match);
        }

        SwapMatchedRunes(From, To);
        Array.Fill(mMatchResults, new RuneMatchResult());
        mState = State.Normal;
    }

    static void SwapMatchedRunes(Square pOldSquare, Square pNewSquare)
    {
        // Both pairs are built before the loop starts, so placing the first rune cannot change
        // which rune is read for the second.
        foreach (var (rune, square) in (ReadOnlySpan<(Rune, Square)>)[(pOldSquare.mRune!, pNewSquare), (pNewSquare.mRune!, pOldSquare)])
        {
            rune.SwapEnd();
            RuneSpawner.PlaceRuneAt(square.mY, square.mX, rune, pInComing: false, 0);
        }
    }

    void UndoSwap()
    {
        GameEventManagerQz.EnqueueEvent(GameEvents.RuneSwapUndo);
        // The squares never gave up their runes, so going back only means moving each to its own
        // square, with the upper and lower roles reversed.
        Send(From.mRune!, From, Rune.State.UnSwapping, isUpper: false);
        Send(To.mRune!, To, Rune.State.UnSwapping, isUpper: true);
        (mState, mStateTimer) = (State.SwappingBack, SwapTime);
    }

    void Send(Rune rune, Square to, Rune.State state, bool isUpper)
    {
        rune.EnterFor(state, SwapTime);
        rune.MoveSwapping(to.LocalPosition, SwapTime, 0, isUpper);
    }
}
