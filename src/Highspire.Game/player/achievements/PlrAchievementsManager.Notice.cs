/*
 * Shows the notice of an unlocked achievement, called once the unlock is saved. The newest panel
 * stays in mPanelAchvDisplay so that the next notice can fade it out.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Player;

public sealed partial class PlrAchievementsManager
{
    const float NoticeLife = 6.5f;

    PanelInGameAchievement? mPanelAchvDisplay;

    /// <summary>A later notice pushes out an earlier one.</summary>
    void SpawnAchievementPanel(PlayerAchievementsData achievement)
    {
        AudioManager.PlaySfx("sfx_achievement_appears", pDelay: 0.1f);
        if (mPanelAchvDisplay.Exists()) mPanelAchvDisplay.Fade(false, 0.1f, 0, 0);
        mPanelAchvDisplay = Host.Stage.Add(AchievementPanels.Notice()).Get<PanelInGameAchievement>();
        mPanelAchvDisplay.Setup(AchievementPanels.Picture(achievement.mAchievementID), achievement.mAchievementName, true);
        var life = NoticeLife;
        NoticeRoom.Choose(mPanelAchvDisplay, ref life);
        // Choose takes life by reference, so the fade must come after it to use the time it
        // settles on.
        mPanelAchvDisplay.Fade(true, 0.5f, 0, life);
    }
}
