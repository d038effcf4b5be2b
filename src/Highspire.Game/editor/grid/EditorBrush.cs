using Highspire.Match3;

namespace Highspire.Editor;

/// <summary>What a drag over the grid paints. It is kept across play-tests.</summary>
public sealed class EditorBrush : PersistentSingleton<EditorBrush>
{
    /// <summary>Without a picture the brush paints nothing.</summary>
    public Sprite? mSpriteToReplace;

    public string mSqProps = "";
    public SquareType mSqType = SquareType.BLOCKED;
}
