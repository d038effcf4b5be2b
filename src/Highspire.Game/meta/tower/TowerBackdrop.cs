/*
 * Builds the object tree of sky, moon, clouds, storeys, particle effects and cover, and hands the
 * pieces to a TowerGenerator on the root. Only the ground, the second and the summit storey are
 * made here; the generator copies the storey template for those in between and stacks them all.
 * Sorting offsets from Sky and Stone settle what lies in front of what.
 */
namespace Highspire.Meta;

/// <summary>The outline of the tower and its sky, which are made once and stay behind every scene.</summary>
public static class TowerBackdrop
{
    /// <summary>
    /// Kinds is the number of pictures of each piece, numbered from 0. The generator uses one index
    /// for base, door and connector, so these three need equally many.
    /// </summary>
    const int Storeys = 20, LevelsPerStorey = 5, Kinds = 4;
    /// <summary>
    /// Stone and sky both take 1.4 seconds for a storey: 848 / 1.4 is about 606 units a second for
    /// the tower, 100 / 1.4 about 71 for the sky.
    /// </summary>
    const float StoreyHeight = 848, SkyPerStorey = 100, SecondsPerStorey = 1.4f, SkyBand = 690;

    static readonly Sorting Sky = Layer.Sky, Stone = Layer.Scenery;

    /// <summary>
    /// Gives the last level of each storey, counted from 0: 1 * 5 - 1 = 4, then 9, and so on up to
    /// 99.
    /// </summary>
    public static SceneObject StoreyTable() => new SceneObject("TowerScrollData")
        .With(new TowerScrollData { TowerScrollLevels = [.. Enumerable.Range(1, Storeys).Select(storey => storey * LevelsPerStorey - 1)] });

    public static SceneObject Build()
    {
        ParticleEmitter[] clouds = [TowerEffects.Mist(Stone + 10)], doorEffects = TowerEffects.Door(Stone + 20);
        TowerPart ground = FixedStorey("Ground", "Windows0", "Top1"), second = FixedStorey("Second", "Windows2", "Top0");
        var summit = FixedStorey("Summit", null, null);
        // In the sky's chain, As must come before With, because the background's initializer
        // already uses the variable sky. The cover is a tenth larger than the screen, starts
        // transparent and is sorted over the stone, the mist and the door effects.
        return new SceneObject("TowerBackdrop", [
                SkyLayer().As(out var sky)
                    .With(new ParallaxBackground { mBackgroundBase = sky, mBGMoveSpeed = SkyPerStorey / SecondsPerStorey }),
                Heavens(),
                new SceneObject("Storeys", ground.Object, second.Object, summit.Object).As(out var storeys),
                .. clouds.Concat(doorEffects).Select(effect => effect.Object),
                new SceneObject("Cover").With(new SpriteView("tower/Cover", Stone + 100) { Size = Screen.Size * 1.1f, Alpha = 0 })
                    .As(out var cover)])
            .With(new TowerGenerator
            {
                mTowerBase = storeys,
                mTowerPartPrefabs = new Template(() => Storey().Object),
                mFirstTowerPart = ground,
                mSecondTowerPart = second,
                mLastTowerPart = summit,
                mBackgroundHandler = sky.Get<ParallaxBackground>(),
                mTowerCover = cover,
                mTowerMoveSpeed = StoreyHeight / SecondsPerStorey,
                mTowerPartBase = EachKind("Base"),
                mTowerPartConnector = EachKind("Connector"),
                mTowerPartWindows = EachKind("Windows"),
                mTowerPartDoors = EachKind("Door"),
                mTowerPartTop = EachKind("Top"),
                mParticlesCloud = clouds,
                mParticlesDoorOpen = doorEffects,
            });
    }

    /// <summary>
    /// A null name means that the storey lacks this piece, as the summit lacks windows and top.
    /// </summary>
    static Sprite? Picture(string? name) => name is null ? null : Host.Sprites[$"tower/{name}"];

    static Sprite[] EachKind(string piece) => [.. Enumerable.Range(0, Kinds).Select(kind => Picture(piece + kind)!)];

    /// <summary>
    /// The three storeys pass 0 as their first argument; TowerGenerator.Initialize sets mLevelIx
    /// from their place in the stack.
    /// </summary>
    static TowerPart FixedStorey(string name, string? windows, string? top)
    {
        var storey = Storey();
        storey.Init(0, Picture($"Base{name}")!, Picture(windows), Picture($"Door{name}"), Picture(top), Picture($"Connector{name}"));
        return storey;
    }

    /// <summary>
    /// The five views are made without pictures, which TowerPart.Init has to supply. Offsets 0 to 4
    /// put the wall at the back and the door in front.
    /// </summary>
    static TowerPart Storey() => new SceneObject("Storey",
            new SceneObject("Base").With(new SpriteView(Stone), out var wall),
            // A little too tall, so that no hairline of sky shows between two storeys.
            new SceneObject("Connector").With(new SpriteView(Stone + 1), out var connector).Scaled(1, 1.06f),
            new SceneObject("Windows").With(new SpriteView(Stone + 2), out var windows).At(0, 124),
            new SceneObject("Top").With(new SpriteView(Stone + 3), out var top).At(0, 284),
            new SceneObject("Door").With(new SpriteView(Stone + 4), out var door))
        .Add(new TowerPart { mTowerBase = wall, mConnector = connector, mTowerWindows = windows, mTowerTop = top, mTowerDoors = door });

    /// <summary>
    /// The bands stand 690 apart, at -65, 625, 1315 and 2005, so that there is still painted sky in
    /// view after the layer has sunk by almost 2000 units.
    /// </summary>
    static SceneObject SkyLayer() => new("Sky", [
        .. Enumerable.Range(0, 4).Select(band => SkyPicture($"Sky{band}", Sky).At(0, -65 + band * SkyBand)),
        SkyPicture("CloudSea", Sky + 2).At(0, 780)]);

    static SceneObject SkyPicture(string name, Sorting sorting) => new SceneObject(name).With(new SpriteView($"tower/{name}", sorting));

    /// <summary>
    /// These are not children of Sky, so the moon and the clouds keep their height while the sky
    /// sinks. At Sky + 1 the moon lies over the bands but behind the cloud sea.
    /// </summary>
    static SceneObject Heavens() => new("Heavens",
        new SceneObject("Moon")
            .With(new SpriteView("tower/Moon", Sky + 1) { Alpha = 0 }, new BGMoon { MovementSpeed = new Vector2(0.4f, 0) })
            .At(-520, 190),
        new SceneObject("Clouds").As(out var clouds),
        new SceneObject("CloudSpawner").At(500, 0).With(new TowerCloudSpawner
        {
            PrefabCloudSpawners = [.. Enumerable.Range(0, 3).Select(Cloud)],
            CloudParent = clouds,
            CloudSpawnTime = 18,
            PreSpawn = 3,
        }));

    /// <summary>
    /// Kinds 0, 1 and 2 drift left at 12, 16 and 20 units a second. Alpha starts at 0 because
    /// CloudMoving raises it from there.
    /// </summary>
    static Template Cloud(int kind) => new(() => new SceneObject("Cloud")
        .With(new SpriteView($"tower/Cloud{kind}", Sky + 3) { Alpha = 0 }, new CloudMoving { Velocity = new Vector2(-12 - kind * 4, 0) }));
}
