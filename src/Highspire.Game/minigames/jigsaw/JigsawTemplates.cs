using Highspire.Match3View;

namespace Highspire.MiniGames;

public static class JigsawTemplates
{
    const float FrameMargin = 72;

    public static readonly IReadOnlyList<string> Pictures =
        ["jigsaw/Market", "jigsaw/Glade", "jigsaw/Harbour", "jigsaw/Study", "jigsaw/Balloons", "jigsaw/Window"];

    /// <summary>
    /// Where the loose pieces lie, at <see cref="JigsawPuzzle.LooseScale"/>, in the puzzle's space: four above the frame, four
    /// below and four at either side, each with its tabs clear of the frame, of the mat's border and of its neighbours.
    /// </summary>
    static readonly Vector2[] Places =
    [
        .. new[] { -370.5f, -123.5f, 123.5f, 370.5f }.SelectMany(x => new Vector2[] { new(x, 379), new(x, -379) }),
        .. new[] { -331.5f, -110.5f, 110.5f, 331.5f }.SelectMany(y => new Vector2[] { new(-568, y), new(568, y) }),
    ];

    /// <summary>The inside of the mat's border, in the puzzle's space.</summary>
    public static readonly Box MatInside = Box.Around(Vector2.Zero, new(1400, 884));

    static readonly Box Table = Box.Around(Vector2.Zero, new(1250, 820));

    /// <summary>The outside of the picture's frame, in the puzzle's space.</summary>
    public static Box FrameAround(Sprite picture) => Box.Around(Vector2.Zero, picture.Size + new Vector2(FrameMargin));

    public static SceneObject Board()
    {
        var board = new SceneObject("JigsawBoard", Pictures.Select(Puzzle));
        return board.With(new JigsawBoardManager { mAllPuzzles = [.. board.AllBelow<PuzzleParent>()] });
    }

    static SceneObject Puzzle(string picture, int number)
    {
        var cut = new JigsawCut(Host.Sprites[picture], seed: number);
        var size = cut.Picture.Size;
        return new SceneObject(picture.Split('/')[^1],
                new SceneObject("Mat").With(new SpriteView("minigames/Mat", new Sorting(Layer.Field, -1)) { Size = new(1456, 940) }),
                new SceneObject("Frame").With(new SpriteView("minigames/Frame", Layer.Field) { Size = FrameAround(cut.Picture).Size }),
                new SceneObject("Backdrop").With(new SpriteView(picture, new Sorting(Layer.Field, 1)), out var backdrop),
                new SceneObject("Pieces").With(new JigsawPuzzle(cut) { Places = Places, Table = Table }, out var puzzle),
                new SceneObject("Glow").With(new SpriteView(picture, Layer.Effects) { Material = Material.Additive, Alpha = 0 })
                    .As(out var glow),
                Sparkles.Waiting(Sparkles.Twinkles(40, 120, Sparkles.Gold) with { Area = size, Rate = 60, Duration = 2, Size = (24, 54) })
                    .As(out ParticleEmitter sparkles))
            .At(90, 30).Scaled(0.8f).Inactive()
            .With(new PuzzleParent
            {
                mPuzzleController = puzzle, mPuzzleBackground = backdrop, mBackgroundColor = new(0.22f, 0.2f, 0.34f),
                mGlowImg = glow, Psys = sparkles, PrefabShadowObj = new(Shadow), PrefabGlowObj = new(Glow),
            });
    }

    static SceneObject Shadow() => new SceneObject("Shadow").With(new SpriteView { Colour = new(0.02f, 0.01f, 0.06f, 0.7f) });

    static SceneObject Glow() =>
        new SceneObject("Glow", Sparkles.Waiting(Sparkles.Twinkles(18, 380, Sparkles.Gold)))
            .With(new SpriteView { Material = Material.Additive, Alpha = 0 });
}
