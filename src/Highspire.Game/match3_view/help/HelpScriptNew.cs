/*
 * Fills its own object with four copies of a page template and scrolls by moving that object
 * sideways under a fixed window. OnStart spawns the pages in index order and pops the main panel
 * in; the scroll methods then go through ScrollTo, which swaps the page animations and starts the
 * slide. The list of pages and the current index must stay in step with the spawn order.
 */
namespace Highspire.Match3View;

/// <summary>A strip of four help pages that buttons scroll. Later pages lie to the left, and the strip moves right to show them.</summary>
public sealed class HelpScriptNew : Component
{
    const int PageCount = 4;

    public required Template HelpItem { get; init; }
    public required CanvasGroup HelpMainPanel { get; init; }
    public Ease AnimationType { get; init; } = Ease.InBack;
    public float aScrollLength { get; init; } = 850;
    public int aCurrentHelpIndex { get; private set; }

    readonly List<IndividualHelpItem> aHelpItemsArray = [];

    public void OnClickClosePanel() => PopIn(false, 0.3f, 0.2f);

    public void OnScrollLeft() => ScrollTo(aCurrentHelpIndex - 1);

    public void OnScrollRight() => ScrollTo(aCurrentHelpIndex + 1);

    public void PopIn(bool pFadeIn, float pTimer, float pDelay)
    {
        var panel = HelpMainPanel.Object;
        // A panel that has popped out is left inactive, so it has to be woken before it can pop in
        // again.
        panel.SetActive(true);
        if (pFadeIn) panel.PopIn(pTimer, pDelay);
        else panel.PopOut(pTimer, pDelay).Then(() => panel.SetActive(false));
    }

    public void Fade(bool pFadeIn) =>
        (HelpMainPanel.Alpha, HelpMainPanel.Interactable, HelpMainPanel.BlocksPointer) = (pFadeIn ? 1 : 0, pFadeIn, pFadeIn);

    public void SpawnHelpItems(int pHelpIndex)
    {
        // Page 2 lies at -1700 with the default length, and ScrollTo(2) moves the strip to 1700,
        // which brings that page to the middle.
        var page = HelpItem.Copy(Object).At(-aScrollLength * pHelpIndex, 0).Get<IndividualHelpItem>();
        page.SetupHelp(pHelpIndex);
        aHelpItemsArray.Add(page);
    }

    protected override void OnStart()
    {
        foreach (var old in Object.Children) old.Destroy();
        for (var index = 0; index < PageCount; index++) SpawnHelpItems(index);
        PopIn(true, 0.3f, 0.2f);
    }

    void ScrollTo(int index)
    {
        // A scroll past either end is ignored, so the strip does not wrap round.
        if (index is < 0 or >= PageCount) return;
        aHelpItemsArray[aCurrentHelpIndex].StopHelpAnimation();
        aHelpItemsArray[aCurrentHelpIndex = index].StartHelpAnimation();
        Object.TweenLocalX(index * aScrollLength, 0.3f).Eased(AnimationType);
    }
}
