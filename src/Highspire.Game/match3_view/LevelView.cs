using Highspire.Framework;
using Highspire.Theme;

namespace Highspire.Match3View;

/// <summary>Everything of the scene "Game" that is shown around and over the board.</summary>
public sealed class LevelView
{
    public LevelView(PanelFadeToBlack fader)
    {
        Root = new SceneObject("View",
            PowersTemplate.Build(out var powers),
            Ui.Canvas("HudCanvas", HudTemplate.Match3(fader, out var hud)),
            new SceneObject("VisualEffects").With(new VisualEffectsManagerVt
            {
                mMovesText = hud.UIObjs.TextMovesLeftNo.Object, mStarEssenceRemaining = hud.StarEssenceCounter,
            }),
            Ui.Canvas("Dialogs", Layer.Dialogs, TutorialTemplate.ForMatch3(), HudTemplate.Menus(hud), WinDialog, LoseDialog));
        Powers = powers;
    }

    public SceneObject Root { get; }
    public RunePowersDisplay Powers { get; }
    public SceneObject WinDialog { get; } = ResultTemplates.WinDialog();
    public SceneObject LoseDialog { get; } = ResultTemplates.LoseDialog();
}
