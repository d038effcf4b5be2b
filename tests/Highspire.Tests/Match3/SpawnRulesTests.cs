/*
 * Draws runes straight from SpawnRules to check percentages, caps and modifiers, then lets whole
 * levels start under rules that cannot be met. The direct draws need no board, only the host that
 * Driver.Showing sets up. The first argument of GetNextRuneID tells play from the first fill, the
 * second whether the spawner gives holy water.
 */
using Highspire.Match3;

namespace Highspire.Tests.Match3;

public class SpawnRulesTests
{
    [Fact]
    public void Percentages_and_caps_decide_what_spawns_in_play_and_the_first_fill_takes_only_plain_runes()
    {
        using var host = Driver.Showing(() => []);
        var level = TestLevels.Of(".", runes: [11, 12, RuneIds.RUNE_BOMB]).Spawning(13, 30).Spawning(14, 20, cap: 5).Spawning(15, 0.4f);
        (level.mPercentChanceOfSpawningModifedRunes, level.mMaxModifiedRunesInPlay) = (50, 1);
        var rules = new SpawnRules(level);

        var inPlay =
            Enumerable.Range(0, 8000).Select(_ => rules.GetNextRuneID(true, false)).ToLookup(rune => rune.Id, rune => rune.Modifier);
        // Rune 15 is missing although 0.4 percent of 8000 draws would be about 32, so such a small
        // share counts as none. The bomb has no share and does not come either.
        Assert.Equal([11, 12, 13, 14], inPlay.Select(group => group.Key).Order());
        Assert.Equal(5, inPlay[14].Count());
        // Once rune 14 has used up its cap of 5, its 20 percent drop out. Rune 13 then has 30 of
        // the remaining 80, or 37.5 percent, about 3000 of 8000 draws.
        Assert.InRange(inPlay[13].Count(), 2800, 3200);
        Assert.Equal([0u, 1u, 2u], inPlay[11].Select(modifier => (uint)modifier).Distinct().Order());
        Assert.All(inPlay[13], modifier => Assert.Equal(RuneModifiers.None, modifier));

        var filled = Enumerable.Range(0, 200).Select(_ => rules.GetNextRuneID(false, false));
        Assert.Equal([(11, RuneModifiers.None), (12, RuneModifiers.None)], filled.Distinct().Order());
    }

    [Fact]
    public void Holy_water_comes_first_at_its_spawner_up_to_its_cap_and_is_no_colour_for_a_remover()
    {
        using var host = Driver.Showing(() => []);
        var rules = new SpawnRules(TestLevels.Of(".", runes: [11, RuneIds.RUNE_BULWARK]).Spawning(RuneIds.RUNE_HOLY_WATER, 1, cap: 2));

        Assert.Equal([true, true, false], Enumerable.Range(0,
            3).Select(_ => rules.GetNextRuneID(true, true).Id == RuneIds.RUNE_HOLY_WATER));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(11, rules.GetRandomNormalRuneID()));
    }

    [Theory]
    [InlineData(new[] { 11 }, -1, -1)]
    [InlineData(new[] { 11, 14 }, -1, -1)]
    [InlineData(new[] { 11, 14, 17, 18 }, -1, 1)]
    [InlineData(new[] { 11, 14, 17, 18 }, 10, -1)]
    [InlineData(new[] { 11, 14, 17, 18 }, 60, -1)]
    public void A_level_with_impossible_spawn_rules_still_fills_and_plays(int[] runes, float percentage, int cap)
    {
        var level = TestLevels.Of(BoardMap.Filled("3"), runes: []);
        // One or two colours cannot fill a board without lines, a cap of 1 allows four runes for
        // 150 squares, and four shares of 10 or 60 add up to 40 or 240 percent.
        foreach (var rune in runes) level.Spawning(rune, percentage, cap);
        using var game = Play.EnterLevel(level);
        game.WaitUntil(() => BoardManager.GetBoardState() == BoardManager.State.Playing);

        Assert.Equal(150, RuneSpawner.GetRunesInPlay().Count);
        // An exception during play would surface as a failure from this wait.
        game.Wait(3);
    }
}
