/*
 * Tests the village screen, where hovering over or clicking a building opens a panel that sells
 * repairs for gold and wood. Most tests enter through Village, which sets the resources and writes
 * a small cost table before the scene is visited. They then move a simulated pointer and check the
 * panel, the saved record and the counters. Much depends on timing: the panel opens and closes
 * with delays, and the pointer must be able to travel from a building to it.
 */
using Highspire.Framework;
using Highspire.Meta;

namespace Highspire.Tests.Meta;

public class VillageTests
{
    /// <summary>
    /// Each position in the lists is one repair: the first costs 100 gold and 50 wood, the second
    /// 100 gold and no wood. Only the cottage is listed.
    /// </summary>
    const string Costs = """
        {"mTowerRepairInfo": [{"mGoldRequired": [100, 100], "mWoodRequired": [50, 0], "mBuildingName": "Village_Cottage"}]}
        """;

    /// <summary>
    /// Gold is entry 0 and wood entry 2 of the resources. The 1 and the 9 are markers: a repair
    /// that took from the wrong entry would change them.
    /// </summary>
    static Play Village(int gold = 0, int wood = 0, string costs = Costs) => Play.Visit(SceneNames.Village, new()
    {
        Record = record => (record.mCutsceneIx, record.mResources) = (1, [gold, 1, wood, 0, 9]),
        Files = game => new ResourceStore("", game.WorkingFolder, _ => { }).WriteText("TowerRepairInfo.json", costs),
    });

