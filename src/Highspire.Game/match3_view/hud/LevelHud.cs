using Highspire.Framework;
using Highspire.Match3;
using Highspire.Player;

namespace Highspire.Match3View;

/// <summary>What the HUDs of match-3 levels and mini-games share: the limit, the score, the stars and the menu.</summary>
public abstract partial class LevelHud : Component
{
    public required HudParts UIObjs { get; init; }
    public Vector2 PosStart { get; init; } = new(0, 800);
    public Vector2 PosEnd { get; init; }

    // Far enough below its place for the menu button to be off the screen.
    const float MenuButtonDrop = 140;

    float menuButtonY;

    GameLoseCondition mLoseCond = GameLoseCondition.NONE;
    float mLoseValue;
    float? shownLimit;

    /// <summary>The level is being played: it has begun, and is neither won nor lost.</summary>
    protected abstract bool IsInPlay { get; }

    /// <summary>The dial follows the moves or the clock.</summary>
    protected virtual bool IsCounting => IsInPlay;

    protected virtual float MovesLeft => mLoseValue - Stats.mMoves;

    protected static PlayStatsQz Stats => GameManagerQz.GetPlayStats();
    protected bool HasBegun { get; private set; }

    /// <summary>
    /// Slides the HUD in from above the screen or out again. The menu button, at the foot of the screen, keeps to the bottom
    /// edge meanwhile: it rises from below it, rather than crossing the board alone on its way down from the top.
    /// </summary>
    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        if (pFadeIn) Object.SetActive(true);
        var ease = pFadeIn ? Ease.OutQuad : Ease.InQuad;
        Object.TweenAnchoredY((pFadeIn ? PosEnd : PosStart).Y, pTimer).After(pDelay).Eased(ease);
        UIObjs.MenuButton.TweenAnchoredY(MenuButtonYWhen(pFadeIn), pTimer).After(pDelay).Eased(ease);
    }

    // On the screen, the menu button stands where the HUD's own slide and its own meet.
    float MenuButtonYWhen(bool isShown) => isShown ? menuButtonY : menuButtonY + PosEnd.Y - PosStart.Y - MenuButtonDrop;

    public void UpdateMoves()
    {
        var left = MovesLeft;
        if (LimitChangesTo(left)) UIObjs.TextMovesLeftNo.Text = $"{left}";
    }

    public void UpdateTimer()
    {
        var left = (int)(mLoseValue - Stats.mPlayTimer);
        if (LimitChangesTo(left)) SetTimerText(left);
    }

    public void SetTimerText(int timer) => UIObjs.TextMovesLeftNo.Text = timer < 0 ? "00: 00" : $"{timer / 60:00}: {timer % 60:00}";

    protected void Begin(LevelData level, GameLoseCondition condition)
    {
        (HasBegun, mLoseCond, shownLimit) = (true, condition, null);
        mLoseValue = condition switch
        {
            GameLoseCondition.MOVES => level.mLoseVals.ElementAtOrDefault(0),
            GameLoseCondition.TIMED => level.mLoseVals.ElementAtOrDefault(1),
            _ => 0,
        };
        UIObjs.TextMovesLeftNo.Text = "";
        UIObjs.RelaxedSign.SetActive(condition == GameLoseCondition.NONE);
        LabelTheLimit();
        ResetScore();
        Fade(true, 0.5f, 0.5f);
    }

    protected override void OnStart()
    {
        menuButtonY = UIObjs.MenuButton.Rect.AnchoredPosition.Y;
        if (Object.Rect.AnchoredPosition.Y == PosStart.Y)
            UIObjs.MenuButton.Rect.AnchoredPosition = UIObjs.MenuButton.Rect.AnchoredPosition with { Y = MenuButtonYWhen(isShown: false) };
        this.Listen(GameEvents.StartRemoveBoard, _ => Fade(false, 0.5f, 0.5f));
        this.Listen(GameEvents.GameEndFireworksSpawned, e => CountFireworks(e.Data<int>()));
        this.Listen(GameEvents.LanguageChanged, _ => LabelTheLimit());
    }

    protected override void OnStep()
    {
        if (!HasBegun) return;
        if (IsCounting && mLoseCond == GameLoseCondition.MOVES) UpdateMoves();
        if (IsCounting && mLoseCond == GameLoseCondition.TIMED) UpdateTimer();
        if (!IsInPlay && isMenuOpen) CloseMenu();
        UpdateScore();
        UpdateStarProgressBar2();
    }

    protected static void Pulse(SceneObject element)
    {
        element.TweenScale(1.2f, 0.1f).Eased(Ease.OutQuad);
        element.TweenScale(1, 0.1f).After(0.15f).Eased(Ease.InQuad);
    }

    void LabelTheLimit() => UIObjs.TextMovesLeft.Text = Host.Texts[mLoseCond switch
    {
        GameLoseCondition.MOVES => "UI_MOVES_LEFT",
        GameLoseCondition.TIMED => "UI_TIME_LEFT",
        _ => "UI_Timeless_Caps",
    }];

    void CountFireworks(int left)
    {
        UIObjs.RelaxedSign.SetActive(false);
        UIObjs.TextMovesLeftNo.Text = $"{left}";
        UIObjs.TextMovesLeft.Text = Host.Texts["UI_FIREWORKS"];
    }

    bool LimitChangesTo(float value)
    {
        if (shownLimit == value) return false;
        shownLimit = value;
        return true;
    }
}
