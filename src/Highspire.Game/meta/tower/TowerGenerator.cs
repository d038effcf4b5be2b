using Highspire.Framework;

namespace Highspire.Meta;

/// <summary>The tower that stands behind the hub and every level. This file decides what is shown of it.</summary>
public sealed partial class TowerGenerator : PersistentSingleton<TowerGenerator>
{
    const int LowestCloudyStorey = 3;

    /// <summary>The parent of all storeys; its height scrolls the tower.</summary>
    public required SceneObject mTowerBase;

    public required ParallaxBackground mBackgroundHandler;
    public required SceneObject mTowerCover;
    public required ParticleEmitter[] mParticlesCloud;

    /// <summary>The storey in view; -1 until the tower is first placed.</summary>
    int mCurrentLevel = -1;

    TowerPart[] mAllTowerParts = [];

    /// <summary>The storey of the furthest level that the player has reached.</summary>
    public static int PlayersStorey => StoreyOf(GameManagerQz.GetPlayersLevel());

    public IReadOnlyList<TowerPart> Storeys => mAllTowerParts;

    static int PlayedStorey => StoreyOf(GameManagerQz.GetCurrentLevel());

    static TowerGenerator? Built => IsInitialized() ? _mInstance : null;

    public static TowerGenerator? GetInstance() => _mInstance;

    public static int GetNumberOfTowers() => _mInstance?.mAllTowerParts.Length ?? 0;

    public static int GetActiveTowerIndex() => _mInstance?.mCurrentLevel ?? -1;

    /// <summary>Dims the tower behind a board, or with 0 clears it again.</summary>
    public static void SetTowerCoverAlpha(float pColorMag, float pTimer)
    {
        _mInstance?.mTowerCover.CancelTweens();
        _mInstance?.mTowerCover.TweenAlpha(pColorMag, pTimer);
    }

    /// <summary>Off leaves only the storey in view, for when a board covers the rest.</summary>
    public static void ToggleObjectsForOptimizedDrawing(bool pTurnOn)
    {
        if (Built is not { } tower) return;
        if (pTurnOn) tower.UpdateVisibility();
        else tower.OptimizeRendering();
        if (!pTurnOn || tower.mCurrentLevel >= LowestCloudyStorey) tower._ToggleClouds(pTurnOn);
    }

    public static void ToggleDisplayTowerParts(bool pTurnOn) => _mInstance?.ToggleTowerParts(pTurnOn);

    public static void ToggleClouds(bool pTurnOn) => _mInstance?._ToggleClouds(pTurnOn);

    protected override void OnStart() => this.Listen(GameEvents.PlayBegins, EventHandler);

    static int StoreyOf(int level) => TowerScrollData.GetTowerScrollData(level).mTowerLevelIx;

    void EventHandler(GameEventQz pEvent)
    {
        if (PlayedStorey >= 0) mCurrentLevel = PlayedStorey;
    }

    void UpdateVisibility() => ShowStoreysWithin(1);

    void OptimizeRendering() => ShowStoreysWithin(0);

    void ShowStoreysWithin(int distance)
    {
        // A tower that was never placed stands on its ground storey.
        var shown = Math.Max(mCurrentLevel, 0);
        foreach (var storey in mAllTowerParts) storey.Object.SetActive(Math.Abs(storey.mLevelIx - shown) <= distance);
    }

    void ToggleTowerParts(bool pShow)
    {
        foreach (var storey in mAllTowerParts) storey.Object.SetActive(pShow);
    }

    void _ToggleClouds(bool pTurnOn)
    {
        foreach (var clouds in mParticlesCloud)
        {
            if (pTurnOn) ParticleEmitter.PlayAll(clouds.Object);
            else ParticleEmitter.StopAll(clouds.Object);
        }
    }
}
