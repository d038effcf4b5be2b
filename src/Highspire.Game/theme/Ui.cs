namespace Highspire.Theme;

/// <summary>
/// The widgets that screens are outlined with. Each is a new object with a UI rectangle at the centre of its parent, to be placed with
/// <c>At</c>, <c>Sized</c> and the others of <see cref="UiOutline"/>. One that shows a term is named after it.
/// Panels, shades and controls stop the pointer; pictures, texts and groups do not.
/// </summary>
public static partial class Ui
{
    /// <summary>The root of some UI, in the HUD's layer.</summary>
    public static SceneObject Canvas(string name, params IEnumerable<SceneObject> children) => Canvas(name, Layer.Hud, children);

    public static SceneObject Canvas(string name, Sorting sorting, params IEnumerable<SceneObject> children) =>
        Group(name, children).Stretched().With(new Canvas(sorting));

    /// <summary>Fills its parent and has a canvas group to fade by.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject> children) => Group(name, children).Stretched().Faded(1);

    /// <summary>An empty rectangle, of no size until it is given one.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Area(name, 0, 0, children);

    public static SceneObject Area(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UiRect(width, height)).Holding(children);

    /// <summary>As big as what it holds. The items' own positions are overruled.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> items) => Arranged("Row", new LineLayout(Line.Row, spacing), items);

    /// <inheritdoc cref="Row"/>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> items) =>
        Arranged("Column", new LineLayout(Line.Column, spacing), items);

    /// <summary>As big as what it holds; each item is given the cell's size.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> items) =>
        Arranged("Grid", new GridLayout(columns, cell, new Vector2(spacing)), items);

    public static SceneObject Arranged(string name, Layout layout, params IEnumerable<SceneObject> items)
    {
        var group = Group(name, items).With(layout);
        layout.Arrange();
        return group;
    }
}
