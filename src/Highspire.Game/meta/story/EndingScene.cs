/*
 * Builds the ending's screen and wires it to one EndSceneHandler. The texts, the buttons and the
 * outcome box share a middle line right of the centre, while the glow, the glitter and the stars
 * share the point Spark. The out variables gather the pieces as the canvas is built, and the
 * handler takes them afterwards. The buttons call back into it with their index, which picks the
 * outcome.
 */
using Highspire.Framework;
using Highspire.Theme;

namespace Highspire.Meta;

/// <summary>The beacon room at the summit.</summary>
public static class EndingScene
{
    const float TextMiddle = 322;

    /// <summary>Between Maelis's hands.</summary>
    static readonly Vector2 Spark = new(-243, -20);

    public static SceneObject[] Build()
    {
        // The buttons are made before the handler they call. Their lambdas capture the variable,
        // not its value at that moment, so it only has to be assigned before the first click.
        EndSceneHandler handler = null!;
        SceneObject Choice(int index) =>
            Ui.Button("", () => handler.ChoiceTaken(index), textSize: 28).Named($"Choice{index}").Sized(460, 72);

        // The order must match the text arrays below: index 1 gets the caption Ending_Choice2 and
        // leads to Ending_Outcome2.
        SceneObject[] choices = [Choice(0), Choice(1), Choice(2)];
        // The glow, the button column and the box start transparent, the last two inactive as
        // well, until the handler brings them in.
        var canvas = Ui.Canvas("Canvas",
            Ui.Glow(150).At(Spark).Tinted(Colours.Gold.WithAlpha(0)).As(out var glow),
            Ui.Image("story/TextShade", 860, 300).At(TextMiddle, 130),
            Ui.Text("", TextStyles.Heading with { Size = 38, LineHeight = 1.2f }).Named("Heading").Sized(640, 200).At(TextMiddle, 130)
                .With(new FadeRichText(), out var heading),
            Ui.Column(14, choices).At(TextMiddle, -130).Faded(0).Inactive().As(out var buttons),
            Ui.Parchment(620, 420,
                Ui.Text("", TextStyles.ParchmentBody with { Size = 25 }).Named("Outcome").Sized(530, 300).At(0, 24)
                    .With(new FadeRichText(), out var outcome),
                Ui.Text("", TextStyles.ParchmentHeading with { Size = 22 }).Sized(500, 30).At(0, -160)
                    .With(new FadeRichText(), out var prompt))
                .At(TextMiddle, -10).Faded(0).Inactive().As(out var box));
        var stars = RisingStars().At(Spark);
        var cover = PanelFadeToBlack.Build(out var fader);
        // Each button's Caption child gets a FadeRichText of its own, so that the handler can set
        // and fade the words; a button without that child would throw here.
        handler = new EndSceneHandler
        {
            mGodGlow = glow, mHeadingText = heading, mChoiceButtons = buttons, mFinalDialogBox = box, mOutcomeText = outcome,
            mAnywhereContinue = prompt, mMainFader = fader, mWinPsys = stars.Get<ParticleEmitter>(),
            mChoicesText = [.. choices.Select(choice => choice.FindChild("Caption")!.Add(new FadeRichText()))],
            mHeadingTextLoc = ["Ending_Heading1", "Ending_Heading2", "Ending_Heading3"],
            mChoicesTextLoc = ["Ending_Choice1", "Ending_Choice2", "Ending_Choice3"],
            mOutcomeTextLoc = ["Ending_Outcome1", "Ending_Outcome2", "Ending_Outcome3"],
            mAnywhereContTextLoc = "Ending_Continue",
        };
        // Only the glitter is set playing here. The stars wait until the handler plays mWinPsys
        // with the outcome.
        return
        [
            Scenery.Painted("story/EndingBackdrop"), Scenery.Glitter(5, new Vector2(340, 400)).At(Spark).Playing(), stars, canvas, cover,
            new SceneObject("Ending").With(handler),
        ];
    }

    static SceneObject RisingStars() => Scenery.Lights("RisingStars", new("effects/Star", "effects/Twinkle")
    {
        Burst = 70, Rate = 9, Radius = 40, Speed = (160, 560), Drag = 1.1f, Gravity = new Vector2(0, 70), Life = (2, 4), Size = (12, 36),
        Spin = (-90, 90),
        Colour = Colours.Gold,
    });
}
