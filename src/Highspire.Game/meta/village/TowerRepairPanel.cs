using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>Shows what a building's next repair costs against what the player has.</summary>
public sealed class TowerRepairPanel : WhooshingPanel
{
    public const int CloseButton = 0;
    const float ShownScale = 0.65f, LingerTime = 1, Overlap = 34, Gap = 6;

    /// <summary>The part of the screen that the menu bar leaves free.</summary>
    static readonly Box Room = new(new Vector2(-670, -280), new Vector2(670, 370));

    float mMinLife;

    public enum ColorIDs { Repaired, NeedRepair, NotEnoughResources, UIText }

    public required Label BuildingNameText { get; init; }
    public required Label[] ResourcesCountText { get; init; }
    public required Label mTextRequiredResources { get; init; }
    public required Button RepairButton { get; init; }
    public required Label RepairCaption { get; init; }
    public required Colour[] mColors { get; init; }

    /// <summary>Stands on the repair button while it has no caption.</summary>
    public required Image RepairSign { get; init; }
    public required Sprite LockedSign { get; init; }
    public required Sprite DoneSign { get; init; }

    public bool mIsShowing => Object.IsActive;

    public bool IsUp => mIsShowing && !mIsFadingOut;

    /// <summary>
    /// The dialog stands clear of the building but touches it, so that the pointer can cross over without closing it. It rises or
    /// sinks as far as it can while it still touches the building, rather than cut another building's name in two.
    /// </summary>
    public void StandBeside(UiRect building, IEnumerable<UiRect> otherNames)
    {
        var (place, half) = (building.AnchoredPosition, MainDialog.Rect.Size * ShownScale / 2);
        var reach = building.Size.X / 2 + half.X - Overlap;
        var centre = Vector2.Clamp(place + new Vector2(place.X > 0 ? -reach : reach, 0), Room.Min + half, Room.Max - half);
        var toPlace = place - building.WorldBounds.Centre;
        Box[] names = [.. otherNames.Select(name => new Box(name.WorldBounds.Min + toPlace, name.WorldBounds.Max + toPlace))];

        // Each height that just clears a name, or just covers it whole.
        var heights = names.SelectMany(name => new[]
        {
            name.Max.Y + half.Y + Gap, name.Min.Y - half.Y - Gap, name.Min.Y + half.Y - Gap, name.Max.Y - half.Y + Gap,
        });
        if (!Fits(centre.Y)) centre.Y = heights.Where(Fits).OrderBy(height => Math.Abs(height - centre.Y)).DefaultIfEmpty(centre.Y).First();
        Object.At(place);
        MainDialog.At(centre - place);

        bool Fits(float height)
        {
            var panel = new Box(new Vector2(centre.X, height) - half, new Vector2(centre.X, height) + half);
            return Math.Abs(height - place.Y) <= half.Y + building.Size.Y / 2 - Overlap
                && panel.Min.Y >= Room.Min.Y && panel.Max.Y <= Room.Max.Y
                && !Array.Exists(names, name => name.Overlaps(panel) && !(panel.Contains(name.Min) && panel.Contains(name.Max)));
        }
    }

    /// <summary>Fills the panel, and answers whether the repair can be paid.</summary>
    public bool LoadRepairData(string pBuildingName, int pRepairLevel, long[] pResourcesNeeded, int[] pPlrResourcesCount)
    {
        var isWhole = pRepairLevel >= VillageBuilding.Whole;
        var canPay = !isWhole;
        foreach (var (i, text) in ResourcesCountText.Index())
        {
            var isShort = pPlrResourcesCount[i] < pResourcesNeeded[i];
            canPay &= !isShort;
            if (isWhole) Write(text, Host.Texts["Repair_NA"], ColorIDs.UIText);
            else Write(text, $"{pResourcesNeeded[i]}", isShort ? ColorIDs.NotEnoughResources : ColorIDs.NeedRepair);
        }

        var (heading, status) = isWhole ? ("Repair_FullyRepaired", "")
            : canPay ? ("Repair_Question", Host.Texts["Repair_ResNeeded"])
            : ("Repair_Level", Host.Texts["Repair_Need_More"]);
        Write(BuildingNameText, Host.Texts.Format(heading, pBuildingName, pRepairLevel),
            isWhole ? ColorIDs.Repaired : ColorIDs.UIText);
        Write(mTextRequiredResources, status, canPay ? ColorIDs.UIText : ColorIDs.NotEnoughResources);
        RepairButton.Interactable = canPay;
        RepairCaption.Text = canPay ? Host.Texts["Repair_REPAIR"] : "";
        RepairSign.Sprite = canPay ? null : isWhole ? DoneSign : LockedSign;
        return canPay;
    }

    public void OnButtonPressed(int pButtonID)
    {
        if (pButtonID != CloseButton) return;
        AudioManager.PlaySfx("ui_button_click_small");
        Close();
    }

    public override void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        var isRefused = pFadeIn ? IsUp && mMinLife > 0 : !IsUp;
        if (!isRefused) base.Fade(pFadeIn, pTimer, pDelay);
    }

    protected override float HidingTime(float seconds, float delay) => LingerTime;

    // It lingers unseen, and must not keep the pointer from the buildings under it all that time.
    protected override void FadeOut(float seconds, float delay)
    {
        Object.TweenGroupAlpha(0, seconds).After(delay).Then(() => Object.Get<CanvasGroup>().BlocksPointer = false);
        MainDialog.TweenScale(ShrunkScale, seconds).After(delay);
    }

    protected override void FadeIn(float seconds, float delay)
    {
        mMinLife = seconds + delay;
        Object.Faded(0).TweenGroupAlpha(1, seconds).After(delay);
        Object.Get<CanvasGroup>().BlocksPointer = true;
        MainDialog.Scaled(ShrunkScale).TweenScale(ShownScale, seconds).After(delay).Eased(Ease.OutBack);
    }

    protected override void OnStep()
    {
        base.OnStep();
        mMinLife -= Host.Clock.Delta;
    }

    void Write(Label label, string text, ColorIDs colour) => (label.Text, label.Colour) = (text, mColors[(int)colour]);
}
