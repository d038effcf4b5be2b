/*
 * Spawns PreSpawn clouds at the start and another whenever the timer runs out, each with a random
 * picture, place, size and turn; CloudMoving later gives them back to the pool.
 */
namespace Highspire.Meta;

/// <summary>Keeps clouds drifting along the top of the screen.</summary>
public sealed class TowerCloudSpawner : Component
{
    const float Scatter = 640;

    public required Template[] PrefabCloudSpawners;
    public required SceneObject CloudParent;
    public float CloudSpawnTime = 1;
    public int PreSpawn;

    float mSpawnTimer;

    protected override void OnStart()
    {
        // The clouds made at once count as the first rounds: with 3 of them and 18 seconds the
        // next comes after 54 seconds, then one every 18.
        mSpawnTimer = PreSpawn * CloudSpawnTime;
        for (var i = 0; i < PreSpawn; i++) SpawnACloud();
    }

    protected override void OnStep()
    {
        mSpawnTimer -= Host.Clock.Delta;
        if (mSpawnTimer > 0) return;
        mSpawnTimer = CloudSpawnTime;
        SpawnACloud();
    }

    void SpawnACloud()
    {
        var cloud = Host.Pool.Spawn(Host.Random.Pick(PrefabCloudSpawners), parent: CloudParent);
        var x = Object.Position.X + Host.Random.Range(-Scatter, Scatter);
        // The scale must be set before Bounds is read, so that the scaled height brings the
        // cloud's top edge level with the screen's.
        cloud.Scale *= Host.Random.Range(0.2f, 1);
        cloud.Position = new Vector2(x, Screen.Height / 2 - cloud.Get<SpriteView>().Bounds.Height / 2);
        // Gives 0 or 180, as the upper end of a whole-number range is left out.
        cloud.Turn = Host.Random.Range(0, 2) * 180;
    }
}
