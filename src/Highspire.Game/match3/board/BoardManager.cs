/*
 * Drives the board through its life with a state machine that OnStep advances. It waits for the
 * level to be in play, builds and slides in the board, waits for the runes, and then updates the
 * squares on each frame until StartRemoveBoard arrives as an event. The static methods reach the
 * scene's one board for other classes. The other parts of the class do the building, flags, locks,
 * flips, pictures and shine, all on the shared mSquares and mBoardGrid.
 */
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>
/// The board: builds the squares of the running level, slides in, keeps the squares up to date, and spins away at the end.
/// </summary>
public sealed partial class BoardManager : SceneSingleton<BoardManager>
{
    /// <summary>
    /// The spin is cut short on purpose of its length: with InQuad it has covered (1.8 / 2.7)², or
    /// about 320 of its 720 degrees, when the removal ends.
    /// </summary>
    const float RemovalTime = 1.8f, RemovalSpinTime = 2.7f;
    const float FarAwayScale = 0.2f;
    const float MarkerFadeTime = 0.05f;

    /// <summary>Carries the squares, the runes, the marker and the hint, so that they all move together.</summary>
    public required SceneObject BoardParent;

    public required SceneObject SquareSelectedMarker;
    public Vector2 PosBoardStart, PosBoardEnd, PosBoardEndAtEnd;
    public float TimeBoardSlideIn, TimeBoardSlideDelay;

    bool mIsInitialized;
    State mBoardState;
    float mStateChangeTimer;

    public enum State { None, Loading, BoardAnimatingIn, RunesAnimatingIn, Playing, BoardAnimatingOut, Done }

    static BoardManager Board => Required;

    /// <summary>
    /// Answers None when the scene has no board, so it can be asked at any time.
    /// </summary>
    public static State GetBoardState() => mInstance?.mBoardState ?? State.None;

    public static void SetSelection(Square pSquare, bool pSelect)
    {
        var marker = Board.SquareSelectedMarker;
        // Only selecting moves the marker; on deselecting it fades out where it stands.
        if (pSelect) marker.LocalPosition = pSquare.LocalPosition;
        marker.CancelTweens();
        marker.TweenAlpha(pSelect ? 1 : 0, MarkerFadeTime);
    }

    public static void PlaceRuneAt(int pY, int pX, Rune pRune, bool pInComing, float pTimer) =>
        Board.mBoardGrid[pY, pX].SetRune(pRune, pInComing, pTimer);

    public static void RemoveRuneAt(int pY, int pX, bool pOutGoing, float pTimer) => Board.mBoardGrid[pY, pX].RemoveRune(pOutGoing, pTimer);

    public void ToggleSquareHighlights(bool pAllowHighlight)
    {
        foreach (var square in mSquares) square.mAllowHighlight = pAllowHighlight;
    }

    /// <summary>Sends the board spinning away, and answers the seconds that takes.</summary>
    public float StartRemoveBoard()
    {
        ToggleSquareHighlights(false);
        // A slide-in that is still running would pull against the tweens started below.
        BoardParent.CancelTweens();
        BoardParent.TweenScale(FarAwayScale, RemovalTime).Eased(Ease.InQuad);
        BoardParent.TweenSpin(-720, RemovalSpinTime).Eased(Ease.InQuad);
        // The flight's end triggers the reset, so the squares go back to the pool only once the
        // board has arrived.
        BoardParent.TweenLocalPosition(PosBoardEndAtEnd, RemovalTime).Eased(Ease.InCubic).Then(ResetBoard);
        return RemovalTime;
    }

    protected override void OnStart()
    {
        // The event is obeyed in any state. The timer takes the returned seconds, so OnStep
        // reports the end after the same time as the flight takes.
        this.Listen(GameEvents.StartRemoveBoard, _ => (mBoardState, mStateChangeTimer) = (State.BoardAnimatingOut, StartRemoveBoard()));
        this.Listen(GameEvents.RuneLockCounterReduce, e => ReduceLockCounters(e.Data<int>()));
    }

    protected override void OnStep()
    {
        var dt = Host.Clock.Delta;
        switch (mBoardState)
        {
            case State.None:
                mBoardState = State.Loading;
                break;
            case State.Loading when PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay:
                InitBoard();
                SlideIn();
                break;
            // The state is compared before the guard runs, so the timer only counts down while its
            // own state is current.
            case State.BoardAnimatingIn when (mStateChangeTimer -= dt) <= 0:
                mBoardState = State.RunesAnimatingIn;
                break;
            case State.RunesAnimatingIn when RuneSpawner.GetState() == RuneSpawner.State.Playing:
                mBoardState = State.Playing;
                ToggleSquareHighlights(true);
                break;
            case State.Playing:
                // The order matters: the flags are cleared and rebuilt, then the fill is added to
                // them, then locks open. A lock opened here gets the flags of its new kind by the
                // next frame's pass.
                UpdateSquareFlags();
                UpdateSquareFill();
                CleanupSquares(pFlipSquares: true);
                UpdateShine(dt);
                break;
            // Done has no case of its own, so the event goes out once and the board then rests.
            case State.BoardAnimatingOut when (mStateChangeTimer -= dt) <= 0:
                GameEventManagerQz.EnqueueEvent(GameEvents.FinishedRemoveBoard, 0);
                mBoardState = State.Done;
                break;
        }
    }

    void SlideIn()
    {
        (mBoardState, mStateChangeTimer) = (State.BoardAnimatingIn, TimeBoardSlideIn + TimeBoardSlideDelay);
        // The start angle and the spin must cancel out: 180 and -180 leave the board upright. The
        // three tweens share delay, length and easing, so it also reaches full size and its place
        // at that moment, 1.4 seconds on with GameScene's values.
        BoardParent.Rotated(180).Scaled(FarAwayScale);
        foreach (var tween in (ReadOnlySpan<Tween>)
                 [
                     BoardParent.TweenScale(1, TimeBoardSlideIn),
                     BoardParent.TweenSpin(-180, TimeBoardSlideIn),
                     BoardParent.TweenLocalPosition(PosBoardEnd, TimeBoardSlideIn),
                 ])
            tween.After(TimeBoardSlideDelay).Eased(Ease.OutQuad);
        // Listeners get the delay, so they can time themselves to the moment the board starts to
        // move.
        GameEventManagerQz.EnqueueEvent(GameEvents.BoardSlidingIn, TimeBoardSlideDelay);
    }
}
