/*
 * Decides each frame whether the pointer reaches the board, and turns presses into selections,
 * swaps or fired powers. OnStep asks IsLive: if true, HandlePointer finds the square under the
 * pointer and hands a press to Press or a drag to FollowDrag; if not, LetGo drops highlight and
 * selection. The button events set mMode through Arm, and Press reads it to choose between a power
 * and a rune. Input stays paused until InitInputHandler or ToggleInputHandling opens it.
 */
using Highspire.Framework;

namespace Highspire.Match3;

/// <summary>Turns the pointer into actions on the board.</summary>
public sealed partial class InputHandlerQz : SceneSingleton<InputHandlerQz>
{
    bool mPauseInput = true;
    SquareInfo mMouseOverSq = SquareInfo.None;

    /// <summary>Whether a press would reach the board now.</summary>
    public static bool IsLive =>
        mInstance is { mPauseInput: false }
        && PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay
        && BoardManager.GetBoardState() == BoardManager.State.Playing
        && !RuneEffectsHandler.IsRunningEffect(EffectType.UseShuffle);

    /// <summary>A plain switch: the last call wins.</summary>
    public static void ToggleInputHandling(bool pEnable) => mInstance?.mPauseInput = !pEnable;

    public static Vector2 GetMousePos() => Host.Pointer.WorldPosition;

    /// <summary>The square under the pointer, for its highlight.</summary>
    public static SquareInfo GetMouseOverSquare() => mInstance?.HighlightedSquare() ?? SquareInfo.None;

    public void InitInputHandler() => mPauseInput = false;

    protected override void OnStart()
    {
        this.Listen(GameEvents.TridentButtonClicked, _ => Arm(InputMode.PowerTrident));
        this.Listen(GameEvents.ShuffleButtonClicked, _ => Arm(InputMode.PowerShuffle));
    }

    protected override void OnStep()
    {
        if (IsLive) HandlePointer(Host.Pointer);
        else LetGo();
        // Runs after both branches: a shuffle makes IsLive false while it works, and that is when
        // FollowFiredPower must note that the power began. It also needs this frame's
        // mMouseOverSq.
        FollowFiredPower();
        if (Host.Keyboard.WasPressed(Key.F1)) GenMiscHelpers.TakeScreenshot("Zarn1");
    }

    void HandlePointer(Pointer pointer)
    {
        mMouseOverSq = BoardManager.GetSquareAt(GetMousePos());
        if (mMouseOverSq.mSquare is { } square)
        {
            // The frame of the press goes to Press alone; later frames, with the release, go to
            // FollowDrag.
            if (!pointer.WentDown) FollowDrag(pointer);
            else if (!IsOverControls(pointer)) Press(square);
        }

        // While a power is armed, either button only cancels it: a middle press with the trident
        // armed returns to Normal and starts no shuffle.
        if (pointer.WasPressed(PointerButton.Secondary)) ArmOrCancel(InputMode.PowerTrident);
        if (pointer.WasPressed(PointerButton.Middle)) ArmOrCancel(InputMode.PowerShuffle);
    }

    void LetGo()
    {
        mMouseOverSq = SquareInfo.None;
        Deselect();
        // An armed power outlasts a pause or a busy board; only leaving GamePlay cancels it.
        if (PlayHandler.GetPlayState() != PlayHandler.PlayState.GamePlay) CancelPower();
    }

    void Press(Square square)
    {
        // Tested before the square is, because a shuffle needs no target and may be fired at any
        // square, even a blocked one.
        if (mMode == InputMode.PowerShuffle)
        {
            UsePower(square, GameEvents.ShuffleUsed);
        }
        else if (HelpersGame.SquareCanHaveRunes(square) && square.mState == SquareState.SQUARE_OCCUPIED)
        {
            if (mMode == InputMode.PowerTrident) UsePower(square, GameEvents.TridentUsed, square.Info);
            else PressRune(square);
            GameEventManagerQz.EnqueueEvent(GameEvents.ClickOnRune);
        }
        else
        {
            LogMiss(square);
            // Only the trident can still be armed here, as a shuffle was used above; in Normal
            // mode this does nothing.
            CancelPower();
        }
    }

    static void LogMiss(Square square)
    {
        var (y, x, kind, state) = (square.mY, square.mX, square.mType, square.mState);
        if (!HelpersGame.SquareCanHaveRunes(square))
            GenLog.LogDebug("Square At ({0}, {1}), {2}, Square State: {3}, Type: {4}", y, x, square, state, kind);
        else if (square.mRune is { } rune)
            GenLog.LogDebug("Square At ({0}, {1}), {2}, Square State: {3}, Rune: {4}, Rune State: {5}, ID {6}",
                y, x, kind, state, rune, rune.mRuneData.mState, rune.Id);
        else
            GenLog.LogDebug("Square At ({0}, {1}), {2}, Square State: {3}, Rune: {4}", y, x, kind, state, "");
    }
}
