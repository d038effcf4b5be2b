/*
 * Tests the tower and its sky: which storey a level belongs to, how the tower's layout is stored,
 * how it scrolls and opens doors, and how the moon and the clouds move. Small parts are shown
 * alone through Driver, while the rest runs in a whole simulated game. The tower is reached
 * through its static instance, so the shared helpers below need a scene that has one. OnLevel and
 * the storey helpers also serve the other test classes.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Tests.Meta;

public sealed class TowerTests
{
    /// <summary>
    /// Sets the current level and the count of completed levels to the same number, as for a player
    /// who has won everything up to there.
    /// </summary>
    internal static PlaySetup OnLevel(int level) =>
        new() { Record = record => record.mCurLevel = record.mPlayerStats.mCountLevelsCompleted = level };

    internal static IReadOnlyList<TowerPart> Storeys => TowerGenerator.GetInstance()!.Storeys;

    /// <summary>The storey that really stands in the middle of the screen; -1 between two.</summary>
    internal static int StoreyOnScreen =>
        Storeys.FirstOrDefault(storey => storey.Object.IsActive && Math.Abs(storey.Object.Position.Y) < 0.5f)?.mLevelIx ?? -1;

    /// <summary>
    /// Sums up each storey by its three sprite names, so that two layouts can be compared as plain
    /// arrays across a restart.
    /// </summary>
    static string[] Looks =>
        [.. Storeys.Select(storey => $"{storey.mTowerBase.Sprite} {storey.mTowerWindows.Sprite} {storey.mTowerTop.Sprite}")];

    /// <summary>
    /// With last levels 2 and 6, storey 1 holds levels 3 to 6; level 4 is the second of four, hence
    /// the slice 0.25 to 0.5. In 4, 3, 9 the middle storey is empty, so level 5 is the first of
    /// five in storey 2. Levels outside the table give storey -1 and an empty slice, and so does
    /// 100 right after a storey ending at 99.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 6 }, 4, 1, 0.25f, 0.5f)]
    [InlineData(new[] { 2, 6 }, 7, -1, 0, 0)]
    [InlineData(new[] { 2, 6 }, -1, -1, 0, 0)]
    [InlineData(new[] { 4, 3, 9 }, 5, 2, 0, 0.2f)]
    [InlineData(new[] { 99, 150 }, 100, -1, 0, 0)]
    [InlineData(new[] { 98, 102 }, 101, 1, 0.5f, 0.75f)]
    public void A_level_has_its_storey_and_its_slice_of_the_door_bar(int[] lastLevels, int level, int storey, float from, float to)
    {
        using var game = Driver.Showing(() => [new SceneObject("Table").With(new TowerScrollData { TowerScrollLevels = lastLevels })]);
        Assert.Equal(new TowerScrollData.TowerScrollDataBase(storey, from, to), TowerScrollData.GetTowerScrollData(level));
    }

    [Fact]
    public void The_moon_drifts_at_its_speed_on_whole_units_and_comes_round_once_off_the_screen()
    {
        var moon = new SceneObject("Moon").At(683 - 40, 100).With(new SpriteView { Sprite = Sprite.Solid("Moon", 9, 9, 9, 60) },
            new BGMoon { MovementSpeed = new Vector2(0.4f, 0) });
        using var game = Driver.Showing(() => [moon]);
        game.Wait(2);
        // From 643 at 0.4 a second the moon is at 643.8 after two seconds and at 645 after five.
        // The shown position is rounded, but the fraction must be kept: rounding it away at every
        // step would leave the moon standing still.
        Assert.Equal(new Vector2(644, 100), moon.Position);
        game.Wait(3);
        Assert.Equal(new Vector2(645, 100), moon.Position);

        moon.Get<BGMoon>().MovementSpeed = new Vector2(100, 0);
        game.Wait(0.6f);
        // At 100 a second it is now near 705: its position is past 683, yet it may not come round
        // until the whole picture is off the screen, as it is near 755.
        Assert.True(moon.Position.X > 683, "still on the screen");
        game.Wait(0.5f);
        Assert.True(moon.Position.X < -600, "come round");
    }

    /// <summary>
    /// The first case renames a key, the second puts a 7 before each stored index, so that 3
    /// becomes 73, and the third drops the closing brackets, which leaves invalid JSON.
    /// </summary>
    [Theory]
    [InlineData("mAllTowers", "somethingElse")]
    [InlineData("\"mTowerTopIndex\": ", "\"mTowerTopIndex\": 7")]
    [InlineData("]", "")]
    public void A_damaged_layout_is_drawn_anew_and_then_kept(string part, string damage)
    {
        using var game = Play.Backstage();
        var file = $"{game.DataFolder}/TowerStructure.json";
        // The file is changed while the game is closed, so the next start is the one that meets
        // the damage.
        game.Restart(whileClosed: () => File.WriteAllText(file, File.ReadAllText(file).Replace(part, damage)));
        game.FinishLoading();
        var looks = Looks;
        Assert.Equal(20, looks.Length);

        // A second restart shows that the new layout was saved; one drawn again at each start
        // would hardly match.
        game.Restart();
        game.FinishLoading();
        Assert.Equal(looks, Looks);
    }

    [Fact]
    public void A_finished_storey_opens_its_door_and_has_scrolled_away_in_the_time_it_asks_for()
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(14));
        // Level 14 is the last one of storey 2, so only the two storeys below have open doors; one
        // level more moves the player to storey 3.
        Assert.Equal([true, true, false, false], Storeys.Take(4).Select(storey => storey.DoorIsOpen));

        game.Record.mCurLevel++;
        var seconds = TowerGenerator.UpdateAndScrollTower(true);
        // A second call during the scroll gets the short answer of 0.2 seconds and must not
        // disturb the first, whose time is used for the waits below.
        Assert.Equal(0.2f, TowerGenerator.UpdateAndScrollTower(true));
        game.Wait(4);
        Assert.Equal((2, true), (StoreyOnScreen, Storeys[2].DoorIsOpen));
        // Makes the whole wait the promised time plus 0.05 seconds, so a scroll that overruns its
        // own promise fails.
        game.Wait(seconds - 4 + 0.05f);
        Assert.Equal((3, false), (StoreyOnScreen, Storeys[3].DoorIsOpen));
        Assert.Equal(3, Storeys.Count(storey => storey.Object.IsActive));
    }

    [Fact]
    public void Placing_the_tower_ends_a_scroll_and_a_level_without_a_storey_leaves_it_alone()
    {
        using var game = Play.Scene(SceneNames.Tower, OnLevel(20));
        TowerGenerator.MoveDownTower();
        // Stops in the middle of the scroll, so that placing the tower has a movement to end; a
        // scroll still running would carry it away from storey 4 in the next second.
        game.Wait(0.8f);
        TowerGenerator.SetToCurrentPosition();
        game.Wait(1);
        Assert.Equal((4, false), (StoreyOnScreen, TowerGenerator.AreTweening()));

        // Level 100 has no storey. Neither placing the tower nor the start of play may move it
        // from storey 4.
        GameManagerQz.UpdateCurrentLevel(100);
        TowerGenerator.SetToCurrentPosition();
        game.Announce(GameEvents.PlayBegins);
        Assert.Equal((4, 4), (StoreyOnScreen, TowerGenerator.GetActiveTowerIndex()));
    }

    [Fact]
    public void Clouds_neither_shrink_nor_pile_up()
    {
        using var game = Play.Backstage();
        for (var minute = 0; minute < 12; minute++)
        {
            game.Wait(60);
            var clouds = Host.Stage.All<CloudMoving>().ToList();
            Assert.InRange(clouds.Count, 1, 12);
            Assert.All(clouds, cloud => Assert.InRange(cloud.Object.Scale.Y, 0.2f, 1));
        }
    }

    [Fact]
    public void A_cloud_fades_in_and_goes_back_to_the_pool_without_leaving_garbage()
    {
        using var game = Play.Backstage();
        var spawner = Host.Stage.All<TowerCloudSpawner>().Single();
        // Two rounds in advance fill the pool and get one-time allocations out of the way, so the
        // measured part counts only what every later spawn costs.
        for (var round = 0; round < 2; round++) Host.Pool.Despawn(Spawn());

        var before = GC.GetAllocatedBytesForCurrentThread();
        var cloud = Spawn();
        Host.Pool.Despawn(cloud);
        cloud = Spawn();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // This cloud has been used before, so a start below the midway value shows that the pool
        // hands it out with its fade begun anew.
        var start = Alpha();
        game.Wait(0.2f);
        var midway = Alpha();
        game.Wait(1.2f);

        Assert.Equal(0, allocated);
        Assert.True(start < midway && midway < 1, $"{start} {midway}");
        Assert.Equal(1, Alpha());

        SceneObject Spawn() => Host.Pool.Spawn(spawner.PrefabCloudSpawners[0], parent: spawner.CloudParent);
        float Alpha() => cloud.Get<SpriteView>().Alpha;
    }
}
