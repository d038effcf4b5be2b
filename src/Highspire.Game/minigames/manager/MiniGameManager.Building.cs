/*
 * Sets up a level: reads its data and losing limits, then builds the board that its game type asks
 * for. BuildLevel enters GamePlay before it builds, and a missing level or an unknown type
 * replaces that with FadeOut, which leads back to the map on the next step. Memory and slider
 * boards are copied from templates, while the jigsaw is a scene object that is only switched on.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Meta;

namespace Highspire.MiniGames;

public sealed partial class MiniGameManager
{
    public required Template mMemoryCardPrefab, mSliderPrefab;
    public required SceneObject mJigsawPrefab;

    LevelData? mCurrentLevelData;
    IMiniGameBoard? board;
    GameLoseCondition mLoseCondition;
    int mMaxMoves;
    float mMaxTimer;
    bool isReplay;

    /// <summary>1 for the harder boards, 0 on any other difficulty.</summary>
    static int Difficulty => GameManagerQz.GetCurDifficulty() == 1 ? 1 : 0;

    void BuildLevel()
    {
        mState = MiniGameState.GamePlay;
        mCurrentLevelData = GameManagerQz.CurrentLevelData;
        if (mCurrentLevelData is not { } level)
        {
            GenLog.LogError("{0}: The level set has no level {1}.", nameof(MiniGameManager), GameManagerQz.GetCurrentLevel());
            mState = MiniGameState.FadeOut;
            return;
        }

        // A play test from the editor uses the level's own condition. Of the limits read next,
        // entry 0 is the moves and entry 1 the time; a list that is too short gives 0.
        mLoseCondition = EditorPlayTest.IsRunning ? level.mLoseCond : GameManagerQz.GetLoseCondition();
        (mMaxMoves, mMaxTimer) = ((int)level.mLoseVals.ElementAtOrDefault(0), level.mLoseVals.ElementAtOrDefault(1));
        // With level 12 in the save, playing level 9 is a replay and playing level 12 is not.
        isReplay = GameManagerQz.SaveRecord.mCurLevel > GameManagerQz.GetCurrentLevel();
        MiniGamePlaystatsManager.InitWinStats();
        MinigameUIHud.Init(mLoseCondition);
        board = level.mGamePlayMode switch
        {
            GameTypes.MEMORY => DealCards(),
            GameTypes.JIGSAW => LayOutJigsaw(),
            GameTypes.SLIDER => SetUpBlocks(),
            _ => RefuseGameType(),
        };
        // A refused game type has already left play here, so no beginning is announced for it.
        if (!IsInPlay) return;

        GameEventManagerQz.EnqueueEvent(GameEvents.PlayBegins);
        TowerGenerator.SetTowerCoverAlpha(0.75f, CoverTime);
    }

    MemoryBoardManager DealCards()
    {
        var memory = mMemoryCardPrefab.Copy().Get<MemoryBoardManager>();
        memory.mGridSize = Difficulty == 1 ? MemoryBoardManager.GridSize.Max : MemoryBoardManager.GridSize.Mid;
        memory.Init();
        return memory;
    }

    JigsawBoardManager LayOutJigsaw()
    {
        mJigsawPrefab.SetActive(true);
        var (jigsaw, record) = (mJigsawPrefab.Get<JigsawBoardManager>(), GameManagerQz.SaveRecord);
        // Each jigsaw win adds 1 without a limit, so the index wraps here: with six puzzles, 6
        // starts again at 0.
        if (record.mJigsawPuzzleIx < 0 || record.mJigsawPuzzleIx >= jigsaw.GetPuzzleNum()) record.mJigsawPuzzleIx = 0;
        jigsaw.Init(record.mJigsawPuzzleIx);
        return jigsaw;
    }

    SliderBoardManager? SetUpBlocks()
    {
        var (slider, record) = (mSliderPrefab.Copy().Get<SliderBoardManager>(), GameManagerQz.SaveRecord);
        if (!slider.LoadSliderData(AllSliderGameData.ResourceName)) return null;

        // Both difficulties share this index, but the count is that of the current one, so a
        // change of difficulty can also restart it at 0.
        if (record.mSliderPuzzleIx >= slider.GetSliderLevelNum(Difficulty)) record.mSliderPuzzleIx = 0;
        slider.Init(Difficulty, record.mSliderPuzzleIx);
        return slider;
    }

    IMiniGameBoard? RefuseGameType()
    {
        Host.Platform.WriteLine("Incorrect GameType");
        mState = MiniGameState.FadeOut;
        return null;
    }
}
