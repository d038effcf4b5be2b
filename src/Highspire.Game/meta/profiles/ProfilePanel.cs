/*
 * Shows the players and lets one be chosen, added or removed. LoadPlrProfiles builds the list from
 * the profile manager, at each fade in and after a player is added or removed. The names, the
 * entries and the indices held by the click handlers share one order, so they are replaced
 * together. A choice of another player takes effect only when LeavingGuard runs the callback.
 */
using Highspire.Framework;
using Highspire.Player;

namespace Highspire.Meta;

/// <summary>The list of players: choose one, add one, remove the current one.</summary>
public sealed partial class ProfilePanel : WhooshingPanel
{
    public enum UIIDs { AddPlayer, RemovePlayer, Done }

    public SceneObject PlrList = null!;
    public Button mAddPlrButton = null!;
    public required Template PlayerDataPrefab;

    readonly List<ProfilePanelPlrNamePrefab> mPlayerObjs = [];
    string[] mPlrNames = [];
    int mSelectedPlayer;

    public void OnButtonPressed(int pButtonID)
    {
        AudioManager.PlaySfx("ui_button_click_small");
        switch ((UIIDs)pButtonID)
        {
            case UIIDs.AddPlayer: AskForName(); break;
            case UIIDs.RemovePlayer: AskWhetherToRemove(); break;
            case UIIDs.Done:
                Close();
                // Choosing a player in the list does not save the profiles; that happens here.
                PlrProfileManager.SavePlrProfiles();
                break;
        }
    }

    public void LoadPlrProfiles()
    {
        foreach (var entry in mPlayerObjs) entry.Object.Inactive().Destroy();
        mPlayerObjs.Clear();
        mPlrNames = PlrProfileManager.GetPlayers();
        // This is -1 if the current profile is not in the list, and then no entry is highlighted.
        mSelectedPlayer = Array.IndexOf(mPlrNames, PlrProfileManager.GetCurrentProfile());
        mAddPlrButton.Interactable = PlrProfileManager.HasRoom();
        foreach (var (index, name) in mPlrNames.Index())
        {
            var entry = PlayerDataPrefab.Copy(PlrList).Named($"Player{index}").Get<ProfilePanelPlrNamePrefab>();
            entry.ButtonText.Text = name;
            // The loop gives each round its own index, so each handler keeps the place of its own
            // entry.
            entry.Button.Clicked += () => OnPlayerSelected(index);
            entry.Highlight(index == mSelectedPlayer);
            mPlayerObjs.Add(entry);
        }
    }

    public void OnPlayerSelected(int pButtonIx)
    {
        if (pButtonIx == mSelectedPlayer) return;
        LeavingGuard.ChangePlayer(() =>
        {
            // The index, the highlights and the current profile change together in the callback;
            // until it runs, the old player stays chosen in all three.
            mSelectedPlayer = pButtonIx;
            foreach (var (index, entry) in mPlayerObjs.Index()) entry.Highlight(index == pButtonIx);
            PlrProfileManager.SetCurrentProfile(mPlrNames[pButtonIx]);
        });
    }

    protected override void FadeIn(float seconds, float delay)
    {
        base.FadeIn(seconds, delay);
        LoadPlrProfiles();
    }
}

/// <summary>One line of the list of players.</summary>
public sealed class ProfilePanelPlrNamePrefab(Label text, SceneObject highlight) : Component
{
    public Label ButtonText => text;
    public Button Button => Object.Get<Button>();

    public void Highlight(bool pHighlight) => highlight.SetActive(pHighlight);
}
