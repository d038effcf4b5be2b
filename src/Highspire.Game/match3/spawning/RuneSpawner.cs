using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Owns every rune in play: fills the board, refills it, lets runes fall and places the ones that matches earn.</summary>
public sealed partial class RuneSpawner : SceneSingleton<RuneSpawner>
{
    /// <summary>The seconds in which a rune falls one square; longer falls take the square root.</summary>
    public float GlimdropTimer = 0.15f;

    /// <summary>A third of it is the time in which a new rune fades in.</summary>
    public float RuneSpawningFallTimer = 0.18f;

    readonly List<Square> mSqSpawners = [];
    Square[,] mBoardGrid = new Square[0, 0];
    SpawnRules? mRules;
    bool mAutoSpawn, mAutoShiftColumns, mAllowDiagonalGlimdrop;
    bool mIsInitialized;
    State mState;
    float mStateTimer;
    long mUpdateCount;

    public enum State { None, Loading, WaitingForBoardAnim, AnimatingGlimdrop, Playing, AnimatingGlimdropAtEnd, Ending }

    /// <summary>The holds on refill and falling.</summary>
    public int mCounterDisables { get; private set; }

    /// <summary>Nothing holds the runes, none waits to be placed, and all of them lie on their squares.</summary>
    public bool IsStill => mState == State.Playing && mCounterDisables <= 0 && mSpSpecialRunes.Count == 0 && AllRunesRest();

    static RuneSpawner Spawner => Required;

    SpawnRules Rules => mRules ?? throw new InvalidOperationException("The level has not begun.");

    public static State GetState() => mInstance?.mState ?? State.None;

    public static void InitialSetup() => Spawner.mState = State.Loading;

    public static void RemoveRemainingRunes() => Spawner.ReInitialize();

    /// <summary>False takes a hold on refill and falling, true releases one.</summary>
    public static void ToggleAutoGlimdrop(bool pEnable) => mInstance?.mCounterDisables += pEnable ? -1 : 1;

    public static int GetRandomNormalRuneID() => Spawner.Rules.GetRandomNormalRuneID();

    protected override void OnStart()
    {
        this.Listen(e => OnMatch(e.mEventType, e.Data<RuneMatchResult>()), GameEvents.MatchMadeOnSwipe, GameEvents.MatchMadeAuto);
        this.Listen(GameEvents.StartGlimdrop, _ => StartGlimdrop());
        this.Listen(GameEvents.HolyWaterLocksAllUnlocked, _ => OnHolyWaterLocksAllUnlocked());
    }

    protected override void OnStep()
    {
        mUpdateCount++;
        switch (mState)
        {
            case State.Loading when PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay:
                Init(PlayHandler.GetLevelData()!);
                PlaceRunesAll();
                mState = State.WaitingForBoardAnim;
                break;
            case State.WaitingForBoardAnim when BoardManager.GetBoardState() == BoardManager.State.RunesAnimatingIn:
                BeginIntroDrop();
                break;
            case State.AnimatingGlimdrop when (mStateTimer -= Host.Clock.Delta) <= 0:
                mState = State.Playing;
                GameEventManagerQz.EnqueueEvent(GameEvents.RuneAnimInFinished);
                break;
            case State.Playing when mIsInitialized:
                StepPlay(Host.Clock.Delta);
                break;
        }
    }

    void StepPlay(float dt)
    {
        UpdateRuneGrid();
        RemoveHolyWaterAtExits(pPreGame: false);
        CleanupDeadRunes();
        if (!GameManagerQz.IsGamePaused()) UpdateShine(dt);
        if (mCounterDisables > 0 || SpawnQueuedRunes()) return;

        // Falling and refilling take turns, a frame each, so that each finds the squares as the other left them.
        if (mUpdateCount % 2 == 0) AutoGlimdrop();
        else if (mAutoSpawn) StepRefill(dt);
        if (mAutoShiftColumns) StepShifting(dt);
    }

    void Init(LevelData level)
    {
        mBoardGrid = BoardManager.GetBoardGrid();
        mFallOrder =
            [.. BoardManager.GetSquares().Where(square => square.mType != SquareType.BLOCKED).OrderByDescending(square => square.mY)];
        mAutoSpawn =
            mAllowDiagonalGlimdrop = level.mGamePlayMode is GameTypes.MATCH3 or GameTypes.MATCH3_SWIPE2 or GameTypes.MATCH3_SWIPE_ANY;
        mAutoShiftColumns = level.mGamePlayMode == GameTypes.MATCH3_PUZZLE;
        mRules = new SpawnRules(level);
        LoadModifierSprites(level);
        mIsInitialized = true;
    }

    void ReInitialize()
    {
        mIsInitialized = false;
        foreach (var rune in mRunes) rune.Reset();
        ReleaseRunesIn(Rune.State.Dead);
        Array.Clear(mRuneGrid);
        mSqSpawners.Clear();
        mSpSpecialRunes.Clear();
    }
}
