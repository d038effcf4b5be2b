/*
 * Makes the backdrop sprite and several particle emitters, which all go through Lights and are
 * sorted one step above the backdrop on the same layer. None of the emitters is started when it is
 * made: the caller either chains Playing or keeps the emitter and plays it later, as EndingScene
 * does with its stars.
 */
using Highspire.Theme;

namespace Highspire.Meta;

/// <summary>What the painted screens share: a backdrop that hides the tower, and small lights that drift over it.</summary>
static class Scenery
{
    public static SceneObject Painted(string picture) =>
        new SceneObject("Backdrop").With(new SpriteView(picture, Layer.Backdrop) { HidesAllBehind = true });

    public static SceneObject Fireflies() => Lights("Fireflies", Airs.Fireflies(7, Screen.Width, 240));

    public static SceneObject Glitter(float rate, Vector2 area) => Lights("Glitter", new("effects/Twinkle")
    {
        Rate = rate, Area = area, Life = (0.8f, 1.6f), Size = (14, 36), Spin = (-30, 30), Colour = Colours.GoldLight, Fade = (0.45f, 0.55f),
    });

    public static SceneObject ShootingStars() => Lights("ShootingStars", new("effects/Streak")
    {
        Rate = 0.22f, Area = new Vector2(1100, 90), Direction = (196, 212), Speed = (520, 700), Life = 0.7f, Size = (110, 170),
        FacesMotion = true, Colour = Colour.Hex("#cfe6ff"), Fade = (0.3f, 0.6f),
    });

    public static SceneObject Lights(string name, ParticleStyle style) =>
        new SceneObject(name).With(new ParticleEmitter(style, new Sorting(Layer.Backdrop, 1)));

    /// <summary>For lights that no script switches on.</summary>
    public static SceneObject Playing(this SceneObject lights)
    {
        // Returns the object it was given, so that the call can stand in a chain of building
        // calls.
        ParticleEmitter.PlayAll(lights);
        return lights;
    }
}
