/*
 * Lists the objects of the mini-game scene and connects them as it goes. The fader, the HUD, both
 * result dialogs and the jigsaw board are caught in variables on the way and handed to later
 * entries, above all to the MiniGameManager at the end.
 */
using Highspire.Framework;
using Highspire.Match3View;
using Highspire.Theme;

namespace Highspire.MiniGames;

/// <summary>The scene "MiniGames": a memory, jigsaw or slider level in front of the tower.</summary>
public static class MiniGamesScene
{
    /// <summary>
    /// Entries are evaluated from top to bottom, so one that uses an out variable must stay below
    /// the one that sets it.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Statistics").With(new MiniGamePlaystatsManager()),
        new SceneObject("Sounds").With(new MiniGamePlaySfx()),
        new SceneObject("VisualEffects").With(new VisualEffectsManagerVt()),
        PanelFadeToBlack.Build(out var fader),
        Ui.Canvas("HudCanvas", MinigameHudTemplate.Build(fader, out var hud)),
        Ui.Canvas("Dialogs", Layer.Dialogs,
            MiniGameHelpTemplate.Build(),
            HudTemplate.Menus(hud),
            ResultTemplates.WinDialog().As(out var winDialog),
            ResultTemplates.LoseDialog().As(out var loseDialog)),
        JigsawTemplates.Board().Inactive().As(out var jigsaw),
        new SceneObject("MiniGameManager").With(new MiniGameManager
        {
            mLevelFader = fader,
            mWinDialog = winDialog,
            mLoseDialog = loseDialog,
            mMemoryCardPrefab = new(MemoryTemplates.Board),
            mSliderPrefab = new(SliderTemplates.Board),
            mJigsawPrefab = jigsaw,
        }),
    ];
}
