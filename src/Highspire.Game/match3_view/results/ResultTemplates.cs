/*
 * Builds the dialogs that end a level. WinDialog and SimpleWinDialog share Trophy for the stars
 * and the score, and Radiant for the shaded screen with turning rays; LoseDialog makes its own
 * screen. The order is from the inside out: the body comes first and leaves its pieces in out
 * variables, the dialog component then takes those, and the buttons are wired to it last.
 */
using Highspire.Framework;
using Highspire.Theme;
using static Highspire.Match3View.Sparkles;

namespace Highspire.Match3View;

/// <summary>The dialogs that end a level, a mini-game or a search. All start inactive, and belong in a canvas over the HUD.</summary>
public static class ResultTemplates
{
    /// <summary>
    /// The number a dialog's OnClick receives for going on; the simple dialog also passes
    /// StarsDialog.LeaveButton.
    /// </summary>
    const int ContinueButton = 0;

    /// <summary>Deep enough to stay blue where many lights are added up.</summary>
    static readonly Colour Azure = Colour.Hex("#2a70e0");

    public static SceneObject WinDialog()
    {
        var trophy = Trophy(out var stars, out var score).With(new UIWinDialogPanelTrophy(), out var trophyPanel);
        // The trophy and the door take up nearly the same place, so only the trophy starts
        // visible, and the door is both transparent and inactive. The wood, iron and stone
        // counters sit in an inactive group of their own, yet their tallies still go to the
        // dialog.
        var body = Ui.Dialog("Win_Title", 660, 580,
            Fading(trophy).At(0, 36),
            Fading(Door(out var doorPanel)).At(0, 26).Faded(0).Inactive(),
            Counter("hud/Coins", out var gold).At(-160, -216),
            Ui.Group("Haul", Counter("match3/Runes/Rune14", out var wood), Counter("match3/Runes/Rune22", out var iron),
                Counter("match3/Runes/Rune17", out var stone))
                .Inactive(),
            Ui.Button("Win_Continue").At(140, -216).As(out Button ok));
        var dialog = new UIWinDialog
        {
            MainDialog = body, Stars = stars, Score = score, Gold = gold, Wood = wood, Iron = iron, Stone = stone,
            ObjTrophyDisplay = trophyPanel, ObjDoorDisplay = doorPanel,
        };
        // Wired only now because each needs the other: the dialog requires the body, the body
        // holds the button, and the handler needs the dialog.
        ok.Clicked += () => dialog.OnClick(ContinueButton);
        return Radiant("WinDialog", body).With(dialog);
    }

    public static SceneObject SimpleWinDialog()
    {
        // Uses the bare trophy, without the fading panel of the full dialog, as there is no door
        // to change places with.
        var body = Ui.Dialog("Win_Title", 660, 580,
            Trophy(out var stars, out var score).At(0, 36),
            Ui.Button("Win_Leave", tone: Tone.Secondary).At(-140, -216).As(out Button leave),
            Ui.Button("Win_Continue").At(140, -216).As(out Button ok));
        var dialog = new UIWinDialogSimple { MainDialog = body, Stars = stars, Score = score };
        leave.Clicked += () => dialog.OnClick(StarsDialog.LeaveButton);
        ok.Clicked += () => dialog.OnClick(ContinueButton);
        return Radiant("SimpleWinDialog", body).With(dialog);
    }

    /// <summary>
    /// Unlike the win dialogs it has no button of its own here. The title starts as UI_GameOver and
    /// is handed over as its LocalizationHelper, and the glow and the panel go separately as BGImg
    /// and TextBG.
    /// </summary>
    public static SceneObject LoseDialog() =>
        Ui.Screen("LoseDialog",
                Ui.Shade(),
                Ui.Glow(1500, 1000).Tinted(Colours.Plum.WithAlpha(0.6f)).As(out Image background),
                Ui.Panel(640, 290,
                    Ui.Image("hud/DimLantern").At(0, 120)
                        .Holding(Emitting(Motes(2, new(20, 10), Fire) with { Speed = (20, 40) }).At(0, -20)),
                    Ui.Label("UI_GameOver", TextStyles.Title with { Size = 50, Wraps = false }).Named("Reason").Sized(540, 70).At(0, -6)
                        .As(out LocalizationHelper reason),
                    Ui.Label("Lose_Comfort").Sized(520, 40).At(0, -72)).At(0, -20).As(out var box))
            .Faded(0).Inactive()
            .With(new UILoseDialog { BGImg = background, TextBG = box, TextTitle = reason });

    /// <summary>
    /// Expects a child named Title somewhere in the body and fails without one. Flourish gets that
    /// title's parent, so whatever shares the parent grows and shrinks along with the title. The
    /// two ray pictures differ in size and colour, and Flourish turns them in opposite directions.
    /// </summary>
    static SceneObject Radiant(string name, SceneObject body) =>
        Ui.Screen(name, Ui.Shade(), Light("effects/Rays", 1500, 1).Tinted(Colour.Hex("#ff8a3c")).As(out var rays),
            Light("effects/Rays", 1900, 0.4f).Tinted(Colour.Hex("#a030ff70")).As(out var farRays), body.At(0, -14))
            .Faded(0).Inactive()
            .With(new Flourish { ImgBgStar1 = rays, ImgBgStar2 = farRays, TextTitle = body.FindChild("Title")!.Parent! });

