/*
 * Adds goal slots to the shared HUD of a level. Init reaches the current instance, whose
 * InitInternal calls Begin for the limit and the score and then pairs the level's goals with the
 * slots. A slot is given a function rather than a number, so UpdateMaterials, run at every step
 * after Begin, can refresh it from the live Stats. The static calls do nothing while no instance
 * exists.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

/// <summary>The HUD of a match-3 level, which adds the goals.</summary>
public sealed class UIHud : LevelHud
{
    /// <summary>
    /// GoalsOf yields the essence goal second, after the tiles, so it lands in slot 1; changing
    /// that order breaks this index.
    /// </summary>
    const int EssenceSlot = 1;

    public static UIHud? _mInstance { get; private set; }

    public required GoalSlot[] Goals { get; init; }
    public required SceneObject GoalsHeading { get; init; }
    public required Sprite TileSprite { get; init; }
    public required Sprite StarEssenceSprite { get; init; }

    public SceneObject StarEssenceCounter => Goals[EssenceSlot].Icon.Object;

    protected override bool IsInPlay => PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay;

    public static void Init() => _mInstance?.InitInternal();

    public static void FadeOut() => _mInstance?.Fade(false, 0.5f, 0.5f);

    public void InitInternal()
    {
        if (PlayHandler.GetLevelData() is not { } level) return;
        Begin(level, PlayHandler.GetLoseCondition());
        // Hides every slot first, because the pairing below touches only as many as there are
        // goals, and the others would keep an earlier level's goal.
        foreach (var slot in Goals) slot.Hide();
        // Zip stops at the shorter list, so goals beyond the last slot are not shown. ToList runs
        // the iterator once for both the loop and the count.
        var goals = Goals.Zip(GoalsOf(level.mWinningCond)).ToList();
        foreach (var (slot, goal) in goals) slot.Show(goal.Picture, goal.Remaining);
        GoalsHeading.SetActive(goals.Count > 0);
        HudTemplate.FitGoals(UIObjs.Plate, goals.Count);
    }

    public void UpdateMaterials()
    {
        foreach (var slot in Goals)
        {
            if (slot.Refresh()) Pulse(slot.Icon.Object);
        }
    }

    protected override void OnWake()
    {
        _mInstance = this;
        // Clears the reference only if it is still this HUD: a newer one may have woken before
        // this one is destroyed.
        WhenDestroyed(() => _mInstance = _mInstance == this ? null : _mInstance);
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(GameEvents.StarEssenceGained, _ => ParticleEmitter.PlayAll(Goals[EssenceSlot].Burst));
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (HasBegun) UpdateMaterials();
    }

    IEnumerable<(Sprite? Picture, Func<int> Remaining)> GoalsOf(GameWinningCondition condition)
    {
        if (condition is GameWinningCondition.MATCH_RUNES or GameWinningCondition.MAKE_RUNE_FALL)
        {
            // The count read here serves only as the fallback: if the rune's key later goes
            // missing, RunesNeeded logs an error and returns null, and the slot keeps to this
            // first number.
            foreach (var (id, needed) in Stats.mRunesCountToWin)
                yield return (RuneSpawner.GetRuneSpriteArray(id)?.FirstOrDefault(), () => RunesNeeded(id) ?? needed);
        }
        else if (condition == GameWinningCondition.CLEAR_ALL_TILES)
        {
            yield return (TileSprite, () => Stats.mOneStarActions - Stats.mOneStarActionsDone);
            // Decided once, when the goals are set up: essence that appears on the board later
            // adds no slot.
            if (Stats.mStarEssenceOnBoard > 0)
                yield return (StarEssenceSprite, () => Stats.mStarEssenceOnBoard - Stats.mStarEssenceObtained);
        }
    }

    int? RunesNeeded(int runeId)
    {
        if (Stats.mRunesCountToWin.TryGetValue(runeId, out var needed)) return needed;
        GenLog.LogError("{0}.UpdateMaterials(): Key {1} not found in aPlayStats.mRunesCountToWin.", GetType().Name, runeId);
        return null;
    }
}
