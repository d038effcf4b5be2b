using static Highspire.Match3View.Sparkles;

namespace Highspire.Match3View;

/// <summary>The effects that play on one spot.</summary>
public static class BurstTemplates
{
    static readonly Colour White = Colour.White;

    public static SceneObject RuneMatched() =>
        new SceneObject("RuneMatched",
                Emitting(Flash(130, 0.45f, White), out var glow),
                Emitting(Bloom("Ring", 36, 2.9f, 0.4f, White), out var ring),
                Emitting(Debris("Shard", 8, 330, White), out var shards),
                Emitting(Twinkles(4, 170, White)),
                Emitting(Bloom("Twinkle", 70, 1.5f, 0.22f, White)))
            .With(new PEffectMatchMade { Tinted = [glow, ring, shards], Lifetime = 0.9f });

    public static SceneObject Bomb() => Blast(scale: 1, richness: 1);

    public static SceneObject BigBomb() => Blast(scale: 1.9f, richness: 2).Holding(Emitting(Bloom("Rays", 200, 2.2f, 0.7f, Gold)));

    static SceneObject Blast(float scale, int richness) =>
        new SceneObject("Blast",
                Emitting(Smoke(10 * richness, 330, 90, Soot)),
                Emitting(Bloom("Sigil", 90, 2.5f, 0.8f, White) with { Spin = 120 }, out var sigil),
                Emitting(Smoke(6, 300, 100, White) with { Material = Material.Additive, Life = (0.5f, 0.9f) }, out var smoke),
                Emitting(Debris("Shard", 8 * richness, 560, White) with { Material = Material.Highlight }, out var shards),
                Emitting(Fireball(14 * richness, 420, 88)),
                Emitting(Debris("Chip", 6 * richness, 520, Colour.Hex("#6a5a78"))),
                Emitting(Sparks(18 * richness, 900, Gold)),
                Emitting(Bloom("Shockwave", 60, 5.2f, 0.5f, Colour.Hex("#ffe0b0"))),
                Emitting(Flash(380, 0.5f, Fire)),
                Emitting(Flash(220, 0.22f, White)))
            .Scaled(scale)
            .With(new PEffectMatchMade { Tinted = [sigil, smoke, shards], Lifetime = 1.25f });

    public static SceneObject Lava() =>
        new SceneObject("Lava",
                Emitting(Smoke(8, 220, 80, Soot)),
                Emitting(Debris("Chip", 12, 480, Colour.Hex("#7a4038"))),
                Emitting(Debris("Dot", 26, 560, Gold) with { Material = Material.Additive, EndTint = Ember }),
                Emitting(Bloom("Shockwave", 50, 4, 0.5f, Fire)),
                Emitting(Flash(300, 0.6f, Fire)))
            .Holding(Enumerable.Range(0, 4).Select(side => Emitting(Fireball(7, 460, 56) with { Direction = (side * 90 - 8, side * 90 + 8) })))
            .With(new PEffectMatchMade { Tinted = [], Lifetime = 1.25f });

    /// <summary>A fire blower's breath, to the right.</summary>
    public static SceneObject FlameJet() =>
        new SceneObject("FlameJet",
                Emitting(Fireball(0, 0, 52) with { Rate = 70, Duration = 0.5f, Radius = 30, Direction = (-5, 5), Speed = (420, 520), Drag = 0.6f, Gravity = default }),
                Emitting(Sparks(10, 800, Gold) with { Radius = 30, Direction = (-14, 14), Gravity = default }),
                Emitting(Flash(170, 0.6f, Fire)).At(36, 0))
            .With(new PEffectMatchMade { Tinted = [], Lifetime = 1.25f });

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

    public static SceneObject Lightning() =>
        new("Lightning",
            new SceneObject("Bolt").Scaled(1.2f, 1.5f).With(
                new SpriteView("effects/Bolt", new(Layer.Effects, 10)) { Material = Material.Additive, Colour = Colour.Hex("#d4f0ff") },
                new Flicker { Frames = Host.Sprites.StartingWith("effects/Bolt"), Life = 0.45f }),
            Emitting(Flash(1500, 0.25f, Frost.WithAlpha(0.4f))), Emitting(Flash(260, 0.45f, Frost)),
            Emitting(Bloom("Shockwave", 40, 5, 0.42f, Frost)), Emitting(Sparks(26, 760, Colour.Hex("#c8ecff")) with { Life = (0.25f, 0.48f) }));

    public static SceneObject Shuffle() =>
        new SceneObject("Shuffle",
                Emitting(Bloom("Sigil", 380, 1.6f, 2.2f, Violet) with { Spin = -110, Fade = (0.12f, 0.4f) }),
                Emitting(Bloom("Sigil", 340, 0.6f, 2, Frost) with { Spin = 170, Fade = (0.12f, 0.4f) }),
                Emitting(Flash(600, 2.2f, Violet.WithAlpha(0.7f)) with { Fade = (0.4f, 0.4f) }),
                Emitting(new ParticleStyle("effects/Streak")
                {
                    Rate = 80, Radius = (330, 480), Speed = (-700, -600), Life = 0.5f, Size = (80, 150), EndScale = 0.3f, FacesMotion = true,
                    Colour = Colour.Hex("#e0b8ff"), Fade = (0.3f, 0.3f),
                }),
                Emitting(Twinkles(0, 700, White) with { Rate = 50 }))
            .With(new PEffectShuffle { ShowTime = 1.3f });
}
