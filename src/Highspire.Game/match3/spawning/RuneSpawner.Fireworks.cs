using Highspire.Framework;
using static Highspire.Match3.RuneModifiers;

namespace Highspire.Match3;

// The runes that the fireworks put on a won board.
public sealed partial class RuneSpawner
{
    const int MostRandomCells = 50;
    const float ReplacedRuneTime = 0.25f;

    static readonly RuneModifiers[] FireworkModifiers = [RUNEMODIF_BOMB, RUNEMODIF_CLEAR_COLUMN, RUNEMODIF_CLEAR_ROW];

    readonly List<Rune> mRunesModif = [];

    /// <summary>Turns a resting rune into a firework and answers its square, or the empty corner square when no rune rests.</summary>
    public static Square ReplaceRandomStoneWithModifier() => Spawner.ReplaceRandomStoneWithRandomModifier();

    /// <summary>Sets off every firework placed since the last call.</summary>
    public static void TriggerSpecialModifiers()
    {
        foreach (var rune in Spawner.mRunesModif) rune.Disappear(GenDefs.TIME_RUNE_DISAPPEAR);
        Spawner.mRunesModif.Clear();
    }

    Square ReplaceRandomStoneWithRandomModifier()
    {
        var squares = BoardManager.GetSquares();
        if (!mIsInitialized || FindRuneToReplace(squares) is not { } square) return squares[0];

        var modifier = Host.Random.Pick(FireworkModifiers);
        var firework = CreateRune(Host.Random.Pick(Rules.mAllowedNormalRunes), modifier);
        square.mRune!.Disappear(ReplacedRuneTime);
        PutDown(firework, square);
        firework.EnterFor(Rune.State.Falling, GlimdropTimer);
        firework.Fade(1, GlimdropTimer * 0.25f, 0);
        mRunesModif.Add(firework);
        return square;
    }

    static Square? FindRuneToReplace(Square[] squares)
    {
        for (var draws = 0; draws < MostRandomCells; draws++)
            if (Host.Random.Pick(squares) is var square && HoldsFreeRune(square))
                return square;
        return Array.Find(squares, HoldsFreeRune);

        static bool HoldsFreeRune(Square square) => square.RestingRune is { IsMarked: false };
    }
}
