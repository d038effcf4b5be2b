/*
 * Ties the two lock fields to the selected cell. A click on a ReplaceRune reaches Select, which
 * remembers the cell, frames it and shows its numbers; later edits of the fields go through Take
 * into that cell's mProps, from which GetSquareData builds the square it returns.
 */
using Highspire.Framework;

namespace Highspire.Editor;

public sealed partial class LevelDataSpawner
{
    public TextField SquareUnlockCount = null!, SquareUnlockRuneID = null!;

    /// <summary>The frame around the cell whose numbers the lock fields show.</summary>
    public SceneObject SelectionFrame = null!;

    ReplaceRune? mReplaceRune;

    public static void OnSquareSelected(ReplaceRune pReplaceRune)
    {
        GenLog.LogDebug("OnSquareSelected(): ({0}, {1}), {2}", pReplaceRune.mX, pReplaceRune.mY, (int)pReplaceRune.mTileID);
        Required.Select(pReplaceRune);
    }

    public void OnSquareLockDataChange(string pUnlockNumber)
    {
        // An emptied field stores nothing, so the cell keeps its count while a new one is being
        // typed.
        if (SquareUnlockCount.Text == "") GenLog.LogDebug("OnSquareLockDataChange(): SquareUnlockCount: ({0})", SquareUnlockCount.Text);
        else if (mReplaceRune is null) GenLog.LogDebug("OnSquareLockDataChange(): mReplaceRune: ({0})", mReplaceRune);
        else Take(SquareUnlockCount, ref mReplaceRune.mProps.mUnlockCount);
    }

    public void OnSquareLockRuneIDDataChange(string pUnlockNumber)
    {
        if (SquareUnlockRuneID.Text == "") GenLog.LogDebug("OnSquareLockRuneIDDataChange(): SquareUnlockRuneID: ({0})", SquareUnlockRuneID.Text);
        else if (mReplaceRune is null) GenLog.LogDebug("OnSquareLockRuneIDDataChange(): mReplaceRune: ({0})", mReplaceRune);
        else Take(SquareUnlockRuneID, ref mReplaceRune.mProps.mUnlockRuneID);
    }

    static void Take(TextField field, ref int value)
    {
        GenLog.LogDebug("OnSquareLockDataChange(): ({0})", field.Text);
        value = field.NumberOr(value);
    }

    void Select(ReplaceRune? cell)
    {
        // Set before the fields are filled, so that a change reported meanwhile could not reach
        // the cell selected before.
        mReplaceRune = cell;
        SelectionFrame.SetActive(cell is not null);
        // With no cell the fields keep their old text, but the change handlers then store nothing.
        if (cell is null) return;
        SelectionFrame.SetParent(cell.Object);
        SquareUnlockCount.ShowNumber(cell.mProps.mUnlockCount);
        SquareUnlockRuneID.ShowNumber(cell.mProps.mUnlockRuneID);
    }
}
