/*
 * Builds the options screen around a new OptionsPanel. Each control gets one of the panel's
 * handlers and is put into the panel's field through an out argument, so that InitSliders can set
 * it later. The order of the choices matters, because a choice's place is the number that is
 * stored. The screen comes back transparent and inactive until the panel is faded in.
 */
using Highspire.Theme;

namespace Highspire.Meta;

public static class OptionsPanelTemplate
{
    /// <summary>
    /// Three columns of 222 and two gaps of 14 take 694, which just fits the width of 700.
    /// </summary>
    const float Width = 700, ColumnWidth = 222;

    /// <summary>An inactive screen, for a canvas in the dialogs' layer.</summary>
    public static SceneObject Build()
    {
        var panel = new OptionsPanel();
        // The dropdown shows each language's own name, while the panel looks up Name by the same
        // index, so both must run through Language.All unsorted and unfiltered.
        var languages = Language.All.Select(language => language.OwnName);
        return Ui.Screen("OptionsPanel",
                Ui.Shade(),
                Ui.Dialog("Menu_Options", 810, 600, Ui.Column(12,
                    Ui.SliderRow("Options_Music", panel.OnChangeGameVolumeSlider, Width - 40).As(out panel.SliderMusic),
                    Ui.SliderRow("Options_Effects", panel.OnChangeSoundFXSlider, Width - 40).As(out panel.SliderSfx),
                    Ui.Row(10,
                        Ui.ToggleRow("Options_Fullscreen", panel.OnToggleFullScreen, 290).As(out panel.ToggleFullscreen),
                        Ui.Label("Options_Language", TextStyles.Body.Right).Sized(130, 44),
                        Ui.Dropdown(languages, panel.OnLanguageChanged, 220).Named("Language").As(out panel.DropDownLanguage)),
                    Ui.Row(14,
                        Choices("Options_Difficulty", panel.OnToggleDifficulty, out panel.mTogglesDifficulty, "Choice_Casual",
                            "Choice_Expert"),
                        Choices("Options_Limit", panel.OnToggleGameEndingMode, out panel.mTogglesLevelLoseMode,
                            "Choice_Moves", "Choice_Timed", "Choice_Relaxed"),
                        Choices("Options_Graphics", panel.OnToggleGraphics, out panel.mTogglesGraphics, "Options_Fast", "Options_High")),
                    Ui.Label("Options_BetweenLevels", TextStyles.Caption with { Size = 18, Colour = Colours.Cream }).Sized(Width, 24)
                        .As(out panel.BetweenLevels),
                    Ui.Button("UI_DONE", () => panel.OnButtonPressed(OptionsPanel.Done))).At(0, -14)).At(0, -12).As(out panel.MainDialog))
            .With(panel).Faded(0).Inactive();
    }

    static SceneObject Choices(string title, Action<int> onChosen, out Toggle[] toggles, params string[] terms)
    {
        // A row passes on only being switched on, as the row that loses the choice would otherwise
        // report its index too. ToList builds the rows once; a lazy query would run again for the
        // column, and the toggles handed out would belong to rows that are not on the screen.
        var rows = terms.Select((term, index) => Ui.RadioRow(term, on => { if (on) onChosen(index); }, ColumnWidth - 24)).ToList();
        toggles = [.. rows.Select(row => row.Get<Toggle>())];
        return Ui.Well(ColumnWidth, 198,
                Ui.Label(title, TextStyles.Heading with { Size = 23 }).Sized(ColumnWidth - 20, 32).At(0, 72),
                Ui.Column(2, rows).Anchored(Anchor.Top, Anchor.Top).At(0, -50))
            .With(new ToggleGroup());
    }
}
