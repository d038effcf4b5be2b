/*
 * Leads a new player from the name to the first game. OnStart calls AddFirstPlayer when there is
 * no profile, and the dialog hands the name to AddFrstPlr. The first press on Play then runs
 * RequestPlayerSelectDifficulty, which asks two questions in turn, saves both answers and calls
 * BeginGame.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

// A new player is asked for a name and for two choices, and goes straight into the first level.
public sealed partial class MainMenuVT
{
    public Template mAddPlayerDialog = new(DialogTemplates.TextEntry);
    public DifficultySelect PanelDifficultySel = null!, PanelTimeModeSel = null!;

    /// <summary>Keeps the valley in view while the fader under the questions turns black.</summary>
    public SceneObject QuestionsBackdrop = null!;

    DialogTextEntry? nameBox;

    public static void BeginGame(int pButtonID)
    {
        if ((UIIDs)pButtonID is not (UIIDs.Play or UIIDs.PlayZen)) return;
        GameManagerQz.LoadSaveGame();
        CampaignStart.TakePlayersChoices();
        if ((UIIDs)pButtonID == UIIDs.PlayZen)
        {
            // Set after the player's choices are taken, so that for Zen play these two have the
            // last word.
            GameManagerQz.SetLoseCondition(GameLoseCondition.NONE);
            GameManagerQz.SetWinCondition(GameWinningCondition.NONE);
        }

        GameEventManagerQz.EnqueueEvent(GameEvents.BeginGame, 0f);
    }

    public void AddFrstPlr(string pPlayerName)
    {
        // If the name is not welcomed, the dialog stays open for another try.
        if (PlayerNaming.Welcome(pPlayerName)) After(0.3f, DestroyFirstPlayerDialog);
    }

    void AddFirstPlayer()
    {
        nameBox = mAddPlayerDialog.Copy(Object).Get<DialogTextEntry>();
        nameBox.AddDelegate(AddFrstPlr);
        // Cancelling is not offered, because the menu ignores every press until there is a player.
        PlayerNaming.Ask(nameBox, canCancel: false);
    }

    void DestroyFirstPlayerDialog() => nameBox?.Object.Destroy();

    IEnumerator<Wait> RequestPlayerSelectDifficulty(int pButtonID)
    {
        QuestionsBackdrop.TweenGroupAlpha(1, 0.3f).After(0.2f);
        foreach (var question in new[] { PanelDifficultySel, PanelTimeModeSel })
        {
            question.Fade(true, 0.3f, 0.2f);
            // Holds the loop until the question's button is pressed, so the second question
            // appears only after the first is answered.
            yield return Wait.Until(question.DifficultySelected);
        }

        var (settings, record) = (PlrGameSettingsManager.GetPlrSettingsData(), SaveGameManager.GetSaveData());
        // The index of the chosen toggle is itself the stored value, so the order of the toggles
        // in each question carries meaning.
        record.mCurDifficulty = settings.mDifficultyLevel = PanelDifficultySel.GetToggleSelectedIx();
        record.mCurLossCondition = settings.mEndingMode = PanelTimeModeSel.GetToggleSelectedIx();
        // DifficultyChosen reads this flag, so a player who has answered once is not asked again.
        record.mPlayerHasChosenLossCond = true;
        SaveGameManager.SetSaveData(record);
        PlrGameSettingsManager.SavePlrSettings();
        // Must come before BeginGame, which loads the save again and needs to find the answers in
        // it.
        SaveGameManager.Save();
        BeginGame(pButtonID);
    }
}
