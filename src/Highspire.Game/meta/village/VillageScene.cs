/*
 * Builds the village as three root objects: the screen with its buildings, menu bar and repair
 * panel, the dialogs, and the fader. Build makes the parts first and collects their components
 * through out variables, then hands them all to one VillageScreen, which is added last. The button
 * callbacks are made before the component they call, so they capture a variable that is filled in
 * later. Resources, costs and counters are matched by position alone, so their order must agree
 * everywhere.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Theme;
using static Highspire.Meta.VillageScreen.UIIDs;

namespace Highspire.Meta;

public static class VillageScene
{
    /// <summary>
    /// Both lists supply parts of sprite paths, such as MillHalf, and their order matters.
    /// Resources follows the gold, iron, wood, stone order of TowerRepairData.CostsFrom, and the
    /// index of a state is the repair level that shows it.
    /// </summary>
    static readonly string[] Resources = ["Gold", "Iron", "Wood", "Stone"], States = ["Ruined", "Half", "Whole"];

    public static SceneObject[] Build()
    {
        // In the order of the repair costs. Each picture is centred here, on the plot that the village's painter left for it.
        VillageBuilding[] buildings =
        [
            Building(0, "Cottage", 447, -138, Emitter(Airs.Smoke(18), -89, 100)),
            Building(1, "Fountain", 17, -142, Emitter(Airs.Glitter(Sparkles.Frost), 0, 10)),
            Building(2, "Smithy", -423, -140, Emitter(Airs.Smoke(26) with { Direction = (115, 135), Gravity = new(-7, -2) }, -85, 112),
                Emitter(Airs.Embers(44), -14, -60)),
            Building(3, "Mill", -493, 138, Sails().At(-12, 34)),
            Building(4, "Inn", -183, 66, Emitter(Airs.Smoke(18), -80, 104)),
            Building(5, "Belfry", 217, 75, Emitter(Airs.Glitter(Sparkles.Gold) with { Area = new(60, 60), Rate = 3 }, 43, 30)),
            Building(6, "Observatory", 497, 120, Emitter(Airs.Glitter(Sparkles.Frost), 60, 100)),
        ];

        // The lambdas below read this variable when a button is pressed, not when it is built, so
        // null does no harm as long as it is assigned before the first press.
        VillageScreen village = null!;
        SceneObject Button(string term, VillageScreen.UIIDs id, Tone tone, float width) =>
            Ui.Button(term, () => village.OnButtonPress(id), tone, textSize: 23).Sized(width, 58);

        // Each label is used twice: Counter puts it in the menu bar, and further down a
        // ResourceCounter takes the same label to write its number.
        var counts = Array.ConvertAll(Resources, name =>
            Ui.Text("0", TextStyles.Number with { Size = 24 }).Named($"{name}CountText").Sized(92, 36));
        // Later children are drawn over earlier ones. The buildings are therefore added from the
        // highest Y to the lowest, the Mill at 138 first and the Fountain at -142 last, so that
        // nearer ones cover those behind. The sort leaves the array itself in ID order. The ground
        // and the menu bar each carry a VillageButton, so the pointer reaching either sends the
        // event that closes the repair panel.
        var screen = Ui.Canvas("Village",
            // The larger copy behind shows at the edges when the ground shakes.
            Ui.Backdrop("village/Backdrop").Scaled(1.04f),
            Ui.Group("PanelVillageBase", Ui.Image("village/Backdrop").Named("Green").With(new VillageButton()))
                .Holding(buildings.OrderByDescending(building => building.Object.LocalPosition.Y).Select(building => building.Object))
                .Holding(UIParticleGroup.Of(Airs.Fireflies(9, 1300, 380)).At(0, -130).As(out UIParticleGroup fireflies))
                    .As(out var picture),
            Ui.Plate(1346, 86,
                    Ui.Row(14, Resources.Zip(counts, Counter)).At(-356, 0),
                    Ui.Row(4,
                        Button("Hud_Menu", MainMenuBtn, Tone.Secondary, 150),
                        Button("Menu_Achievements", AchievementsBtn, Tone.Secondary, 204),
                        Button("Village_Map", MapBtn, Tone.Secondary, 150), Button("Menu_Play", PlayBtn, Tone.Primary, 170)).At(314, 0))
                .Named("VillageMenuPanel").At(0, -430).With(new VillageButton()).Inactive().As(out var bar),
            RepairPanel(out var repairs));

        // Made ahead of the dialogs because the story needs it as an argument, and it is also a
        // child of the same canvas.
        var preview = LevelDialogs.Preview(out var levelInfo, Button("LvlDlg_Start", StartBtn, Tone.Primary, 260));
        var dialogs = Ui.Canvas("Dialogs", Layer.Dialogs,
            StoryTemplate.Build(out var story, levelInfo: preview, shaken: picture),
            preview,
            AchievementPanels.Grid().As(out PanelAchievements achievements));

        var fader = PanelFadeToBlack.Build(out var black);
        // The repair manager goes on before the village screen, as it reads the cost table when it
        // is installed. The buildings are handed over in ID order, so an ID is also an index into
        // the array. The bar was built inactive at -430, which is 94 units below mPosEnd.
        village = screen.With(new TowerRepairManager()).Add(new VillageScreen
        {
            mVillageBuildings = buildings, PanelVillageBase = picture, ParticleOverlay = fireflies, RepairPanel = repairs,
            VillageMenuPanel = bar, mPosEnd = new(0, -336),
            Counters = Array.ConvertAll(counts, count => new ResourceCounter(count.Get<Label>())),
            mCutsceneScript = story, LevelInfoPanel = levelInfo, AchievementsPanel = achievements, FadeToBlackPanel = black,
        });
        return [screen, dialogs, fader];
    }

    /// <summary>
    /// The name serves as object name, sprite prefix and text key, so a new building needs three
    /// pictures and a Village_ text to match. The life emitters are placed relative to the
    /// building's centre.
    /// </summary>
    static VillageBuilding Building(int id, string name, float x, float y, params SceneObject[] life)
    {
        var pictures = Array.ConvertAll(States, state => Host.Sprites[$"village/Buildings/{name}{state}"]);
        // These lit stars lie exactly over unlit ones. RepairLevel switches on mark i while i is
        // below the level, so at level 1 the left star is lit and the unlit one shows on the
        // right. Their number matches VillageBuilding.Whole.
        SceneObject[] marks = [Ui.Star(lit: true, 22).At(-11, -20), Ui.Star(lit: true, 22).At(11, -20)];
        var building = Ui.Image(pictures[0]).Named(name).At(x, y).Holding(
            Ui.Group("Highlight", Ui.Glow().Tinted(Sparkles.Fire).Stretched(-70)).Stretched().Faded(0)
                .With(new Image { Material = Material.Additive }, out var highlight),
            Ui.Group("Life", life).As(out var moving),
            Ui.Image("map/Scroll").Anchored(Anchor.Bottom).At(0, -4)
                .Holding(Ui.Label($"Village_{name}", TextStyles.ParchmentHeading with { Size = 17 }).Sized(160, 26).At(0, 2))
                .Holding(marks.Select(mark => Ui.Star(lit: false, 22).At(mark.Rect.AnchoredPosition))).Holding(marks)
                .With(new VillageBuilding.Signboard(), out var sign).Faded(0).Inactive(),
            UIParticleGroup.Of(
                Sparkles.Smoke(18, 420, 120, Colour.Hex("#b898b8b0")), Sparkles.Flash(420, 0.6f, Sparkles.Gold.WithAlpha(0.35f)),
                Sparkles.Twinkles(44, 420, Sparkles.Gold) with { Radius = (30, 90), Life = (0.8f, 1.7f), Size = (18, 38) })
                .As(out UIParticleGroup burst));
        // RepairLevel is not set here. Its first assignment gives the highlight its sprite and
        // brings picture, life and stars into line; until then the ruined picture shows with both
        // stars lit.
        return building.Add(new VillageBuilding
        {
            BuildingID = id, BuildingName = name, Pictures = pictures, Highlight = highlight, Life = moving, InfoPanel = sign,
            LevelMarks = marks, ParticleGroupObj = burst,
        });
    }

    static SceneObject Emitter(ParticleStyle style, float x, float y) =>
        new SceneObject("Air").At(x, y).With(new ParticleEmitter(style) { PlaysByItself = true });

    /// <summary>
    /// One full turn in 15 seconds, 24 degrees a second, so each repeat begins at the angle where
    /// the last one ended.
    /// </summary>
    static SceneObject Sails()
    {
        var sails = Ui.Image("village/Sails");
        sails.TweenSpin(-360, 15).Repeating();
        return sails;
    }

    static SceneObject Counter(string resource, SceneObject count) =>
        Ui.Well(138, 46, Ui.Image($"village/Resources/{resource}", 54, 54).At(-50, 2), count.At(20, 0));

    // Drawn large, as the panel is shown at about two thirds of its size.
    static SceneObject RepairPanel(out TowerRepairPanel repairs)
    {
        // Captured by the close button below and assigned once the component exists, as with the
        // village variable in Build.
        TowerRepairPanel panel = null!;
        var plain = TextStyles.Body with { Face = Typeface.Bold, Colour = Colour.White };
        // Left empty, because LoadRepairData writes the amounts by index whenever the panel is
        // filled.
        var costs = Array.ConvertAll(Resources, name =>
            Ui.Text("", plain with { Size = 30, Wraps = false }).Named($"{name}Cost").Sized(108, 44));
        // At a shown scale of 0.65, the 580 by 470 panel takes up 377 by 305.5 units. The repair
        // button and the sign share one spot: LoadRepairData gives the button a caption and the
        // sign no picture, or the other way round.
        var holder = Ui.Group("RepairPanel",
            Ui.Panel(580, 470,
                Ui.Text("", plain with { Face = Typeface.Title, Size = 36, LineHeight = 1.15f }).Named("BuildingName").Sized(460, 96)
                    .At(0, 146).As(out Label heading),
                Ui.Text("", plain with { Size = 24 }).Named("TextRequiredResources").Sized(500, 40).At(0, 74).As(out Label status),
                Ui.Row(8, Resources.Zip(costs, (name, cost) =>
                    Ui.Well(118, 140, Ui.Image($"village/Resources/{name}", 76, 76).At(0, 22), cost.At(0, -42)))).At(0, -24),
                Ui.Button("", textSize: 34).Named("Repair").Sized(300, 82).At(0, -154).As(out Button button).As(out Label caption),
                Ui.Picture(null, 48, 48).At(0, -154).As(out Image sign),
                LevelDialogs.CloseButton(() => panel.OnButtonPressed(TowerRepairPanel.CloseButton), 70)).As(out var box));

        // The holder starts clear and inactive, and the panel's fade works on it while the scaling
        // works on the inner box. The colours are looked up by the number of a ColorIDs value, so
        // they must stay in the order Repaired, NeedRepair, NotEnoughResources, UIText.
        repairs = panel = holder.Faded(0).Inactive().Add(new TowerRepairPanel
        {
            MainDialog = box, BuildingNameText = heading, mTextRequiredResources = status, RepairButton = button, RepairCaption = caption,
            RepairSign = sign, LockedSign = Host.Sprites["theme/Icons/Lock"], DoneSign = Host.Sprites["theme/Icons/Tick"],
            ResourcesCountText = Array.ConvertAll(costs, cost => cost.Get<Label>()),
            mColors = [Colours.Teal, Colours.Gold, Colours.Red, Colours.Cream],
        });
        return holder;
    }
}
