/*
 * Binds the events of three mini-games to effects in one component, so a scene with any of them
 * can use the same player. The bindings are made once at start and need no state. The music starts
 * on PlayBegins, after the other scenes' pieces have been told to fade, and is faded on a win, on
 * a loss and when the component is destroyed.
 */
namespace Highspire.Framework;

/// <summary>Voices the memory, jigsaw and slider games and plays their music.</summary>
public sealed class MiniGamePlaySfx : Component
{
    const string Music = "jigsaw";

    protected override void OnStart()
    {
        this.VoiceBoardSlidingIn();
        this.Voice(GameEvents.PlaySfxLevelStart, "sfx_level_start", delay: 0.1f);
        this.Voice(GameEvents.SfxRemoveBoard, "sfx_board_slideout", delay: 0.1f);

        this.Voice(GameEvents.JigsawDecomposed, "sfx_dialog_disappears_whoosh", delay: 0.1f);
        this.Voice(GameEvents.JigsawPieceDragged, "sfx_ObjectPickup");
        this.Voice(GameEvents.JigsawPieceDropped, "sfx_jigsaw_drop");
        this.Voice(GameEvents.JigsawPiecePlaced, "sfx_jigsaw_placesuccess");

        this.Voice(GameEvents.SliderClicked, "sfx_jigsaw_click");
        this.Voice(GameEvents.SliderMoveBegin, "sfx_jigsaw_grab");
        this.Voice(GameEvents.SlideMoveObstructed, "sfx_slider_move_failed", delay: 0.1f);

        this.Voice(GameEvents.MemoryCardClicked, "sfx_ObjectPickup", delay: 0.1f);
        this.Voice(GameEvents.MemoryCardsMatched, "sfx_combine_anystone", delay: 0.1f);
        this.Voice(GameEvents.MemoryCardsNotMatched, "sfx_cannot_do", delay: 0.1f);

        // On a win the effect sounds after 0.5 seconds and the voice at 1.5, a second later; the
        // loss timings are fixed inside VoiceResults.
        this.VoiceResults(winDelay: 0.5f, winVoiceDelay: 1.5f);
        this.Listen(GameEvents.PlayBegins, _ => StartMusic());
        this.Listen(_ => AudioManager.FadeOutMusic(Music), GameEvents.PlayerWon, GameEvents.PlayerLost);
    }

    // The save record does not name this piece, so the next scene would not know to fade it.
    protected override void OnDestroy() => AudioManager.FadeOutMusic(Music);

    static void StartMusic()
    {
        AudioManager.FadeOutMusic("menu", "map", "village", "Loading", "VictoryMusic", "cutscene");
        AudioManager.StartMusic(Music);
    }
}
