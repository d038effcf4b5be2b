/*
 * Runs the map once it is built. OnStart fades the screen in, slides the menu bar into place and
 * reveals the chapters one after another. After that, control comes through OnButtonClick, which
 * leaves for another scene or opens a dialog through the methods of ValleyScreen. The two start
 * buttons set the losing condition before they leave for the game.
 */
using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The map of the valley: ten places, each a chapter of ten levels.</summary>
public sealed class MapMenu() : ValleyScreen("map")
{
    /// <summary>
    /// LevelMapScene gives the flag this name and Reveal looks it up without a check for null, so
    /// both must use this constant.
    /// </summary>
    public const string FlagName = "ImageFlag";

    public enum UIIDs
    {
        MainMenuBtn = 0, VillageBtn = 1, PlayBtn = 2, BtnAchievements = 16, LevelInfoStartBtn = 19, LevelInfoStartTimeless = 20,
    }

    public required SceneObject PanelMapMenu { get; init; }
    public required SceneObject PanelMapBG { get; init; }
    public required SceneObject[] Locations { get; init; }

    /// <summary>Where the menu bar stands once it has slid in.</summary>
    public required Vector2 mPosEnd { get; init; }

    /// <summary>
    /// The bar only ever slides in. A call with false returns at once, without a sound.
    /// </summary>
    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        if (!pFadeIn) return;
        PanelMapMenu.TweenAnchoredX(mPosEnd.X, pTimer).After(pDelay).Eased(Ease.OutQuad);
        AudioManager.PlaySfx("sfx_menu_bar_slides_in");
    }

    public void OnButtonClick(UIIDs pButtonID)
    {
        AudioManager.PlaySfx("ui_button_click_big");
        switch (pButtonID)
        {
            case UIIDs.MainMenuBtn:
                LeaveFor(SceneNames.MainMenu);
                break;
            case UIIDs.VillageBtn:
                LeaveFor(SceneNames.Village);
                break;
            case UIIDs.PlayBtn:
                ActivateLevelStatsPanel();
                break;
            case UIIDs.BtnAchievements:
                OpenAchievements();
                break;
            case UIIDs.LevelInfoStartBtn or UIIDs.LevelInfoStartTimeless:
                GameManagerQz.SetLoseCondition(pButtonID == UIIDs.LevelInfoStartBtn ? GameLoseCondition.TIMED : GameLoseCondition.NONE);
                StartLevel();
                break;
        }
    }

    protected override void OnStart()
    {
        Arrive(otherScreensMusic: "village");
        Fade(true, 0.3f, 0.6f);
        // Each place starts a tenth of a second after the one before: the first at 0.25 seconds,
        // the tenth at 1.15.
        for (var chapter = 0; chapter < Locations.Length; chapter++) Reveal(chapter, delay: 0.25f + 0.1f * chapter);
        ZoomOut(PanelMapBG);
    }

    void Reveal(int chapter, float delay)
    {
        var place = Locations[chapter];
        // Made transparent at once, because the tween waits out its delay and the place would be
        // in view until then.
        place.Faded(0).TweenGroupAlpha(1, 0.2f).After(delay).Eased(Ease.OutBack);
        place.Scaled(chapter == Locations.Length - 1 ? 0.97f : 0.95f).TweenScale(1, 0.3f).After(delay).Eased(Ease.OutBack);
        place.AllBelow<UIParticleGroup>().FirstOrDefault()?.Play();
        // Whole division gives the chapter being played. With ten levels to a chapter, 23
        // completed levels give 2, the third place. After all hundred it gives 10, which matches
        // no place, so no flag is raised.
        if (GameManagerQz.SaveRecord.mPlayerStats.mCountLevelsCompleted / LevelButtonSpawner.LevelsPerChapter != chapter) return;

        var flag = place.FindChild(FlagName)!;
        flag.TweenGroupAlpha(1, 0.3f).After(delay);
        flag.Get<SimpleAnimImage>().StartAnimating(FrameAnimation.SpriteAnimModeQz.Loop, 0.1f, pRandomize: false);
    }
}
