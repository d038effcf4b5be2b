/*
 * Builds the scene objects of the bursts, mixing each from the particle styles of Sparkles.
 * Emitters made with Emitting start when their object is activated; those made with Waiting need a
 * component to play them. Where a PEffectMatchMade is attached, it despawns the object after
 * Lifetime, which therefore has to cover the longest particle. A template that is only emitters
 * has no such timer, and its end is left to the code that spawns it.
 */
using static Highspire.Match3View.Sparkles;

namespace Highspire.Match3View;

/// <summary>The effects that play on one spot.</summary>
public static class BurstTemplates
{
    static readonly Colour White = Colour.White;

    /// <summary>Where the Shuffle draws the runes together.</summary>
    static readonly Vector2 GatheringPoint = new(12, 32);

    /// <summary>
    /// SetMaterial pairs Tinted by position, so glow, ring and shards take the first, second and
    /// third material. SetColor keeps each emitter's alpha, which leaves the glow at 0.7. Lifetime
    /// equals the longest life of a twinkle, 0.9 seconds; a shorter one would cut twinkles off.
    /// </summary>
    public static SceneObject RuneMatched() =>
        new SceneObject("RuneMatched",
                Emitting(Flash(120, 0.45f, White.WithAlpha(0.7f)), out var glow),
                Emitting(Bloom("Ring", 36, 2.9f, 0.4f, White), out var ring),
                Emitting(Debris("Shard", 8, 360, White) with { Size = (15, 28) }, out var shards),
                Emitting(Twinkles(4, 170, White)),
                Emitting(Bloom("Twinkle", 50, 1.6f, 0.18f, White)))
            .With(new PEffectMatchMade { Tinted = [glow, ring, shards], Lifetime = 0.9f });

    public static SceneObject Bomb() => Blast(scale: 1, richness: 1);

    /// <summary>
    /// Richness 2 doubles only the counts that Blast multiplies, such as 32 sparks for 16. The rays
    /// are added outside Tinted, so they keep their fire colour whatever the rune.
    /// </summary>
    public static SceneObject BigBomb() =>
        Blast(scale: 1.9f, richness: 2).Holding(Emitting(Bloom("Rays", 300, 2, 0.25f, Fire.WithAlpha(0.3f))));

    /// <summary>
    /// Scale sizes the whole object, while richness multiplies particle counts. Tinted must stay in
    /// the order sigil, smoke, shards to match the parameters of SetMaterial. The longest particles
    /// last 0.9 seconds, within the Lifetime of 1.25.
    /// </summary>
    static SceneObject Blast(float scale, int richness) =>
        new SceneObject("Blast",
                Emitting(Dusk(520, 0.9f, 1)),
                Emitting(Bloom("Sigil", 110, 2.3f, 0.7f, White) with { Spin = 120 }, out var sigil),
                Emitting(Smoke(5, 380, 90, White.WithAlpha(0.5f)) with { Life = (0.5f, 0.9f) }, out var smoke),
                Emitting(Smoke(9 * richness, 400, 76, Soot) with
                    { Sprites = [Host.Sprites["effects/Puff"]], Life = (0.55f, 0.9f), EndScale = 1.4f }),
                Emitting(Tongues(10 * richness, 560)),
                Emitting(Fireball(12 * richness, 400, 72)),
                Emitting(Fireball(4, 130, 80) with { Life = (0.22f, 0.4f), EndTint = Gold }),
                Emitting(Debris("Shard", 7 * richness, 560, White) with { Material = Material.Highlight }, out var shards),
                Emitting(Debris("Chip", 7 * richness, 560, Colour.Hex("#6a5a78"))),
                Emitting(Sparks(16 * richness, 1000, Gold) with { Radius = (30, 60) }),
                Emitting(Bloom("Shockwave", 70, 4.6f, 0.45f, Colour.Hex("#ffb86078"))),
                Emitting(Flash(300, 0.5f, Fire.WithAlpha(0.3f)) with { Fade = (0, 0.5f) }),
                Emitting(Flash(150, 0.2f, Gold)))
            .Scaled(scale)
            .With(new PEffectMatchMade { Tinted = [sigil, smoke, shards], Lifetime = 1.25f });

    /// <summary>
    /// Four emitters throw fire along the axes, each in a wedge of 16 degrees: side 1 gives 82 to
    /// 98. With Tinted empty, SetColor and SetMaterial change nothing. Smoke can live 1.2 seconds,
    /// so Lifetime must not drop below that.
    /// </summary>
    public static SceneObject Lava() =>
        new SceneObject("Lava",
                Emitting(Smoke(8, 220, 80, Soot)),
                Emitting(Debris("Chip", 12, 480, Colour.Hex("#7a4038"))),
                Emitting(Debris("Dot", 26, 560, Gold) with { Material = Material.Additive, EndTint = Ember }),
                Emitting(Bloom("Shockwave", 50, 4, 0.5f, Fire)))
            .Holding(Enumerable.Range(0, 4)
                .Select(side => Emitting(Fireball(7, 460, 56) with { Direction = (side * 90 - 8, side * 90 + 8) })))
            .Holding(Emitting(Flash(240, 0.45f, Fire)))
            .With(new PEffectMatchMade { Tinted = [], Lifetime = 1.25f });

