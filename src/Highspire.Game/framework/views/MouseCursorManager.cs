/*
 * Swaps the pointer's picture by id, with None giving a null picture; nothing happens without an
 * instance.
 */
namespace Highspire.Framework;

public sealed class MouseCursorManager : PersistentSingleton<MouseCursorManager>
{
    /// <summary>By cursor id. A picture's pivot is its hot spot.</summary>
    public IReadOnlyList<Sprite?> MouseTextures = [];

    public enum MouseCursorId
    {
        None,
        Pointer,
        Hand,
        Trident,
        Shuffle,
    }

    public static void SetMouseCursor(MouseCursorId pCursorID) => _mInstance?._SetMouseCursor(pCursorID);

    void _SetMouseCursor(MouseCursorId id)
    {
        // An id with no place in the list leaves the cursor as it is.
        if ((int)id >= MouseTextures.Count) return;
        var picture = id > MouseCursorId.None ? MouseTextures[(int)id] : null;
        // The pivot's Y is flipped: a 32 by 32 picture with pivot (0.25, 0.75) gets hot spot (8,
        // 8).
        Host.Platform.SetCursor(picture, picture is null ? Vector2.Zero : picture.Size * new Vector2(picture.Pivot.X, 1 - picture.Pivot.Y));
    }
}
