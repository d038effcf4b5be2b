/*
 * Turns what happens on the board into score, moves, rune counts and progress towards the level's
 * goal. ListenToBoard ties board events to handlers, which write to two shared records: Stats for
 * the current play and Life for the lifetime totals. A match is scored by its own event, while its
 * runes are counted one by one as they are removed. A score goal catches up with the score only on
 * a removal or a flip.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Player;

public partial class PlayStatsManagerQz
{
    /// <summary>
    /// Doubling 1 &lt;&lt; 30 would overflow an int, so CountRune stops doubling here.
    /// </summary>
    const int LargestMultiplier = 1 << 30;

    /// <summary>Every rune beyond the third counts double.</summary>
    public int GetMatchScore(int pMatchCount)
    {
        var extraRunes = mIsMiniGame ? 0 : Math.Max(0, pMatchCount - GenDefs.MATCH_NUM);
        // Multiplied as long and capped at the largest int. With MATCH_NUM at 3, five runes on a
        // board count as 5 + 2 = 7, times MATCH_SCORE and the multiplier.
        return int.CreateSaturating((long)(pMatchCount + extraRunes) * GenDefs.MATCH_SCORE * Stats.mScoreMultiplier);
    }

    void ListenToBoard()
    {
        this.Listen(GameEvents.MatchMadeOnSwipe, e => ScoreSwipe(e.Data<RuneMatchResult>()));
        this.Listen(GameEvents.MatchMadeAuto, e => ScoreCascade(e.Data<RuneMatchResult>().mMatchCount));
        this.Listen(GameEvents.RuneRemoved, e => CountRune(e.Data<Rune.RuneData>()));
        this.Listen(GameEvents.SquareFlipped, _ => ScoreFlip());
        this.Listen(GameEvents.SquareFlippedClear, CountClearedSquare);
        this.Listen(GameEvents.TridentUsed, _ => CountPower(ref Life.mTridentUsageCount));
        this.Listen(GameEvents.ShuffleUsed, _ => CountPower(ref Life.mShuffleUsageCount));
    }

    // A swap is one move, however many lines it makes.
    void ScoreSwipe(RuneMatchResult match)
    {
        var runes = match.mMatchCount;
        Stats.mSwipeMatchCount = runes;
        if (!match.mSharesItsMove) Stats.mMoves++;
        Stats.AddScore(GetMatchScore(runes));
        Life.mCountSwipeMatches++;
        Life.mCountMaxRunesInaSingleMatch = Math.Max(Life.mCountMaxRunesInaSingleMatch, runes);
        TestAchievements();
    }

    void ScoreCascade(int runes)
    {
        Stats.mTimerAutoMatchTimeout = PlayStatsQz.ChainTimeout;
        Stats.mAutoMatchCount++;
        Stats.AddScore(GetMatchScore(runes));
        Life.mCountAutoMatches++;
        TestAchievements();
    }

    void CountRune(Rune.RuneData rune)
    {
        var (stats, id) = (Stats, rune.mRuneID);
        if (rune.HasModifier(RuneModifiers.RUNEMODIF_BOMB)) Life.mCountBombBlasted++;
        // Comes before the return below, so that a bomb just counted is tested even when its rune
        // is not.
        TestAchievements();
        // Holy water counts only when it fell out of the bottom, not when it is removed in another
        // way.
        if (id == RuneIds.RUNE_HOLY_WATER && !rune.IsSetProperty(Rune.RuneProps.FellOutOfBottom)) return;
        if (id == RuneIds.RUNE_2X)
        {
            if (stats.mScoreMultiplier < LargestMultiplier) stats.mScoreMultiplier *= 2;
            // The timer restarts even when the multiplier is at its cap.
            stats.mScoreMultiplierTimer = ScoreCoolDownInterval;
        }

        stats.mRunesMatchedCount[id] = stats.mRunesMatchedCount.GetValueOrDefault(id) + 1;
        if (stats.mRunesCountToWin.ContainsKey(id))
        {
            // This may go below zero, since runes beyond the number asked for are still passed to
            // CountTowardsGoal.
            stats.mRunesCountToWin[id]--;
            if (WinningCondition is GameWinningCondition.MATCH_RUNES or GameWinningCondition.MAKE_RUNE_FALL) CountTowardsGoal();
        }

        FollowScoreGoal();
    }

    static void ScoreFlip()
    {
        Stats.AddScore(GenDefs.SQUARE_FLIP_SCORE);
        FollowScoreGoal();
    }

    static void FollowScoreGoal()
    {
        // Following stops once the goal is reached, so that the actions IncrementStarActions adds
        // later are not overwritten by the score.
        if (WinningCondition == GameWinningCondition.REACH_SCORE && Stats.mOneStarActionsDone < Stats.mOneStarActions)
            Stats.mOneStarActionsDone = Stats.mScore;
    }

    static void CountClearedSquare(GameEventQz cleared)
    {
        if (WinningCondition == GameWinningCondition.CLEAR_ALL_TILES) CountTowardsGoal();
        if (cleared.Item<SquareType>(0) != SquareType.STAR_ESSENCE) return;
        Stats.mStarEssenceObtained++;
        GameEventManagerQz.EnqueueEvent(GameEvents.ApplyTileEffect, cleared.mEventData);
    }

    static void CountPower(ref int uses)
    {
        uses++;
        Life.mTimeSinceLastPowerUse = 0;
    }
}
