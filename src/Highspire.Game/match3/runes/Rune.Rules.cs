using Highspire.Framework;
using static Highspire.Match3.RuneIds;

namespace Highspire.Match3;

// What a rune matches, and what it does when it is swapped.
public sealed partial class Rune
{
    public bool CanSwap() => IsResting && !IsMarked;

    public bool CanMatch(bool pMatchVertical) =>
        !IsMarked && !mRuneData.HasModifier(pMatchVertical ? RuneModifiers.RUNEMODIF_HORIZ_MATCHER : RuneModifiers.RUNEMODIF_VERT_MATCHER);

    /// <summary>Whether this rune can join a line of <paramref name="pRuneID"/>. The wildcard stands for any normal rune.</summary>
    public bool CanMatch(int pRuneID, bool pMatchVertical) =>
        CanMatch(pMatchVertical) && HelpersGame.CanMatch(Id)
        && (Id == pRuneID || (Id == RUNE_ANY && IsNormal(pRuneID)) || (pRuneID == RUNE_ANY && IsNormal(Id)));

    /// <summary>Bombs and colour destroyers go off when they are swapped; true when this rune did.</summary>
    public bool OnSwapEnd(int pOppRuneID)
    {
        if (Id is not (RUNE_BOMB or RUNE_BOMB_BIG or RUNE_DESTRY_ALL_OFTYPE)) return false;
        if (Id == RUNE_DESTRY_ALL_OFTYPE) mRuneData.mOtherRuneID = pOppRuneID;
        Disappear(GenDefs.TIME_RUNE_DISAPPEAR);
        return true;
    }
}
