/*
 * Assembles the HUD at the left edge and the menus over the level, and hands the parts that change
 * to the components that drive them. Frame builds what levels share and returns those elements in
 * a HudParts; Match3 calls it, adds four goal slots, lifts icons and texts onto their own canvases
 * and attaches the UIHud. Menus is called with a finished hud and stores the two panels on it.
 * FitGoals later resizes the plate for the number of goals.
 */
using Highspire.Framework;
using Highspire.Meta;
using Highspire.Theme;
using static Highspire.Match3View.LevelHud.UIObjIDs;

namespace Highspire.Match3View;

/// <summary>The HUD at the left edge of the screen, and the menus that it opens.</summary>
public static class HudTemplate
{
    /// <summary>
    /// The goal measures must suit the positions in Match3: four goals make the plate 274 + 30 + 4
    /// * 64 = 560 high, so from 300 it reaches down to -260, just past the last well's foot at
    /// -243.
    /// </summary>
    const float Width = 172, InnerWidth = 144, BarWidth = 128, PlateTop = 300, BareHeight = 274, GoalsHeadingHeight = 30, GoalHeight = 64;

    static readonly TextStyle Caption = TextStyles.Caption with { Size = 15 };

    /// <summary>
    /// The dial, the score, the stars and the menu button, above the screen until a <see cref="LevelHud"/> on it slides it in.
    /// </summary>
    public static SceneObject Frame(out HudParts parts)
    {
        // Anchored by its top edge, so a new height from FitGoals moves only the lower edge.
        var plate = Ui.Plate(Width, BareHeight).Anchored(Anchor.Centre, Anchor.Top).At(0, PlateTop);
        // Made ahead of the frame because each one goes both into its socket and into the parts,
        // where the HUD can light it.
        SceneObject[] stars = [.. LevelHud.StarMarks.Select(_ => LitStar())];
        var frame = Ui.Group("Hud",
            plate,
            Ui.Label("Hud_Level", Caption with { Size = 17, Colour = Colours.Gold }).At(0, 204).As(out LocalizationHelper level),
            Ui.Label("Hud_Score", Caption).At(0, 176),
            Ui.Well(InnerWidth, 46, Ui.Text("0", TextStyles.Number with { Size = 28 }).Named("Score").Sized(InnerWidth - 16, 40)
                .As(out Label score))
                .At(0, 140),
            Ui.Well(InnerWidth, 66).At(0, 78),
            Ui.ProgressBar(out var bar, BarWidth, 20).At(0, 59).Holding(LevelHud.StarMarks.Select(Notch)),
            Ui.Group("Stars", stars.Select((star, i) => Socket(i).At((i - 1) * 42, 89).Holding(star))),
            Ui.Image("hud/Dial").At(0, 298).Blocking().Holding(
                Ui.Picture(Host.Sprites["story/Owl0"], 70, 70).At(0, 18).Inactive().As(out var relaxed),
                Ui.Text("", Caption with { Size = 14, Colour = Colours.Cream, Wraps = false }).Named("LimitName").At(0, -26)
                    .As(out Label limitName),
                Ui.Text("", TextStyles.Title with { Wraps = false }).Named("Limit").Sized(102, 62).At(0, 12).As(out Label limit)),
            Ui.Button("Hud_Menu").Sized(160, 58).At(0, -340).As(out Button menu));
        level.Args = [$"{GameManagerQz.GetCurrentLevel()}"];
        // The LevelHud is looked up at the click, since none is on the frame yet while this runs.
        // The caller has to add one before the button can be used.
        menu.Clicked += () => frame.Get<LevelHud>().OnButtonPress((int)ButtonMenu);
        parts = new HudParts
        {
            TextMovesLeft = limitName, TextMovesLeftNo = limit, RelaxedSign = relaxed, TextScoreNo = score, StarProgressBar = bar,
            Stars = stars, Plate = plate, MenuButton = menu.Object,
        };
        return frame.At(-590, 800);
    }

    public static SceneObject Match3(PanelFadeToBlack fader, out UIHud hud)
    {
        // The slots stand at -21, -85, -149 and -213. All four are always built, and each stays
        // invisible until its GoalSlot is shown.
        var goals = Ui.Group("Goals", Enumerable.Range(0, 4).Select(i => Goal().Named($"Goal{i + 1}").At(0, -21 - i * GoalHeight)));
        var frame = Frame(out var parts).Holding(Ui.Label("Hud_Goals", Caption).At(0, 25).As(out var heading), goals);
        // Has to follow the adding of the goals and their heading, because it finds icons and
        // labels by searching below the frame.
        GatherDrawCalls(frame);
        return frame.With(new UIHud
        {
            UIObjs = parts, LevelFader = fader, Goals = [.. goals.AllBelow<GoalSlot>()], GoalsHeading = heading,
            TileSprite = Host.Sprites["match3/Base/COVERED"], StarEssenceSprite = Host.Sprites[FlightTemplates.EssencePicture],
        }, out hud);
    }

