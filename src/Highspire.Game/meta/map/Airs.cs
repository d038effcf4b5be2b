/*
 * Describes the fireflies, glitter, embers and smoke that a scene can place. The methods hold no
 * state and build a new style from the size, rate or colour they are given.
 */
using Highspire.Match3View;

namespace Highspire.Meta;

/// <summary>What drifts through the evening air of the valley.</summary>
public static class Airs
{
    /// <summary>
    /// The rate does not follow the area, so a larger area with the same rate looks emptier.
    /// </summary>
    public static ParticleStyle Fireflies(float rate, float width, float height) => new("effects/Glow")
    {
        Rate = rate, Prewarm = true, Area = new(width, height), Speed = (5, 18), Life = (2.5f, 5), Size = (10, 20),
        Colour = Colour.Hex("#ffe888"), Fade = (0.4f, 0.4f),
    };

    public static ParticleStyle Glitter(Colour colour) => Sparkles.Motes(7, new(110, 90), colour) with { Prewarm = true };

    /// <summary>
    /// The rate grows with the width to keep the density even: a width of 240 gives a rate of 20.
    /// </summary>
    public static ParticleStyle Embers(float width) => new("effects/Glow")
    {
        Rate = width / 12, Prewarm = true, Area = new(width, 20), Direction = (70, 110), Speed = (20, 48), Life = (1, 2.2f), Size = (8, 15),
        EndScale = 0.3f, Colour = Sparkles.Gold, EndTint = Sparkles.Ember,
    };

    /// <summary>
    /// Puffs begin at 70 to 100 percent of the given size and swell by the end scale, so a size of
    /// 100 ends between 238 and 340.
    /// </summary>
    public static ParticleStyle Smoke(float size) => new("effects/Smoke")
    {
        Rate = 3, Prewarm = true, Direction = (78, 98), Speed = (16, 24), Gravity = new(5, 0), Life = (3, 4.2f), Size = (size * 0.7f, size),
        EndScale = 3.4f, Angle = (0, 360), Spin = (-20, 20), Colour = Colour.Hex("#e8c8e070"), Material = Material.Normal,
        Fade = (0.1f, 0.8f),
    };
}
