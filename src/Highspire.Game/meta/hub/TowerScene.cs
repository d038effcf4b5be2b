/*
 * Puts together the hub scene: the buttons, the level caption, the dialogs, the black fader and
 * the TowerSceneManager that runs them. Build creates the manager first, so that the buttons can
 * call it, and fills its fields as the parts are made. The manager joins the scene last, when
 * those fields are set. LevelChooser does the same on a smaller scale for the list of levels to
 * replay.
 */
using Highspire.Framework;
using Highspire.Theme;
using static Highspire.Meta.TowerSceneManager.ButtonIds;

namespace Highspire.Meta;

/// <summary>The hub's buttons, on both sides of the tower so that its door stays in view.</summary>
public static class TowerScene
{
    /// <summary>
    /// Distance of both button columns from the middle. The left one steps by 74 with buttons 64
    /// high, which leaves gaps of 10.
    /// </summary>
    const float Side = 528;

    public static SceneObject[] Build()
    {
        var hub = new TowerSceneManager { UnlockCode = "qorvu7" };
        // The id travels as a number, and OnButtonPress turns it back into the enum.
        Action Press(TowerSceneManager.ButtonIds id) => () => hub.OnButtonPress((int)id);
        SceneObject Button(string term, TowerSceneManager.ButtonIds id) => Ui.Button(term, Press(id), Tone.Secondary).Sized(260, 64);

        // The order must be that of ButtonIds, since the manager finds a button by using its id as
        // the index.
        SceneObject[] buttons =
        [
            Ui.IconButton(Icons.Up, Press(ButtonUp), Tone.Secondary, 72).At(622, 50),
            Ui.IconButton(Icons.Down, Press(ButtonDown), Tone.Secondary, 72).At(622, -34),
            Button("Hub_MainMenu", ButtonMainMenu).At(-Side, -330),
            Button("Menu_Achievements", ButtonAchievements).At(-Side, -182),
            Button("Menu_Options", ButtonOptions).At(-Side, -256),
            MainButton.Adorn(Ui.Button("Menu_Play", Press(ButtonPlay), textSize: 40).Sized(260, 92).At(Side, -242), out _),
            Button("Hub_Replay", ButtonReplay).At(Side, -330),
        ];
        // The buttons begin transparent, and the manager flies them in.
        hub.mButtons = Array.ConvertAll(buttons, button => button.Faded(0).Get<Button>());
        var caption = Ui.Plate(252, 62, Ui.Text("", TextStyles.Heading with { Size = 28 }).Sized(220, 40).As(out hub.mText));
        return
        [
            ResolutionSetting.DesignScreen(),
            Ui.Canvas("Canvas", [caption.Named("CurrentLevel").At(Side, -158).Faded(0).As(out hub.TextCurLevel), .. buttons]),
            Ui.Canvas("Dialogs", Layer.Dialogs,
                OptionsPanelTemplate.Build().As(out hub.PanelOptions),
                AchievementPanels.Grid().As(out hub.PanelAchievements),
                LevelChooser().As(out hub.PanelLevelChooser)),
            PanelFadeToBlack.Build(out hub.mLevelFader, startWithBlack: false),
            new SceneObject("Hub").With(hub),
        ];
    }

    /// <summary>
    /// The list is empty when built. UILevelChooseDialog fills the grid each time it is opened and
    /// shows the note instead when there is nothing to replay.
    /// </summary>
    static SceneObject LevelChooser()
    {
        var chooser = new UILevelChooseDialog { PrefabButton = new Template(LevelButton) };
        var levels = Ui.Arranged("Levels", new GridLayout(10, new Vector2(72), new Vector2(4)) { Padding = 8 })
            .As(out chooser.ContentParent);
        return Ui.Screen("LevelChooser",
                Ui.Shade(),
                Ui.Dialog("Hub_ReplayTitle", 900, 590,
                    Ui.ScrollList(levels, 804, 392).At(0, 28),
                    Ui.Label("Hub_ReplayEmpty").Sized(600, 80).At(0, 28).As(out chooser.EmptyNote),
                    Ui.Button("Menu_Close", () => chooser.OnButtonClose(0)).At(0, -220)).At(0, -12).As(out var dialog))
            .With(chooser, new FadeCanvasGroupPanel { mUIObjects = [null, dialog] }).Faded(0).Inactive();
    }

    /// <summary>
    /// The label and the button are handed to UILevelChooserButton, through which the dialog sets
    /// the number and listens for clicks.
    /// </summary>
    static SceneObject LevelButton() =>
        Ui.Pressable(Ui.Image("theme/RoundPrimary", 72, 72).Holding(Ui.Text("", TextStyles.Number).As(out Label number)))
            .As(out Button button).With(new UILevelChooserButton(button, number));
}
