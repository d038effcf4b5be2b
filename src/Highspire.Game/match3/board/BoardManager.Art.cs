/*
 * Chooses what each square looks like and dresses the edge between blocked and playable squares.
 * LoadBoard calls SetSquareSprites for each square once the grid is complete, then Decorate for a
 * playable square or PlaceBorderSprites for a blocked one. Flip calls SetSquareSprites again when
 * a square changes kind, but leaves borders and ornaments as they are. Added objects come from
 * Spawn, so they ride on BoardParent and return to the pool with the board.
 */
using static Highspire.Framework.GenDefs;
using static Highspire.Match3.SquareType;

namespace Highspire.Match3;

// Which pictures a square gets, and the border around the playable ones.
public sealed partial class BoardManager
{
    const int BorderOrder = 10;
    const int CornerStone = 12;
    const float CornerStoneGap = 46, CornerStoneScale = 1.25f;
    const float IndicatorHeightInSquares = 1.5f, IndicatorScale = 0.75f;

    public required SpritesLoaderHelper mSpriteLoader;
    public required Template BorderCornerTemplate;

    /// <summary>For invisible squares, exploders, spear throwers and locks, in that order.</summary>
    public required Template[] SquareParticleSystems;

    /// <summary>Gives a square the pictures of its kind; false for a blocked one, which has none.</summary>
    public bool SetSquareSprites(Square pSquare)
    {
        var kind = pSquare.mType;
        // A rune lock shows the first picture of the rune it waits for instead of one for its
        // kind, so mSquareData must be set before this runs.
        var middle = kind == LOCK_RUNE_NORMAL
            ? RuneSpawner.GetRuneSpriteArray(pSquare.mSquareData.mLockRuneType)?.FirstOrDefault()
            : Picture(BoardArt.SquareMiddleSprites);
        var cover = Picture(BoardArt.SquareCoverSprites);

        // A thrower has no cover; that slot holds the picture of its throw.
        if (HelpersGame.IsSpearThrower(kind))
            pSquare.SetSprites(Picture(BoardArt.SquareTypeSprites), middle, null, ParticlesOf(kind), [cover!]);
        else pSquare.SetSprites(Picture(BoardArt.SquareTypeSprites), middle, cover, ParticlesOf(kind), null);

        if (HelpersGame.IsLock(kind)) pSquare.ShowLock();
        return kind != BLOCKED;

        Sprite? Picture(int array) => mSpriteLoader.mArrays[array].mSprites[(int)kind];
    }

    /// <summary>
    /// Only for lists without gaps; the lists by kind can hold nulls and are read through Picture
    /// instead.
    /// </summary>
    Sprite[] SpriteArray(int array) => mSpriteLoader.mArrays[array].mSprites!;

    Template? ParticlesOf(SquareType kind) => kind switch
    {
        INVISIBLE => SquareParticleSystems[0],
        EXPLODER => SquareParticleSystems[1],
        _ when HelpersGame.IsSpearThrower(kind) => SquareParticleSystems[2],
        _ when HelpersGame.IsLock(kind) => SquareParticleSystems[3],
        _ => null,
    };

    /// <summary>
    /// BorderPieces answers up to two pieces from the four neighbours. Without a first piece the
    /// square stays bare.
    /// </summary>
    void PlaceBorderSprites(Square square)
    {
        var pieces = SpriteArray(BoardArt.BorderSprites);
        var (first, second, rotation) = BorderPieces.For(IsBlocked(DIR_UP), IsBlocked(DIR_DOWN), IsBlocked(DIR_LEFT), IsBlocked(DIR_RIGHT));
        if (first is null) return;

        square.SetSprite(pieces[first.Value], rotation, Vector2.Zero, BorderOrder);
        if (second is null) return;

        // One square draws one border picture, so a second piece needs another object from the
        // square template at the same place. It is not part of mSquares, so the updates of each
        // frame pass it by.
        var extra = Spawn(SquareTemplate, square.LocalPosition).Named($"{square.Object.Name}_extraB").Get<Square>();
        extra.SetSprite(pieces[second.Value], 0, Vector2.Zero, BorderOrder);

        // Beyond the edge of the grid counts as blocked, so the outermost squares draw no border
        // towards the outside.
        bool IsBlocked(int direction) => square.Neighbour(direction) is null or { mType: BLOCKED };
    }

    void Decorate(Square square)
    {
        // A corner gets a stone when both sides and the diagonal are blocked. Rows count downwards
        // but Y points up, hence -down: for the upper left, (-1, -1) becomes the direction (-1,
        // 1), which with squares of 64 puts the stone at (-78, 78) from the middle, unmirrored.
        foreach (var (right, down) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            if (IsBlocked(right, 0) && IsBlocked(0, down) && IsBlocked(right, down))
                PlaceCornerStone(square, new Vector2(right, -down));
        if (square.IsFlagSet(SquareProperties.SQUARE_DROP_HOLY)) PlaceDropIndicator(square);

        // This reads the grid without a range check, so playable squares must stay off its
        // outermost rows and columns.
        bool IsBlocked(int right, int down) => mBoardGrid[square.mY + down, square.mX + right].mType == BLOCKED;
    }

    // The stone is drawn for the upper left corner, and mirrored for the others.
    void PlaceCornerStone(Square square, Vector2 towards) =>
        PlaceDecoration(square, towards * (mSquareSize / 2 + new Vector2(CornerStoneGap)), SpriteArray(BoardArt.BorderSprites)[CornerStone])
            .Scaled(-towards.X * CornerStoneScale, towards.Y * CornerStoneScale);

    /// <summary>
    /// The indicator hangs 1.5 squares above the middle of its square, 96 units at a size of 64.
    /// The list lets EndHolyWater fade it out before the board goes.
    /// </summary>
    void PlaceDropIndicator(Square square) => ObjIndicatorHeavyWater.Add(
        PlaceDecoration(square, new Vector2(0, IndicatorHeightInSquares * mSquareSize.Y), SpriteArray(BoardArt.SpritesExtra)[0])
            .Scaled(IndicatorScale));

    SceneObject PlaceDecoration(Square square, Vector2 offset, Sprite picture)
    {
        var decoration = Spawn(BorderCornerTemplate, square.LocalPosition + offset);
        decoration.Get<SpriteView>().Sprite = picture;
        return decoration;
    }
}
