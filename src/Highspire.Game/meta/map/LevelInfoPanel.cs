/*
 * Shows what the current level asks for and what limits it. Each activation runs OnEnable, which
 * picks the level record and hands it to _InitWinStats and then to InitInternal. That order
 * matters: the first fills mRunesCountToWin and mWinCondVal, and the second reads them to fill the
 * slots. GoalOf tells both of them which kind of goal counts.
 */
using Highspire.Framework;
using Highspire.Match3;
using static Highspire.Framework.GameWinningCondition;

namespace Highspire.Meta;

/// <summary>The preview of the current level's goals and limit. It fills itself and fades in whenever it is activated.</summary>
public sealed class LevelInfoPanel : WhooshingPanel
{
    public const int CloseButton = 0;
    const float SlotSpacing = 116;

    /// <summary>
    /// Kept in the order of the level's rune list, because the slots are filled from left to right
    /// in this order.
    /// </summary>
    readonly OrderedDictionary<int, int> mRunesCountToWin = [];
    /// <summary>
    /// The one number that goes into the goal's sentence: tiles still to flip, a score, or the sum
    /// of the rune counts. A level of clearing tiles shows it in its slot as well.
    /// </summary>
    int mWinCondVal;

    public sealed record Slot(SceneObject Panel, Image Picture, Label Count);

    public required Label PanelHeading { get; init; }
    public required Label WinCondition { get; init; }
    public required Label LoseCondition { get; init; }
    public required Label LoseParamNumber { get; init; }
    public required Slot[] Slots { get; init; }
    public required Sprite TileSprite { get; init; }

    /// <summary>Stands in for the slots in a level that has none.</summary>
    public required SceneObject Emblem { get; init; }

    public static string Numbered(int number) => Host.Texts.Format("LvlDlg_Heading", number);

    public void OnButtonClick(int pButtonID)
    {
        AudioManager.PlaySfx("ui_button_click_small");
        // Any other id only makes the click sound. Fading out also switches the dialog's controls
        // off, in WhooshingPanel.Fade.
        if (pButtonID == CloseButton) Fade(false, 0.2f, 0);
    }

    protected override void OnEnable()
    {
        var level = GameManagerQz.CurrentLevelData ?? new LevelData { mLoseCond = GameLoseCondition.NONE };
        // The heading is one higher than the stored number, so 0 reads as level 1.
        PanelHeading.Text = Numbered(GameManagerQz.GetCurrentLevel() + 1);
        _InitWinStats(level);
        InitInternal(level);
    }

    // Only a board is played by the record's winning condition; the other games each have one aim of their own.
    static GameWinningCondition GoalOf(LevelData level) => level.mGamePlayMode < GameTypes.HOG ? level.mWinningCond : NONE;

    void _InitWinStats(LevelData level)
    {
        mRunesCountToWin.Clear();
        // Zip stops at the shorter list, so a rune without a count, or a count without a rune, is
        // left out.
        var runeGoals = level.mWinningRunes.Zip(level.mWinningRuneNumber, (rune, count) => (Rune: rune, Count: count)).ToList();
        foreach (var (rune, count) in runeGoals) mRunesCountToWin[rune] = count;
        // The score is read from the raw list, because the pairs would lose a number that has no
        // rune beside it. An empty list gives 0.
        mWinCondVal = GoalOf(level) switch
        {
            CLEAR_ALL_TILES => level.mSquareData.Count(square => HelpersGame.SquareIsUnFlipped(square.mSquareType)),
            REACH_SCORE => level.mWinningRuneNumber.FirstOrDefault(),
            _ => runeGoals.Aggregate(0, (total, goal) => total + goal.Count),
        };

        // GoalOf gives NONE for HOG and for modes ordered after it, so those levels pass the first
        // four arms and are chosen by their mode. A board with no goal named here ends at null,
        // which leaves the text empty.
        var term = (GoalOf(level), level.mGamePlayMode) switch
        {
            (CLEAR_ALL_TILES, _) => "LvlDlg_ClearAllTiles",
            (MATCH_RUNES, _) => "LvlDlg_MatchRunes",
            (REACH_SCORE, _) => "LvlDlg_MakeScore",
            (MAKE_RUNE_FALL, _) => "LvlDlg_CollectObjects",
            (_, GameTypes.HOG) => "LvlDlg_FindObjects",
            (_, GameTypes.JIGSAW) => "LvlDlg_Jigsaw",
            (_, GameTypes.SLIDER) => "LvlDlg_Slider",
            (_, GameTypes.MEMORY) => "LvlDlg_Memory",
            _ => null,
        };
        WinCondition.Text = term is null ? "" : Host.Texts.Format(term, mWinCondVal);
    }

    void InitInternal(LevelData level)
    {
        Fade(true, 0.5f, 0.2f);
        (LoseCondition.Text, LoseParamNumber.Text) = LimitOf(level);
        // Runes beyond the number of slots get no picture, though mWinCondVal still counts them.
        // Score levels and the other games give an empty list, and so show the emblem.
        ShowGoals(GoalOf(level) switch
        {
            MATCH_RUNES or MAKE_RUNE_FALL =>
                [.. mRunesCountToWin.Take(Slots.Length).Select(goal => (RuneArt.FramesOf(goal.Key).FirstOrDefault(), goal.Value))],
            CLEAR_ALL_TILES => [(TileSprite, mWinCondVal)],
            _ => [],
        });
    }

    // A hidden-object level's two values choose its room and layout; they are no limit.
    static (string Name, string Value) LimitOf(LevelData level) => level switch
    {
        { mGamePlayMode: GameTypes.HOG } => ("", ""),
        { mLoseCond: GameLoseCondition.MOVES, mLoseVals: [var moves, ..] } => (Host.Texts["UI_Moves"], $"{(int)moves}"),
        { mLoseCond: GameLoseCondition.TIMED, mLoseVals: [_, var seconds, ..] } =>
            (Host.Texts["UI_Time_Left"], $"{(int)seconds / 60:00}:{(int)seconds % 60:00}"),
        _ => ("", ""),
    };

    void ShowGoals((Sprite? Picture, int Count)[] goals)
    {
        Emblem.SetActive(goals.Length == 0);
        foreach (var (i, slot) in Slots.Index())
        {
            slot.Panel.SetActive(i < goals.Length);
            if (i >= goals.Length) continue;
            // Centres the row on zero. Three goals stand at -116, 0 and 116, and two at -58 and
            // 58.
            slot.Panel.At((i - (goals.Length - 1) / 2f) * SlotSpacing, 0);
            (slot.Picture.Sprite, slot.Count.Text) = (goals[i].Picture, $"{goals[i].Count}");
        }
    }
}
