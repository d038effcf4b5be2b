namespace Highspire.Meta;

/// <summary>The particles around the tower.</summary>
static class TowerEffects
{
    /// <summary>Where the seal of the door in view is on the screen.</summary>
    static readonly Vector2 Seal = new(0, -188);

    static readonly Colour Starlight = Colour.Hex("#58b8f0"), Lamplight = Colour.Hex("#ffa838");

    public static ParticleEmitter Mist(Sorting sorting) =>
        Emitter("Mist", new Vector2(0, -330), sorting, new("tower/Cloud1", "tower/Cloud2")
    {
        Rate = 0.3f, Area = new Vector2(1500, 110), Direction = 180, Speed = (10, 24), Life = (11, 15), Size = (460, 700),
        Colour = Colour.White.WithAlpha(0.6f), Fade = (0.35f, 0.35f), Material = Material.Normal,
    });

    /// <summary>
    /// Essence gathering on the seal, motes rising up the wall, the seal glowing, and the burst as the door opens. The seal has
    /// faded and the burst is thin where it lies over the lit doorway, or the light they add there would wash it out to white.
    /// </summary>
    public static ParticleEmitter[] Door(Sorting sorting)
    {
        var burst = Emitter("Burst", Seal, sorting, new("effects/Star", "effects/Twinkle")
        {
            Burst = 46, Radius = 50, Speed = (260, 720), Drag = 1.8f, Gravity = new Vector2(0, -70), Life = (1, 2.2f), Size = (16, 44),
            Spin = (-160, 160),
            Colour = Lamplight,
        });
        burst.Object.Holding(
            Emitter("Wave", Vector2.Zero, sorting, new("effects/Shockwave")
            {
                Burst = 1, Life = 0.9f, Size = 90, EndScale = 10, Growth = Ease.OutCubic, Colour = Lamplight.WithAlpha(0.2f), Fade = (0, 1),
            }).Object,
            Emitter("Rays", Vector2.Zero, sorting, new("effects/Rays")
            {
                Burst = 1, Life = 2.6f, Size = 620, EndScale = 1.4f, Spin = 12, Colour = Lamplight.WithAlpha(0.26f), Fade = (0.04f, 0.9f),
            }).Object);
        return
        [
            Emitter("Gathering", Seal, sorting, new("effects/Twinkle")
            {
                Rate = 44, Duration = 2, Radius = (270, 300), Speed = -290, Life = 0.95f, Size = (26, 54), EndScale = 0.4f,
                Colour = Starlight,
                Fade = (0.4f, 0.1f),
            }),
            Emitter("Motes", Seal, sorting, new("effects/Glow", "effects/Twinkle")
            {
                Rate = 16, Area = new Vector2(460, 160), Direction = (80, 100), Speed = (50, 130), Life = (2, 3.4f), Size = (10, 26),
                Colour = Lamplight, Fade = (0.2f, 0.6f),
            }),
            Emitter("Seal", Seal, sorting, new("effects/Sigil", "effects/Glow")
            {
                Burst = 2, Rate = 4, Duration = 0.8f, Life = 0.8f, Size = 130, EndScale = 2.2f, Spin = (50, 90),
                Colour = Starlight.WithAlpha(0.6f), Fade = (0.4f, 0.5f),
            }),
            burst,
        ];
    }

    static ParticleEmitter Emitter(string name, Vector2 position, Sorting sorting, ParticleStyle style) =>
        new SceneObject(name).At(position).Add(new ParticleEmitter(style, sorting));
}
