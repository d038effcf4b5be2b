/*
 * Builds the map's objects: a screen with the places and the menu bar, a canvas of dialogs above
 * it, and the black fader. Build makes the level selection first, because each place needs its
 * spawner, and creates MapMenu last, when all that it requires exists. Location makes one
 * clickable place, whose flag stays invisible until MapMenu reveals it.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Theme;
using static Highspire.Meta.MapMenu.UIIDs;

namespace Highspire.Meta;

public static class LevelMapScene
{
    const float BarWidth = 760;

    public static SceneObject[] Build()
    {
        // Each place's picture is centred here, beside the road that the map's painter laid.
        (string Name, float X, float Y, ParticleStyle Air)[] places =
        [
            ("VillageGate", -433, -236, Airs.Fireflies(2, 170, 110)),
            ("PathToWitchHut", -213, -174, Airs.Fireflies(4, 170, 120)),
            ("TheWitchHut", 17, -178, Airs.Glitter(Colour.Hex("#a0ff90"))),
            ("PathToAncientTemple", 257, -166, Airs.Glitter(Sparkles.Frost)),
            ("RuinedGate", 507, -116, Airs.Fireflies(3, 170, 120)),
            ("TempleTeleporter", 367, 56, Airs.Glitter(Sparkles.Gold)),
            ("Portal", 127, 40, Airs.Glitter(Sparkles.Violet)),
            ("LavaBridge", -113, 24, Airs.Embers(90)),
            ("VolcanoStairs", -383, 60, Airs.Embers(70)),
            ("VolcanoEntrance", -213, 212, Airs.Embers(130)),
        ];

        // The buttons' handlers capture the variable and not its value, so buttons can be made
        // before the map is. It has to be assigned before the first click.
        MapMenu map = null!;
        SceneObject Button(string term, MapMenu.UIIDs id, Tone tone, float width) =>
            Ui.Button(term, () => map.OnButtonClick(id), tone, textSize: 23).Sized(width, 58);

        // Hands out the spawner that the places' click handlers use, so it comes before them. Its
        // terms follow the order of the list above.
        var selection = LevelDialogs.Selection([.. places.Select(place => $"Map_{place.Name}")], out var levels);
        // The position in the list becomes the chapter number. It picks the picture, the chapter
        // that a click opens and the turn in which MapMenu reveals the place, so reordering the
        // list moves chapters.
        var locations = places.Select((place, i) => Location(i, place.Name, place.Air, levels).At(place.X, place.Y)).ToArray();
        // The menu bar starts with its left edge on the screen's right edge, just out of sight. On
        // a screen 1280 wide that is (1280 + 760) / 2 = 1020, and 1020 - 380 = 640. MapMenu.Fade
        // slides it in from there.
        var screen = Ui.Canvas("Map",
            Ui.Group("PanelMapBG", Ui.Backdrop("map/Backdrop"), Plume().At(-216, 312)).Holding(locations).As(out var picture),
            Ui.Ribbon("Map_Title", 520).At(250, 318),
            Ui.Plate(BarWidth, 86, Ui.Row(6,
                Button("Hud_Menu", MainMenuBtn, Tone.Secondary, 170), Button("Menu_Achievements", BtnAchievements, Tone.Secondary, 204),
                Button("Map_Village", VillageBtn, Tone.Secondary, 170), Button("Menu_Play", PlayBtn, Tone.Primary, 170)))
                .Named("PanelMapMenu").At((Screen.Size.X + BarWidth) / 2, -328).As(out var bar));

        var dialogs = Ui.Canvas("Dialogs", Layer.Dialogs,
            selection,
            LevelDialogs.Preview(out var preview,
                Button("LvlDlg_StartTimed", LevelInfoStartBtn, Tone.Primary, 240),
                Button("LvlDlg_StartTimeless", LevelInfoStartTimeless, Tone.Secondary, 240)),
            AchievementPanels.Grid().As(out PanelAchievements achievements));

        var fader = PanelFadeToBlack.Build(out var black);
        // The spawner and the map need each other, so the map is given to the spawner here, once
        // it exists.
        levels.MapMenuObj = map = screen.Add(new MapMenu
        {
            PanelMapBG = picture, Locations = locations, PanelMapMenu = bar, mPosEnd = new(268, 0),
            LevelInfoPanel = preview, AchievementsPanel = achievements, FadeToBlackPanel = black,
        });
        return [screen, dialogs, fader];
    }

    static SceneObject Location(int chapter, string name, ParticleStyle air, LevelButtonSpawner levels)
    {
        // These sprites are the frames of the waving flag. At least one must exist, since the
        // first is the flag's resting picture.
        var flag = Host.Sprites.StartingWith("map/Flag");
        var light = Ui.Glow(300, 240).Faded(0);
        var face = Ui.Group("Face", light, Ui.Image($"map/Places/Place{chapter}"),
            Ui.Image("map/Scroll").At(0, -82)
                .Holding(Ui.Label($"Map_{name}", TextStyles.ParchmentHeading with { Size = 17 }).Sized(160, 26).At(0, 2)));
        // MapMenu.Reveal finds the flag by its name and the particles by their type, so both must
        // stay below this object.
        return Ui.Area($"Btn{name}", 190, 190, face, UIParticleGroup.Of(air),
                Ui.Image(flag[0]).Named(MapMenu.FlagName).At(104, -22).Faded(0).With(new SimpleAnimImage { mSprArray = flag }))
            .With(new Button(() => levels.OnClickMainLevelButton(chapter)), new ControlLook { Face = face, Lights = [light] });
    }

    /// <summary>
    /// These emitters belong to no UIParticleGroup, which is how the places' effects are started,
    /// so they play by themselves.
    /// </summary>
    static SceneObject Plume() => new SceneObject("Plume").With(
        new ParticleEmitter(Airs.Smoke(60)) { PlaysByItself = true }, new ParticleEmitter(Airs.Embers(90)) { PlaysByItself = true });
}
