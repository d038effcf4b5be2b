using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

static class CampaignStart
{
    /// <summary>Sets the game manager up for a level of the campaign, with the difficulty and the limit that the player has stored.</summary>
    public static void TakePlayersChoices()
    {
        var record = SaveGameManager.GetSaveData();
        GameManagerQz.SetWinCondition(GameWinningCondition.CLEAR_ALL_TILES);
        GameManagerQz.SetLevelFilePath(GenDefs.CampaignLevelSet);
        GameManagerQz.SetCurDifficulty(record.mCurDifficulty);
        GameManagerQz.SetLoseCondition((GameLoseCondition)record.mCurLossCondition);
    }
}
