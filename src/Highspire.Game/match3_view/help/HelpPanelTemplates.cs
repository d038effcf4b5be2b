using Highspire.Theme;

namespace Highspire.Match3View;

/// <summary>Two help panels that open by themselves in any canvas that is given one.</summary>
public static class HelpPanelTemplates
{
    static readonly (string Term, Func<SceneObject> Board)[] Lessons =
    [
        ("Help_Swap", DemonstrationTemplate.GoodSwap), ("Help_BadSwap", DemonstrationTemplate.BadSwap),
        ("Help_Tiles", DemonstrationTemplate.BreakingTiles), ("Help_Bombs", DemonstrationTemplate.LongLine),
    ];

    public static SceneObject Grid()
    {
        var panel = Ui.Dialog("Help_Title", 940, 680,
            Ui.Area("HelpPanel", 880, 540, Ui.Grid(2, default, 16).As(out GridLayout grid)).At(0, 20).As(out var area),
            Ui.Button("Win_Continue").At(0, -280).As(out Button onwards)).At(0, -14).Faded(0);
        var help = new HelpScript
        {
            MainPanel = panel, HelpPanel = area, HelpPanelLayoutGroup = grid, HelpItems = Lesson, ContinueButton = onwards,
        };
        onwards.Clicked += help.OnClickContinueButton;
        return Ui.Screen("HelpGrid", panel).With(help);
    }

    public static SceneObject Strip()
    {
        var panel = Ui.Dialog("Help_Title", 940, 480,
            Ui.Area("Window", 720, 320, Ui.Group("Strip").As(out var strip)).At(0, -10).Masked(),
            Ui.IconButton(Icons.Left, tone: Tone.Secondary).At(-400, -10).As(out Button left),
            Ui.IconButton(Icons.Right, tone: Tone.Secondary).At(400, -10).As(out Button right),
            Ui.CloseButton().At(450, 220).As(out Button close)).Named("HelpStrip").Faded(0);
        var help = strip.Add(new HelpScriptNew { HelpItem = new Template(StripPage), HelpMainPanel = panel.Get<CanvasGroup>() });
        left.Clicked += help.OnScrollLeft;
        right.Clicked += help.OnScrollRight;
        close.Clicked += help.OnClickClosePanel;
        return panel;
    }

    static SceneObject Lesson(int index) => Ui.Group("Lesson",
        Lessons[index].Board().Scaled(0.7f).At(0, 40),
        Ui.Label(Lessons[index].Term, TextStyles.Body with { Size = 19 }).Sized(410, 76).At(0, -86));

    static SceneObject StripPage() =>
        Ui.Parchment(680, 300, Ui.Text("", TextStyles.ParchmentHeading).As(out Label text))
            .With(new IndividualHelpItem { HelpInstructionText = text });
}