    /// <summary>A fire blower's breath, to the right.</summary>
    public static SceneObject FlameJet() =>
        new SceneObject("FlameJet",
                Emitting(Fireball(0, 0, 52) with
                    { Rate = 70, Duration = 0.5f, Radius = 30, Direction = (-5, 5), Speed = (420, 520), Drag = 0.6f, Gravity = default }),
                Emitting(Sparks(10, 800, Gold) with { Radius = 30, Direction = (-14, 14), Gravity = default }),
                Emitting(Flash(130, 0.6f, Fire.WithAlpha(0.7f))).At(36, 0))
            .With(new PEffectMatchMade { Tinted = [], Lifetime = 1.25f });

    /// <summary>
    /// The emitters wait because PeffectCollision plays them at each spawn. It books no despawn,
    /// and the twinkles may last 0.9 seconds, so an earlier return to the pool cuts them short.
    /// </summary>
    public static SceneObject Collision() =>
        new SceneObject("Collision", Waiting(Sparks(14, 460, Gold)), Waiting(Flash(120, 0.3f, Gold)), Waiting(Twinkles(5, 140, White)))
            .With(new PeffectCollision());

    public static SceneObject Recoil() =>
        new("Recoil", Emitting(Sparks(12, 380, Colour.Hex("#ffeec8"))), Emitting(Bloom("Twinkle", 60, 1.4f, 0.25f, White)));

    public static SceneObject Unlocking() =>
        new("Unlocking",
            Emitting(Bloom("Rays", 110, 2, 0.9f, Gold) with { Spin = 40 }), Emitting(Bloom("Ring", 50, 3.2f, 0.6f, Gold)),
            Emitting(Debris("Chip", 9, 380, Colour.Hex("#d8dcf0"))), Emitting(Sparks(12, 480, Gold)), Emitting(Twinkles(10, 200, White)));

    public static SceneObject IceBreaking() =>
        new("IceBreaking",
            Emitting(Smoke(5, 130, 60, Colour.Hex("#d8f0ff80"))), Emitting(Debris("Shard", 16, 400, Colour.Hex("#c4ecff"))),
            Emitting(Flash(170, 0.5f, Frost)), Emitting(Twinkles(8, 180, White)));

    /// <summary>Rides on a rune, which is shown at half size.</summary>
    public static SceneObject SpecialRune() =>
        new("SpecialRune",
            Emitting(Bloom("Rays", 260, 1.7f, 1.1f, Gold) with { Spin = 50 }), Emitting(Bloom("Ring", 420, 0.3f, 0.45f, White)),
            Emitting(Twinkles(10, 380, Gold) with { Size = (36, 70) }),
            Emitting(Motes(9, new(120), Gold) with { Duration = 2.3f, Size = (30, 56) }));

    /// <summary>
    /// The particles end within 0.48 seconds, close to the bolt's 0.45; without the shorter Life
    /// given here, sparks could linger for 0.7.
    /// </summary>
    public static SceneObject Lightning() =>
        new("Lightning",
            Emitting(Dusk(2200, 0.48f, 0.6f) with { Fade = (0, 0.6f) }),
            new SceneObject("Bolt").Scaled(1.2f, 1.5f).With(
                new SpriteView("effects/Bolt", new(Layer.Effects, 10)) { Material = Material.Additive, Colour = Colour.Hex("#d4f0ff") },
                new Flicker { Frames = Host.Sprites.StartingWith("effects/Bolt"), Life = 0.45f }),
            Emitting(Flash(200, 0.4f, Frost)),
            Emitting(Bloom("Shockwave", 40, 5, 0.42f, Frost)),
            Emitting(Sparks(26, 760, Colour.Hex("#c8ecff")) with { Life = (0.25f, 0.48f) }));

    /// <summary>
    /// The whirl is a child so that it can sit at GatheringPoint while PEffectShuffle stays on the
    /// root. Streaks are born 330 to 480 out, and their negative speed carries them inwards, about
    /// 300 to 350 in half a second. Emission stops at 1.3 seconds; a twinkle born then may live 0.9
    /// more, until the dusk ends at 2.2.
    /// </summary>
    public static SceneObject Shuffle() =>
        new SceneObject("Shuffle", new SceneObject("Whirl",
                Emitting(Dusk(1400, 2.2f, 0.55f)),
                Emitting(Bloom("Sigil", 380, 1.6f, 2.2f, Violet) with { Spin = -110, Fade = (0.12f, 0.4f) }),
                Emitting(Bloom("Sigil", 340, 0.6f, 2, Frost) with { Spin = 170, Fade = (0.12f, 0.4f) }),
                Emitting(Flash(400, 2.2f, Violet.WithAlpha(0.5f)) with { Fade = (0.4f, 0.4f) }),
                Emitting(new ParticleStyle("effects/Streak")
                {
                    Rate = 80, Radius = (330, 480), Speed = (-700, -600), Life = 0.5f, Size = (80, 150), EndScale = 0.3f,
                    FacesMotion = true, Colour = Colour.Hex("#e0b8ff"), Fade = (0.3f, 0.3f),
                }),
                Emitting(Twinkles(0, 700, White) with { Rate = 50 })).At(GatheringPoint))
            .With(new PEffectShuffle { ShowTime = 1.3f });
}
