/*
 * Sets the goal of a level as a number of actions and turns the actions done into stars.
 * _InitWinStats writes the goal to Stats before play, from a fixed number for mini-games or from
 * the level's winning condition for boards. UpdateStars later compares mOneStarActionsDone with
 * that goal, so the goal must be set first.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Player;

public partial class PlayStatsManagerQz
{
    const float MiniGameSecondStarShare = 0.75f;

    /// <summary>Sets the goals of the level that is about to be played.</summary>
    public static void InitWinStats() => mInstance?._InitWinStats();

    /// <summary>Counts one more action beyond the goal, as each rune of the fireworks does.</summary>
    public static void IncrementStarActions()
    {
        // Adding 1L widens the sum to long, so the count stays at the largest int instead of
        // wrapping.
        Stats.mOneStarActionsDone = int.CreateSaturating(Stats.mOneStarActionsDone + 1L);
        mInstance?.UpdateStars();
    }

    /// <summary>The first star comes at the goal, the second 5 actions beyond it and the third 10 more beyond that.</summary>
    public static float StarsFor(int done, int goal)
    {
        const float step = GenDefs.EXTRA_STAR_ACTIONS;
        // A goal of 0 with nothing done skips this division and gives 1 star.
        if (done < goal) return (float)done / goal;
        float extra = (long)done - goal;
        // With a goal of 20 and a step of 5, 10 done gives 0.5, 20 gives 1, 25 gives 2, 30 gives
        // 2.5 and 35 or more gives 3.
        return extra <= step ? 1 + extra / step : Math.Min(3, 2 + (extra - step) / (2 * step));
    }

    public void UpdateStars()
    {
        var (done, goal) = (Stats.mOneStarActionsDone, Stats.mOneStarActions);
        // Mini-games jump from a fraction to 2 stars: with a goal of 16, 11 done gives 0.6875 and
        // 12 gives 2. From then on 2 is left alone here, and ScoreCleared decides on the third.
        if (!mIsMiniGame) Stats.mStars = StarsFor(done, goal);
        else if (Stats.mStars != 2) Stats.mStars = done >= goal * MiniGameSecondStarShare ? 2 : (float)done / goal;
    }

    protected virtual void _InitWinStats()
    {
        // Without a current level the goals stay as they are.
        if (GameManagerQz.CurrentLevelData is not { } level) return;
        if (mIsMiniGame) SetMiniGameGoal(level.mGamePlayMode);
        else SetBoardGoal(level);
    }

    static void SetMiniGameGoal(GameTypes type)
    {
        Stats.mStarEssenceOnBoard = 1;
        Stats.mStarEssenceObtained = 0;
        Stats.mOneStarActions = type switch
        {
            GameTypes.JIGSAW => 16,
            GameTypes.SLIDER => 14,
            GameTypes.MEMORY => GameManagerQz.GetCurDifficulty() == 1 ? 15 : 12,
            _ => Stats.mOneStarActions,
        };
    }

    static void SetBoardGoal(LevelData level)
    {
        var stats = Stats;
        var squares = level.mSquareData.Select(square => square.mSquareType).ToList();
        var unflipped = squares.Count(HelpersGame.SquareIsUnFlipped);
        switch (level.mWinningCond)
        {
            case GameWinningCondition.CLEAR_ALL_TILES:
                // Each unflipped square is one action, matching the one CountClearedSquare counts
                // per cleared square.
                stats.mOneStarActions = stats.mSquaresFlipToWin = unflipped;
                stats.mStarEssenceOnBoard = squares.Count(type => type is SquareType.STAR_ESSENCE or SquareType.STAR_ESSENCE_COVERED);
                stats.mStarEssenceObtained = 0;
                break;
            case GameWinningCondition.MATCH_RUNES or GameWinningCondition.MAKE_RUNE_FALL:
                // Runes and numbers are paired by position, and what the longer list has over is
                // ignored. Numbers of 20 and 15 make a goal of 35 actions.
                var goals = level.mWinningRunes.Zip(level.mWinningRuneNumber).ToList();
                foreach (var (rune, number) in goals) stats.mRunesCountToWin[rune] = number;
                stats.mOneStarActions = int.CreateSaturating(goals.Sum(goal => (long)goal.Second));
                break;
            case GameWinningCondition.REACH_SCORE:
                // Here the goal is a score, which FollowScoreGoal copies into the actions done; an
                // empty list makes it 0.
                stats.mOneStarActions = level.mWinningRuneNumber.FirstOrDefault();
                stats.mSquaresFlipToWin = unflipped;
                break;
        }
    }
}
