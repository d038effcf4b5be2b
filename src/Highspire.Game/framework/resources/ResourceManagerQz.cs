/*
 * Answers picture requests in layers. The Get methods check their arguments and pass them to the
 * Load methods, which turn group and key into a full path through PathOf. The Load methods that
 * take a path end in Stored, which looks in the cache before asking Host.Sprites. A request that
 * fails at any layer is logged and answered with null, so callers must be ready for null.
 */
namespace Highspire.Framework;

/// <summary>Serves pictures by group (the folder they lie in) and by name or place in name order.</summary>
public sealed partial class ResourceManagerQz : PersistentSingleton<ResourceManagerQz>
{
    const string mClassName = nameof(ResourceManagerQz);

    /// <summary>What has been loaded, by full path.</summary>
    readonly Dictionary<string, Sprite[]> mResources = [];

    public static ResourceManagerQz? GetInstance() => _mInstance;

    /// <summary>
    /// Checking here stops a bad argument with one warning under this method's name, before the
    /// path lookup adds its own.
    /// </summary>
    public static Sprite? GetSprite(string pPath, string pGroup) =>
        AreValid(nameof(GetSprite), pPath, pGroup) ? LoadSprite(pPath, pGroup) : null;

    public static Sprite? GetSprite(int pIx, string pGroup) => AreValid(nameof(GetSprite), pIx, pGroup) ? LoadSprite(pIx, pGroup) : null;

    public static Sprite[]? GetSpriteArray(string pPath, string pGroup) =>
        AreValid(nameof(GetSpriteArray), pPath, pGroup) ? LoadSpriteArray(pPath, pGroup) : null;

    public static Sprite[]? GetSpriteArray(int pIx, string pGroup) =>
        AreValid(nameof(GetSpriteArray), pIx, pGroup) ? LoadSpriteArray(pIx, pGroup) : null;

    /// <summary>The first picture of everything in the group.</summary>
    public static Sprite[]? GetSpriteArray(string pGroup)
    {
        if (pGroup != "") return LoadSpritesForGroup(pGroup);
        GenLog.LogWarning("{0}.GetSpriteArray(): Invalid Parameters: pGroup: [{1}]", mClassName, pGroup);
        return null;
    }

    public static Sprite? LoadSprite(string pPath, string pGroup) =>
        PathOf(nameof(LoadSprite), pPath, pGroup) is { } path ? LoadSprite(path) : null;

    public static Sprite? LoadSprite(int pIx, string pGroup) =>
        PathOf(nameof(LoadSprite), pIx, pGroup) is { } path ? LoadSprite(path) : null;

    public static Sprite[]? LoadSpriteArray(string pPath, string pGroup) =>
        PathOf(nameof(LoadSpriteArray), pPath, pGroup) is { } path ? LoadSpriteArray(path) : null;

    public static Sprite[]? LoadSpriteArray(int pIx, string pGroup) =>
        PathOf(nameof(LoadSpriteArray), pIx, pGroup) is { } path ? LoadSpriteArray(path) : null;

    public static Sprite[]? LoadSpritesForGroup(string pGroup)
    {
        // Pictures come in name order. An entry without a picture is logged by LoadSprite and left
        // out, so three entries with the second missing give two pictures, and places in the
        // result can differ from places in the group.
        Sprite[] sprites = [.. GetGroup(pGroup)?.Values.Select(LoadSprite).OfType<Sprite>() ?? []];
        // An unknown group and one without pictures both give null, never an empty array.
        return sprites.Length > 0 ? sprites : null;
    }

    public static Sprite? LoadSprite(string aPath)
    {
        if (Stored(aPath) is [var first, ..]) return first;
        GenLog.LogError("{0}.LoadSprite(): Exception: {1}: aPath: [{2}]\n{3}", mClassName, "No picture", aPath, GenLog.StackHere);
        return null;
    }

    public static Sprite[]? LoadSpriteArray(string aPath)
    {
        // This is the cached array itself, shared by all who ask for the path; writing to it would
        // change what they get.
        if (Stored(aPath) is [_, ..] sprites) return sprites;
        GenLog.LogError("{0}.LoadSpriteArray(): Loading Failed: aPath: [{1}]\n{2}", mClassName, aPath, GenLog.StackHere);
        return null;
    }

    /// <summary>The picture of that path, or the frames in the folder of that path; empty when there is neither.</summary>
    static Sprite[] Stored(string path)
    {
        if (_mInstance?.mResources.GetValueOrDefault(path) is { } cached) return cached;
        // A single picture wins over a folder of the same path. The added slash keeps "fx/fire"
        // from also matching "fx/fireball/1".
        var sprites = Host.Sprites.Find(path) is { } sprite ? [sprite] : Host.Sprites.StartingWith(path + "/");
        // An empty result is not stored, so the next request searches again. Without an instance
        // the search still works, but nothing is kept.
        if (sprites.Length > 0) _mInstance?.mResources[path] = sprites;
        return sprites;
    }
}
