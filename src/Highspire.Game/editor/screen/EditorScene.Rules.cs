/*
 * Builds the panel that holds a level's rules: difficulty, game type, the ways to win and lose
 * with their limits, and the border. The controls are created inside Rules and handed to the
 * loader through out parameters. Once they exist, the grid is given the win and border dropdowns
 * too, so both controllers work on the same controls.
 */
using Highspire.Theme;
using static Highspire.Framework.GameLoseCondition;
using static Highspire.Framework.GameTypes;
using static Highspire.Framework.GameWinningCondition;

namespace Highspire.Editor;

public sealed partial class EditorScene
{
    /// <summary>The border sets, by the names that a level's file stores.</summary>
    public static readonly string[] BorderSets = ["Gold"];

    /// <summary>
    /// Options and values keep the same order, since ValueDropdown pairs them by position: for
    /// Lose, MOVES is option 0, with the term Editor_Lose_MOVES.
    /// </summary>
    static SceneObject Choice<T>(string rule, float width, out ValueDropdown<T> choice, params T[] values) where T : struct, Enum
    {
        var control = Ui.Dropdown(values.Select(value => $"Editor_{rule}_{value}"), null, width, optionsAreTerms: true, textSize: 17);
        choice = new ValueDropdown<T>(control.Get<Dropdown>(), values);
        return Captioned($"Editor_{rule}", control);
    }

    SceneObject Rules()
    {
        // Both condition enums have a NONE, so those two values are written with their type.
        var rules = Ui.Plate(RightWidth, 198, Ui.Column(0,
            Ui.Row(8,
                Ui.Label("Editor_Difficulty", TextStyles.Caption.Left).Sized(130, 24),
                Difficulty("Editor_Casual", out var casual),
                Difficulty("Editor_Expert", out var expert)).With(new ToggleGroup()),
            Ui.Row(4,
                Choice("Type", 158, out loader.GameModeDropdown, MATCH3, HOG, JIGSAW, SLIDER, MEMORY),
                Choice("Win", 176, out loader.WinningConditionsDropdown,
                    CLEAR_ALL_TILES, MATCH_RUNES, REACH_SCORE, MAKE_RUNE_FALL, Framework.GameWinningCondition.NONE),
                Choice("Lose", 152, out loader.LosingConditionsDropdown, MOVES, TIMED, Framework.GameLoseCondition.NONE)),
            Ui.Row(4,
                Field("Editor_Moves", 158, out loader.LoseValueTextMoves),
                Field("Editor_Seconds", 176, out loader.LoseValueTextTime),
                Captioned("Editor_Border", Ui.Dropdown(BorderSets, null, 152, textSize: 17).As(out loader.BorderDropdown)))));

        // A toggle's place is its difficulty number, by which LevelLoader.Show finds it: casual 0,
        // expert 1.
        loader.TogglesDifficulty = [casual, expert];
        (grid.WinningConditionsDropdown, grid.BorderDropdown) = (loader.WinningConditionsDropdown, loader.BorderDropdown);
        return rules;
    }

    SceneObject Difficulty(string term, out Toggle toggle) =>
        Ui.RadioRow(term, loader.OnDifficultyToggleSelect, 170, TextStyles.Body with { Size = 19 }).As(out toggle);
}
