/*
 * Builds the scene objects of the effects that move. Each template joins sprites, particles or a
 * trail to the component that drives it, and out variables hand that component the parts it must
 * control. In the spear and the fliers the trail has order 9, the particles 10 and the picture a
 * higher one, so the picture stays on top.
 */
using Highspire.Framework;
using static Highspire.Match3View.Sparkles;

namespace Highspire.Match3View;

/// <summary>The effects that travel.</summary>
public static class FlightTemplates
{
    public const string EssencePicture = "match3/Middle/STAR_ESSENCE";

    /// <summary>
    /// The acceleration is subtracted, so 1500 pulls down: a tile thrown up at 400 turns after
    /// about 0.27 seconds.
    /// </summary>
    public static SceneObject TossedTile() =>
        new SceneObject("TossedTile", new SceneObject("Top").With(new SpriteView(new Sorting(Layer.Effects, 1))).As(out var top))
            .With(new SpriteView(Layer.Effects), new EffectSquareToss
            {
                TopObj = top, LifeTime = 0.7f, VelocityMin = new(60, 240), VelocityMax = new(190, 400), Acceleration = new(0, 1500),
            });

    /// <summary>
    /// DirectionSetter indexes mArrows by the enum's value, and GetNames lists the names in that
    /// order, so a new direction needs a picture named after it. The sprite starts at alpha 0
    /// because OnSpawn fades it in.
    /// </summary>
    public static SceneObject Spear() =>
        new SceneObject("Spear", Emitting(Wake(60, Gold), out var wake), Emitting(Flash(110, 0.15f, Fire) with { Rate = 20 }))
            .With(
                Ribbon(46, 0.45f, Gold),
                new SpriteView(new Sorting(Layer.Effects, 11)) { Alpha = 0 },
                new BoxCollider(12, 12) { ReportsContacts = true },
                new PeffectRowColDestroyer
                {
                    Tinted = [wake],
                    mArrows = [.. Enum.GetNames<PeffectRowColDestroyer.Direction>().Select(way => Host.Sprites[$"effects/Spear{way}"])],
                });

    /// <summary>
    /// Brand starts inactive, which holds back its emitters until MoveOnPath2 has walked the path
    /// and activates it. The halo is tinted with the rest, but SetTimer spares it when it stops the
    /// others, as it lies within Brand.
    /// </summary>
    public static SceneObject ColourBolt() =>
        new SceneObject("ColourBolt",
                Emitting(Flash(56, 0.14f, Colour.White) with { Rate = 24, Material = Material.Normal }, out var glow),
                Emitting(Wake(22, Colour.White), out var wake),
                Emitting(Bloom("Twinkle", 34, 1, 0.12f, Colour.White) with { Rate = 14, Duration = 0.8f }),
                new SceneObject("Brand",
                        Emitting(Bloom("Shockwave", 100, 0.75f, 1.3f, Theme.Colours.Night) with
                            { Material = Material.Normal, Fade = (0.05f, 0.15f) }),
                        Emitting(Bloom("Sigil", 130, 0.6f, 1.3f, Colour.White) with { Spin = 160, Fade = (0.05f, 0.15f) }),
                        Emitting(Flash(100, 0.5f, Colour.White.WithAlpha(0.6f)) with { Rate = 3, Duration = 0.9f }, out var halo),
                        Emitting(Sparks(5, 300, Colour.White)))
                    .Inactive().As(out var brand))
            .With(Ribbon(18, 0.3f, Colour.White), out var trail)
            .With(new PeffectColorDestroyer { Tinted = [glow, wake, halo], mTrailRenderer = trail, Brand = brand });

    public static SceneObject StarEssence() => Flier("StarEssence", Frost, Layer.OverHud, new EffectStarEssence { mCurveMagnitude = 60 });

    public static SceneObject LockFiller() => Flier("LockFiller", Gold, Layer.Effects, new EffectUnlockRune
    {
        EventToFireOnEnd = GameEvents.RuneLockCounterReduce, DisplayParticleSystem = true, mCurveMagnitude = 50,
    });

    static SceneObject Flier(string name, Colour light, Layer layer, FlyingEffect flight) =>
        new SceneObject(name,
                new SceneObject("Halo").Scaled(5)
                    .With(new SpriteView("effects/Glow", new(layer, 10)) { Material = Material.Additive, Colour = light }),
                Waiting(Wake(55, light), layer))
            .With(Ribbon(30, 0.3f, light, layer), new SpriteView(EssencePicture, new(layer, 20)), new SpriteAnimSimpleQz(), flight);
}
