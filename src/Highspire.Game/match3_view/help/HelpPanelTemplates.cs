using Highspire.Theme;

namespace Highspire.Match3View;

/// <summary>Two help panels that open by themselves in any canvas that is given one.</summary>
public static class HelpPanelTemplates
{
    const float AreaWidth = 880, AreaHeight = 540, Padding = 20, GridSpacing = 16;

    static readonly (string Term, Func<SceneObject> Board)[] Lessons =
    [
        ("Help_Swap", DemonstrationTemplate.GoodSwap), ("Help_BadSwap", DemonstrationTemplate.BadSwap),
        ("Help_Tiles", DemonstrationTemplate.BreakingTiles), ("Help_Bombs", DemonstrationTemplate.LongLine),
    ];

    /// <summary>The cell that the script gives each lesson, which the hollows behind the lessons share.</summary>
    static readonly Vector2 Cell = new Vector2(AreaWidth, AreaHeight) / 2 - new Vector2(Padding);

    public static SceneObject Grid()
    {
        var panel = Ui.Dialog("Help_Title", 940, 680,
            Ui.Area("HelpPanel", AreaWidth, AreaHeight,
                    Ui.Grid(2, Cell, GridSpacing, Lessons.Select((_, index) => Hollow(index))),
                    Ui.Grid(2, default, GridSpacing).As(out GridLayout grid))
                .At(0, 20).As(out var area),
            Ui.Button("Win_Continue").At(0, -280).As(out Button onwards)).At(0, -14).Faded(0);
        var help = new HelpScript
        {
            MainPanel = panel, HelpPanel = area, HelpPanelLayoutGroup = grid, HelpItems = Lesson, ContinueButton = onwards,
            aPaddingX = Padding, aPaddingY = Padding,
        };
        onwards.Clicked += help.OnClickContinueButton;
        return Ui.Screen("HelpGrid", panel).With(help);
    }

    public static SceneObject Strip()
    {
        var panel = Ui.Dialog("Help_Title", 940, 500,
            Ui.Area("Window", 720, 340, Ui.Group("Strip").As(out var strip)).At(0, -14).Masked(),
            Ui.IconButton(Icons.Left, tone: Tone.Secondary).At(-400, -14).As(out Button left),
            Ui.IconButton(Icons.Right, tone: Tone.Secondary).At(400, -14).As(out Button right),
            Ui.CloseButton().At(450, 230).As(out Button close)).Named("HelpStrip").Faded(0);
        // The strip copies its page once for each lesson, in order, so each copy draws the next lesson's board.
        var pages = 0;
        var help = strip.Add(new HelpScriptNew
        {
            HelpItem = new Template(() => StripPage(pages++ % Lessons.Length)), HelpMainPanel = panel.Get<CanvasGroup>(),
        });
        left.Clicked += help.OnScrollLeft;
        right.Clicked += help.OnScrollRight;
        close.Clicked += help.OnClickClosePanel;
        return panel;
    }

    static SceneObject Lesson(int index) => Ui.Group("Lesson",
        Lessons[index].Board().Scaled(0.62f).At(0, 42),
        Ui.Label(Lessons[index].Term, TextStyles.Body with { Size = 18 }).Sized(396, 72).At(0, -80));

    /// <summary>A hollow for a lesson with a dim copy of it, so that the lessons to come can be seen and the lit one stands out.</summary>
    static SceneObject Hollow(int index) => Ui.Well(Cell.X, Cell.Y, Lesson(index).Faded(0.35f));

    static SceneObject StripPage(int lesson)
    {
        var page = Ui.Parchment(680, 320,
                Ui.Text("", TextStyles.ParchmentHeading).Sized(600, 44).At(0, 114).As(out Label text),
                Ui.Divider(320).At(0, 84),
                Lessons[lesson].Board().Scaled(0.74f).At(0, -42).As(out HelpDemonstration board))
            .With(new IndividualHelpItem { HelpInstructionText = text });
        board.PlaysFromStart = true;
        return page;
    }
}
