/*
 * Subscribes at start to the hidden-object events and answers them with effects, leaving win and
 * loss to the shared result voicing. PlayBegins fades the other scenes' music and starts this
 * scene's own piece, which fades again on a win.
 */
namespace Highspire.Framework;

/// <summary>Voices a hidden-object scene and plays its music.</summary>
public sealed class HOGSfxPlayer : Component
{
    const string Music = "hog";

    protected override void OnStart()
    {
        this.Voice(GameEvents.HOGObjectPicked, "sfx_ObjectPickup");
        this.Voice(GameEvents.RemoveHOGListObjByID, "sfx_activate_trident");
        this.VoiceResults(winDelay: 0, winVoiceDelay: 0.5f);
        this.Listen(GameEvents.PlayBegins, _ => StartMusic());
        this.Listen(GameEvents.PlayerWon, _ => AudioManager.FadeOutMusic(Music));
    }

    static void StartMusic()
    {
        AudioManager.FadeOutMusic("menu", "map", "village", "Loading", "VictoryMusic", "cutscene");
        AudioManager.StartMusic(Music);
        // Without a game manager there is no save record, so the music plays but its name is not
        // kept.
        if (!GameManagerQz.IsInstantiated()) return;
        GameManagerQz.SaveRecord.mPlayerStats.mLastGameMusicStr = Music;
        GameManagerQz.SaveTold();
    }
}