    /// <summary>The in-game menu and the options panel of a HUD, for a canvas over the level.</summary>
    public static SceneObject Menus(LevelHud hud)
    {
        // Each button sends its id through the hud's OnButtonPress, the same entrance that the
        // HUD's own menu button uses.
        SceneObject Button(string term, LevelHud.UIObjIDs id, Tone tone) =>
            Ui.Button(term, () => hud.OnButtonPress((int)id), tone).Sized(300, 64);

        var menu = Ui.Screen("InGameMenu",
            Ui.Shade(),
            Ui.Dialog("Hud_Paused", 440, 360, Ui.Column(16,
                Button("Hud_Resume", ButtonResume, Tone.Primary),
                Button("Hud_Options", ButtonOptions, Tone.Secondary),
                Button("Hud_Stop", ButtonStopPlaying, Tone.Warning)).At(0, -14)).As(out var dialog));
        // The menu begins transparent and inactive. Both panels are stored on the hud here, so
        // this must run before a press tries to open one.
        hud.PanelInGameMenu = menu.Faded(0).Inactive().Add(new UIInGameMenu { MainDialog = dialog });
        hud.PanelOptions = OptionsPanelTemplate.Build();
        return Ui.Group("Menus", menu, hud.PanelOptions).Stretched();
    }

    /// <summary>
    /// Drawn in sibling order the HUD would switch textures at every well, so its icons and then its texts are lifted over the rest.
    /// </summary>
    static void GatherDrawCalls(SceneObject frame)
    {
        // Icons go on order 1, texts on 2 and bursts on 3, so a goal's flash is drawn over its
        // picture and count.
        foreach (var goal in frame.AllBelow<GoalSlot>()) goal.Icon.Object.With(new Canvas(new(Layer.Hud, 1)));
        // Labels inside a control are left out and stay with their button. ToList completes the
        // search before the first canvas is added to what it walks through.
        foreach (var label in frame.AllBelow<Label>().Where(label => label.Object.FindAbove<Control>() is null).ToList())
            label.Object.With(new Canvas(new(Layer.Hud, 2)));
        foreach (var goal in frame.AllBelow<GoalSlot>()) goal.Burst.With(new Canvas(new(Layer.Hud, 3)));
    }

    /// <summary>
    /// Two goals give 274 + 30 + 128 = 432; with none the heading's room is dropped too and the
    /// plate keeps its bare 274.
    /// </summary>
    public static void FitGoals(SceneObject plate, int goals) =>
        plate.Sized(Width, BareHeight + (goals > 0 ? GoalsHeadingHeight + goals * GoalHeight : 0));

    /// <summary>
    /// Holds a smaller unlit star as the backing; Frame then puts the lit star in after it.
    /// </summary>
    static SceneObject Socket(int index) =>
        Ui.Star(true, 40).Named($"Star{index + 1}").Holding(Ui.Star(false, 31));

    /// <summary>Where on the bar a star is earned.</summary>
    static SceneObject Notch(float mark) => Ui.Image("theme/White", 2, 10).Tinted(Colours.GoldDark).At((mark - 0.5f) * (BarWidth - 10), 0);

    /// <summary>Half the size of its socket until it pops.</summary>
    static SceneObject LitStar() =>
        Ui.Star(true, 21).Holding(Sparkles.Emitting(Sparkles.Twinkles(10, 70, Sparkles.Gold) with { Size = (8, 16) })).Inactive();

    /// <summary>
    /// The slot and its tick both start transparent, and GoalSlot raises the slot when a goal is
    /// shown and the tick when it is met. The burst shares the icon's place at -38, so it goes off
    /// over the picture.
    /// </summary>
    static SceneObject Goal() =>
        Ui.Well(InnerWidth, GoalHeight - 4,
                Ui.Picture(null, 48, 48).At(-38, 0).As(out Image icon),
                Ui.Text("", TextStyles.Number).Named("Count").Sized(72, 48).At(28, 0).As(out Label count),
                Ui.Image("theme/ToggleTick", 54, 54).Named("Tick").At(28, 0).Faded(0).As(out var tick),
                new SceneObject("Burst", Sparkles.Waiting(Sparkles.Flash(150, 0.5f, Sparkles.Frost)),
                    Sparkles.Waiting(Sparkles.Twinkles(14, 240, Colour.White)))
                    .At(-38, 0).As(out var burst))
            .Blocking(false).Faded(0)
            .With(new GoalSlot { Icon = icon, Count = count, Tick = tick, Burst = burst });
}
