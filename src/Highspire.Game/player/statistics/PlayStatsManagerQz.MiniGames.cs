/*
 * Scores the memory, jigsaw and slider games from their events, writing to the Stats of the
 * current play. Memory and jigsaw advance the goal with each success, while the slider only counts
 * moves and gets its goal and stars when it is cleared.
 */
using Highspire.Framework;

namespace Highspire.Player;

public partial class PlayStatsManagerQz
{
    const int MiniGameSuccessScore = 10000, SliderClearedScore = 200000;
    const float ThirdStarSeconds = 180;

    /// <summary>
    /// Clearing at 179 seconds gives 3 stars, at exactly 180 only 2.
    /// </summary>
    static int StarsForClearing => Stats.mPlayTimer < ThirdStarSeconds ? 3 : 2;

    void ListenToMiniGames()
    {
        this.Listen(_ => ScoreSuccess(), GameEvents.MemoryCardsMatched, GameEvents.JigsawPiecePlaced);
        this.Listen(_ => Stats.mMoves++, GameEvents.MemoryCardsNotMatched, GameEvents.JigsawPieceDropped);
        this.Listen(_ => ScoreCleared(), GameEvents.MemoryGameCleared, GameEvents.JigsawGameCleared);
        this.Listen(GameEvents.SliderMoved, _ => CountSliderMove());
        this.Listen(GameEvents.SliderGameCleared, _ => ScoreSliderCleared());
    }

    static void ScoreSuccess()
    {
        Stats.mMoves++;
        Stats.AddScore(MiniGameSuccessScore);
        CountTowardsGoal();
        TestAchievements();
    }

    static void ScoreCleared()
    {
        Stats.AddScore(MiniGameSuccessScore);
        // UpdateStars sets exactly 2 at three quarters of the goal; only from there can clearing
        // raise it to 3.
        if (Stats.mStars == 2) Stats.mStars = StarsForClearing;
        TestAchievements();
    }

    static void CountSliderMove()
    {
        Stats.mMoves++;
        TestAchievements();
    }

    static void ScoreSliderCleared()
    {
        Stats.AddScore(SliderClearedScore);
        // Slider moves never advance the goal, so it is filled here; a higher count is kept.
        Stats.mOneStarActionsDone = Math.Max(Stats.mOneStarActionsDone, Stats.mOneStarActions);
        Stats.mStars = StarsForClearing;
        TestAchievements();
    }
}
