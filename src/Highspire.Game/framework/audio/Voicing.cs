/*
 * Lets a sound player bind an event to an effect in one line; the other helpers build on the same
 * Listen call.
 */
namespace Highspire.Framework;

/// <summary>What the sound players of the three kinds of level have in common.</summary>
internal static class Voicing
{
    public static void Voice(this Component player, string eventName, string soundId, float delay = 0, int copies = -1) =>
        player.Listen(eventName, _ => AudioManager.PlaySfx(soundId, pSimultaneousMax: copies, pDelay: delay));

    /// <summary>
    /// The event's own data is the delay, so the sender times the sound, and it must send a float.
    /// </summary>
    public static void VoiceBoardSlidingIn(this Component player) =>
        player.Listen(GameEvents.BoardSlidingIn, e => AudioManager.PlaySfx("sfx_board_slidein", pDelay: e.Data<float>()));

    /// <summary>
    /// Effect and voice are separate listeners on one event, staggered only by their delays.
    /// </summary>
    public static void VoiceResults(this Component player, float winDelay, float winVoiceDelay)
    {
        player.Voice(GameEvents.PlayerWon, "sfx_LevelComplete", winDelay);
        player.Voice(GameEvents.PlayerWon, "voice_level_complete", winVoiceDelay);
        player.Voice(GameEvents.PlayerLost, "sfx_game_over");
        player.Voice(GameEvents.PlayerLost, "voice_game_over", delay: 0.5f);
    }
}
