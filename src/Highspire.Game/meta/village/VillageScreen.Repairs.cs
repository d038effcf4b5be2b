/*
 * Lights the building under the pointer, shows its repair panel and carries out the repair. Clicks
 * and mouse-enter events both lead to Hover, which moves the light and calls DisplayRepairPanel;
 * that fills the panel and, if LoadRepairData answers true, ties the button to
 * OnClickRepairButton. A building ID also serves as index into the buildings, the levels and the
 * repair data, so their orders must agree.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

public sealed partial class VillageScreen
{
    const float RestingLight = 0.05f, HoverLight = 0.2f;

    int mMouseOverCount, aPrevBuildingIx = -1;

    public required TowerRepairPanel RepairPanel { get; init; }

    /// <summary>
    /// Built afresh at each read, so it shows the record as it stands, without entries beyond the
    /// kinds that repairs use.
    /// </summary>
    static int[] mPlrResourcesCount => [.. Record.mResources.Take(TowerRepairManager.ResourceKinds)];

    public void UpdateBuildings()
    {
        var levels = Record.mBuildingsRepairLevel;
        // The loop below indexes the levels by building ID, so a record with too few of them is
        // padded first and saved at once.
        if (levels.Count < mVillageBuildings.Length)
        {
            levels.PadTo(mVillageBuildings.Length);
            GameManagerQz.SaveWorkingRecord();
        }

        foreach (var building in mVillageBuildings)
        {
            building.RepairLevel = levels[building.BuildingID];
            if (DataOf(building.BuildingID) is { mBuildingName: "" } data) data.mBuildingName = building.Object.Name;
        }
    }

    /// <summary>Whatever hovers came before: the first of them is not heard, and a panel closed by its button leaves none.</summary>
    public void OnClickTowerBuilding(int pBuildingID)
    {
        if (aPrevBuildingIx == pBuildingID && RepairPanel.IsUp) return;
        AudioManager.PlaySfx("ui_button_click_big");
        Hover(pBuildingID);
    }

    public void DisplayRepairPanel(int pBuildingID)
    {
        if (!mAllowDisplayRepairPanel || DataOf(pBuildingID) is not { } data) return;
        var level = Record.mBuildingsRepairLevel[pBuildingID];
        var costs = data.CostsFrom(level);

        var others = mVillageBuildings.Where(building => building.BuildingID != pBuildingID && building.InfoPanel.Object.IsActive);
        RepairPanel.StandBeside(mVillageBuildings[pBuildingID].Object.Rect, others.Select(building => building.InfoPanel.Object.Rect));
        RepairPanel.Fade(true, 0.2f, 0.1f);
        // The buildings share this one button. Without the clearing, a press would also run the
        // handlers of buildings shown earlier. It happens even when no new handler follows, which
        // leaves the button without effect.
        RepairPanel.RepairButton.ClearClicked();
        if (RepairPanel.LoadRepairData(Host.Texts[data.mBuildingName], level, costs, mPlrResourcesCount))
            RepairPanel.RepairButton.Clicked += () => OnClickRepairButton(pBuildingID, costs);
    }

    public void OnClickRepairButton(int pBuildingID, long[] pResourcesCount)
    {
        var index = TowerRepairManager.GetTowerRepairData().FindIndex(data => data.mBuildingID == pBuildingID);
        // The costs date from when the panel was filled, so they are checked again against the
        // present record. A second press during the fade-out is dropped.
        if (RepairPanel.mIsFadingOut || !CanRepair(index, pResourcesCount)) return;

        Record.mBuildingsRepairLevel[index]++;
        foreach (var (resource, cost) in pResourcesCount.Index()) Record.mResources[resource] -= (int)cost;
        GameManagerQz.SaveWorkingRecord();
        GenLog.Log("{0}.OnClickRepairButton(): Building {1} Repaired.", nameof(VillageScreen), DataOf(pBuildingID)?.mBuildingName);

        AudioManager.PlaySfx("sfx_MagicBuildingRepair");
        AudioManager.PlaySfx("ui_button_click_big");
        RepairPanel.Fade(false, 0.3f, 0.2f);
        mVillageBuildings[pBuildingID].ShowRepairParticles();
        UpdateBuildings();
    }

    static TowerRepairManager.TowerRepairData? DataOf(int building) =>
        TowerRepairManager.GetTowerRepairData().ElementAtOrDefault(building);

    /// <summary>
    /// The range tests come first, so the -1 that FindIndex gives for an unknown ID never reaches
    /// the level list. One short resource is enough to refuse: costs of 50 and 20 against 60 and 10
    /// fail at the second pair.
    /// </summary>
    bool CanRepair(int building, long[] costs) =>
        building >= 0 && building < mVillageBuildings.Length && Record.mBuildingsRepairLevel[building] < VillageBuilding.Whole
        && costs.Zip(mPlrResourcesCount).All(resource => resource.First <= resource.Second);

    void GameManagerEventHandler(GameEventQz pEvent)
    {
        // Leaving fades the panel but keeps aPrevBuildingIx, which is why OnClickTowerBuilding
        // also asks whether the panel is up.
        if (pEvent.mEventType == GameEvents.VillageBuildingMouseLeave) RepairPanel.Fade(false, 0.1f, 0);
        // The first one may only be the building that happened to lie under the pointer when the screen opened.
        else if (++mMouseOverCount > 1) Hover(pEvent.Item<int>(0));
    }

    void Hover(int building)
    {
        // Dimming comes before lighting, so hovering the same building twice sets 0.05 and then
        // 0.2, and it ends lit.
        if (aPrevBuildingIx >= 0) mVillageBuildings[aPrevBuildingIx].Light(RestingLight);
        mVillageBuildings[building].Light(HoverLight);
        aPrevBuildingIx = building;
        DisplayRepairPanel(building);
    }
}
