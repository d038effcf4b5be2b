using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

public sealed partial class VisualEffectsManagerVt
{
    readonly Dictionary<int, Colour> mColsRuneDestroyed = [];

    /// <summary>The centre pixel of the rune's middle frame; white for an id without pictures.</summary>
    public Colour GetRuneColor(int pRuneID)
    {
        if (mColsRuneDestroyed.TryGetValue(pRuneID, out var known)) return known;
        var frames = FramesOf(pRuneID);
        if (frames.Length == 0) GenLog.LogWarning("{0}.GetRuneColor(): Rune {1} has no frames.", GetType().Name, pRuneID);
        return mColsRuneDestroyed[pRuneID] = frames.Length == 0 ? Colour.White : frames[frames.Length / 2].PixelAt(new Vector2(0.5f));
    }

    static Sprite[] FramesOf(int runeId) => RuneSpawner.GetRuneSpriteArray(runeId) ?? [];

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