    [Fact]
    public void A_building_is_repaired_twice_pays_once_for_a_double_click_and_stays_whole()
    {
        using var game = Village(gold: 350, wood: 120);
        game.HoverOver("Cottage");
        game.Click("Repair");
        // The second click of the pair must find nothing to buy: 350 gold and 120 wood drop to 250
        // and 70 once, not twice.
        game.Click("Repair");
        Assert.Equal([250, 1, 70, 0, 9], game.SavedRecord.mResources.Take(5));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], game.SavedRecord.mBuildingsRepairLevel);

        game.HoverOver("Cottage");
        game.Click("Repair");
        game.Restart();
        game.WaitForScene(SceneNames.Village);
        game.Wait(2.5f);
        game.HoverOver("Cottage");
        Assert.EndsWith("CottageWhole", game.Find("Cottage").Get<Image>().Sprite!.Name);
        // The second repair took 100 gold of the 250. The dash stands where a price would be,
        // since no repair is left.
        Assert.Equal(("150", "—"), (game.TextOf("GoldCountText"), game.TextOf("GoldCost")));
        Assert.False(game.CanClick("Repair"));
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_repair_needs_enough_of_every_resource(int wood, bool isOffered)
    {
        using var game = Village(gold: 100, wood);
        game.HoverOver("Cottage");
        Assert.Equal(isOffered, game.CanClick("Repair"));
        // Gold is sufficient in both cases, so its label gives the normal colour; the wood label
        // differs from it only when wood is short.
        Assert.Equal(isOffered, game.Find("WoodCost").Get<Label>().Colour == game.Find("GoldCost").Get<Label>().Colour);

        // Goes past the button, so the check for enough resources has to hold in the handler as
        // well. The costs here follow the order of the resources, with wood third.
        game.Find<VillageScreen>().OnClickRepairButton(0, [100, 0, 50, 0]);
        Assert.Equal(isOffered ? 1 : 0, game.SavedRecord.mBuildingsRepairLevel[0]);
    }

    [Fact]
    public void The_panel_ignores_the_first_hover_survives_a_quick_return_and_can_be_reached()
    {
        using var game = Village(gold: 100, wood: 50);
        var cottage = game.PointOf(game.Find("Cottage"));
        // A plain move right after the scene opens is the first hover, which must not open a
        // panel.
        game.MoveTo(cottage);
        game.Wait(0.5f);
        Assert.Null(game.TryFind("RepairPanel"));

        game.HoverOver("Cottage");
        // Leaves the building and comes straight back. The wait of 2 seconds would let the closing
        // that began on leaving finish if the return did not cancel it.
        game.MoveTo(new Vector2(0, 370));
        game.MoveTo(cottage);
        game.Wait(2);
        // The pointer crosses from the building to the button in half a second, and the panel must
        // stay open on the way and afterwards.
        game.Glide(game.PointOf(game.Find("Repair")), 0.5f);
        game.Wait(2);
        Assert.True(game.CanClick("Repair"));
    }

    [Fact]
    public void A_click_on_a_building_shows_its_panel_after_an_unheard_hover_and_after_the_panel_was_closed()
    {
        using var game = Village(gold: 100, wood: 50);
        var cottage = game.PointOf(game.Find("Cottage"));
        game.MoveTo(cottage);
        // The move before this was the ignored first hover, so the pointer already rests on the
        // building and only the click can open the panel.
        game.Click(cottage);
        game.Wait(1);
        Assert.True(game.CanClick("Repair"));

        game.Click("RepairPanel/Close");
        game.Wait(1.5f);
        Assert.Null(game.TryFind("RepairPanel"));
        game.Click(cottage);
        game.Wait(1);
        Assert.True(game.CanClick("Repair"));
    }

    // The fountain stands low between names on both sides, and no place that still touches it keeps clear of them all.
    [Fact]
    public void A_panel_hides_another_name_whole_or_not_at_all_and_can_be_reached()
    {
        using var game = Play.Visit(SceneNames.Village, new() { Record = record => record.mCutsceneIx = 1 });
        var buildings = game.Find<VillageScreen>().mVillageBuildings;
        foreach (var building in buildings.Where(building => building.Object.Name != "Fountain"))
        {
            game.HoverOver(building.Object.Name);
            game.Wait(1);
            var panel = game.Find("RepairPanel/Panel").Rect.WorldBounds;
            // Keeps the names that the panel overlaps without holding both their corners, which
            // are the ones cut in part. A name wholly behind the panel is allowed.
            var cut = buildings.Where(other => other != building).Select(other => other.InfoPanel.Object.Rect.WorldBounds)
                .Where(name => name.Overlaps(panel) && !(panel.Contains(name.Min) && panel.Contains(name.Max)));
            Assert.True(!cut.Any(), building.Object.Name);

            game.Glide(game.PointOf(game.Find("RepairPanel/Panel")), 0.5f);
            game.Wait(2);
            Assert.NotNull(game.TryFind("RepairPanel"));
            // Takes the pointer away and lets this panel close, so the next building starts with
            // none open.
            game.MoveTo(new Vector2(0, 370));
            game.Wait(3);
        }
    }

    /// <summary>
    /// Costs can be absent in three ways: the file is no JSON, its entry is null, or the building
    /// is not in the list, as with the mill.
    /// </summary>
    [Theory]
    [InlineData("not json", "Cottage")]
    [InlineData("""{"mTowerRepairInfo": [null]}""", "Cottage")]
    [InlineData(Costs, "Mill")]
    public void A_building_without_costs_has_no_panel(string costs, string building)
    {
        using var game = Village(costs: costs);
        game.HoverOver(building);
        Assert.Null(game.TryFind("RepairPanel"));
    }

    /// <summary>
    /// The amounts go up, down to zero, and down by a little. The last, 16,777,217, is the first
    /// whole number a float cannot hold, so the counter must end on the exact integer and not on a
    /// rounded step.
    /// </summary>
    [Theory]
    [InlineData(250, 252)]
    [InlineData(250, 0)]
    [InlineData(3, 1)]
    [InlineData(int.MaxValue, 16_777_217)]
    public void A_counter_reaches_an_amount_that_changes_while_it_runs_and_falls_silent(int first, int then)
    {
        using var game = Village(gold: first);
        Assert.True(AudioManager.IsPlaying("sfx_score_scroll"));
        // Changes the record while the counter is still running towards the first amount; it has
        // to turn to the new one and finish within 1.2 seconds.
        game.Record.mResources[GenDefs.RES_GOLD] = then;
        game.Wait(1.2f);
        Assert.Equal($"{then}", game.TextOf("GoldCountText"));
        Assert.False(AudioManager.IsPlaying("sfx_score_scroll"));
    }

    [Fact]
    public void The_map_leads_to_the_village_where_the_current_level_can_be_won()
    {
        using var game = Play.Visit(SceneNames.LevelMap, new() { Record = record => record.mCurLevel = 1 });
        game.Use("Map_Village");
        game.WaitForScene(SceneNames.Village);
        game.Use("Menu_Play");
        game.Use("LvlDlg_Start");
        game.WaitForScene(SceneNames.Game);
        Assert.True(LevelPlayer.PlayToEnd(game));
        game.WaitUntil(() => game.SavedRecord.mCurLevel == 2);
    }
}
