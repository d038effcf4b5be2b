/*
 * Sizes the grid, fills it with four invisible items and runs a coroutine that lights them one
 * after another, playing the demonstration inside each. OnStart does the setup, and the coroutine
 * then passes each item through FadeItem to bring it in and send it off. The Continue button stays
 * disabled until the first round has ended. Pressing it fades the main panel out and then
 * deactivates this component's object.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>A panel that shows four help items in turn, for ever. It can be closed once all have been seen.</summary>
public sealed class HelpScript : Component
{
    const int ItemCount = 4;

    public required SceneObject MainPanel { get; init; }
    public required SceneObject HelpPanel { get; init; }
    public required GridLayout HelpPanelLayoutGroup { get; init; }

    /// <summary>Makes the item of an index.</summary>
    public required Func<int, SceneObject> HelpItems { get; init; }

    public required Button ContinueButton { get; init; }
    public float aPaddingX { get; init; } = 20;
    public float aPaddingY { get; init; } = 20;
    public float pEachItemDuration { get; init; } = 6;

    SceneObject HelpItemSpawnPanel => HelpPanelLayoutGroup.Object;

    public void OnClickContinueButton() => Fade(false, 0.3f, 0.2f, Ease.Linear);

    public void Fade(bool pFadeIn, float pTimer, float pDelay, Ease pEase)
    {
        if (pFadeIn) HelpPanel.SetActive(true);
        FadeItem(MainPanel, pFadeIn, pTimer, pDelay, pEase);
        // Deactivation waits for delay and fade together, 0.5 seconds for the Continue button, or
        // the panel would vanish before it had faded.
        if (!pFadeIn) After(pTimer + pDelay, () => Object.SetActive(false));
    }

    public static void FadeItem(SceneObject pItem, bool pFadeIn, float pTimer, float pDelay, Ease pEase)
    {
        if (pFadeIn) pItem.PopIn(pTimer, pDelay, ease: pEase);
        else pItem.PopOut(pTimer, pDelay, Ease.Linear);
    }

    protected override void OnStart()
    {
        // A panel of 880 by 540 with padding 20 gives cells of 440 - 20 by 270 - 20, that is 420
        // by 250.
        HelpPanelLayoutGroup.CellSize = HelpPanel.Rect.Size / 2 - new Vector2(aPaddingX, aPaddingY);
        foreach (var old in HelpItemSpawnPanel.Children) old.Destroy();
        List<SceneObject> items = [.. Enumerable.Range(0, ItemCount).Select(index => HelpItems(index).Faded(0))];
        HelpItemSpawnPanel.Holding(items);
        Fade(true, 0.3f, 0.2f, Ease.OutBack);
        ContinueButton.Interactable = false;
        Run(SpawnEachHelpItem(2, items));
    }

    IEnumerator<Wait> SpawnEachHelpItem(float delay, List<SceneObject> items)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            foreach (var (index, item) in items.Index())
            {
                FadeItem(item, true, 0.6f, 0.2f, Ease.Linear);
                item.AllBelow<HelpDemonstration>().FirstOrDefault()?.Play();
                GenLog.LogDebug("Fading In : {0}", index);
                yield return Wait.Seconds(pEachItemDuration);
                GenLog.LogDebug("Fading Out : {0}", index);
                // The loop goes straight on, so this item's fade out and the next one's fade in
                // start together.
                FadeItem(item, false, 0.3f, 0.2f, Ease.Linear);
            }

            // First reached after about 2 + 4 * 6 = 26 seconds with the default duration. The grid
            // then rests unlit for one more duration before the next round.
            ContinueButton.Interactable = true;
            yield return Wait.Seconds(pEachItemDuration);
        }
    }
}
