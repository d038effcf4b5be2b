/*
 * Builds the panel in which squares, marks, runes and modifiers are picked, and wires it to the
 * controllers. Palettes makes both panels and the tabs that switch between them, and each panel
 * fills the button arrays of GameEditorUIHandler, which finds buttons by their place. Number
 * fields reach the palettes, the grid and the loader through out parameters, so those are complete
 * only after both panels are built.
 */
using Highspire.Match3;
using Highspire.Theme;

namespace Highspire.Editor;

public sealed partial class EditorScene
{
    const float PaletteWidth = 490;

    static readonly TextStyle Note = TextStyles.Body with { Size = 15, LineHeight = 1.15f, Colour = Colours.Lilac };

    /// <summary>
    /// The frame starts at alpha 0, and its canvas group goes to ButtonSelectable, which raises it
    /// to 1 while the button is selected.
    /// </summary>
    static SceneObject PaletteButton(string name, Vector2 size, Action onClick, params SceneObject[] face) =>
        Ui.Pressable(Ui.Area(name, size.X, size.Y, face).Holding(Frame().Faded(0).As(out CanvasGroup light)), onClick)
            .With(new ButtonSelectable(light));

    static ButtonSelectable[] ButtonsOf(IEnumerable<SceneObject> buttons) => [.. buttons.Select(button => button.Get<ButtonSelectable>())];

    SceneObject Palettes()
    {
        // The order must match the tab numbers and UIObject: squares 0, runes 1.
        palettes.UIObjects = [SquarePanel(), RunePanel()];
        var tabs = Ui.Row(6, Tab("Editor_Squares", 0).As(out Toggle first), Tab("Editor_Runes", 1)).With(new ToggleGroup());
        // Set silently, so no panel is switched here; the handler's OnStart shows the squares.
        first.SetSilently(true);
        // Faded gives each panel the CanvasGroup that the tab switch looks up.
        return Ui.Plate(RightWidth, 476, tabs.At(0, 202)).Holding(palettes.UIObjects.Select(panel => panel.Faded(1).At(0, -22)));
    }

    /// <summary>
    /// Switching tabs also turns the other toggle off, and only the one that goes on may choose the
    /// panel.
    /// </summary>
    SceneObject Tab(string term, int panel) =>
        Ui.ChoiceRow(242, on => { if (on) palettes.OnRuneOrSquarePaletteSelect(panel); },
            Ui.Label(term, TextStyles.Button with { Size = 22 }).Named("Caption")).Named(term);

    SceneObject SquarePanel()
    {
        var size = new Vector2(54);
        // Squares are looked up by place but clicked by value, so the two must agree. With values
        // 0, 1 and 3, square 3 would stand at place 2, and its click, 3, would be out of range and
        // ignored.
        var squares = Array.ConvertAll(Enum.GetValues<SquareType>(),
            type => PaletteButton($"{type}", size, () => palettes.OnSquareButtonClick((int)type), SquarePicture.Build(type, out _)));
        SceneObject[] marks =
        [
            Mark(0, SquareProperties.SQUARE_BOTTOM), Mark(1, SquareProperties.SQUARE_DROP), Mark(2, SquareProperties.SQUARE_DROP_HOLY),
        ];
        (palettes.SquareButtons, palettes.SquareModifiers) = (ButtonsOf(squares), ButtonsOf(marks));

        return Ui.Column(8,
            Ui.Grid(8, size, 6, squares),
            Ui.Text(Host.Texts["Editor_ChooseSquare"], Note with { Colour = Colours.Cream }).Sized(PaletteWidth, 36).As(out palettes.SquareDescription),
            Ui.Row(8, marks),
            Ui.Row(6,
                Ui.Label("Editor_PaintHelp", Note.Left with { Size = 14 }).Sized(236, 66),
                Field("Editor_LockCount", 116, out grid.SquareUnlockCount, grid.OnSquareLockDataChange),
                Field("Editor_LockRune", 116, out grid.SquareUnlockRuneID, grid.OnSquareLockRuneIDDataChange))).Named("PanelSquares");
    }

    SceneObject Mark(int index, SquareProperties mark)
    {
        var letter = SquareMarks.LetterOf(mark);
        var button = PaletteButton($"Mark{letter}", new Vector2(154, 38), () => palettes.OnSquareModifierButtonClick(index),
            Ui.Image("theme/Row").Stretched(),
            Ui.Text(letter, TextStyles.Number with { Size = 22, FootColour = Colours.Teal }).At(-57, 0),
            Ui.Label($"Editor_Mark_{letter}", Note.Left with { Colour = Colours.Cream }).Sized(112, 34).At(16, 0));
        button.Get<ButtonSelectable>().IntValue = (int)mark;
        return button;
    }

    SceneObject RunePanel()
    {
        var size = new Vector2(44);
        // Every id gets a button so that place and id agree, though the grid shows only those from
        // RUNE_ANY on.
        var runes = Enumerable.Range(0, RuneIds.RUNE_NUM).Select(id => PaletteButton($"Rune{id}", size, () => palettes.OnRuneButtonClick(id),
            Ui.Picture(Host.Sprites.Find($"match3/Runes/Rune{id}"), 42, 42))).ToArray();
        // A picture's place in the listing is taken as its modifier's bit number, so one put in
        // ahead of others would shift theirs.
        var modifiers = Host.Sprites.StartingWith("match3/Modifiers/").Select((picture, bit) =>
            PaletteButton($"Modifier{bit}", size, () => palettes.OnRuneModifierButtonClick(bit), Ui.Picture(picture, 42, 42))).ToArray();
        (palettes.RuneButtons, palettes.RuneModifierButtons) = (ButtonsOf(runes), ButtonsOf(modifiers));

        // The rune fields store on each change, while the modifier fields have no handler. The
        // column must be built before the grid is given the rune controls, since its out
        // parameters supply them.
        var panel = Ui.Column(4,
            Ui.Grid(10, size, 4, runes[RuneIds.RUNE_ANY..]),
            Ui.Label("Editor_RuneHelp", Note with { Size = 14 }).Sized(PaletteWidth, 34),
            Ui.Row(6,
                Ui.Text(string.Format(EditorSayings.RuneLabel, 0), TextStyles.Button).Named("CurrentRune").Sized(236, 44).As(out palettes.RuneSpawnID),
                Field("Editor_RunePercent", 116, out palettes.RuneSpawnPercent, palettes.OnRunePercentChanged),
                Field("Editor_RuneMax", 116, out palettes.RuneSpawnMax, palettes.OnRuneMaxChanged)),
            Ui.Row(6,
                Captioned("Editor_Modifiers", Ui.Row(4, modifiers)),
                Field("Editor_ModifierPercent", 116, out loader.ModifiersPercentText),
                Field("Editor_ModifierMax", 116, out loader.ModifiersMaxCountText)));
        (grid.AllowedRunePercent, grid.AllowedRuneMaxCount, grid.RuneNumber) = (palettes.RuneSpawnPercent, palettes.RuneSpawnMax, palettes.RuneSpawnID);
        return panel.Named("PanelRunes");
    }
}
