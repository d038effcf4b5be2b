/*
 * Holds the editor's brush, made of a picture, a square type and a mark's letter, in the one
 * required EditorBrush, where the static setters and getters here meet. Toggles set its parts one
 * at a time; ReplaceRune.OnPointerEnter reads all three when the pointer is dragged into a cell,
 * and paints nothing while the picture is null.
 */
using Highspire.Match3;

namespace Highspire.Editor;

public sealed partial class LevelDataSpawner
{
    public Sprite DefaultSquareSprite = null!, DefaultClearTile = null!;

    static EditorBrush Brush => EditorBrush.Required;

    public static Sprite? GetSquareSelectedSprite() => Brush.mSpriteToReplace;

    public static string GetSquareSelectedModifier() => Brush.mSqProps;

    public static SquareType GetSquareSelectedType() => Brush.mSqType;

    public static void SetSquareSelectedSprite(Sprite? pSpr) => Brush.mSpriteToReplace = pSpr;

    public static void SetSquareSelectedType(SquareType pSqType) => Brush.mSqType = pSqType;

    /// <param name="pModif">One mark's bit; anything else is no mark.</param>
    public static void SetSquareSelectedModifier(int pModif) =>
        Brush.mSqProps = BitOperations.IsPow2(pModif) ? SquareMarks.LetterOf((SquareProperties)pModif) : "";

    /// <summary>For a toggle that stands for a brush picture.</summary>
    public void SetSquareSprite(Toggle pToggle) =>
        SetSquareSelectedSprite(pToggle.IsOn ? pToggle.Object.Children[0].Children[0].Get<Image>().Sprite : DefaultClearTile);

    /// <summary>For a toggle whose caption is a mark's letter.</summary>
    public static void SetSquarePropsText(Toggle pToggle) => Brush.mSqProps = pToggle.IsOn ? pToggle.Object.Children[1].Get<Label>().Text : "";

    public static void OnClickSquareObj(SceneObject pObj)
    {
        // Without a brush picture the object keeps the sprite it has.
        if (Brush.mSpriteToReplace is { } picture) pObj.Get<Image>().Sprite = picture;
    }
}
