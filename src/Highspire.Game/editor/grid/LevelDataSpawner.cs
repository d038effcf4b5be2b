/*
 * Turns a level's flat, row-by-row array of squares into the editor's cells and back. OnStart
 * makes one cell for each inner square; LoadSquareGrid fills them by their order under
 * SquareSpawnPanel, and GetSquareData finds them again by the same order, so that order must not
 * change. Between the two, painting and lock edits are kept in the ReplaceRune cells, until
 * GetSquareGridData gathers them into a new array.
 */
using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Framework.GenDefs;

namespace Highspire.Editor;

/// <summary>The editor's grid: shows the inner squares of a level as cells, and reads them back.</summary>
public sealed partial class LevelDataSpawner : SceneSingleton<LevelDataSpawner>
{
    /// <summary>
    /// The margins beside and above the inner squares: the first cell stands for the level's square
    /// (Left, Top).
    /// </summary>
    const int Left = aExtraX / 2, Top = aExtraY / 2;

    public SceneObject SquareSpawnPanel = null!, WinningRunesNumPanel = null!;
    public Template SquareObj = null!;
    public ValueDropdown<GameWinningCondition> WinningConditionsDropdown = null!;
    public Dropdown BorderDropdown = null!;

    public static void LoadSquareGrid(LevelData pLevelData)
    {
        // A short array is filled up at its end with blocked squares; Max keeps a longer one from
        // giving a negative count, at which Repeat would throw.
        var missing = Math.Max(0, LevelCheck.CellCount - pLevelData.mSquareData.Length);
        var squares = pLevelData.mSquareData = [.. pLevelData.mSquareData, .. Enumerable.Repeat(new SquareProps(SquareType.BLOCKED), missing)];
        foreach (var (index, cell) in Required.SquareSpawnPanel.Children.Index())
        {
            // The cell's place gives its inner column and row: cell LEVEL_WIDTH_INNER begins the
            // second row, so it gets x = Left and y = Top + 1.
            var (x, y) = (Left + index % LEVEL_WIDTH_INNER, Top + index / LEVEL_WIDTH_INNER);
            SetSquareData(cell, squares[y * LEVEL_WIDTH + x], x, y);
        }
    }

    /// <summary>
    /// Walks the full level width, margins included, so that the squares land in the order in which
    /// LoadSquareGrid looks them up.
    /// </summary>
    public static void GetSquareGridData(LevelData pLevelData) => pLevelData.mSquareData =
        [.. Enumerable.Range(0, LevelCheck.CellCount).Select(index => Required.GetSquareData(index % LEVEL_WIDTH, index / LEVEL_WIDTH, index + 1))];

    public static void ResetOnLevelLoad()
    {
        SetSquareSelectedSprite(Required.DefaultSquareSprite);
        // Otherwise the lock fields would go on writing to a cell that now shows another level's
        // square.
        Required.Select(null);
    }

    public static void SetBackground(LevelData pLevelData)
    {
        var borders = Required.BorderDropdown;
        // A border that the dropdown doesn't list leaves its choice as it was.
        if (borders.Options.IndexOf(pLevelData.mBorderImgSet) is >= 0 and var option) borders.SetSilently(option);
    }

    public static void SetSquareData(SceneObject pCell, SquareProps pSqProps, int pX, int pY)
    {
        GenLog.LogDebug("SetSquareData({0}, {1}): SquareType: {2}, Ix {3}", pX, pY, (int)pSqProps.mSquareType, pY * LEVEL_WIDTH + pX);
        var cell = pCell.Get<ReplaceRune>();
        (cell.mX, cell.mY, cell.mProps) = (pX, pY, pSqProps);
        (cell.mTileID, cell.mSqPropsStr) = (pSqProps.mSquareType, SquareMarks.LetterOf(pSqProps.mProperties));
    }

    /// <summary>Squares outside the grid are always blocked.</summary>
    public SquareProps GetSquareData(int pX, int pY, int pRealIx)
    {
        // The margins have no cells. Without this test a square just left of the grid would pick
        // the last cell of the row above.
        if (pX - Left is < 0 or >= LEVEL_WIDTH_INNER || pY - Top is < 0 or >= LEVEL_HEIGHT_INNER) return new SquareProps(SquareType.BLOCKED);
        var cell = SquareSpawnPanel.Children[(pY - Top) * LEVEL_WIDTH_INNER + pX - Left].Get<ReplaceRune>();
        GenLog.LogDebug("GETSQUAREDATA({0}, {1}): Script Indexes({2}, {3}), SquareType: {4}, RealX {5}",
            pX, pY, cell.mX, cell.mY, (int)cell.mTileID, pRealIx);
        // Painting changes only the cell's type and letter, so these two replace what mProps says,
        // while the unlock values come from mProps.
        return cell.mProps with { mSquareType = cell.mTileID, mProperties = SquareMarks.MarkOf(cell.mSqPropsStr) };
    }

    protected override void OnStart()
    {
        for (var index = 0; index < LEVEL_WIDTH_INNER * LEVEL_HEIGHT_INNER; index++)
        {
            var cell = SquareObj.Copy(SquareSpawnPanel).Named($"Sqr_{index}");
            SetSquareData(cell, new SquareProps(SquareType.CLEARED), index % LEVEL_WIDTH_INNER, index / LEVEL_WIDTH_INNER);
        }
    }

    /// <summary>
    /// Asked at each step, so the panel follows the dropdown however its value was changed.
    /// </summary>
    protected override void OnLateStep() =>
        WinningRunesNumPanel.SetActive(WinningConditionsDropdown.Value is GameWinningCondition.MATCH_RUNES or GameWinningCondition.MAKE_RUNE_FALL);
}
