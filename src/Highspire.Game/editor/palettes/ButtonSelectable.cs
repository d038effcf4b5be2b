namespace Highspire.Editor;

/// <summary>A palette's button, which is lit while it is selected.</summary>
public sealed class ButtonSelectable(CanvasGroup mHighlighter) : Component
{
    /// <summary>On a mark's button, the mark's bit.</summary>
    public int IntValue;

    bool mIsSelected;

    public bool IsSelected() => mIsSelected;

    public void SelectionToggle(bool pSelect)
    {
        mIsSelected = pSelect;
        mHighlighter.Alpha = pSelect ? 1 : 0;
    }
}
