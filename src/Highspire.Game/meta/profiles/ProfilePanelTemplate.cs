/*
 * Builds the screen of players around a new ProfilePanel, whose list, add button and dialog are
 * filled in through out arguments. The buttons hand their id to OnButtonPressed as a number. The
 * list starts empty, and the panel copies Entry into it once for each player.
 */
using Highspire.Theme;
using static Highspire.Meta.ProfilePanel.UIIDs;

namespace Highspire.Meta;

static class ProfilePanelTemplate
{
    const float ListWidth = 500;

    public static SceneObject Build()
    {
        var panel = new ProfilePanel { PlayerDataPrefab = new Template(Entry) };
        SceneObject Button(string term, ProfilePanel.UIIDs id, Tone tone) => Ui.Button(term, () => panel.OnButtonPressed((int)id), tone);

        return Ui.Screen("ProfilePanel",
                Ui.Shade(),
                Ui.Dialog("Profiles_Title", 600, 590, Ui.Column(12,
                    Ui.ScrollList(out panel.PlrList, ListWidth, 312),
                    Ui.Row(16,
                        Button("Profiles_Add", AddPlayer, Tone.Secondary).As(out panel.mAddPlrButton),
                        Button("Profiles_Remove", RemovePlayer, Tone.Warning)),
                    Button("UI_DONE", Done, Tone.Primary)).At(0, -16)).At(0, -12).As(out panel.MainDialog))
            .With(panel).Faded(0).Inactive();
    }

    /// <summary>
    /// The name starts blank; LoadPlrProfiles sets it, the click handler and the highlight on each
    /// copy.
    /// </summary>
    static SceneObject Entry() =>
        Ui.ListRow(ListWidth - 40, out var highlight, null,
            Ui.TypedText("", TextStyles.Button with { Size = 24 }).Stretched(4).As(out Label name))
            .With(new ProfilePanelPlrNamePrefab(name, highlight));
}
