using Highspire.Framework;

namespace Highspire.Player;

/// <summary>Where a store's achievement service would be told of an unlock. The game is in no store, so the news ends here.</summary>
public sealed class AchievementSink : PersistentSingleton<AchievementSink>
{
    public static void UpdateAchievement(string pAchID, int pValue) { }

    protected override void OnStart() => this.Listen(GameEvents.UpdateAchievementCompletion, e => UpdateAchievement(e.Data<string>(), 1));
}
