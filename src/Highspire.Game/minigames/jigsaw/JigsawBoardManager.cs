/*
 * Runs one puzzle out of several. Init chooses it and slides the board in, AnimFinished opens the
 * input, and OnStep then passes the pointer to the puzzle until the game ends. FollowPointer turns
 * each outcome into events and effects on the piece, and completion leads to Won. Celebrate plays
 * the puzzle's win, then reports it and removes the board 1.5 s later.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>The jigsaw game: hands the pointer to the chosen puzzle and reports what comes of it.</summary>
public sealed class JigsawBoardManager : MiniGameBoard<JigsawBoardManager>
{
    public required PuzzleParent[] mAllPuzzles;

    int mActivePuzzle, mContinuousJigsawPlaced;
    bool mInit, wasPaused;

    protected override bool IsSolved => Puzzle.IsAssembled;

    /// <summary>
    /// The index is not checked, so Init needs one from 0 to GetPuzzleNum() - 1.
    /// </summary>
    PuzzleParent Chosen => mAllPuzzles[mActivePuzzle];

    JigsawPuzzle Puzzle => Chosen.mPuzzleController;

    public static void AnimFinished()
    {
        // Until this is set, OnStep ignores the pointer, so no piece can be taken beforehand.
        mInstance?.mInit = true;
        mInstance?.AnnounceStart("Jigsaw");
    }

    public static Vector2 GetPointerPosition() => Host.Pointer.WorldPosition;

    /// <summary>No input turns a piece: they lie upright from the start.</summary>
    public static float GetRotationDirection() => 0;

    public int GetPuzzleNum() => mAllPuzzles.Length;

    public void Init(int pIx)
    {
        mActivePuzzle = pIx;
        Chosen.Object.SetActive(true);
        SlideInBoard(Chosen.StartPuzzle);
    }

    protected override void OnStep()
    {
        if (mGameEnded) Chosen.Halt();

        // The click that ends a pause is not meant for the piece that was in hand when it began.
        var resumes = wasPaused;
        // The old value is read first, which makes resumes true for just one step after a pause.
        wasPaused = MiniGameManager.IsPaused();
        if (mInit && !mGameEnded && !wasPaused && !resumes) FollowPointer();
    }

    protected override void Celebrate()
    {
        Chosen.PuzzleWon();
        After(1.5f, () =>
        {
            GameEventManagerQz.EnqueueEvent(GameEvents.JigsawGameCleared);
            Run(RemoveBoard());
        });
    }

    void FollowPointer()
    {
        // The piece is noted before Handle, which may let go of it; the cases for placing and
        // dropping still need it. A piece just picked up is read from the puzzle afterwards, as
        // held is null then.
        var (held, pointer) = (Puzzle.Held?.Get<JigsawPiece>(), Host.Pointer);
        // With an empty hand only a new press away from the UI starts a drag. A held piece stays
        // in hand until the release, even over the UI.
        var isDragging = held is null ? pointer.WentDown && !pointer.IsOverUi : !pointer.WentUp;
        switch (Puzzle.Handle(GetPointerPosition(), isDragging))
        {
            case JigsawPuzzle.Outcome.PickedUp:
                GameEventManagerQz.EnqueueEvent(GameEvents.JigsawPieceDragged);
                Puzzle.Held!.Get<JigsawPiece>().ToggleElevate(true);
                break;
            case JigsawPuzzle.Outcome.Placed:
                // Counts pieces placed in a row, this one included; a drop sets the streak back to
                // 0.
                PraiseStreak(++mContinuousJigsawPlaced);
                GameEventManagerQz.EnqueueEvent(GameEvents.JigsawPiecePlaced);
                held!.Settle();
                held.Flash(2, 0.2f);
                break;
            case JigsawPuzzle.Outcome.Dropped:
                mContinuousJigsawPlaced = 0;
                held!.ToggleElevate(false);
                GameEventManagerQz.EnqueueEvent(GameEvents.JigsawPieceDropped);
                break;
            case JigsawPuzzle.Outcome.Complete:
                Won();
                break;
        }
    }
}
