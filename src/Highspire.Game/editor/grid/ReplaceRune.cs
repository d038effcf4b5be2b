using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Editor;

/// <summary>One cell of the editor's grid. Dragging into it paints it; a click selects it.</summary>
public sealed class ReplaceRune(SquarePicture picture, Label mark) : Component, IHoverListener, IClickListener
{
    public int mX = -1, mY = -1;

    /// <summary>The record that the cell was built from, for its unlock count and rune.</summary>
    public SquareProps mProps = new(SquareType.BLOCKED);

    public SquareType mTileID { get; set => picture.Show(field = value); } = SquareType.BLOCKED;

    public string mSqPropsStr
    {
        get => mark.Text;
        set => mark.Text = value;
    }

    public void OnPointerEnter()
    {
        if (!Host.Pointer.IsDown || Host.Pointer.WentDown || LevelDataSpawner.GetSquareSelectedSprite() is not { } brushPicture) return;
        var brushMark = LevelDataSpawner.GetSquareSelectedModifier();
        GenLog.Log("OnPointerEnter(): {0}, {1}, {2}", brushPicture, brushMark, (int)mTileID);
        GenLog.Log("{0}", brushPicture);
        (mTileID, mSqPropsStr) = (LevelDataSpawner.GetSquareSelectedType(), brushMark);
    }

    public void OnClick(PointerButton button) => LevelDataSpawner.OnSquareSelected(this);
}
