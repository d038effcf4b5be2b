using Highspire.Framework;

namespace Highspire.Match3;

// New runes enter at the spawner squares, and holy water leaves at the exits.
public sealed partial class RuneSpawner
{
    const float SpawnInterval = 0.02f;
    const float SpawnHeight = 32;

    // A rune's own timer outlasts its move by a hair, so that it has arrived when it comes to rest.
    const float LandingMargin = 0.001f;

    float mAutoSpawnTimer;

    void StepRefill(float dt)
    {
        if ((mAutoSpawnTimer -= dt) > 0) return;
        mAutoSpawnTimer = SpawnInterval;
        if (AutoRuneSpawn(pImmediate: false)) HintMatch.HideMatch(0.1f);
    }

    /// <summary>Fills the free squares straight below every spawner; true when there were any.</summary>
    bool AutoRuneSpawn(bool pImmediate)
    {
        var anySpawned = false;
        foreach (var spawner in mSqSpawners)
        {
            var depth = 0;
            while (IsOpenToSpawner(mBoardGrid[spawner.mY + depth, spawner.mX])) depth++;
            if (depth == 0) continue;

            if (!anySpawned) Rules.UpdateRuneStats(mRunes);
            anySpawned = true;
            SpawnColumn(spawner, depth, pImmediate);
        }
        return anySpawned;
    }

    static bool IsOpenToSpawner(Square square) => square.CanBeFilledFromTop() && square.CanBeFilled();

    // The new runes fall as one block, and each fades in as it reaches the spawner.
    void SpawnColumn(Square spawner, int depth, bool immediate)
    {
        var height = (depth - 1) * BoardManager.GetSquareSize().Y + SpawnHeight;
        var fallTime = FallTime(height / BoardManager.GetSquareSize().Y);
        var fadeTime = RuneSpawningFallTimer / 3;
        var fadeStagger = depth > 1 ? MathF.Max(0, fallTime - fadeTime) / (depth - 1) : 0;

        for (var k = 0; k < depth; k++)
        {
            var (id, modifier) = Rules.GetNextRuneID(!immediate, spawner.IsFlagSet(SquareProperties.SQUARE_DROP_HOLY));
            var rune = CreateRune(id, modifier);
            var square = mBoardGrid[spawner.mY + depth - 1 - k, spawner.mX];
            if (immediate)
            {
                PutDown(rune, square);
                continue;
            }

            rune.SetPos(square.LocalPosition + new Vector2(0, height));
            rune.Fade(1, fadeTime, fadeStagger * k);
            Slide(rune, square, fallTime, fallTime + LandingMargin);
            rune.EnterBelow(TopEdgeOf(spawner));
        }
    }

    bool RemoveHolyWaterAtExits(bool pPreGame)
    {
        var anyLeft = false;
        foreach (var square in BoardManager.GetSquares())
        {
            if (!square.IsFlagSet(SquareProperties.SQUARE_BOTTOM) || square.RestingRune is not { Id: RuneIds.RUNE_HOLY_WATER } rune)
                continue;
            if (!pPreGame) rune.SetProps(Rune.RuneProps.FellOutOfBottom);
            rune.Disappear(pPreGame ? 0 : GenDefs.TIME_RUNE_DISAPPEAR);
            anyLeft = true;
        }
        return anyLeft;
    }

    void OnHolyWaterLocksAllUnlocked()
    {
        foreach (var spawner in mSqSpawners)
            spawner.mFlags = spawner.mFlags & ~SquareProperties.SQUARE_DROP_HOLY | SquareProperties.SQUARE_DROP;
    }
}
