/*
 * Builds the level HUD's frame, hands its parts and the fader to a MinigameUIHud, and adds a
 * button that calls its Skip.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Theme;

namespace Highspire.MiniGames;

static class MinigameHudTemplate
{
    public static SceneObject Build(PanelFadeToBlack fader, out MinigameUIHud hud)
    {
        var frame = HudTemplate.Frame(out var parts).With(new MinigameUIHud { UIObjs = parts, LevelFader = fader }, out hud);
        return frame.Holding(Ui.Button("MiniGame_Skip", hud.Skip, Tone.Secondary, textSize: 22).Sized(160, 58).At(0, -16));
    }
}
