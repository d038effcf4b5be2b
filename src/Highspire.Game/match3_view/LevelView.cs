/*
 * Builds the scene tree around the board: powers, HUD canvas, visual effects and dialogs. The
 * order of the arguments matters, since they are evaluated from first to last:
 * PowersTemplate.Build sets powers for ArmedLine, and HudTemplate.Match3 sets hud, which the
 * effects and the menus then use.
 */
using Highspire.Framework;
using Highspire.Theme;

namespace Highspire.Match3View;

/// <summary>Everything of the scene "Game" that is shown around and over the board.</summary>
public static class LevelView
{
    public static SceneObject Build(PanelFadeToBlack fader, out RunePowersDisplay powers, out SceneObject won, out SceneObject lost) =>
        new("View",
            PowersTemplate.Build(out powers),
            Ui.Canvas("HudCanvas", HudTemplate.Match3(fader, out var hud), PowersTemplate.ArmedLine(powers)),
            new SceneObject("VisualEffects").With(new VisualEffectsManagerVt
            {
                mMovesText = hud.UIObjs.TextMovesLeftNo.Object, mStarEssenceRemaining = hud.StarEssenceCounter,
            }),
            Ui.Canvas("Dialogs", Layer.Dialogs,
                TutorialTemplate.ForMatch3(),
                HudTemplate.Menus(hud),
                ResultTemplates.WinDialog().As(out won),
                ResultTemplates.LoseDialog().As(out lost)));
}
