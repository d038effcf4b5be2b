/*
 * Supplies the pictures and templates from which the board is drawn. GameScene hands the result of
 * Sprites and the templates to BoardManager, which looks pictures up by list and square kind and
 * spawns squares and ornaments from the templates. The counter and the marker are stacked above
 * the covers by offsets from OverRunes.
 */
namespace Highspire.Match3;

/// <summary>The board's pictures, and the templates of its squares and ornaments.</summary>
public static class BoardArt
{
    /// <summary>
    /// BoardManager reads this size back from the template's collider to space the grid, so
    /// changing it also moves the squares apart.
    /// </summary>
    public const float SquareSize = 64;

    /// <summary>The places of the lists in <see cref="Sprites"/>.</summary>
    public const int SquareTypeSprites = 0, SquareMiddleSprites = 1, SquareCoverSprites = 2, BorderSprites = 3, ShineFrames = 4,
        SpritesExtra = 5;

    /// <summary>Covers, the marker and the hint lie over the runes.</summary>
    public static readonly Sorting OverRunes = new(Layer.Pieces, 10);

    static readonly TextStyle CounterStyle = new(Typeface.Bold, 17) { Outline = 2, OutlineColour = Colour.Hex("#1d1030"), Wraps = false };

    /// <summary>
    /// The order of these lists must match the constants above, because callers index mArrays with
    /// them. The border pieces keep their file numbers, 0 to 13, as their places; BoardManager
    /// takes piece 12 for its corner stones.
    /// </summary>
    public static SpritesLoaderHelper Sprites() => new(
        ByKind("Base"),
        ByKind("Middle"),
        ByKind("Cover"),
        [.. Enumerable.Range(0, 14).Select(piece => Host.Sprites[$"match3/Borders/Border{piece}"])],
        Host.Sprites.StartingWith("match3/SquareShine/"),
        [Host.Sprites["match3/Marks/DropIndicator"]]);

    public static SceneObject Square() =>
        new SceneObject("Square",
                new SceneObject("Highlight").With(new SpriteView("match3/Marks/Highlight", new(Layer.Field, 1)) { Alpha = 0 })
                    .Inactive().As(out var highlight),
                new SceneObject("Middle").With(new SpriteView(new Sorting(Layer.Field, 2))).Scaled(0.5f).Inactive().As(out var middle),
                new SceneObject("Shine").With(new SpriteView(new Sorting(Layer.Field, 3)) { Material = Material.Additive })
                    .With(new Framework.SpriteAnimSimpleQz(), out var shine).Inactive(),
                new SceneObject("Cover").With(new SpriteView(OverRunes)).Inactive().As(out var cover),
                new SceneObject("Counter").With(new WorldText("", CounterStyle, OverRunes + 2)).At(0, -19).Inactive().As(out var counter))
            .With(new SpriteView(Layer.Field), new BoxCollider(SquareSize, SquareSize))
            .With(new Square
            {
                SelectedStatusDisplay = highlight, ObjRuneImage = middle, ShineDisplay = shine, ObjCover = cover, ObjUnlockTest = counter,
            });

    public static SceneObject Ornament() => new SceneObject("Ornament").With(new SpriteView(new Sorting(Layer.Field, 15)));

    public static SceneObject Marker() =>
        new SceneObject("Marker").With(new SpriteView("match3/Marks/Marker", OverRunes + 3) { Alpha = 0 });

    /// <summary>
    /// SetSquareSprites indexes these lists with (int)kind, so the enum's values must run from 0
    /// without gaps. A kind without a picture keeps a null in its place; dropping it would shift
    /// the kinds behind it.
    /// </summary>
    static Sprite?[] ByKind(string folder) =>
        [.. Enum.GetValues<SquareType>().Select(kind => Host.Sprites.Find($"match3/{folder}/{kind}"))];
}
