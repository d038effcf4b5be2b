/*
 * Sorts the mixer's clips into groups by the prefix of their names and builds an entry for each
 * group. Music and sfx are built first because the other three groups hang under them.
 */
namespace Highspire.Framework;

/// <summary>The game's mixer: five groups under the player's two volumes, and which clip sounds in which.</summary>
public static class SoundMix
{
    public static AudioMixerDataQz[] Groups()
    {
        var clips = Host.Mixer.Clips.Values.ToLookup(clip => GroupOf(clip.Name));
        var music = Group(AudioGroupsQz.Music, sources: 6);
        var sfx = Group(AudioGroupsQz.Sfx, sources: 32);
        return
        [
            music,
            sfx,
            Group(AudioGroupsQz.AmbientMusic, sources: 2, under: music),
            Group(AudioGroupsQz.UI, sources: 6, under: sfx),
            Group(AudioGroupsQz.Voice, sources: 3, under: sfx),
        ];

        // A lookup answers a group without clips with an empty sequence, so nothing throws.
        AudioMixerDataQz Group(AudioGroupsQz group, int sources, AudioMixerDataQz? under = null) =>
            new(new MixerGroup(group.ToString(), under?.mMixerGroup), sources, [.. clips[group]]);
    }

    /// <summary>
    /// Case matters: "sfx_bomb" gives Sfx, while "GameMusic1", having no underscore, stays whole
    /// and falls to Music.
    /// </summary>
    static AudioGroupsQz GroupOf(string soundId) => soundId.Split('_')[0] switch
    {
        "sfx" => AudioGroupsQz.Sfx,
        "ui" => AudioGroupsQz.UI,
        "voice" => AudioGroupsQz.Voice,
        _ => AudioGroupsQz.Music,
    };
}
