using Highspire.Framework;

namespace Highspire.Player;

public sealed partial class PlrAchievementsManager
{
    // PENDING(tower): private const float NoticeLife = 6.5f; private PanelInGameAchievement? mPanelAchvDisplay;

    /// <summary>A later notice pushes out an earlier one. A scene without a canvas gets only the sound.</summary>
    private void SpawnAchievementPanel(PlayerAchievementsData achievement)
    {
        AudioManager.PlaySfx("sfx_achievement_appears", pDelay: 0.1f);
        // PENDING(tower): uncomment (the canvas must be one that stays active: not the fader's)
        // if (mPanelAchvDisplay.Exists()) mPanelAchvDisplay.Fade(false, 0.1f, 0, 0);
        // if (Host.Stage.All<Canvas>().FirstOrDefault(each => each.Sorting.Layer == Layer.Hud) is not { } canvas) return;
        // canvas.Object.Holding(AchievementPanels.Notice().As(out mPanelAchvDisplay));
        // mPanelAchvDisplay.Setup(Host.Sprites[$"achievements/Unlocked{achievement.mAchievementID}"], achievement.mAchievementName, true);
        // mPanelAchvDisplay.Fade(true, 0.5f, 0, NoticeLife);
    }
}
