/*
 * Builds the introduction's dialog with its three pages, arrows, dots, skip toggle and play
 * button, and wires them to a PagingView and a StartHelp. The paging view sits on the masked area
 * and the help on the dialog, and each holds a reference to the other. The screen is returned
 * transparent and inactive, and StartHelp fades it in when it starts.
 */
using Highspire.Theme;

namespace Highspire.Match3View;

public static class StartHelpTemplate
{
    public const string Name = "Panel_HelpBG";

    const float PageWidth = 560, PageHeight = 340;

    public static SceneObject Build()
    {
        var content = Ui.Group("Content",
            Page("Help_Swap", DemonstrationTemplate.GoodSwap()),
            Page("Help_BadSwap", DemonstrationTemplate.BadSwap()),
            Page("Help_Tiles", DemonstrationTemplate.BreakingTiles()));
        var dialog = Ui.Dialog("Help_Title", 760, 570,
            Ui.Area("Pages", PageWidth, PageHeight, content).At(0, 52).Masked().As(out var view),
            Ui.IconButton(Icons.Left, tone: Tone.Secondary).At(-310, 100).As(out var previous),
            Ui.IconButton(Icons.Right, tone: Tone.Secondary).At(310, 100).As(out var next),
            Ui.Row(10, content.Children.Select(_ => Ui.Pressable(Ui.Image("theme/Radio", 28, 28)))).At(0, -142).As(out var dots),
            Ui.ToggleRow("Help_SkipAll", width: 260).At(-170, -210).As(out Toggle skip),
            Ui.Button("Help_Play").At(180, -210).As(out Button play));
        // Added to the masked area because PagingView takes its pitch from its own object's size,
        // here 560 by 340.
        var paging = view.Add(new PagingView
        {
            Content = content, prevButton = previous, nextButton = next, pageSelectionIcons = dots, mSpeedAdder = 1,
            unselectedPage = Host.Sprites["theme/Radio"], selectedPage = Host.Sprites["theme/Knob"],
        });
        // Both lists are gathered from the content and matched to pages by index, so each page
        // needs exactly one demonstration and one label.
        var help = paging.mStartHelp = dialog.Add(new StartHelp
        {
            mContent = content, mPagingView = paging, mAnimator = [.. content.AllBelow<HelpDemonstration>()],
            mPanelInstructions = [.. content.AllBelow<Label>().Select(label => label.Object)],
        });
        // Zip stops at the shorter side, so three dots use the first three jumps, and a sixth
        // page's dot would do nothing.
        Action[] jumps = [paging.GotoPage0, paging.GotoPage1, paging.GotoPage2, paging.GotoPage3, paging.GotoPage4];
        foreach (var (dot, jump) in dots.Children.Zip(jumps)) dot.Get<Button>().Clicked += jump;
        skip.Changed += _ => help.SkipAllHelpToggle(skip);
        play.Clicked += help.CloseHelp;
        return Ui.Screen(Name, Ui.Shade(), dialog).Faded(0).Inactive();
    }

    /// <summary>
    /// The hidden label's centre is at -122 - 150 = -272 and its top at -232, below the page's edge
    /// at -170. Risen, it spans -82 to -162 and fits.
    /// </summary>
    static SceneObject Page(string term, SceneObject demonstration) =>
        Ui.Area("Page", PageWidth, PageHeight,
            demonstration.At(0, 46),
            Ui.Group("Instruction", Ui.Label(term).Sized(PageWidth - 20, 80).At(StartHelp.InstructionHidden)).At(0, -122));
}
