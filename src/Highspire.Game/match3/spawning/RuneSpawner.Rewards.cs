using Highspire.Framework;
using static Highspire.Match3.RuneIds;

namespace Highspire.Match3;

// The special runes that big matches and quick chains earn. Nothing falls or spawns until they are placed.
public sealed partial class RuneSpawner
{
    const int MostFramesToWait = 100;

    readonly List<SpawningInfoSpecialRune> mSpSpecialRunes = [];

    sealed class SpawningInfoSpecialRune(SquareInfo pSpawnOnSquare, int pRuneIds, RuneModifiers pSpawnModifier)
    {
        public readonly SquareInfo mSpawnOnSquare = pSpawnOnSquare;
        public readonly int mSpawnRuneID = pRuneIds;
        public readonly RuneModifiers mSpawnModifier = pSpawnModifier;
        public int mTestCount;

        public override string ToString() =>
            $"SpawningInfoSpecialRune: SpawnRuneID {mSpawnRuneID}, mSpawnModifier {(uint)mSpawnModifier}, " +
            $"mTestCount {mTestCount}, {mSpawnOnSquare}";
    }

    static int[] RewardsForSwipe(int runes) => runes switch
    {
        4 => [RUNE_BOMB],
        5 or 6 => [RUNE_BOMB_BIG, RUNE_BOMB],
        7 => [RUNE_DESTRY_ALL_OFTYPE, RUNE_BOMB_BIG, RUNE_BOMB],
        _ => [],
    };

    static int[] RewardsForChain(int matches, float seconds) => (matches, seconds) switch
    {
        (10, <= 10) => [RUNE_DESTRY_ALL_OFTYPE],
        (3, < 5) => [RUNE_ANY],
        _ => [],
    };

    // The statistics hear of a match before the spawner does, so a chain's count includes the match at hand.
    void OnMatch(string eventName, RuneMatchResult match)
    {
        HintMatch.HideMatch(0.1f);
        GenLog.LogDebug("{0}: {1}: Matchcount: {2}, Horiz: {3}, Vert: {4}",
            nameof(RuneSpawner), eventName, match.mMatchCount, match.mMatchesHoriz.Count, match.mMatchesVert.Count);
        if (!mIsInitialized) return;

        var stats = GameManagerQz.GetPlayStats();
        var wasSwipe = eventName == GameEvents.MatchMadeOnSwipe;
        if (wasSwipe) stats.mSwipeMatchCount = match.mMatchCount;

        var rewards = wasSwipe ? RewardsForSwipe(match.mMatchCount) : RewardsForChain(stats.mAutoMatchCount, stats.mTimerAutoMatchTotal);
        var id = rewards.FirstOrDefault(Rules.mAllowedSpecialRunes.Contains, RUNE_NONE);
        if (id == RUNE_NONE) return;

        mSpSpecialRunes.Add(new SpawningInfoSpecialRune(match.mSqTested, id, RuneModifiers.None));
        if (wasSwipe) GenLog.LogDebug("{0}: Special Rune Added: {1}: Modifier: {2}", nameof(RuneSpawner), id, 0);
    }

    /// <summary>Places the earned runes whose squares have emptied; true when any were waiting.</summary>
    bool SpawnQueuedRunes()
    {
        if (mSpSpecialRunes.Count == 0) return false;
        for (var i = 0; i < mSpSpecialRunes.Count; i++)
            if (TryPlace(mSpSpecialRunes[i]))
                mSpSpecialRunes.RemoveAt(i--);
        return true;
    }

    bool TryPlace(SpawningInfoSpecialRune entry)
    {
        var square = entry.mSpawnOnSquare.mSquare!;
        if (square.mState != SquareState.SQUARE_EMPTY)
        {
            if (++entry.mTestCount <= MostFramesToWait) return false;
            GenLog.LogWarning("{0}.SpawnQueuedRunes(): Warning: mTestCount is {1} for {2}", nameof(RuneSpawner), entry.mTestCount, entry);

            // Waiting on would stop the refill for good, so the rune in the way gives up its square.
            if (square.RestingRune is not { } inTheWay) return false;
            inTheWay.Disappear(0);
        }

        var rune = CreateRune(entry.mSpawnRuneID, entry.mSpawnModifier);
        PutDown(rune, square);
        rune.Fade(1, 0.3f, 0);
        GameEventManagerQz.EnqueueEvent(GameEvents.ShowRuneSpawningHighlight, new object[] { rune.Object });
        return true;
    }
}
