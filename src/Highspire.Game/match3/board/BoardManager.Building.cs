/*
 * Turns the level's cells into pooled squares and clears them away again. InitBoard measures the
 * grid and calls LoadBoard, which makes the squares, gives them their pictures and then lets the
 * runes set themselves up. Spawn records what it takes from the pool in mPooledObjects, and
 * ResetBoard gives that back once the board has flown off.
 */
using static Highspire.Framework.GenDefs;

namespace Highspire.Match3;

// The squares come out of the pool, and go back to it.
public sealed partial class BoardManager
{
    public required Template SquareTemplate;

    readonly List<SceneObject> mPooledObjects = [];
    Square[,] mBoardGrid = new Square[0, 0];
    Square[] mSquares = [];
    Vector2 mSquareSize;
    float mStartX, mStartY;

    public Vector2 TransformToBoard(Vector2 pPos) => BoardParent.ToLocal(pPos);

    void InitBoard()
    {
        BoardParent.Position = PosBoardStart;
        mSquareSize = SquareTemplate.Build().Get<BoxCollider>().Size;
        // This is the middle of square [0, 0], not its corner; GetSquareAt relies on that when it
        // adds 0.5 to round to the nearest square.
        mStartX = -LEVEL_WIDTH / 2f * mSquareSize.X;
        mStartY = LEVEL_HEIGHT / 2f * mSquareSize.Y;
        LoadBoard(PlayHandler.GetLevelData()!);
    }

    void LoadBoard(LevelData level)
    {
        mBoardGrid = new Square[LEVEL_HEIGHT, LEVEL_WIDTH];
        for (var y = 0; y < LEVEL_HEIGHT; y++)
            for (var x = 0; x < LEVEL_WIDTH; x++)
                mBoardGrid[y, x] = MakeSquare(y, x, level.mSquareData[y * LEVEL_WIDTH + x], level);
        mSquares = [.. mBoardGrid.Cast<Square>()];
        // From here on IsBuilt is true and GetSquareAt answers from the grid, so the grid must be
        // full by now.
        mIsInitialized = true;

        // This needs a pass of its own, since borders and corner stones depend on neighbours in
        // later rows and columns.
        foreach (var square in mSquares)
        {
            if (SetSquareSprites(square)) Decorate(square);
            else PlaceBorderSprites(square);
        }

        RuneSpawner.InitialSetup();
        RuneSwapAndMatch.InitialSetup();
    }

    Square MakeSquare(int y, int x, SquareProps cell, LevelData level)
    {
        var position = new Vector2(mStartX + mSquareSize.X * x, mStartY - mSquareSize.Y * y);
        var square = Spawn(SquareTemplate, position).Named($"Square_{y}_{x}").Get<Square>();
        square.Setup(y, x, cell.mSquareType, cell.mProperties, SpriteArray(BoardArt.ShineFrames));
        square.mSquareData = new Square.SquareData(RuneOf(cell, level)) { mLockRuneCount = cell.mUnlockCount };
        return square;
    }

    /// <summary>
    /// A holy water lock ignores the cell's rune. For the other two kinds a negative id means a
    /// random normal rune of the level: -1 draws one, while 3 stays 3.
    /// </summary>
    static int RuneOf(SquareProps cell, LevelData level) => cell.mSquareType switch
    {
        SquareType.LOCK_HOLY_WATER => RuneIds.RUNE_HOLY_WATER,
        SquareType.LOCK_RUNE_NORMAL or SquareType.RUNE_REMOVER when cell.mUnlockRuneID < 0 =>
            Host.Random.Pick(Array.FindAll(level.mAllowedNormalRunes, RuneIds.IsNormal)),
        _ => cell.mUnlockRuneID,
    };

    SceneObject Spawn(Template template, Vector2 position)
    {
        mPooledObjects.Add(Host.Pool.Spawn(template, position, BoardParent));
        return mPooledObjects[^1];
    }

    void ResetBoard()
    {
        RuneSpawner.RemoveRemainingRunes();
        foreach (var square in mSquares) square.Reset();
        mPooledObjects.ForEach(Host.Pool.Despawn);
        mPooledObjects.Clear();
        // The spin outlasts the flight that leads here, and would go on turning the parent after
        // its rotation is set to 0.
        BoardParent.CancelTweens();
        BoardParent.Rotated(0).Scaled(1);
    }
}
