/*
 * Builds the main menu's objects and ties them to a single MainMenuVT. That component is created
 * first, so that the buttons can call it and the out arguments can fill its fields as each object
 * is made. The buttons and the logo's pieces start invisible, because MainMenuVT brings them on.
 * The questions for a new player get a canvas of their own.
 */
using Highspire.Framework;
using Highspire.Theme;
using static Highspire.Meta.MainMenuVT.UIIDs;
using static Highspire.Meta.UIAvailability.Platforms;

namespace Highspire.Meta;

/// <summary>The main menu: the tower across the lake, with the title and the buttons on the left.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// The title and the column of buttons are centred on Middle, and paired buttons stand Apart to
    /// each side of it, at -366 and -98. At a width of 256 that leaves a gap of 12 between them.
    /// </summary>
    const float Middle = -232, Apart = 134;

    /// <summary>
    /// The rays fade out within a circle as wide as their picture. Cut to the square around it, the turning rays redraw
    /// only that square, and not the wider box of their corners, which are clear.
    /// </summary>
    const float RaysSize = 860, RaysReach = 880;

    static readonly Vector2 Title = new(Middle, 206);

    public static SceneObject[] Build()
    {
        // The logo scale is the size that the logo grows to and then sways around.
        var menu = new MainMenuVT { mLogoScaleBase = 0.9f };
        // Every button is made unseen, in the usual size of 256 by 64. Those that need another
        // size set it afterwards.
        SceneObject Button(string term, MainMenuVT.UIIDs id, float x, float y, Tone tone = Tone.Secondary, float textSize = 26) =>
            Unseen(Ui.Button(term, () => menu.OnButtonPress((int)id), tone, textSize).Sized(256, 64).At(x, y));

        // The place in this list sets a button's turn to fly in and out. Play gets its size before
        // it is adorned, because Adorn measures it.
        menu.Buttons =
        [
            Button("Menu_ChangePlayer", ChangePlayer, Middle, -306, textSize: 21).Sized(240, 52),
            MainButton.Adorn(Button("Menu_Play", Play, Middle, -52, Tone.Primary, 42).Sized(380, 92), out menu.PlayButton),
            Button("Menu_MoreGames", MoreGames, 530, -330).With(new UIAppstoreButton(), new UIAvailability(Windows, MacOs, Linux)),
            Button("Menu_Options", Options, Middle - Apart, -152),
            Button("Menu_Achievements", Achievements, Middle + Apart, -152),
            Button("Menu_Credits", MainMenuVT.UIIDs.Credits, Middle - Apart, -226),
            Button("Menu_Exit", Exit, Middle + Apart, -226),
        ];
        // By the time this list is complete, every field that MainMenuVT uses in OnStart has been
        // filled by an out argument. The questions are sorted one step above the overlay layer, so
        // that they stay in view while the fader turns black beneath them.
        return
        [
            ResolutionSetting.DesignScreen(),
            Scenery.Painted("menu/Backdrop"),
            Scenery.Fireflies().At(0, -280).As(out menu.Psys1),
            Scenery.Glitter(3, new Vector2(Screen.Width, 220)).At(0, 270).As(out menu.Psys3),
            Scenery.ShootingStars().At(250, 310).As(out menu.Psys4),
            Ui.Canvas("Canvas", [
                Ui.Area("RaysCut", RaysReach, RaysReach, Star("menu/LogoRays", RaysSize).As(out menu.VorthanLogoBGStar1)).At(Title).Masked(),
                Star("menu/LogoStar", 230).At(Title + new Vector2(178, 108)).As(out menu.VorthanLogoBGStar2),
                Ui.Image("menu/Logo").At(Title).Tinted(Colour.Clear).Scaled(0.2f).As(out menu.VorthanLogo),
                Scenery.Glitter(7, new Vector2(660, 170)).At(Title).As(out menu.Psys2),
                Ui.TypedText("", TextStyles.Button with { Size = 30 }).Named("Welcome").Sized(700, 44).At(Middle, 32)
                    .As(out menu.mWelcomeText),
                .. menu.Buttons,
                Button("Menu_PlayZen", PlayZen, 530, -256)]),
            Ui.Canvas("Dialogs", Layer.Dialogs,
                ProfilePanelTemplate.Build().As(out menu.PanelProfile),
                OptionsPanelTemplate.Build().As(out menu.PanelOptions),
                AchievementPanels.Grid().As(out menu.PanelAchievements)).With(menu),
            PanelFadeToBlack.Build(out menu.PanelFadeToBlack),
            Ui.Canvas("Questions", new Sorting(Layer.Overlay, 1),
                Ui.Image("menu/Backdrop").Tinted(Colour.Hex("#8c84ac")).Faded(0).As(out menu.QuestionsBackdrop),
                Questions.Difficulty().As(out menu.PanelDifficultySel),
                Questions.Limit().As(out menu.PanelTimeModeSel)),
        ];
    }

    static SceneObject Unseen(SceneObject button)
    {
        // Transparency alone does not stop clicks, so the pointer is let through as well.
        // MainMenuVT turns BlocksPointer on again when the button starts to fly in. Zen play is
        // never flown in, so it keeps this state.
        button.Faded(0).Get<CanvasGroup>().BlocksPointer = false;
        return button;
    }

    /// <summary>
    /// Starts both clear and at size zero, because MainMenuVT.BringStarOnScreen animates the alpha
    /// and the scale separately.
    /// </summary>
    static SceneObject Star(string picture, float size) => Ui.Image(picture, size, size).Tinted(Colour.Clear).Scaled(0);
}
