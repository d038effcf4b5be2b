using Highspire.Player;

namespace Highspire.Tests.Player;

public sealed class LookAlikeNameTests
{
    // Two players whose names look the same, one typed as a letter with its accent and one as the letter and then the accent,
    // each with a save of their own, as the prompt let them be made: whatever the game makes of the two names, the one who
    // played last goes on with their own progress, and the other's is kept in the list or told.
    [Fact]
    public void Of_two_players_whose_names_look_the_same_neither_loses_their_progress_unseen()
    {
        const string joined = "Zo\u00eb", apart = "Zoe\u0308";
        using var game = Play.Backstage(new PlaySetup
        {
            Files = driver =>
            {
                var profiles = new PlrProfileManager.PlayerProfiles { mCurrentPlayer = apart };
                foreach (var (name, level) in new[] { ("Ann", 0), (joined, 4), (apart, 9) })
                {
                    var profile = PlrProfileManager.PlayerProfileData.Of(name, driver.DataFolder);
                    profiles.mPlayers.Add(profile);
                    var record = new PlayerSaveDataQz(name) { mCurLevel = level, mShowStartCutScene = false, mPlayerHasChosenLossCond = true };
                    File.WriteAllText(profile.mSaveFileName, Json.Write(record, PlayerJson.Default.Save));
                }

                File.WriteAllText($"{driver.DataFolder}/{PlrProfileManager.PlayerProfileFileName}", Json.Write(profiles, PlayerJson.Default.Profiles));
            },
        });
        game.Step(3);

        Assert.Equal(9, game.Record.mCurLevel);
        var levels = PlrProfileManager.GetPlayers()
            .Select(player => Json.Read(File.ReadAllText(PlrProfileManager.GetPlrProfile(player)!.mSaveFileName), PlayerJson.Default.Save).mCurLevel);
        Assert.True(levels.Contains(4) || Play.Notices().Count > 0, $"The levels of the players listed are {string.Join(", ", levels)}, and nobody was told.");
    }
}
