/*
 * Lays out two dialogs of the map: Selection, with a window onto the strip of chapters, and
 * Preview, which shows one level's goal, limit and pieces before it starts. Both build their
 * picture first, catching the parts they need, and then give those parts to the component that
 * runs the dialog. That component comes back through an out parameter, the screen as the result.
 * Slot and Level make the small repeated pieces, and CloseButton serves both dialogs.
 */
using Highspire.Theme;

namespace Highspire.Meta;

/// <summary>The outlines of the level selection and of the level preview. Both begin inactive.</summary>
public static class LevelDialogs
{
    static readonly Vector2 ButtonSize = new(128, 136);

    /// <param name="chapters">The terms of the chapters' names.</param>
    public static SceneObject Selection(string[] chapters, out LevelButtonSpawner spawner)
    {
        // The buttons are made before the component they call. Their actions hold this variable,
        // not its value, and find the component once it is set below. An out parameter could not
        // be used inside them.
        LevelButtonSpawner levels = null!;
        var screen = Ui.Screen("LevelSelection",
            Ui.Shade(),
            Ui.Panel(860, 430,
                Ui.Ribbon("", 680).Anchored(Anchor.Top).At(0, -10).As(out Label heading),
                Ui.Area("Window", 752, 330, Ui.Group("Strip").As(out var strip)).Masked().At(0, -16),
                Ui.IconButton(Icons.Left, () => levels.OnScrollLeft()).At(-424, -16).As(out Button left),
                Ui.IconButton(Icons.Right, () => levels.OnScrollRight()).At(424, -16).As(out Button right),
                CloseButton(() => levels.OnClickClosePanel())).As(out var box));

        // Added before the spawner, which needs it to fade the dialog.
        screen.With(new LevelButtonSpawner.Dialog { MainDialog = box }, out var panel);
        spawner = levels = strip.Add(new LevelButtonSpawner
        {
            MainLevelPanel = new(() => Ui.Group("Chapter", Ui.Well(736, 322, Ui.Grid(5, ButtonSize, 12)))), EachLevelObject = new(Level),
            AllLevelsPanel = panel, MainLevelNames = chapters, MainLevelText = heading, mScrollButtons = [left, right],
        });
        return screen.Faded(0).Inactive();
    }

    public static SceneObject Preview(out LevelInfoPanel preview, params SceneObject[] startButtons)
    {
        // Stands in for the out parameter in the close button's action, as in Selection.
        LevelInfoPanel panel = null!;
        // Made beforehand because they are used twice: their panels go into the well, and the
        // slots themselves go to LevelInfoPanel, which fills them.
        LevelInfoPanel.Slot[] slots = [Slot(1), Slot(2), Slot(3), Slot(4)];
        var screen = Ui.Screen("LevelInfoPanel",
            Ui.Shade(),
            Ui.Panel(620, 530,
                Ui.Ribbon("LvlDlg_Title", 400).Anchored(Anchor.Top).At(0, -10),
                Ui.Glow(260, 150).At(0, 168).Faded(0.45f),
                Ui.Image("hud/Laurel", 40, 78).At(84, 168), Ui.Image("hud/Laurel", 40, 78).At(-84, 168).Scaled(-1, 1),
                Ui.Text("", TextStyles.Title with { Size = 64 }).Named("PanelHeading").At(0, 170).As(out Label heading),
                Ui.Text("", TextStyles.Body with { Size = 24 }).Named("WinCondition").Sized(520, 44).At(0, 100).As(out Label goal),
                Ui.Well(500, 150, slots.Select(slot => slot.Panel))
                    .Holding(Ui.Group("Emblem", Ui.Glow(190).Faded(0.4f), Ui.Picture(Host.Sprites["village/Portraits/Owl"], 124, 124))
                        .As(out var emblem)),
                Ui.Text("", TextStyles.Caption.Right with { Size = 22 }).Named("LoseCondition").Sized(200, 40).At(-104, -112)
                    .As(out Label limit),
                Ui.Text("", TextStyles.Number.Left).Named("LoseParamNumber").Sized(200, 44).At(110, -112).As(out Label amount),
                Ui.Row(16, startButtons).At(0, -186),
                CloseButton(() => panel.OnButtonClick(LevelInfoPanel.CloseButton))).At(0, -10).As(out var box));

        // Faded out and switched off before the component is added, so the dialog begins hidden.
        preview = panel = screen.Faded(0).Inactive().Add(new LevelInfoPanel
        {
            MainDialog = box, PanelHeading = heading, WinCondition = goal, LoseCondition = limit, LoseParamNumber = amount, Slots = slots,
            Emblem = emblem, TileSprite = Host.Sprites["match3/Base/COVERED"],
        });
        return screen;
    }

    /// <summary>
    /// Hangs in the top right corner, 18 in from both edges whatever its size.
    /// </summary>
    public static SceneObject CloseButton(Action close, float size = 56) =>
        Ui.CloseButton(close, size).Anchored(Anchor.TopRight).At(-18, -18);

    /// <summary>
    /// Starts without picture or count; both are handed over with the panel so they can be filled
    /// later.
    /// </summary>
    static LevelInfoPanel.Slot Slot(int number) => new(
        Ui.Group($"PanelRes{number}", Ui.Picture(null, 76, 76).At(0, 20).As(out Image picture),
            Ui.Text("", TextStyles.Number).At(0, -44).As(out Label count)),
        picture, count);

    static SceneObject Level()
    {
        // The middle star sits 6 lower than the outer two, which makes a shallow arc.
        Vector2[] places = [new(-34, -30), new(0, -36), new(34, -30)];
        // Lit stars lie over unlit ones in the same places. LevelButton switches off those not
        // won, and the unlit ones show through.
        var stars = Array.ConvertAll(places, place => Ui.Star(lit: true, 38).At(place));
        var face = Ui.Area("Level", ButtonSize.X, ButtonSize.Y,
                Ui.Image("map/LevelEnamel").As(out Image enamel), Ui.Image("map/LevelRim"),
                Ui.Text("", TextStyles.Number with { Size = 44 }).At(0, 18).As(out Label number))
            .Holding(places.Select(place => Ui.Star(lit: false, 38).At(place))).Holding(stars)
            .Holding(Ui.Icon(Icons.Lock, 36).At(46, 50).As(out var padlock));
        // The colours must stay in the order open, perfect, locked, because LevelButton picks them
        // by index.
        return Ui.Pressable(face).With(new LevelButton
        {
            LevelNumber = number, StarsAchieved = stars, BgImage = enamel, Padlock = padlock,
            BgImgCol = [Colour.Hex("#30d0b4"), Colour.Hex("#f05c94"), Colour.Hex("#7068a8")],
        });
    }
}
