using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

public sealed partial class VisualEffectsManagerVt
{
    readonly Dictionary<int, Colour> mColsRuneDestroyed = [];

    /// <summary>The pictures do not change, and reading one means reading its whole sheet.</summary>
    static readonly Dictionary<Sprite, Colour> CentreColours = [];

    /// <summary>The centre pixel of the rune's middle frame; white for an id without pictures.</summary>
    public Colour GetRuneColor(int pRuneID)
    {
        if (mColsRuneDestroyed.Count == 0) ReadEveryRunesColour();
        if (mColsRuneDestroyed.TryGetValue(pRuneID, out var known)) return known;
        var frames = FramesOf(pRuneID);
        if (frames.Length == 0) GenLog.LogWarning("{0}.GetRuneColor(): Rune {1} has no frames.", GetType().Name, pRuneID);
        return mColsRuneDestroyed[pRuneID] = frames.Length == 0 ? Colour.White : ColourOf([MiddleOf(frames)])[0];
    }

    /// <summary>The runes' colours, in one reading of the sheet that holds their pictures.</summary>
    void ReadEveryRunesColour()
    {
        var ids = Enumerable.Range(0, RuneIds.RUNE_NUM).Where(id => FramesOf(id).Length > 0).ToList();
        var colours = ColourOf([.. ids.Select(id => MiddleOf(FramesOf(id)))]);
        foreach (var (id, colour) in ids.Zip(colours)) mColsRuneDestroyed[id] = colour;
    }

    /// <summary>
    /// The centre pixels of the pictures, read once in a game, and without keeping their sheet: read for a few pixels, a sheet
    /// of every rune's frames would otherwise stay in memory, beside its copy on the graphics card, for the rest of the game.
    /// </summary>
    static Colour[] ColourOf(Sprite[] pictures)
    {
        var unread = pictures.Where(picture => !CentreColours.ContainsKey(picture)).Distinct().ToArray();
        foreach (var (picture, colour) in unread.Zip(Sprite.PixelsOnceAt(unread, new Vector2(0.5f)))) CentreColours[picture] = colour;
        return [.. pictures.Select(picture => CentreColours[picture])];
    }

    static Sprite[] FramesOf(int runeId) => RuneSpawner.GetRuneSpriteArray(runeId) ?? [];

    static Sprite MiddleOf(Sprite[] frames) => frames[frames.Length / 2];

    /// <summary>For light that adds up: blue looks darker than the rest, so it is kept brighter.</summary>
    Colour Tint(int runeId)
    {
        var colour = GetRuneColor(runeId);
        var (hue, saturation, _) = colour.ToHsv();
        return Colour.FromHsv(hue, saturation, colour.G * 1.2f < colour.B ? 0.9f : 0.5f);
    }

    /// <summary>For splinters: the centre of a rune is its pale inlay, so the stone's own colour is a good deal stronger.</summary>
    Colour Vivid(int runeId)
    {
        var (hue, saturation, _) = GetRuneColor(runeId).ToHsv();
        return Colour.FromHsv(hue, Math.Min(saturation * 2, 0.85f), 1);
    }
}
