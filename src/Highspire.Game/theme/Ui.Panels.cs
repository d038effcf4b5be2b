namespace Highspire.Theme;

public static partial class Ui
{
    /// <summary>Gold-rimmed, with ornaments that reach 50 units into each corner. Keep 36 units clear of its edges.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<SceneObject> children) => Board("Panel", width, height, children);

    /// <summary>A panel with a thin rim and no ornaments, for HUDs and small things. Keep 14 units clear.</summary>
    public static SceneObject Plate(float width, float height, params IEnumerable<SceneObject> children) => Board("Plate", width, height, children);

    /// <summary>A dark hollow in a panel.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject> children) => Board("Well", width, height, children);

    /// <summary>A light sheet for speech and help; write on it in the parchment styles. Keep 28 units clear.</summary>
    public static SceneObject Parchment(float width, float height, params IEnumerable<SceneObject> children) =>
        Board("Parchment", width, height, children);

    /// <summary>A panel with its title on a ribbon, which stands 34 units over the top edge and hangs 50 below it.</summary>
    public static SceneObject Dialog(string titleTerm, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel(width, height, Ribbon(titleTerm, Math.Clamp(width - 60, 340, 560)).Anchored(Anchor.Top).At(0, -10)).Named("Dialog").Holding(children);

    /// <summary>Its label is named "Title".</summary>
    public static SceneObject Ribbon(string term, float width) =>
        Image("theme/Ribbon", width, 88).Holding(Heading(term).Named("Title").Stretched(new Margins(86, 13, 86, 29)));

    /// <summary>Dims the whole screen behind a dialog and takes its clicks.</summary>
    public static SceneObject Shade() => Image("theme/Vignette", ScreenSize.X + 2, ScreenSize.Y + 2).Named("Shade").Blocking();

    static Vector2 ScreenSize => Engine.Drawing.Screen.Size;

    static SceneObject Board(string picture, float width, float height, IEnumerable<SceneObject> children) =>
        Image($"theme/{picture}", width, height).Blocking().Holding(children);
}
