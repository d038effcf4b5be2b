using Highspire.Framework;

namespace Highspire.Player;

/// <summary>Where a store's achievement service would be told of an unlock. The game is in no store, so the news ends here.</summary>
public sealed class AchievementSink : PersistentSingleton<AchievementSink>
{
    protected override void OnStart() => this.Listen(GameEvents.UpdateAchievementCompletion, _ => { });
}
