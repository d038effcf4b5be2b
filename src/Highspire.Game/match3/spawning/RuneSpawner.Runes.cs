using Highspire.Framework;

namespace Highspire.Match3;

// The pieces: from the pool, onto their squares, and back to the pool.
public sealed partial class RuneSpawner
{
    public required Template RuneTemplate;

    /// <summary>The frames of each rune, by id.</summary>
    public required SpritesLoaderHelper mSpriteLoader;

    public required Sprite[] mSpritesRuneShines;

    readonly Dictionary<RuneModifiers, Sprite[]?> mSpritesRuneModif = [];
    readonly List<Rune> mRunes = [];
    readonly Rune?[,] mRuneGrid = new Rune?[GenDefs.LEVEL_HEIGHT, GenDefs.LEVEL_WIDTH];

    /// <summary>Every piece that is out of the pool, the dying ones too.</summary>
    public static List<Rune> GetRunesInPlay() => Spawner.mRunes;

    /// <summary>The rune of every occupied square by [row, column], as at the start of the spawner's last step.</summary>
    public static Rune?[,] GetRuneGrid() => Spawner.mRuneGrid;

    public static Sprite[]? GetRuneSpriteArray(int pRuneId) =>
        (mInstance?.mSpriteLoader.mArrays.ElementAtOrDefault(pRuneId)?.mSprites)!;

    public static Rune? GetRuneOfType(int pRuneId) => Spawner.mRunes.Find(rune => rune.Id == pRuneId && rune.IsResting);

    public static Vector2 GetPosRuneOfType(int pRuneId) => GetRuneOfType(pRuneId)?.WorldPosition ?? new Vector2(-1, -1);

    /// <summary>Makes a cell the rune's own. Bringing the piece there is up to the caller.</summary>
    public static void PlaceRuneAt(int pY, int pX, Rune pRune, bool pInComing, float pTimer)
    {
        var kind = Spawner.mBoardGrid[pY, pX].mType;
        (pRune.mRuneData.mY, pRune.mRuneData.mX) = (pY, pX);
        pRune.mRuneData.mCanPulseSize = !HelpersGame.IsSticky(kind) && kind != SquareType.INVISIBLE;
        pRune.Object.Name = $"Rune_{pY}_{pX}";
        BoardManager.PlaceRuneAt(pY, pX, pRune, pInComing, pTimer);
    }

    /// <summary>Sets a rune down on a square at once, at rest.</summary>
    public static void PutDown(Rune pRune, Square pSquare)
    {
        pRune.mRuneData.mPosTarget = pRune.mRuneData.mPosStarting = pSquare.LocalPosition;
        pRune.SetPos(pSquare.LocalPosition);
        pRune.EnterFor(Rune.State.Normal, 0);
        PlaceRuneAt(pSquare.mY, pSquare.mX, pRune, pInComing: false, 0);
    }

    /// <summary>Brings a rune into play, still invisible and on no square.</summary>
    public Rune CreateRune(int pID, RuneModifiers pModifer)
    {
        var rune = Host.Pool.Spawn(RuneTemplate, Vector2.Zero, Object).Get<Rune>();
        rune.Reset();
        rune.mRuneData.mRuneID = pID;
        rune.SetModifiers(pModifer);
        rune.SetSprites(GetRuneSpriteArray(pID)!, mSpritesRuneShines, mSpritesRuneModif.GetValueOrDefault(pModifer));
        mRunes.Add(rune);
        return rune;
    }

    static void Slide(Rune rune, Square to, float moveTime, float timeToRest)
    {
        rune.mRuneData.mPosTarget = to.LocalPosition;
        rune.Move(to.LocalPosition, moveTime, 0);
        rune.EnterFor(Rune.State.Falling, timeToRest);
        PlaceRuneAt(to.mY, to.mX, rune, pInComing: true, moveTime);
    }

    void LoadModifierSprites(LevelData level)
    {
        foreach (var modifier in level.mAllowedRuneModifiers)
        {
            var bit = modifier == RuneModifiers.None ? -1 : BitOperations.Log2((uint)modifier);
            mSpritesRuneModif[modifier] = ResourceManagerQz.GetSpriteArray(bit, "Modifiers");
        }
    }

    void UpdateRuneGrid()
    {
        foreach (var square in mFallOrder)
            mRuneGrid[square.mY, square.mX] = square.mState == SquareState.SQUARE_OCCUPIED ? square.mRune : null;
    }

    bool AllRunesRest()
    {
        foreach (var rune in mRunes)
            if (!rune.CanSwap() || mBoardGrid[rune.mRuneData.mY, rune.mRuneData.mX].RestingRune != rune)
                return false;
        return true;
    }

    void CleanupDeadRunes() => ReleaseRunesIn(Rune.State.CanRemove);

    void ReleaseRunesIn(Rune.State state)
    {
        for (var i = mRunes.Count - 1; i >= 0; i--)
        {
            var rune = mRunes[i];
            if (rune.mRuneData.mState != state) continue;
            mRunes.RemoveAt(i);
            mRunesModif.Remove(rune);
            Host.Pool.Despawn(rune.Object);
        }
    }
}
