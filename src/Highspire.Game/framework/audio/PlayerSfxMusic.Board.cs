/*
 * Chooses the sounds of a match-3 board where one event can call for different ones. Each method
 * is called from a listener set up in OnStart, looks at the match, rune or square that the event
 * carried, and plays what fits, or nothing.
 */
using Highspire.Match3;
using static Highspire.Framework.AudioManager;
using static Highspire.Match3.SquareType;

namespace Highspire.Framework;

public sealed partial class PlayerSfxMusic
{
    const float MatchSoundDelay = 0.125f;

    static readonly string[] MatchSounds = ["sfx_combine1", "sfx_combine2", "sfx_combine3"];
    static readonly string[] BlastSounds = ["sfx_fireworks_explo_1", "sfx_fireworks_explo_2"];

    static void VoiceSwipe(RuneMatchResult match)
    {
        if (HelpersGame.GetMatchedRuneID(match) == RuneIds.RUNE_ANY) PlaySfx("sfx_combine_anystone");
        else PlaySfx(Host.Random.Pick(MatchSounds), pDelay: MatchSoundDelay);
    }

    /// <summary>
    /// A cascade match of RUNE_015 sounds at once and ignores the chain. For others the chain
    /// length is read from the play stats when the event is delivered, not carried in the event.
    /// </summary>
    static void VoiceCascade(RuneMatchResult match)
    {
        if (HelpersGame.GetMatchedRuneID(match) == RuneIds.RUNE_015) PlaySfx("sfx_bomb");
        else PlaySfx(ChainSound(GameManagerQz.GetPlayStats().mAutoMatchCount), pDelay: MatchSoundDelay);
    }

    /// <summary>
    /// Counts up to 2 get a random match sound, 3 and 4 the first chain sound, 5 to 7 the second.
    /// The last arm takes 8, 9 and everything above 10, so sfx_max_chain is heard at exactly 10.
    /// </summary>
    static string ChainSound(int matchesInChain) => matchesInChain switch
    {
        <= 2 => Host.Random.Pick(MatchSounds),
        <= 4 => "sfx_combine_chain1",
        <= 7 => "sfx_combine_chain2",
        10 => "sfx_max_chain",
        _ => "sfx_combine_chain3",
    };

    /// <summary>
    /// The first chain gives at most one sound, and its order decides: a rune with both the bomb
    /// and a clear-row modifier gets a blast only.
    /// </summary>
    static void VoiceRemoval(Rune.RuneData rune)
    {
        if (rune.HasModifier(RuneModifiers.RUNEMODIF_BOMB))
            PlaySfx(Host.Random.Pick(BlastSounds), pSimultaneousMax: 2);
        else if (rune.HasModifier(RuneModifiers.RUNEMODIF_CLEAR_COLUMN) || rune.HasModifier(RuneModifiers.RUNEMODIF_CLEAR_ROW))
            PlaySfx("sfx_fireworks_launch", pSimultaneousMax: 3);
        else if (rune.IsSetProperty(Rune.RuneProps.DestroyedByColDestroyer))
            PlaySfx("sfx_combine_all", pSimultaneousMax: 1, pDelay: 0.05f);
        else if (rune.mRuneID == RuneIds.RUNE_DESTRY_ALL_OFTYPE)
            PlaySfx("sfx_colour_destroyer");

        // Tested apart from the chain above, so a bomb rune that also has a modifier is heard
        // twice, once for each.
        if (rune.mRuneID == RuneIds.RUNE_BOMB_BIG) PlaySfx("sfx_bomb_big");
        if (rune.mRuneID == RuneIds.RUNE_BOMB) PlaySfx("sfx_bomb");
    }

    static void VoiceFlip(SquareType flipped)
    {
        var sound = flipped switch
        {
            OBSTRUCTED or OBSTRUCTED_TWICE => "sfx_square_flipped_destroyer",
            STICKY or STICKY_TWICE => "sfx_stone_unchained",
            STAR_ESSENCE => "sfx_magic_dust",
            STAR_ESSENCE_COVERED or INVISIBLE => "sfx_whoosh_small",
            LOCK_HOLY_WATER or LOCK_RUNE_NORMAL => "sfx_magic_happens",
            _ => null,
        };
        // Square types that the switch does not name give null and stay silent.
        if (sound is not null) PlaySfx(sound);
    }

    static void VoiceClearing(SquareType cleared)
    {
        if (cleared == EXPLODER) PlaySfx("sfx_bomb", pSimultaneousMax: 10, pDelay: 0.1f);
    }

    static void VoiceTileEffect(SquareType square)
    {
        if (square == STAR_ESSENCE) PlaySfx("sfx_combine_anystone", pDelay: 0.1f);
        if (!HelpersGame.IsSpearThrower(square)) return;
        PlaySfx("sfx_spearthrower_triggered");
        PlaySfx("sfx_spear_launch", pDelay: 0.3f);
    }
}
