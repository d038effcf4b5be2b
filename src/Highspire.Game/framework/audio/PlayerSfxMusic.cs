/*
 * Binds a match-3 level's events to sounds at start. Board events hand their data to methods that
 * pick a sound from it, while the others have a fixed effect. PlayBegins moves on to the next
 * track, whose index and name are kept in the save record: the index lets the rotation continue
 * from level to level, and the name tells the fade at the level's end which piece to stop.
 */
using Highspire.Match3;
using static Highspire.Framework.AudioManager;

namespace Highspire.Framework;

/// <summary>Voices a match-3 level, and plays the four level tracks in turn.</summary>
public sealed partial class PlayerSfxMusic : Component
{
    /// <summary>
    /// The saved index points into this array, so reordering it changes which track follows for an
    /// existing save.
    /// </summary>
    static readonly string[] GameMusic = ["GameMusic1", "GameMusic2", "GameMusic3", "GameMusic4"];

    protected override void OnStart()
    {
        this.Listen(GameEvents.MatchMadeOnSwipe, e => VoiceSwipe(e.Data<RuneMatchResult>()));
        this.Listen(GameEvents.MatchMadeAuto, e => VoiceCascade(e.Data<RuneMatchResult>()));
        this.Listen(GameEvents.RuneRemoved, e => VoiceRemoval(e.Data<Rune.RuneData>()));
        // The three square events carry several items, and the square type must be the first of
        // them.
        this.Listen(GameEvents.SquareFlipped, e => VoiceFlip(e.Item<SquareType>(0)));
        this.Listen(GameEvents.SquareFlippedClear, e => VoiceClearing(e.Item<SquareType>(0)));
        this.Listen(GameEvents.ApplyTileEffect, e => VoiceTileEffect(e.Item<SquareType>(0)));

        this.Voice(GameEvents.TridentButtonClicked, "sfx_activate_trident");
        this.Voice(GameEvents.TridentFilled, "sfx_trident_charged");
        this.Voice(GameEvents.TridentUsed, "sfx_trident_destroys_stone");
        this.Voice(GameEvents.ShuffleButtonClicked, "sfx_shuffle_clicked");
        this.Voice(GameEvents.ShuffleFilled, "sfx_shuffle_charged");
        this.Voice(GameEvents.ShuffleUsed, "sfx_shuffle_used");
        this.Voice(GameEvents.ClickOnRune, "sfx_gem_clicked");
        this.Voice(GameEvents.RuneSwapUndo, "sfx_swap_failed");
        this.Voice(GameEvents.RuneShineBegin, "sfx_shine_swoosh", delay: 0.2f);
        this.Voice(GameEvents.RuneAnimInFinished, "sfx_level_start", delay: 0.1f);
        this.Voice(GameEvents.StartRemoveBoard, "sfx_board_slideout", delay: 0.1f);
        this.Voice(GameEvents.GameEndFireworksStart, "sfx_fireworks_explo_1", copies: 2);
        this.Voice(GameEvents.MemoryCardsMatched, "sfx_combine_anystone", delay: 0.1f);
        this.Voice(GameEvents.JigsawPiecePlaced, "sfx_combine_anystone", delay: 0.1f);
        this.VoiceBoardSlidingIn();

        this.VoiceResults(winDelay: 0.5f, winVoiceDelay: 1.5f);
        this.Listen(GameEvents.PlayBegins, _ => StartNextTrack());
        // The name is looked up when the event arrives, because the track is not chosen until
        // PlayBegins, long after this subscription is made.
        this.Listen(_ => FadeOutEach(GameManagerQz.SaveRecord.mPlayerStats.mLastGameMusicStr), GameEvents.PlayerWon,
            GameEvents.PlayerLost);

        // Silent on purpose; unheard, each would leave a warning in the log.
        this.Listen(_ => { }, GameEvents.RuneSwapBegin, GameEvents.TridentNotUsed, GameEvents.ShuffleNotUsed, GameEvents.SliderMoveBegin);
    }

    // Every other piece is faded whether it plays or not, so that the log tells which were silent already.
    static void StartNextTrack()
    {
        FadeOutEach("menu", "map", "village", "Loading", "VictoryMusic", "cutscene");
        var life = GameManagerQz.SaveRecord.mPlayerStats;
        var next = life.mLastGameMusicIx + 1;
        // Index 1 leads to 2, while 3 leads to 4, which is past the end and so gives 0. A saved
        // index outside the array also ends at 0 instead of throwing on the next line.
        life.mLastGameMusicIx = next >= 0 && next < GameMusic.Length ? next : 0;
        // Index and name must change together, before the save, or the fade at the end of the
        // level would go to another piece.
        life.mLastGameMusicStr = GameMusic[life.mLastGameMusicIx];
        StartMusic(life.mLastGameMusicStr);
        GameManagerQz.SaveTold();
    }
}
