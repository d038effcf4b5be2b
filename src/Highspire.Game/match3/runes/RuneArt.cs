/*
 * Looks up rune pictures by id and builds the four-layer object that Rune animates.
 */
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>The runes' pictures, and the template of a rune.</summary>
public static class RuneArt
{
    /// <summary>The frames of every rune, by id.</summary>
    public static SpritesLoaderHelper Sprites() => new(Enumerable.Range(0, RuneIds.RUNE_NUM).Select(FramesOf));

    /// <summary>
    /// An id outside the range gives an empty array, so in Sprites each entry's position stays
    /// equal to its id.
    /// </summary>
    public static Sprite[] FramesOf(int id) =>
        id is > RuneIds.RUNE_NONE and < RuneIds.RUNE_NUM ? [Host.Sprites[$"match3/Runes/Rune{id}"]] : [];

    public static Sprite[] ShineFrames() => Host.Sprites.StartingWith("match3/RuneShine/");

    public static SceneObject Rune() =>
        Animated("Rune")
            .Holding(
                Animated("Base").As(out var basePicture),
                Animated("Small").As(out var small),
                Animated("Shine", Material.Additive).As(out var shine))
            .With(new Rune { ObjBaseSprite = basePicture, ObjSmallSprite = small, ObjShine = shine });

    /// <summary>
    /// Rune fetches both components from each of its layers, its own object included, so every one
    /// must be made here.
    /// </summary>
    static SceneObject Animated(string name, Material material = Material.Normal) =>
        new SceneObject(name).With(new SpriteView(Layer.Pieces) { Material = material }, new SpriteAnimSimpleQz());
}
