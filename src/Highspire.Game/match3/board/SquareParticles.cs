/*
 * Builds the particle templates from which a square's SetSprites can copy an emitter as its child.
 * Three of them emit steadily and start by themselves; "Throw" is a single burst that waits until
 * ShowSpecial calls Play. The upper bound of Life also sets how long a replaced emitter lingers,
 * since LetParticlesDieOut despawns it after that time: 3 seconds for "Mist".
 */
namespace Highspire.Match3;

/// <summary>The particles that live on four kinds of square.</summary>
public static class SquareParticles
{
    public static Template[] Templates() =>
    [
        Emitter("Mist", () => new ParticleStyle("effects/Smoke")
        {
            Rate = 1.5f, Prewarm = true, Area = new(36, 36), Speed = (2, 7), Life = (2, 3), Size = (34, 48), EndScale = 1.3f,
            Angle = (0, 360), Spin = (-15, 15), Colour = Colour.Hex("#8a70ff24"), Fade = (0.4f, 0.5f),
        }),
        Emitter("Embers", () => new ParticleStyle("effects/Dot")
        {
            Rate = 5, Prewarm = true, Area = new(34, 24), Direction = (70, 110), Speed = (14, 32), Life = (0.7f, 1.3f), Size = (4, 8),
            EndScale = 0.3f, Colour = Colour.Hex("#ffc24a"), EndTint = Colour.Hex("#ff4a20"),
        }),
        Emitter("Throw", () => new ParticleStyle("effects/Spark")
        {
            Burst = 14, Radius = (8, 18), Speed = (70, 170), Drag = 3, Life = (0.25f, 0.5f), Size = (12, 22), EndScale = 0.4f,
            FacesMotion = true, Colour = Colour.Hex("#ffe9b0"),
        }, playsByItself: false),
        Emitter("Ward", () => new ParticleStyle("effects/Twinkle")
        {
            Rate = 3, Prewarm = true, Radius = (26, 62), Speed = (-12, -4), Life = (0.9f, 1.6f), Size = (9, 17), Spin = (-50, 50),
            Colour = Colour.Hex("#ffe08a"), Fade = (0.35f, 0.5f),
        }),
    ];

    /// <summary>
    /// The style comes as a function, called inside the template's own builder, so nothing is
    /// constructed until the template is built. The sorting order puts particles one above
    /// BoardArt.OverRunes.
    /// </summary>
    static Template Emitter(string name, Func<ParticleStyle> style, bool playsByItself = true) =>
        new(() => new SceneObject(name).With(new ParticleEmitter(style(), BoardArt.OverRunes + 1) { PlaysByItself = playsByItself }));
}