    static SceneObject Trophy(out SceneObject[] stars, out Tally score)
    {
        (float X, float Y, float Size, float Tilt)[] places = [(-138, 52, 128, 12), (0, 86, 164, 0), (138, 52, 128, -12)];
        // The lit stars start transparent and need no place of their own: each hangs in the dim
        // star of the same index below, and so follows its position and tilt. Spreading into an
        // array builds them at once, so the objects returned are the very ones in the tree. Their
        // order is left, middle, right.
        SceneObject[] lit = [.. places.Select(place => Ui.Star(true, place.Size).Faded(0)
            .Holding(Waiting(Flash(300, 0.6f, Gold)), Waiting(Sparks(18, 620, Gold)), Waiting(Twinkles(10, 260, Colour.White))))];
        var trophy = Ui.Group("Trophy",
            Ui.Glow(620, 380).Tinted(Colours.Gold.WithAlpha(0.4f)).At(0, 60),
            Emitting(Motes(14, new(520, 260), Gold) with { Prewarm = true, Size = (12, 32) }).At(0, 40),
            Ui.Group("StarBase", places.Select((place, i) =>
                Ui.Star(false, place.Size).At(place.X, place.Y).Rotated(place.Tilt).Holding(lit[i]))),
            Ui.Image("hud/Laurel").At(180, -102),
            Ui.Image("hud/Laurel").Scaled(-1, 1).At(-180, -102),
            Ui.Label("Win_Score", TextStyles.Heading with { Size = 28 }).At(0, -52).As(out var caption),
            Ui.Well(290, 74, Ui.Text("0", TextStyles.Title with { Size = 50, Wraps = false }).Named("FinalScore").Sized(266, 64)
                .As(out Label number)).At(0, -116));
        (stars, score) = (lit, new Tally(number, caption));
        return trophy;
    }

    /// <summary>
    /// Lays out the locked door beside a vial of essence, and hands the moving pieces to the panel.
    /// </summary>
    static SceneObject Door(out UIWindialogPanelDoor panel)
    {
        // The two locks share one place, and the open one starts with a clear tint, which hides it
        // until the panel changes that. The essence source falls on the gold counter's picture in
        // WinDialog: the door's offset of (0, 26) puts it at (-232, -216), and the picture is at
        // (-232, -214). Moving the counter or the door means moving the source too.
        var door = Ui.Group("Door",
            Ui.Image("hud/Door").At(-40, 20),
            Ui.Label("Win_Door", TextStyles.Body with { Size = 20, Colour = Colours.Lilac }).Sized(540, 30).At(0, -170),
            Light("effects/Sigil", 230, 0).At(-40, -18).As(out var glow),
            Ui.Image("hud/LockClosed").At(-40, -14).As(out var closed),
            Ui.Image("hud/LockOpen").At(-40, -14).Tinted(Colour.Clear).As(out var open).Holding(
                Waiting(Bloom("Rays", 320, 1.5f, 2, Gold) with { Spin = 30 }), Waiting(Sparks(30, 700, Gold)),
                Waiting(Twinkles(24, 380, Frost))),
            Ui.Well(46, 270).At(200, 17),
            Ui.Image("hud/VialFill").At(200, 17).As(out Image fill),
            Light("hud/VialFill", 0, 0).Sized(42, 260).At(200, 17).As(out Image highlight),
            Ui.Image("hud/Vial").At(200, 20),
            Light("effects/Glow", 110, 0).Tinted(Azure.WithAlpha(0)).At(200, 178).As(out var mouth),
            Ui.Group("EssenceSource").At(-232, -242).As(out var source));
        // The fill and its highlight lie over each other, so both must grow the same way to stay
        // in line.
        fill.Fill = highlight.Fill = Fill.Upwards;
        // The essence and its impact are given as functions, so that a fresh object can be made
        // for each one instead of a single one being shared.
        return door.With(new UIWindialogPanelDoor
        {
            ObjLock = closed, ObjLockUnlocked = open, ObjLockGlow = glow, mFill = fill, mFillHighlight = highlight,
            ObjFillerCollide = mouth, ObjAnimStart = source,
            PrefabStarEssence = new(() => Ui.Image(FlightTemplates.EssencePicture, 56, 56).Holding(Emitting(Wake(18, Azure)))),
            PrefabStarEssenceCollision =
                new(() => new SceneObject("Impact", Emitting(Sparks(4, 300, Azure)), Emitting(Bloom("Ring", 30, 3, 0.3f, Azure)))),
        }, out panel);
    }

    static SceneObject Counter(string picture, out Tally tally)
    {
        // The picture hangs over the edge on purpose of layout: the well reaches from -85 to 85,
        // and a 72 wide picture centred on -72 from -108 to -36, which leaves the number clear
        // from -28 to 72.
        var counter = Ui.Well(170, 56,
            Ui.Image(picture, 72, 72).At(-72, 2).As(out var icon),
            Ui.Text("0", TextStyles.Number).Named("Amount").Sized(100, 46).At(22, 0).As(out Label number));
        tally = new Tally(number, icon);
        return counter;
    }

    /// <summary>
    /// Gold is only the default; callers tint the result where they want another colour, and an
    /// alpha of 0 makes a light that starts unseen.
    /// </summary>
    static SceneObject Light(string picture, float size, float alpha) => Ui.Light(picture, size, Gold.WithAlpha(alpha));

    /// <summary>
    /// Starts opaque, so a caller that wants the face hidden fades it afterwards, as WinDialog does
    /// with the door.
    /// </summary>
    static SceneObject Fading(SceneObject face) => face.Faded(1).With(new FadeCanvasGroupPanel { mUIObjects = [face, face] });
}
