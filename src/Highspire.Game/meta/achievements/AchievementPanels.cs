/*
 * Builds the object trees of the achievement grid, the closer view of one achievement and the
 * notice shown during play. Each method creates the panel's behaviour first, lets the As calls
 * write the built parts into its fields, and then attaches it with With. Pictures and texts that
 * start empty are filled later by the behaviours. Grid nests SingleView in its own screen, so the
 * two are built together.
 */
using Highspire.Player;
using Highspire.Theme;

namespace Highspire.Meta;

/// <summary>The outlines of the achievement panels. Each is inactive until it is faded in.</summary>
public static class AchievementPanels
{
    /// <summary>For a canvas in the dialogs' layer.</summary>
    public static SceneObject Grid()
    {
        // One list of ids drives the entries, buttons and both sprite arrays, so index 3 means
        // achievement 3 in each of them. PanelAchievements.Init relies on that.
        var ids = Enumerable.Range(0, PlrAchievementsManager.AchievementCount).ToList();
        // Init fills the first image and the first label below each button, so another picture or
        // text placed ahead of these would receive the content instead.
        var entries = ids.ConvertAll(id => Ui.Pressable(Ui.Area($"Achievement{id}", 146, 186,
            Ui.Picture(null, 138, 138).At(0, 24),
            Ui.Text("", TextStyles.Caption with { Colour = Colours.Cream }).Sized(146, 42).At(0, -68))));
        // Created before the tree, because the close button's handler captures it and the As calls
        // below write into its fields.
        var panel = new PanelAchievements
        {
            mAchievements = [.. entries.Select(entry => entry.Get<Button>())],
            mAchievementSprites = [.. ids.Select(id => Host.Sprites[$"achievements/Locked{id}"])],
            mUnlockedAchievementSprites = [.. ids.Select(Picture)],
        };
        return Ui.Screen("AchievementsPanel",
                Ui.Shade(),
                Ui.Dialog("Menu_Achievements", 1160, 590,
                    Ui.Grid(7, new Vector2(146, 186), 6, entries).At(0, 30),
                    Ui.Button("Menu_Close", () => panel.OnButtonPressed(PanelAchievements.CloseButton)).At(0, -220)).At(0, -12)
                        .As(out panel.MainDialog),
                SingleView().As(out panel.IndividualPanel))
            .With(panel).Faded(0).Inactive();
    }

    /// <summary>It lets clicks through to the board, and is drawn over any dialog.</summary>
    public static SceneObject Notice()
    {
        // The body slides from y 460 down to 326. These agree with NoticeRoom's Height and Travel,
        // 326 + 134 = 460, and NoticeRoom.Choose overwrites both when it finds a place.
        var notice = new PanelInGameAchievement { pStart = new Vector2(0, 460), pStop = new Vector2(0, 326) };
        return Ui.Canvas("AchievementNotice", new Sorting(Layer.Dialogs, 100),
                Ui.Plate(480, 96,
                    Ui.Glow(240).At(-190, 0),
                    Ui.Picture(null, 112, 112).At(-190, 0).As(out notice.ImgAchiev),
                    Ui.Label("Achievements_Unlocked", TextStyles.Caption).At(48, 22),
                    Ui.Text("", TextStyles.Heading with { Size = 30 }).Sized(340, 42).At(48, -12).As(out notice.TextAchievName))
                    .Blocking(false).As(out notice.PanelBase))
            .With(notice).Faded(0).Inactive();
    }

    /// <summary>
    /// Id 3, for example, gives the sprite "achievements/Unlocked3".
    /// </summary>
    public static Sprite Picture(int id) => Host.Sprites[$"achievements/Unlocked{id}"];

    static SceneObject SingleView()
    {
        // The sprite and the alpha of 0.3 given to AchImageGlow below play different parts: Setup
        // replaces the sprite, while the view reads the alpha at its start as the middle of the
        // glow's pulse.
        var view = new PanelIndividualAchievements();
        var screen = Ui.Screen("AchievementView",
            Ui.Shade(),
            Ui.Panel(620, 540,
                Ui.Light("effects/Rays", 460, Colours.Teal.WithAlpha(0.4f)).At(0, 100).As(out view.ImageBGRainbow),
                Ui.Light("menu/LogoRays", 480, Colours.GoldLight).At(0, 100).As(out view.ImageBGStar),
                Ui.Light("achievements/Unlocked0", 272, Colours.Gold.WithAlpha(0.3f)).At(0, 100).As(out view.AchImageGlow),
                Ui.Picture(null, 250, 250).At(0, 100).As(out view.AchImage),
                Ui.Text("", TextStyles.Title with { Size = 42 }).Named("AchievementName").Sized(520, 56).At(0, -62)
                    .As(out view.AchTextTitle),
                Ui.Text().Sized(500, 64).At(0, -122).As(out view.AchTextDesc),
                Ui.Button("Menu_Close", () => view.OnButtonPressed(PanelAchievements.CloseButton)).At(0, -198)).As(out view.MainDialog));
        return screen.With(view).Faded(0).Inactive();
    }
}
