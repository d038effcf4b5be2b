/*
 * Holds the game to what it stores for a player: the names and keys of the files, whose record a
 * save lands in, and how a stored level number is fitted to the set of levels in play. Each test
 * starts a game over a data folder of its setup, changes the record in memory or the files beneath
 * it, and compares the two. A change to game.Record is not in the file until a save. After
 * SetCurrentProfile the tests call LoadSaveGame before they read the new player's record.
 */
using System.Text.Json.Nodes;
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Tests.Player;

public sealed class PlayerFileTests
{
    [Fact]
    public void A_new_players_files_have_the_names_and_keys_that_old_files_have()
    {
        using var game = Play.Backstage(PlaySetup.FirstLaunch);
        // The first launch writes these two before there is a player, so neither may depend on a
        // profile. Order() makes the check independent of the order in which the folder is listed.
        Assert.Equal(["PlrGameSettings.json", "TowerStructure.json"],
            Directory.GetFiles(game.DataFolder, "*.json").Select(Path.GetFileName).Order());
        PlrProfileManager.AddPlrProfile("abc");
        PlrProfileManager.SetCurrentProfile("abc");
        PlrProfileManager.SavePlrProfiles();
        GameManagerQz.LoadSaveGame();

        // Written out rather than asked of the game, so a change in how a save is named after its
        // player fails here instead of passing unnoticed and cutting old players off from their
        // saves.
        const string saveName = "900150983CD24FB0D6963F7D28E17F72.json";
        Assert.Equal(-1, (int)Read(saveName)["mCurLevel"]!);
        Assert.Equal($"{game.DataFolder}/{saveName}", (string?)Read("PlayerPrefs.json")["mPlayers"]![0]!["mSaveFileName"]);
        AssertKeys(Read("PlayerPrefs.json"), "mPlayers mCurrentPlayer");
        AssertKeys(Read("PlrGameSettings.json"),
            "mMasterVolume mSoundFXVolume mIsFullScreen mDifficultyLevel mEndingMode mGraphicsQuality mLanguage");

        // The loss on level 0 has to be recorded and saved first, because the last check reads
        // entry 0 of mLevelStats from the file.
        game.Stats.RecordLoss(0);
        GameManagerQz.SaveWorkingRecord();
        var save = Read(saveName);
        AssertKeys(save, """
            mPlayerName mCurLevel mCurDifficulty mCurLossCondition mResources mCutsceneIx mShowStartCutScene mShowEndCutScene
            mHelpIsSkipped mPlayerHasChosenLossCond mRuneHelp mTutorialSteps mRuneModifiersHelp mFirstMatchMade mMatchFailHelpCheck
            mTridentHelpCheck mShuffleHelpCheck mStartHelpFinished mMemoryHelpCheck mJigsawHelpCheck mSliderHelpCheck mHOGHelpCheck
            mWinningCondFlipSquaresCount mWinningCondMatchRunesCount mWinningCondDropRunesCount mBuildingsRepairLevel
            mSliderPuzzleIx mJigsawPuzzleIx mPlayerStats
            """);
        AssertKeys(save["mPlayerStats"]!, """
            mTrophies mLevelStats mCountSwipeMatches mCountAutoMatches mCountBombBlasted mCountLevelsCompleted
            mCountMaxRunesInaSingleMatch mCountGamesWith5MovesRemaining mCountGoldCollected mCountGameCompleted mCountTownRepaired
            mCountHOGCompletedWithoutHint mTimeTotalPlayTime mLastGameMusicIx mLastGameMusicStr mTimeSinceLastPowerUse
            mTridentUsageCount mShuffleUsageCount mShowGameEndingCutscene mWinningHelpShownThisLevel mWholeTowerScroll
            """);
        AssertKeys(save["mPlayerStats"]!["mLevelStats"]![0]!, """
            mScore mStars mAchievementID mAchievementStr mBestPlayTime mTotalPlayTime mMoves mLosses mPlayStartedHere
            mCountSwipeMatches mCountGoldCollected mCountStoneCollected mCountWoodCollected mCountIronCollected
            """);

        JsonNode Read(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, name)))!;

        // Compares whole sequences, so a missing, added, renamed or moved key fails. The lists are
        // split at single spaces and line feeds: a doubled space, or a carriage return at a line's
        // end, would make a key that matches nothing.
        static void AssertKeys(JsonNode node, string keys) => Assert.Equal(keys.Split(' ', '\n'), node.AsObject().Select(pair => pair.Key));
    }

    [Fact]
    public void Each_player_has_a_record_of_their_own_and_only_a_save_changes_it()
    {
        using var game = Play.Backstage(new() { Record = record => record.mResources[GenDefs.RES_GOLD] = 50 });
        game.Record.mResources[GenDefs.RES_GOLD] = 60;
        Assert.Equal(50, SaveGameManager.GetSaveData().mResources[GenDefs.RES_GOLD]);

        // GoldOf leaves the player it asked about current, which is why SavedRecord is Аня's on
        // the next line. Back on Ann the gold is 50, not 60: the 60 was only in memory, and
        // loading replaced it.
        PlrProfileManager.AddPlrProfile("Аня");
        Assert.Equal(0, GoldOf("Аня"));
        Assert.Equal("Аня", game.SavedRecord.mPlayerName);
        Assert.Equal(50, GoldOf("Ann"));

        int GoldOf(string player)
        {
            PlrProfileManager.SetCurrentProfile(player);
            GameManagerQz.LoadSaveGame();
            return game.Record.mResources[GenDefs.RES_GOLD];
        }
    }

    /// <summary>
    /// The set has two levels, so -3 and 2 both load as 0 while 1 stays. Five flags become 25:
    /// twenty are added to a short list, which is not merely filled up to twenty; a list of twenty
    /// is left alone.
    /// </summary>
    [Theory]
    [InlineData(-3, 5, 0, 25)]
    [InlineData(1, 20, 1, 20)]
    [InlineData(2, 0, 0, 20)]
    public void Loading_brings_the_level_into_the_set_and_adds_tutorial_flags(int level, int flags, int loadedLevel, int loadedFlags)
    {
        using var game = Play.Backstage(new()
        {
            Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")],
            Record = record => (record.mCurLevel, record.mTutorialSteps) = (level, [.. new bool[flags]]),
        });
        Assert.Equal((loadedLevel, loadedFlags), (GameManagerQz.GetCurrentLevel(), game.Record.mTutorialSteps.Count));
        // Only the level in play is fitted to the set. The record and its file keep the number as
        // it was stored.
        Assert.Equal((level, level), (game.Record.mCurLevel, SaveGameManager.GetSaveData().mCurLevel));
    }

    [Fact]
    public void A_shorter_level_set_plays_its_first_level_and_the_progress_waits_for_the_longer_one()
    {
        using var game = Play.Scene(SceneNames.Tower, new()
        {
            Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")],
            Record = record => record.mCurLevel = record.mPlayerStats.mCountLevelsCompleted = 40,
        });
        Assert.Equal("LEVEL 0", game.TextOf("CurrentLevel"));
        game.Use("Menu_Play");
        game.WaitForScene(SceneNames.Game);
        game.Wait(3);
        GameManagerQz.SaveWorkingRecord();
        Assert.Equal((0, 40), (GameManagerQz.GetCurrentLevel(), game.SavedRecord.mCurLevel));

        // With the short set's file gone, 40 is within the set again, and the progress that was
        // saved unchanged during the short set takes effect.
        game.Restart(whileClosed: () => File.Delete($"{game.WorkingFolder}/Assets/Resources/{GenDefs.CampaignLevelSet}.json"));
        game.FinishLoading();
        Assert.Equal((40, 40), (GameManagerQz.GetCurrentLevel(), game.SavedRecord.mCurLevel));
    }

    [Fact]
    public void Winning_the_last_level_of_a_shorter_set_ends_the_game_for_it_as_for_the_campaign()
    {
        // Level 2 is the last of three, counted from 0, so this win has no next level to go to and
        // the saved level returns to 0.
        using var game = Play.Backstage(new()
        {
            Levels = [TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1"), TestLevels.Of("1 1 1")],
            Record = record => record.mCurLevel = record.mPlayerStats.mCountLevelsCompleted = 2,
        });
        GameManagerQz.UpdateCurrentLevel(2);
        game.Announce(GameEvents.PlayerWon);
        Assert.Equal((0, true), (game.SavedRecord.mCurLevel, game.SavedRecord.mPlayerStats.mWholeTowerScroll));
    }
}
