using Highspire.Framework;
using Highspire.Theme;
using static Highspire.Meta.MainMenuVT.UIIDs;
using static Highspire.Meta.UIAvailability.Platforms;

namespace Highspire.Meta;

/// <summary>The main menu: the tower across the lake, with the title and the buttons on the left.</summary>
public static class MainMenuScene
{
    const float Middle = -232, Apart = 134;

    static readonly Vector2 Title = new(Middle, 206);

    public static SceneObject[] Build()
    {
        var menu = new MainMenuVT { mLogoScaleBase = 0.9f };
        SceneObject Button(string term, MainMenuVT.UIIDs id, float x, float y, Tone tone = Tone.Secondary, float textSize = 26) =>
            Unseen(Ui.Button(term, () => menu.OnButtonPress((int)id), tone, textSize).Sized(256, 64).At(x, y));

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
        return
        [
            ResolutionSetting.DesignScreen(),
            Scenery.Painted("menu/Backdrop"),
            Scenery.Fireflies().At(0, -280).As(out menu.Psys1),
            Scenery.Glitter(3, new Vector2(Screen.Width, 220)).At(0, 270).As(out menu.Psys3),
            Scenery.ShootingStars().At(250, 310).As(out menu.Psys4),
            Ui.Canvas("Canvas", [
                Star("menu/LogoRays", 860).At(Title).As(out menu.VorthanLogoBGStar1),
                Star("menu/LogoStar", 230).At(Title + new Vector2(178, 108)).As(out menu.VorthanLogoBGStar2),
                Ui.Image("menu/Logo").At(Title).Tinted(Colour.Clear).Scaled(0.2f).As(out menu.VorthanLogo),
                Scenery.Glitter(7, new Vector2(660, 170)).At(Title).As(out menu.Psys2),
                Ui.TypedText("", TextStyles.Button with { Size = 30 }).Named("Welcome").Sized(700, 44).At(Middle, 32).As(out menu.mWelcomeText),
                .. menu.Buttons,
                Button("Menu_PlayZen", PlayZen, 530, -256)]),
            Ui.Canvas("Dialogs", Layer.Dialogs,
                ProfilePanelTemplate.Build().As(out menu.PanelProfile),
                OptionsPanelTemplate.Build().As(out menu.PanelOptions),
                AchievementPanels.Grid().As(out menu.PanelAchievements)).With(menu),
            PanelFadeToBlack.Build(out menu.PanelFadeToBlack),
            Ui.Canvas("Questions", new Sorting(Layer.Overlay, 1),
                Question("Choice_Difficulty", out menu.PanelDifficultySel, "Choice_Casual", "Choice_Expert"),
                Question("Choice_Limit", out menu.PanelTimeModeSel, "Choice_Moves", "Choice_Timed", "Choice_Relaxed")),
        ];
    }

    static SceneObject Unseen(SceneObject button)
    {
        button.Faded(0).Get<CanvasGroup>().BlocksPointer = false;
        return button;
    }

    static SceneObject Star(string picture, float size) => Ui.Image(picture, size, size).Tinted(Colour.Clear).Scaled(0);

    static SceneObject Question(string title, out DifficultySelect select, params string[] answers)
    {
        var question = select = new DifficultySelect();
        var rows = Array.ConvertAll(answers, Answer);
        select.Toggles = Array.ConvertAll(rows, row => row.Get<Toggle>());
        var dialog = Ui.Dialog(title, 760, 236 + 106 * answers.Length, Ui.Column(14,
            Ui.Column(8, rows).With(new ToggleGroup()),
            Ui.Label("Choice_Note", TextStyles.Caption),
            Ui.Button("Menu_Continue", () => question.OnButtonClicked(DifficultySelect.CloseId)).Sized(280, 68).As(out select.ButtonClose)).At(0, -14));
        select.Toggles[0].SetSilently(true);
        return Ui.Screen(title,
                Ui.Glow(2000, 1300).Tinted(Colours.Plum.WithAlpha(0.8f)),
                Scenery.Glitter(12, Screen.Size).Playing(),
                dialog.At(0, -12))
            .With(select, new FadeCanvasGroupPanel { mUIObjects = [null, dialog] }).Faded(0).Inactive();
    }

    static SceneObject Answer(string term) => Ui.ChoiceRow(640, null,
        Ui.Label(term, TextStyles.Heading with { Size = 32 }).Named("Caption").At(0, 19),
        Ui.Label($"{term}_Desc", TextStyles.Body with { Size = 20 }).Sized(600, 30).At(0, -21)).Named(term).Sized(640, 98);
}
