/*
 * Moves one content object so that the wanted page stands in view, and keeps the arrows and
 * selection icons in line with it. OnStart lays out the pages and records a resting position for
 * each; page turns then set CurrentPage, and OnStep glides the content to that page's position. An
 * attached StartHelp is told which page to stop and which to start on a turn, and once it is
 * closed LerpToPage does nothing.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>Lays its content's children out as pages, side by side or one under another, and glides from one to the next.</summary>
public sealed partial class PagingView : Component
{
    const float InterpolateAdder = 5, SnapDistance = 10;

    public required SceneObject Content { get; init; }
    public bool IsHorizontal { get; init; } = true;
    public int startingPage { get; init; }
    public float decelerationRate { get; init; } = 10;
    public SceneObject? prevButton { get; init; }
    public SceneObject? nextButton { get; init; }
    public SceneObject? pageSelectionIcons { get; init; }
    public Sprite? unselectedPage { get; init; }
    public Sprite? selectedPage { get; init; }
    public StartHelp? mStartHelp { get; set; }

    public int CurrentPage { get; private set; }

    /// <summary>
    /// Where Content must stand to show each page, which is the negative of the page's own
    /// position: with pages 560 wide, page 2 lies at 1120 and its entry is -1120. Empty until
    /// OnStart has run.
    /// </summary>
    Vector2[] _pagePositions = [];
    Image[] _pageSelectionImages = [];
    float mInterpolator;
    bool _lerp;

    /// <summary>From one page to the next.</summary>
    Vector2 Pitch => Object.Rect.Size * (IsHorizontal ? Vector2.UnitX : -Vector2.UnitY);

    int LastPage => _pagePositions.Length - 1;

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    public void GotoPage0() => LerpToPage(0);
    public void GotoPage1() => LerpToPage(1);
    public void GotoPage2() => LerpToPage(2);
    public void GotoPage3() => LerpToPage(3);
    public void GotoPage4() => LerpToPage(4);

    public void LerpToPage(int aPageIndex)
    {
        // A closed help is fading away, and a turn would start its animations again.
        if (mStartHelp is { IsClosed: true }) return;
        if (aPageIndex >= 0 && aPageIndex <= LastPage)
        {
            // This must come before TurnTo, because CurrentPage still names the page that is being
            // left. An index out of range skips the animations, and the content glides back to the
            // end page.
            mStartHelp?.StopHelpAnimation(CurrentPage);
            mStartHelp?.StartHelpAnimation(aPageIndex);
        }

        TurnTo(aPageIndex);
        (_lerp, mInterpolator) = (true, decelerationRate);
    }

    public void SetPage(int aPageIndex)
    {
        TurnTo(aPageIndex);
        Content.LocalPosition = _pagePositions[CurrentPage];
    }

    /// <summary>
    /// Divides the distance travelled by the pitch and rounds, with an exact half going to the
    /// earlier page. At -800 with a pitch of 560 the quotient is 1.43, less 0.5 is 0.93, and the
    /// ceiling gives page 1.
    /// </summary>
    public int GetNearestPage() =>
        Math.Clamp((int)MathF.Ceiling(-Vector2.Dot(Content.LocalPosition, Pitch) / Pitch.LengthSquared() - 0.5f), 0, LastPage);

    public void SetPagePositions()
    {
        foreach (var (index, page) in Content.Children.Index()) page.At(index * Pitch);
        _pagePositions = [.. Content.Children.Select(page => -page.LocalPosition)];
    }

    /// <summary>
    /// The icon array stays empty when sprites are absent, counts differ or an icon has no Image,
    /// and SetPageSelection then has nothing to change.
    /// </summary>
    public void InitPageSelection()
    {
        if (unselectedPage is null || selectedPage is null) return;
        var icons = pageSelectionIcons?.Children.Select(icon => icon.AllBelow<Image>().FirstOrDefault()).ToArray() ?? [];
        if (icons.Length != _pagePositions.Length)
            GenLog.LogWarning("Different count of pages and selection icons - will not show page selection");
        else if (Array.IndexOf(icons, null) is >= 0 and var blank)
            GenLog.LogWarning("Page selection icon at position {0} is missing Image component", blank);
        else
            _pageSelectionImages = [.. icons.OfType<Image>()];
    }

    public void SetPageSelection(int aPageIndex)
    {
        for (var i = 0; i < _pageSelectionImages.Length; i++)
            _pageSelectionImages[i].Sprite = i == aPageIndex ? selectedPage : unselectedPage;
    }

    protected override void OnStart()
    {
        // The positions come first: SetPage needs them to clamp its index and place the content,
        // and InitPageSelection compares their count with the icons.
        SetPagePositions();
        SetPage(startingPage);
        InitPageSelection();
        SetPageSelection(CurrentPage);
        nextButton?.Get<Button>().Clicked += () => Click(NextScreen);
        prevButton?.Get<Button>().Clicked += () => Click(PreviousScreen);

        static void Click(Action turn)
        {
            AudioManager.PlaySfx("ui_button_click_big");
            turn();
        }
    }

    protected override void OnStep()
    {
        if (!_lerp) return;
        var target = _pagePositions[CurrentPage];
        // The share of the remaining way grows with each step: at 60 steps a second it is 10/60,
        // then 15/60, and it is capped at 1 so that a long step cannot overshoot.
        var position = Vector2.Lerp(Content.LocalPosition, target, Math.Min(mInterpolator * Host.Clock.Delta, 1));
        mInterpolator += InterpolateAdder;
        _lerp = Vector2.Distance(position, target) >= SnapDistance;
        Content.LocalPosition = _lerp ? position : target;
        // The icons follow the content's position and not CurrentPage, so they change as a page
        // passes the halfway point.
        SetPageSelection(GetNearestPage());
    }

    void TurnTo(int page)
    {
        CurrentPage = Math.Clamp(page, 0, LastPage);
        prevButton?.SetActive(CurrentPage > 0);
        nextButton?.SetActive(CurrentPage < LastPage);
    }
}
