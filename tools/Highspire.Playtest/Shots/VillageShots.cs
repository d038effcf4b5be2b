/*
 * Photographs the level map, the village in several states of repair, and a conversation there.
 * Each play starts through Play.Visit with a record filled for the picture; Advance gives the map
 * a player who has come some way.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Playtest;

static class VillageShots
{
    public static void Map(Studio studio)
    {
        using var game = Play.Visit(SceneNames.LevelMap, new() { Record = record => Advance(record, 26) });
        studio.Shoot(game, "map");
        game.Click("BtnTheWitchHut");
        game.Wait(0.8f);
        studio.Shoot(game, "map-levels");
        game.Click("Level20");
        game.Wait(1);
        studio.Shoot(game, "map-preview");
        game.Use("LevelInfoPanel/Close");
        // Closing the preview leads back to the map, so the hut has to be opened again before
        // Level22 can be used.
        game.Use("BtnTheWitchHut");
        game.Use("Level22");
        game.Wait(1);
        studio.Shoot(game, "map-preview-minigame");
    }

    public static void Village(Studio studio)
    {
        Shoot("village-ruined", [0, 0, 0, 0, 0, 0, 0]);
        Shoot("village-whole", [2, 2, 2, 2, 2, 2, 2]);
        Shoot("village-repair", [2, 2, 1, 1, 1, 0, 0], hovered: "Smithy");
        Shoot("village-repair-short", [2, 1, 1, 1, 1, 1, 1], hovered: "Observatory");

        // Takes one picture, and a second named "-done" if Repair can be clicked. Without a
        // hovered building, or where the repair is not to be had, the first may be the only one.
        void Shoot(string name, int[] levels, string? hovered = null)
        {
            using var game = Play.Visit(SceneNames.Village, new()
            {
                Record = record => (record.mCutsceneIx, record.mBuildingsRepairLevel, record.mResources) = (1, [.. levels],
                    [12480, 11350, 21070, 8600]),
            });
            game.Wait(1);
            if (hovered is not null) game.HoverOver(hovered);
            studio.Shoot(game, name);
            if (!game.CanClick("Repair")) return;
            game.Click("Repair");
            game.Wait(0.55f);
            studio.Shoot(game, $"{name}-done");
        }
    }

    public static void Conversation(Studio studio)
    {
        using var game = Play.Visit(SceneNames.Village);
        var line = 0;
        game.Converse(() =>
        {
            if (++line is 1 or 3 or 4) studio.Shoot(game, $"village-talk-{line}");
        });
        studio.Shoot(game, "village-preview");
    }

    static void Advance(PlayerSaveDataQz record, int level)
    {
        (record.mCurLevel, record.mPlayerStats.mCountLevelsCompleted) = (level, level - 1);
        // Spreads the stars unevenly but the same in every run: levels 0, 1, 2 and 3 get 1, 3, 2
        // and 1 stars, and so on in a cycle of three.
        for (var won = 0; won < level; won++) record.mPlayerStats.RecordOfLevel(won).mStars = won * 5 % 3 + 1;
    }
}
