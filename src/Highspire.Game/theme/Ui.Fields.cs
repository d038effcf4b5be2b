/*
 * Builds the dropdown, the text field and the scrolling well from plain pictures and labels, then
 * hands those parts to the component that drives them. Both fields stand on the same ground, whose
 * halo and face go to a ControlLook for hover and disabled looks. A dropdown's list is made by a
 * callback and borrows the scrolling well once it has too many rows.
 */
namespace Highspire.Theme;

public static partial class Ui
{
    const float FieldHeight = 48, ListPadding = 8, ScrollBarWidth = 14;
    const int MostOptionsShown = 8;

    /// <summary>48 high unless sized. The rows of its open list are named "Option0", "Option1" and so on.</summary>
    public static SceneObject Dropdown(
        IEnumerable<string> options, Action<int>? onChange = null, float width = 260, bool optionsAreTerms = false, float textSize = 20)
    {
        var style = TextStyles.Body.Left with { Size = textSize };
        // The arrow, 24 wide and centred 23 from the right edge, covers 11 to 35 units from it, so
        // the caption's margin of 40 keeps long options clear.
        var face = FieldGround(out var halo,
            Text("", style).Named(CaptionName).Stretched(new Margins(16, 4, 40, 4)).As(out Label caption),
            Icon(Icons.Down, 24).Anchored(Anchor.Right).At(-23, 0));
        // The callback reads options, value and width when it runs, so options added later still
        // appear in the list.
        var dropdown = new Dropdown(caption, opened => OptionList(opened, style)) { OptionsAreTerms = optionsAreTerms };
        dropdown.Options.AddRange(options);
        dropdown.Changed += onChange;
        return Area("Dropdown", width, FieldHeight, face).With(dropdown, new ControlLook { Lights = [halo], Dimmed = face });
    }

    /// <summary>48 high unless sized. The hint shows while it is empty.</summary>
    public static SceneObject TextField(float width = 360, string hintTerm = "", Action<string>? onChange = null, float textSize = 22)
    {
        var style = TextStyles.Body.Left with { Size = textSize };
        var caret = Image(White, 2, textSize * 1.1f).Named("Caret").Tinted(Colours.Gold).Inactive();
        // The typed label is left unsized, so it stays one unbounded line that the masked window
        // clips; the caret is its child and moves with it.
        var face = FieldGround(out var halo,
            Label(hintTerm, style with { Colour = Colours.Lilac.WithAlpha(0.5f) }).Named("Hint").Stretched(new Margins(16, 4, 12, 4)).As(out var hint),
            Group("Window", TypedText("", style).Anchored(Anchor.Left).Holding(caret).As(out Label typed)).Stretched(new Margins(11, 0, 10, 0)).Masked());
        var field = new TextField(typed, caret, hint);
        field.Changed += onChange;
        return Area("TextField", width, FieldHeight, face).With(field, new ControlLook { Lights = [halo], Dimmed = face });
    }

    /// <summary>A well in which a column scrolls. Rows go under <paramref name="content"/>, and fit if 40 units narrower than the list.</summary>
    public static SceneObject ScrollList(out SceneObject content, float width, float height, float spacing = 4) =>
        ScrollList(content = Arranged("Content", new LineLayout(Line.Column, spacing) { Padding = ListPadding }), width, height);

    /// <summary>A well in which any content, such as a grid, scrolls up and down.</summary>
    public static SceneObject ScrollList(SceneObject content, float width, float height)
    {
        var view = new ScrollView(content.Anchored(Anchor.Top, Anchor.Top));
        var thumb = Image("theme/ScrollThumb").Anchored(Anchor.Top, Anchor.Top);
        return Well(width, height,
                Group("View", content).Stretched(new Margins(2, 3, ScrollBarWidth + 2, 3)).Masked().With(view),
                Image("theme/ScrollTrack", ScrollBarWidth, -2 * ListPadding).Named("ScrollBar")
                    .Spanning(Anchor.BottomRight, Anchor.TopRight).At(-ScrollBarWidth + 1, 0)
                    .Holding(thumb).With(new ScrollBar(view, thumb.Rect)))
            .Named("ScrollList");
    }

    /// <summary>
    /// The halo comes first so that the field's picture covers all but its outer 11 units, and it
    /// starts invisible.
    /// </summary>
    static SceneObject FieldGround(out SceneObject halo, params IEnumerable<SceneObject> children) =>
        Group("Face", Image("theme/ButtonHalo").Stretched(-11).Faded(0).As(out halo), Image("theme/Field").Stretched()).Holding(children).Stretched();

    static SceneObject OptionList(Dropdown dropdown, TextStyle style)
    {
        const float rim = 11;
        var count = dropdown.Options.Count;
        // Three options give 132 units and twelve give 352, the height of eight rows; the plate
        // adds the rim twice.
        var (width, height) = (dropdown.Object.Rect.Size.X, Math.Min(count, MostOptionsShown) * RowHeight);
        var scrolls = count > MostOptionsShown;
        // The list fixes one object per option; a lazy query would build new rows on each pass,
        // and the one revealed below would not be the one in the column.
        var rows = Enumerable.Range(0, count).Select(Option).ToList();
        if (!scrolls) return Plate(width, height + 2 * rim, Column(0, rows));

        var list = Plate(width, height + 2 * rim, ScrollList(Column(0, rows), width - 2 * rim, height).As(out ScrollView view));
        // Needs a value within the options, as it indexes the rows.
        view.Reveal(rows[dropdown.Value]);
        return list;

        SceneObject Option(int index)
        {
            var caption = Text(dropdown.CaptionOf(index), style).Stretched(new Margins(10, 2, 6, 2));
            // At width 260 a scrolling list is 238 wide and its view 220, so the row gets 216.
            var row = ListRow(width - 2 * rim - (scrolls ? ScrollBarWidth + 8 : 0), out var chosen, () => dropdown.Choose(index), caption);
            chosen.SetActive(index == dropdown.Value);
            return row.Named($"Option{index}");
        }
    }
}
