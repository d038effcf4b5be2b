/*
 * Builds the two question screens through one shared method that takes a title and its answers.
 * Each answer becomes a card with a toggle, and a DifficultySelect on the screen receives the
 * toggles and the button. Both screens come back transparent and inactive, so the caller has to
 * bring them on.
 */
using Highspire.Framework;
using Highspire.Theme;

namespace Highspire.Meta;

/// <summary>The two questions to a new player. A card's place in its row is the value that it stands for.</summary>
static class Questions
{
    const float CardWidth = 256;

    public static SceneObject Difficulty() => Question("Choice_Difficulty", "Casual", "Expert");

    public static SceneObject Limit() => Question("Choice_Limit", "Moves", "Timed", "Relaxed");

    static SceneObject Question(string title, params string[] answers)
    {
        var select = new DifficultySelect();
        var cards = Array.ConvertAll(answers, Card);
        // The dialog widens with the answers: two cards give 100 + 272 * 2 = 644, three give 916.
        var dialog = Ui.Dialog(title, 100 + (CardWidth + 16) * answers.Length, 560, Ui.Column(14,
            Ui.Row(16, cards).With(new ToggleGroup()),
            Ui.Label("Choice_Note", TextStyles.Caption),
            Ui.Button("Menu_Continue", () => select.OnButtonClicked(DifficultySelect.CloseId)).Sized(280, 68).As(out select.ButtonClose))
            .At(0, -14));
        // The toggles keep the order of the answers, which makes a toggle's index the value of its
        // answer.
        select.Toggles = Array.ConvertAll(cards, card => card.Get<Toggle>());
        select.Toggles[0].SetSilently(true);
        return Ui.Screen(title, dialog.At(0, -12)).With(select, new FadeCanvasGroupPanel { mUIObjects = [null, dialog] }).Faded(0)
            .Inactive();
    }

    static SceneObject Card(string answer) => Ui.ChoiceRow(CardWidth, null,
            Ui.Image($"menu/{answer}").At(0, 68),
            Ui.Heading($"Choice_{answer}").Named("Caption").Sized(CardWidth - 24, 44).At(0, -32),
            Ui.Label($"Choice_{answer}_Desc", TextStyles.Body with { Size = 19 }).Sized(CardWidth - 36, 80).At(0, -98))
        .Named($"Choice_{answer}").Sized(CardWidth, 310);
}
