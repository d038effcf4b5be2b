/*
 * Keeps the time, score and stars of a hidden-object search. Each picked object brings points and
 * a new star value, and OnStep adds time only during unpaused play. InitWinStats must run before
 * the first find, because it sets the total that the finds are divided by. Without a game manager
 * Stats is null and these updates do nothing.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.MiniGames;

/// <summary>Scores a search: points for each find, two stars for finding everything, three for doing so quickly.</summary>
public sealed class HOGPlayStatsManager : SceneSingleton<HOGPlayStatsManager>
{
    const int ScorePerObject = 10000;
    const float Everything = 0.99f, ThreeStarSeconds = 180;

    static PlayStatsQz? Stats => GameManagerQz.IsInstantiated() ? GameManagerQz.GetPlayStats() : null;

    public static void InitWinStats()
    {
        if (Stats is { } stats) (stats.mOneStarActions, stats.mOneStarActionsDone) = (HOGListHandler.GetNumObjectsLeftToFind(), 0);
    }

    public static void IncrementStarActions()
    {
        if (Stats is not { } stats) return;
        // The cast avoids integer division. With 12 objects the sixth find gives 0.5 stars; the
        // twelfth gives 3 if under 180 seconds have been played, and 2 from then on.
        var share = (float)++stats.mOneStarActionsDone / stats.mOneStarActions;
        stats.mStars = share < Everything ? share : stats.mPlayTimer < ThreeStarSeconds ? 3 : 2;
    }

    public static void CopyStatsToSaveGameOnWin() => Stats?.RecordBareWin(GameManagerQz.GetCurrentLevel());

    public static void CopyStatsToSaveGameOnLoss() => Stats?.RecordLoss(GameManagerQz.GetCurrentLevel());

    protected override void OnStart() => this.Listen(GameEvents.HOGObjectPicked, _ =>
    {
        Stats?.AddScore(ScorePerObject);
        IncrementStarActions();
    });

    protected override void OnStep()
    {
        if (HOGPlayHandler.GetPlayState() == HOGPlayHandler.State.Playing && !GameManagerQz.IsGamePaused() && Stats is { } stats)
            stats.mPlayTimer += Host.Clock.Delta;
    }
}
