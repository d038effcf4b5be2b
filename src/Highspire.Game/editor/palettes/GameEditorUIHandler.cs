/*
 * Keeps what the editor's palettes have selected and hands the chosen square and mark to
 * LevelDataSpawner, which holds the brush. Clicks arrive with a button's place in its array, so
 * the arrays must be filled before OnStart, which restores the last brush by replaying those
 * clicks. At most one square and one mark are selected, while several runes and modifiers may be
 * lit together.
 */
using Highspire.Match3;

namespace Highspire.Editor;

/// <summary>The editor's palettes: the squares and marks that make the brush, and a level's runes and modifiers.</summary>
public sealed partial class GameEditorUIHandler : SceneSingleton<GameEditorUIHandler>
{
    /// <summary>
    /// Lies outside every palette: SelectOnly lights nothing for it, and ElementAtOrDefault finds
    /// no button.
    /// </summary>
    const int None = -1;

    public enum UIObject { PanelSquares, PanelRunes, TotalCount }

    public SceneObject[] UIObjects = [];

    /// <summary>A button's place is its square type.</summary>
    public ButtonSelectable[] SquareButtons = [];

    public ButtonSelectable[] SquareModifiers = [];

    /// <summary>Says what the brush's kind of square does.</summary>
    public Label SquareDescription = null!;

    int mSquareButtonSelectedIx = None, mSquareModifierSelectedIx = None;

    public static int GetSquareSelectedIx() => Required.mSquareButtonSelectedIx;

    public static Sprite? GetSquareSelectedSprite() => GetSquareSprite(GetSquareSelectedIx());

    public static Sprite? GetSquareSprite(int pSqType) =>
        Required.SquareButtons.ElementAtOrDefault(pSqType)?.Object.AllBelow<SquarePicture>().First().Ground;

    /// <summary>
    /// The panels lie in the same place, so a hidden one must also stop taking the pointer, or it
    /// could catch clicks meant for the other.
    /// </summary>
    public void OnRuneOrSquarePaletteSelect(int pIx)
    {
        foreach (var (index, panel) in UIObjects.Index())
        {
            var group = panel.Get<CanvasGroup>();
            group.Interactable = group.BlocksPointer = index == pIx;
            group.Alpha = index == pIx ? 1 : 0;
        }
    }

    public void OnSquareButtonClick(int pIx)
    {
        if (pIx < 0 || pIx >= SquareButtons.Length || pIx == mSquareButtonSelectedIx) return;
        SelectOnly(SquareButtons, mSquareButtonSelectedIx = pIx);
        LevelDataSpawner.SetSquareSelectedType((SquareType)pIx);
        LevelDataSpawner.SetSquareSelectedSprite(GetSquareSprite(pIx));
        SquareDescription.Text = Host.Texts[$"Editor_Square_{(SquareType)pIx}"];
    }

    /// <summary>
    /// A second click on the same mark clears it: with 1 selected, clicking 1 gives None and the
    /// brush gets modifier 0. The -1 that OnStart passes when no button matches ends the same way.
    /// </summary>
    public void OnSquareModifierButtonClick(int pIx)
    {
        SelectOnly(SquareModifiers, mSquareModifierSelectedIx = pIx == mSquareModifierSelectedIx ? None : pIx);
        LevelDataSpawner.SetSquareSelectedModifier(SquareModifiers.ElementAtOrDefault(mSquareModifierSelectedIx)?.IntValue ?? 0);
    }

    protected override void OnStart()
    {
        OnRuneOrSquarePaletteSelect((int)UIObject.PanelSquares);

        // Back from a play-test the brush is as it was left.
        var mark = SquareMarks.MarkOf(LevelDataSpawner.GetSquareSelectedModifier());
        OnSquareModifierButtonClick(Array.FindIndex(SquareModifiers, button => button.IntValue == (int)mark));
        // A square's click sets type and sprite together, so without a sprite there is no square
        // to restore.
        if (LevelDataSpawner.GetSquareSelectedSprite() is not null) OnSquareButtonClick((int)LevelDataSpawner.GetSquareSelectedType());
    }

    static void SelectOnly(ButtonSelectable[] palette, int chosen)
    {
        foreach (var (index, button) in palette.Index()) button.SelectionToggle(index == chosen);
    }

    static int[] SelectedOf(ButtonSelectable[] palette) => [.. Enumerable.Range(0, palette.Length).Where(index => palette[index].IsSelected())];
}
