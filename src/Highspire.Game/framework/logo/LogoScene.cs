/*
 * Builds the logo scene's objects; the display and the fader come before the manager, because its
 * initializer takes the references that they give out.
 */
namespace Highspire.Framework;

public static class LogoScene
{
    public static readonly IReadOnlyList<string> Logos = ["LogoLantern.png", "LogoTower.png"];

    public static SceneObject[] Build() =>
    [
        new SceneObject("Logo").With(new SpriteView(Layer.Backdrop) { HidesAllBehind = true }, out var display),
        PanelFadeToBlack.Build(out var fader),
        new SceneObject("LogoManager").With(new LogoManager
        {
            mLogoDisplay = display,
            FaderPanel = fader,
            mLogoImageName = Logos,
        }),
    ];
}
