/*
 * Builds the objects of the credits scene: the backdrop and its lights, the roll on a canvas, the
 * fader and the Credits component that moves the roll. The roll is made first, because the
 * component's speed and starting position are worked out from its height.
 */
using Highspire.Framework;
using Highspire.Theme;

namespace Highspire.Meta;

public static class CreditsScene
{
    /// <summary>
    /// Credits scrolls for height / Speed seconds, and Speed is height / 40, so the roll takes 40
    /// seconds however long it grows.
    /// </summary>
    const float Seconds = 40;

    /// <summary>What the game is made with, by the names that their makers gave them.</summary>
    public const string Libraries = ".NET, MonoGame, SDL, OpenAL Soft,\nNVorbis, StbTrueTypeSharp", Tools = "SkiaSharp, Svg.Skia,\nMeltySynth, FluidR3 GM, Vorbis";

    public const string Fonts = "Philosopher, Nunito";

    static readonly TextStyle Names = TextStyles.Outlined with { Size = 25 };

    public static SceneObject[] Build()
    {
        var roll = Ui.Column(64,
            Ui.Column(0, Ui.Image("menu/Logo", 608, 224), Ui.Label("Credits_Tagline", Names)),
            Section("Credits_CastTitle", Ui.Label("Credits_Cast", Names)),
            Section("Credits_MadeTitle", Ui.Label("Credits_Made", Names)),
            Section("Credits_LibrariesTitle", Ui.Text(Libraries, Names)),
            Section("Credits_ToolsTitle", Ui.Text(Tools, Names)),
            Section("Credits_FontsTitle", Ui.Text(Fonts, Names)),
            Ui.Label("Credits_Thanks", TextStyles.Title)).Named("Roll");
        // Measured once all sections are in. A height of 2000 gives a speed of 50 and a start at
        // -1000 - 120 = -1120.
        var height = roll.Rect.Size.Y;
        return
        [
            Scenery.Painted("story/CreditsBackdrop"),
            Scenery.Fireflies().At(0, -270).Playing(),
            Scenery.ShootingStars().At(150, 300).Playing(),
            Ui.Canvas("Canvas", Ui.Image("story/TextShade", 1100, 1500).At(-230, 0), Ui.Group("Middle", roll).At(-230, 0)),
            PanelFadeToBlack.Build(out var fader),
            new SceneObject("Credits").With(new Credits
            {
                FadeToBlackPanel = fader, CreditsPanel = roll, Speed = height / Seconds,
                aStartingPosition = new Vector2(0, -height / 2 - 120),
            }),
        ];
    }

    /// <summary>
    /// The gap of 6 inside a section against 64 between sections keeps a title with its names.
    /// </summary>
    static SceneObject Section(string title, SceneObject names) => Ui.Column(6, Ui.Heading(title), Ui.Divider(300), names);
}
