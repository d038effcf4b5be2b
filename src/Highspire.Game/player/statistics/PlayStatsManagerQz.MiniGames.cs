using Highspire.Framework;

namespace Highspire.Player;

public partial class PlayStatsManagerQz
{
    private const int MiniGameSuccessScore = 10000, SliderClearedScore = 200000;
    private const float ThirdStarSeconds = 180;

    private static int StarsForClearing => Stats.mPlayTimer < ThirdStarSeconds ? 3 : 2;

    private void ListenToMiniGames()
    {
        this.Listen(_ => ScoreSuccess(), GameEvents.MemoryCardsMatched, GameEvents.JigsawPiecePlaced);
        this.Listen(_ => Stats.mMoves++, GameEvents.MemoryCardsNotMatched, GameEvents.JigsawPieceDropped);
        this.Listen(_ => ScoreCleared(), GameEvents.MemoryGameCleared, GameEvents.JigsawGameCleared);
        this.Listen(GameEvents.SliderMoved, _ => CountSliderMove());
        this.Listen(GameEvents.SliderGameCleared, _ => ScoreSliderCleared());
    }

    private static void ScoreSuccess()
    {
        Stats.mMoves++;
        Stats.AddScore(MiniGameSuccessScore);
        CountTowardsGoal();
        TestAchievements();
    }

    private static void ScoreCleared()
    {
        Stats.AddScore(MiniGameSuccessScore);
        if (Stats.mStars == 2) Stats.mStars = StarsForClearing;
        TestAchievements();
    }

    private static void CountSliderMove()
    {
        Stats.mMoves++;
        TestAchievements();
    }

    private static void ScoreSliderCleared()
    {
        Stats.AddScore(SliderClearedScore);
        Stats.mOneStarActionsDone = Math.Max(Stats.mOneStarActionsDone, Stats.mOneStarActions);
        Stats.mStars = StarsForClearing;
        TestAchievements();
    }
}
