/*
 * Checks the effects that answer the game's events: runes flying into locks, essence, spears,
 * tossed tiles, praise and rune colours. Each test builds a small practice board and sets its
 * effect off by an announced event, a flipped square or laid runes. It then lets game time run and
 * reads the squares, the effect objects on the stage or the count of events sent. The time that
 * passes between the steps is part of each check, since an effect must be seen under way before
 * its end is judged.
 */
using Highspire.Framework;
using Highspire.Match3;
using Highspire.Match3View;
using Highspire.Tests.Match3;

namespace Highspire.Tests.Match3View;

public class EffectsTests
{
    /// <summary>
    /// A lock "L2:11" goes from 2 to 1 for a plain rune 11, but stays at 2 for rune 12 or for an 11
    /// with the vertical matcher. For "H2" the way of removal decides: rune 6 counts if it fell out
    /// of the bottom, not if a bomb destroyed it.
    /// </summary>
    [Theory]
    [InlineData("L2:11", 11, Rune.RuneProps.None, RuneModifiers.None, 1)]
    [InlineData("L2:46", 46, Rune.RuneProps.None, RuneModifiers.None, 1)]
    [InlineData("L2:11", 12, Rune.RuneProps.None, RuneModifiers.None, 2)]
    [InlineData("L2:11", 11, Rune.RuneProps.None, RuneModifiers.RUNEMODIF_VERT_MATCHER, 2)]
    [InlineData("H2", 6, Rune.RuneProps.FellOutOfBottom, RuneModifiers.None, 1)]
    [InlineData("H2", 6, Rune.RuneProps.DestroyedByBomb, RuneModifiers.None, 2)]
    public void A_lock_counts_down_when_its_rune_has_flown_into_it(string theLock, int rune, Rune.RuneProps props, RuneModifiers modifier,
        int left)
    {
        using var game = Boards.Practice($". . . . {theLock}");
        Remove(game, rune, props, modifier);
        game.Wait(0.3f);
        // Still 2 after 0.3 s: the count falls when the rune arrives, not when its removal is
        // announced.
        Assert.Equal(2, game.SquareAt(4, 0).mSquareData.mLockRuneCount);

        game.Wait(1.5f);
        Assert.Equal(left, game.SquareAt(4, 0).mSquareData.mLockRuneCount);
        Assert.True(PlayHandler.IsBoardAtRest());
    }

    [Fact]
    public void Freed_essence_lands_on_its_counter_and_reports_once()
    {
        using var game = Boards.Practice(". * .");
        BoardManager.FlipSquare(game.SquareAt(1, 0));
        game.WaitForEvent(GameEvents.StarEssenceGained);

        // Measured as the event comes, so the essence must already be at the counter when it
        // reports.
        Assert.Equal(0, Vector2.Distance(game.Find<UIHud>().StarEssenceCounter.Position, game.Find<EffectStarEssence>().Object.Position),
            0.1);
        game.Wait(2);
        Assert.Equal(1, game.CountOf(GameEvents.StarEssenceGained));
    }

    [Fact]
    public void Spears_pass_each_other_and_end_at_a_wall_or_with_their_own_effect()
    {
        using var game = Boards.Practice(Boards.Open(9, 1));
        // The two start at either end of squares 0 to 4 and head towards each other on one row.
        // Stopping 2 by its id must leave 1 flying.
        Throw(id: 1, from: 0, PeffectRowColDestroyer.Direction.Right);
        Throw(id: 2, from: 4, PeffectRowColDestroyer.Direction.Left);
        game.Wait(0.3f);
        game.Announce(GameEvents.StopVisualEffectRowCol, 2);
        game.Wait(0.1f);
        Assert.Equal(1, Assert.Single(Host.Stage.All<PeffectRowColDestroyer>()).mEffectID);

        var sparks = game.WaitForEvent(GameEvents.ShowVfxSparks).Data<Vector2>();
        // A tile is 64 units wide, so the last square's right edge is 32 from its centre; the
        // sparks may be 16 to either side of that.
        Assert.InRange(sparks.X - game.SquareAt(8, 0).WorldPosition.X, 16, 48);
        game.Wait(0.1f);
        Assert.Empty(Host.Stage.All<PeffectRowColDestroyer>());

        void Throw(int id, int from, PeffectRowColDestroyer.Direction way) =>
            game.Announce(GameEvents.SpawnRowArrow, new object[] { id, game.SquareAt(from, 0).WorldPosition, (int)way });
    }

    [Fact]
    public void A_tile_tossed_after_a_flask_flies_at_its_own_speed_away_from_the_middle()
    {
        using var game = Boards.Practice("1 . . . .");
        Remove(game, RuneIds.RUNE_HOLY_WATER, Rune.RuneProps.FellOutOfBottom);
        var toss = game.Find<EffectSquareToss>().Object;
        // The same object serves the second toss, so the flask's flight has to be over first.
        game.WaitUntil(() => !toss.IsActive);

        BoardManager.FlipSquare(game.SquareAt(0, 0));
        game.Wait(0.3f);
        Assert.True(toss.IsActive);
        // Square 0 is the leftmost of five, so away from the middle means a smaller x.
        Assert.True(toss.Position.X < game.SquareAt(0, 0).WorldPosition.X - 10);
    }

    [Fact]
    public void A_longer_chain_replaces_the_praise_that_is_still_waiting()
    {
        using var game = Boards.Practice(Boards.Open(3, 3));
        game.Wait(3);
        foreach (var chain in new[] { 4, 7 })
        {
            // The laid line adds one to the count: 3 becomes a chain of 4, and 6 a chain of 7.
            game.Stats.mAutoMatchCount = chain - 1;
            game.Lay("a a a");
            game.WaitForEvent(GameEvents.MatchMadeAuto);
            game.Wait(1);
        }

        Assert.Equal("Praise_Great", game.WaitFor<EffectWorldText>().TextKey);
    }

    [Fact]
    public void Every_rune_has_a_colour_at_its_centre_and_an_unknown_one_is_white()
    {
        using var game = Boards.Practice(". .");
        var effects = game.Find<VisualEffectsManagerVt>();

        Assert.All(Enumerable.Range(1, RuneIds.RUNE_NUM - 1), id =>
            Assert.True(effects.GetRuneColor(id) is { A: 1 } colour && colour.ToHsv().Value > 0.5f));
        // Asked for twice, yet the warning below may be logged just once.
        Assert.Equal([Colour.White, Colour.White], new[] { effects.GetRuneColor(99), effects.GetRuneColor(99) });
        Assert.Single(game.LoggedWarnings, line => line.Contains("Rune 99"));
    }

    /// <summary>
    /// Announces the removal without taking a rune off the board; the rune data names square (0, 0)
    /// as its place, four squares from the lock.
    /// </summary>
    static void Remove(Play game, int id, Rune.RuneProps props, RuneModifiers modifier = RuneModifiers.None) =>
        game.Announce(GameEvents.RuneRemoved,
        new Rune.RuneData { mRuneID = id, mProps = props, mFlags = modifier, mPosTarget = game.SquareAt(0, 0).WorldPosition });
}
