/*
 * Assembles the intro as a flat list of scene objects. The out variables carry the text and the
 * fader into CutsceneHandler, so the canvas and the fader must be built before it. Intro lists the
 * lines in order, and its fifth entry sends two actions to the ManWalking figure that Walker puts
 * on the road.
 */
using Highspire.Framework;
using Highspire.Theme;
using static Highspire.Meta.CutsceneDataMain;

namespace Highspire.Meta;

/// <summary>The intro: the road to the tower at dusk.</summary>
public static class CutsceneScene
{
    const float RoadScale = 1.56f;

    /// <summary>The middle of the painted road, on the screen.</summary>
    static readonly Vector2[] Road =
        [new(-170, -362), new(-60, -325), new(30, -280), new(64, -232), new(76, -190), new(124, -156), new(170, -122), new(177, -106)];

    public static SceneObject[] Build() =>
    [
        Scenery.Painted("story/IntroBackdrop"),
        Scenery.Fireflies().At(0, -250).Playing(),
        Walker(),
        Ui.Canvas("Canvas",
            Ui.Text("", TextStyles.Button with { Size = 31, LineHeight = 1.25f }).Named("Line").Sized(780, 130).At(-262, 268)
                .With(new FadeRichText(), out var text)),
        PanelFadeToBlack.Build(out var fader),
        new SceneObject("Cutscene").With(
            new CutsceneDataMain { Cutscenes = [Intro()] },
            new CutsceneInputHandler(),
            new CutsceneHandler { mTextFader = text, mFader = fader }),
    ];

    /// <summary>
    /// Intro_5 must keep startwalk before fadein: startwalk sets the step timer to 0 and fadein
    /// then raises it to 0.2 seconds, so that the first leg doesn't cancel the 0.1 second fade.
    /// </summary>
    static CutsceneDataGroup Intro() => new(
        new("Intro_1"),
        new("Intro_2", 6),
        new("Intro_3", 6),
        new("Intro_4", 5.5f),
        new("Intro_5", 5.5f, new("before_startwalk", ManWalking.Name), new("before_fadein", ManWalking.Name)),
        new("Intro_6", 6),
        new("Intro_7", 6));

    // The figure shrinks by its local height, so the road's own space is stretched until that fits the painting.
    static SceneObject Walker()
    {
        // The start comes out at local height (-362 - 187.12) / 1.56 = -352, which is
        // FullSizeDepth, so the figure sets off at full size.
        var road = new SceneObject("Road").Scaled(RoadScale).At(0, Road[0].Y + ManWalking.FullSizeDepth * RoadScale);
        var path = Array.ConvertAll(Road, road.ToLocal);
        var owl = new SceneObject("Owl").At(-96, 262).With(new SpriteView("story/Owl0", Layer.Pieces) { Alpha = 0 }).With(
            new SpriteAnimSimpleQz { mSprArray = Host.Sprites.StartingWith("story/Owl") }, out var wings);
        owl.TweenLocalY(286, 0.9f).Eased(Ease.InOutSine).Swinging()
            .WhenStarted(() => wings.StartAnimating(FrameAnimation.SpriteAnimModeQz.PingPong, 0.07f, false));

        // Dividing by RoadScale undoes the parent's stretch, so the figure starts at 0.8 on the
        // screen. The first point is its place; the other seven are the legs.
        return road.Holding(new SceneObject("Walker", owl).At(path[0]).Scaled(0.8f / RoadScale).With(
            new SpriteView("story/Walker0", Layer.Pieces) { Alpha = 0 },
            new ManWalking { WalkingSprites = Host.Sprites.StartingWith("story/Walker"), WalkPath = path[1..], WalkTimePerStep = 2.7f }));
    }
}
