using Highspire.Theme;

namespace Highspire.Match3View;

/// <summary>The objects that the tutorial's director looks for in a scene. They belong in a canvas over the HUD.</summary>
public static class TutorialTemplate
{
    public const string Elements = "TutorialUIElements", Indicator = "Indicator";
    public const string TopicBalloon = "TutorialPanels", PowerBalloon = "PowTutPanels", MatchBalloon = "MakeMatchPanels";
    public const string GoalBalloon = "WinningCondHelpPanel";

    static readonly string[] IndicatorPictures = ["Circle", "Left", "Up", "Right", "Down"];

    public static SceneObject Director() => new SceneObject("TutorialManager").With(new TutorialScript());

    public static SceneObject ForMatch3() => Ui.Group(Elements,
        Pointer(),
        Balloon(TopicBalloon).Inactive(),
        Balloon(PowerBalloon).Inactive(),
        Balloon(MatchBalloon).At(0, -220).Inactive(),
        Balloon(GoalBalloon).At(-270, -40),
        StartHelpTemplate.Build()).Stretched();

    public static SceneObject ForHiddenObjects() => Ui.Group(Elements, Balloon(TopicBalloon).Inactive(), Pointer()).Stretched();

    /// <summary>
    /// Pim's note on parchment. It is invisible and lets clicks through until it pops in; then only its buttons take them, for
    /// where the board leaves it no room it stands over runes that the player may still swap.
    /// </summary>
    static SceneObject Balloon(string name)
    {
        var balloon = Ui.Parchment(420, 224,
            Ui.Picture(Host.Sprites["story/Owl0"], 84, 84).At(-158, 72),
            Ui.Text("", TextStyles.ParchmentHeading with { Size = 27, Wraps = false }).Named("Title").Sized(268, 40).At(16, 72)
                .As(out Label title),
            Ui.Text("", TextStyles.ParchmentBody with { Size = 19, LineHeight = 1.2f }).Named("Description").Sized(360, 92).At(0, -2)
                .As(out Label description),
            Ui.ToggleRow("Help_SkipAll", width: 230, style: TextStyles.ParchmentBody).Scaled(0.8f).At(0, -72).As(out Toggle skip),
            Ui.CloseButton(size: 46).At(188, 90).As(out Button close)).Named(name).Blocking(false).Faded(0);
        balloon.Get<CanvasGroup>().BlocksPointer = false;
        var panel = balloon.Add(new TutorialInGamePanel { TextTitle = title, TextDescription = description, SkipHelpToggle = skip });
        close.Clicked += panel.Close;
        skip.Changed += _ => panel.SkipAllHelpToggle();
        return balloon;
    }

    static SceneObject Pointer() =>
        new SceneObject(Indicator, new SceneObject("Glow").With(new SpriteView { Material = Material.Additive, Alpha = 0 }, out var glow))
            .With(new SpriteView { Alpha = 0 }, new TutorialIndicator
            {
                Glow = glow, Pictures = Array.ConvertAll(IndicatorPictures, picture => Host.Sprites[$"hud/Indicator{picture}"]),
            });
}
