/*
 * Fills the achievement grid from the player's record each time it fades in, and opens the closer
 * view for an unlocked entry. FadeIn calls Init, which gives each button its picture, name and
 * click handler; the handler passes the same picture and texts to IndividualPanel.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

/// <summary>The grid of achievements. An unlocked one can be clicked for a closer look.</summary>
public sealed class PanelAchievements : WhooshingPanel
{
    /// <summary>
    /// Also used by PanelIndividualAchievements, so both panels close on the same id.
    /// </summary>
    public const int CloseButton = 0;

    public PanelIndividualAchievements IndividualPanel = null!;

    /// <summary>These three go by achievement id.</summary>
    public Button[] mAchievements = [];

    public Sprite[] mAchievementSprites = [], mUnlockedAchievementSprites = [];

    public void Init()
    {
        var trophies = GameManagerQz.SaveRecord.mPlayerStats.mTrophies;
        foreach (var (id, achievement) in PlrAchievementsManager.GetPlrAchievements().Index())
        {
            // An id beyond the end of the trophies counts as locked. The button and sprite arrays
            // have no such fallback and need an entry for each achievement.
            var (button, isUnlocked) = (mAchievements[id], trophies.ElementAtOrDefault(id));
            var picture = (isUnlocked ? mUnlockedAchievementSprites : mAchievementSprites)[id];
            button.Interactable = isUnlocked;
            button.Object.AllBelow<Image>().First().Sprite = picture;
            button.Object.AllBelow<Label>().First().Text = achievement.mAchievementName;
            // Init runs at every opening; without this, handlers would pile up and one click would
            // open the view several times.
            button.ClearClicked();
            button.Clicked += () => OnClickAcheievemntButton(achievement.mAchievementName, achievement.mDescriptionText, picture);
        }
    }

    public void OnButtonPressed(int pButtonID)
    {
        AudioManager.PlaySfx("ui_button_click_small");
        if (pButtonID == CloseButton) Close();
    }

    public void OnClickAcheievemntButton(string pTextName, string pTextDesc, Sprite pImage)
    {
        AudioManager.PlaySfx("ui_button_click_big");
        IndividualPanel.Setup(pTextName, pTextDesc, pImage);
        IndividualPanel.Open();
    }

    protected override void FadeIn(float seconds, float delay)
    {
        // Runs before the fade so that the grid appears with its current contents.
        Init();
        base.FadeIn(seconds, delay);
    }
}
