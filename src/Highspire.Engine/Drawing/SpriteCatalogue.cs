namespace Highspire.Engine.Drawing;

/// <summary>Every picture of the game by its path, such as "match3/Runes/Rune11".</summary>
public sealed class SpriteCatalogue(IReadOnlyDictionary<string, Sprite> sprites, Action<string> reportMissing)
{
    static readonly Sprite StandIn = Sprite.Solid("Missing", 255, 0, 255, 48);

    /// <summary>A picture that is not there is reported and shows as a loud square.</summary>
    public Sprite this[string name]
    {
        get
        {
            if (Find(name) is { } sprite) return sprite;
            reportMissing($"picture \"{name}\"");
            return StandIn;
        }
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>The pictures whose path starts so, in name order: a folder, or the frames of an animation.</summary>
    public Sprite[] StartingWith(string prefix) =>
        [.. sprites.Values.Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(sprite => sprite.Name, StringComparer.Ordinal)];
}
