/*
 * Runs one slider puzzle from its data to the win. LoadSliderData has to come before Init, which
 * picks a puzzle, builds the field with its blocks and slides it in. When the blocks have grown,
 * the field calls AnimFinished, which sets mInit, and from then on OnStep lets blocks move unless
 * the game is paused or over. The field reports the solved puzzle through MoveMade, which calls
 * Won.
 */
using System.Text.Json;
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>The slider game: builds a puzzle from the shipped ones, and ends when its main block has left.</summary>
public sealed class SliderBoardManager : MiniGameBoard<SliderBoardManager>
{
    public required Template mMainHorizontalSlider, m2HSlider, m2VSlider, m3HSlider, m3VSlider, mSliderGameBoard;
    public required ParticleEmitter mPsys;

    /// <summary>
    /// Empty until loaded, so an Init that comes too early finds no puzzle and gives up.
    /// </summary>
    AllSliderGameData mSliders = new();
    SliderController? mActiveSliderBoard;
    bool mInit;

    protected override float Lingering => 3;

    protected override bool IsSolved => mActiveSliderBoard?.mWinningSquare.mIsWon == true;

    public static void AnimFinished()
    {
        if (mInstance is not { mGameEnded: false } board) return;

        board.AnnounceStart("Slider");
        GameEventManagerQz.EnqueueEvent(GameEvents.PopUpText, 0);
        board.mInit = true;
    }

    public static void MoveMade(bool pFinal)
    {
        if (pFinal) mInstance?.Won();
    }

    /// <summary>On a failure, which is logged, it has the scene left and answers false.</summary>
    public bool LoadSliderData(string pAssetFileName)
    {
        try
        {
            // A resource that reads as null takes the same way out as one that is not valid JSON.
            if (Host.Resources.Read(pAssetFileName, AllSliderGameData.Read) is not { } sliders)
                return GiveUp("LoadSliderData(): File {0} Empty!", pAssetFileName);
            mSliders = sliders;
            return true;
        }
        catch (JsonException error)
        {
            return GiveUp("Couldn't convert to Object, Stack Trace = {0}", GenLog.StackOf(error));
        }
    }

    public int GetSliderLevelNum(int pDifficulty) => mSliders.OfDifficulty(pDifficulty).Count;

    public void Init(int pDifficult, int pIx)
    {
        var puzzles = mSliders.OfDifficulty(pDifficult);
        // An index outside the list, such as -1, stands for a random puzzle of that difficulty.
        if (pIx < 0 || pIx >= puzzles.Count) pIx = Host.Random.Range(0, puzzles.Count);
        // Checked before anything is built, because Place indexes the tables without a test of its
        // own.
        if (puzzles.ElementAtOrDefault(pIx) is not { } puzzle || !puzzle.IsPlayable())
        {
            GiveUp("Init(): Slider puzzle {0} of difficulty {1} is missing or does not fit the field.", pIx, pDifficult);
            return;
        }

        var field = mActiveSliderBoard = mSliderGameBoard.Copy(Object).Get<SliderController>();
        // The list must be full before the slide ends, since StartGame walks it to grow the blocks
        // and to time AnimFinished.
        field.mAllSliders.AddRange(puzzle.mSliderObjects.Select(block => Lay(block, field.mSliderParent)));
        SlideInBoard(field.StartGame);
    }

    /// <summary>
    /// Worked out anew at each step, so the field follows a pause or the game's end without being
    /// told.
    /// </summary>
    protected override void OnStep() => mActiveSliderBoard?.PauseUnPause(mInit && !mGameEnded && !MiniGameManager.IsPaused());

    protected override void Celebrate()
    {
        // The field reports its win only while it is active, so this also keeps it from calling
        // MoveMade again.
        mActiveSliderBoard?.PauseUnPause(false);
        GameEventManagerQz.EnqueueEvent(GameEvents.SliderGameCleared);
        mPsys.Play();
        Run(RemoveBoard());
    }

    static bool GiveUp(string format, params object?[] details)
    {
        GenLog.LogError(format, details);
        MiniGameManager.BackToLevelMap();
        return false;
    }

    SliderObject Lay(SliderObjs data, SceneObject parent)
    {
        // Size is tested before mMain, so only a horizontal block of two cells gets the main
        // block's look; a three-cell one takes m3HSlider whatever its flag.
        var template = data switch
        {
            { mHoriz: true, mSize: 3 } => m3HSlider,
            { mHoriz: true } => data.mMain ? mMainHorizontalSlider : m2HSlider,
            _ => data.mSize == 3 ? m3VSlider : m2VSlider,
        };
        var block = template.Copy(parent).At(data.Place()).Scaled(0).Get<SliderObject>();
        (block.mSize, block.mHorizontal, block.mIsMain, block.mCollider.Enabled) = (data.mSize, data.mHoriz, data.mMain, false);
        return block;
    }
}
