/*
 * Turns clicks on the rune palette into a level's allowed runes and their spawn values. A rune is
 * allowed while its button is lit. One rune at a time is current, and an edit of the two number
 * fields is stored at once under that rune, through UpdateRuneSpawnInfo. Modifiers have no current
 * one: their lit buttons are the whole selection.
 */
using static Highspire.Editor.LevelLoader;

namespace Highspire.Editor;

// One click allows a rune. Two more in a row take it out again; the first of them only shows its values.
public sealed partial class GameEditorUIHandler
{
    /// <summary>In place of a rune's id: store the fields and nothing else.</summary>
    public const int Commit = -99;

    /// <summary>A button's place is its rune's id.</summary>
    public ButtonSelectable[] RuneButtons = [];

    /// <summary>A button's place is the number of its modifier's bit.</summary>
    public ButtonSelectable[] RuneModifierButtons = [];

    public TextField RuneSpawnPercent = null!, RuneSpawnMax = null!;
    public Label RuneSpawnID = null!;

    /// <summary>
    /// The first is the rune that the fields edit; the second is that same rune once a click has
    /// armed it for removal, and None otherwise.
    /// </summary>
    int mRuneButtonSelectedIx = None, mRuneButtonClickedIx = None;

    public static int[] GetRunesSelectedIx() => SelectedOf(Required.RuneButtons);

    public static int GetRuneSelectedIx() => Required.mRuneButtonSelectedIx;

    public static int[] GetRuneModifiersSelected() => SelectedOf(Required.RuneModifierButtons);

    /// <summary>
    /// With both indices at None no button matches, so the whole palette goes dark and a later edit
    /// of the fields stores nothing.
    /// </summary>
    public static void ResetButtonRunes() => SelectOnly(Required.RuneButtons, Required.mRuneButtonSelectedIx = Required.mRuneButtonClickedIx = None);

    public static void ResetButtonRuneModifiers() => SelectOnly(Required.RuneModifierButtons, None);

    public static void SetRuneSelected(bool pSelected, int pIx) => Required.RuneButtons.ElementAtOrDefault(pIx)?.SelectionToggle(pSelected);

    public static void SetRuneModifierBtnSelected(bool pSelected, int pIx) =>
        Required.RuneModifierButtons.ElementAtOrDefault(pIx)?.SelectionToggle(pSelected);

    public static void SetRuneSpawnData(float pRuneSpawnPercent, int pRuneSpawnMaxCount, int pRuneID)
    {
        Required.RuneSpawnPercent.ShowNumber(pRuneSpawnPercent);
        Required.RuneSpawnMax.ShowNumber(pRuneSpawnMaxCount);
        Required.RuneSpawnID.Text = string.Format(EditorSayings.RuneLabel, pRuneID);
    }

    public static void GetRuneSpawnData(out float pRuneSpawnPercent, out int pRuneSpawnMaxCount) =>
        (pRuneSpawnPercent, pRuneSpawnMaxCount) = (Required.GetRuneSpawnPercentage(), Required.GetRuneSpawnMaxCount());

    /// <summary>
    /// An emptied field means Unset, while text that is not a finite number, such as a lone minus
    /// sign, leaves the stored value as it was.
    /// </summary>
    public float GetRuneSpawnPercentage()
    {
        GetRuneSpawnInfo(mRuneButtonSelectedIx, out var stored, out _);
        return RuneSpawnPercent.Text == "" ? Unset : RuneSpawnPercent.NumberOr(stored);
    }

    public int GetRuneSpawnMaxCount()
    {
        GetRuneSpawnInfo(mRuneButtonSelectedIx, out _, out var stored);
        return RuneSpawnMax.Text == "" ? Unset : RuneSpawnMax.NumberOr(stored);
    }

    /// <summary>
    /// ShowNumber sets the text silently, so showing a rune's values does not come back here and
    /// store them.
    /// </summary>
    public void OnRunePercentChanged(string pVal) => StoreCurrentRune();

    public void OnRuneMaxChanged(string pVal) => StoreCurrentRune();

    public void OnRuneModifierButtonClick(int pIx) => SetRuneModifierBtnSelected(!GetRuneModifiersSelected().Contains(pIx), pIx);

    /// <summary>
    /// With rune 5 dark, three clicks on it light it, arm it and take it out. A click on another
    /// rune in between moves or clears the arming, so 5 then needs two more again. Commit is no
    /// place in the palette, so it stores and returns.
    /// </summary>
    public void OnRuneButtonClick(int pIx)
    {
        if (pIx == Commit) StoreCurrentRune();
        if (RuneButtons.ElementAtOrDefault(pIx) is not { } button) return;

        if (!button.IsSelected())
        {
            StoreCurrentRune();
            button.SelectionToggle(true);
            MakeCurrent(pIx, armed: false);
        }
        else if (pIx != mRuneButtonClickedIx)
        {
            MakeCurrent(pIx, armed: true);
        }
        else
        {
            button.SelectionToggle(false);
            UpdateRuneSpawnInfo(false, pIx, Unset, Unset);
            MakeCurrent(None, armed: false);
        }
    }

    void MakeCurrent(int id, bool armed)
    {
        (mRuneButtonSelectedIx, mRuneButtonClickedIx) = (id, armed ? id : None);
        GetRuneSpawnInfo(id, out var percent, out var max);
        SetRuneSpawnData(percent, max, id);
    }

    void StoreCurrentRune()
    {
        if (mRuneButtonSelectedIx != None) UpdateRuneSpawnInfo(true, mRuneButtonSelectedIx, GetRuneSpawnPercentage(), GetRuneSpawnMaxCount());
    }
}
