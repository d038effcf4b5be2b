namespace Highspire.Match3;

/// <summary>Lists of pictures that a scene hands to a component, which reads them by index. A gap stands for no picture.</summary>
public sealed class SpritesLoaderHelper(params IEnumerable<Sprite?[]> pArrays)
{
    public readonly SpriteArray[] mArrays = [.. pArrays.Select(sprites => new SpriteArray(sprites))];

    public sealed record SpriteArray(Sprite?[] mSprites);
}
