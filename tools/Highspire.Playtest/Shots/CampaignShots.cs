/*
 * Walks the campaign's levels by index in a single backstage game and shoots each Match-3 board
 * once it has come to rest.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Playtest;

static class CampaignShots
{
    /// <summary>A board has no words, so one language is enough.</summary>
    public static void EveryBoard(Studio studio)
    {
        if (studio.Language != Language.English) return;

        using var game = Play.Backstage();
        // The first index without level data ends the walk. A level of another mode is skipped but
        // keeps its index, so the number in a picture's name is the level's own index, with gaps.
        for (var index = 0; LevelDataMananger.GetLevelData(GenDefs.CampaignLevelSet, 0, index) is { } level; index++)
        {
            if (level.mGamePlayMode != GameTypes.MATCH3) continue;
            game.BeginLevel(index);
            game.WaitUntil(PlayHandler.IsBoardAtRest);
            game.Wait(3);
            studio.Shoot(game, $"campaign-{index:00}");
        }
    }
}
