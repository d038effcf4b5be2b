using Highspire.Framework;
using Highspire.Match3View;

namespace Highspire.MiniGames;

/// <summary>The HUD of a mini-game, which adds the skip button and opens the menu when the window loses the focus.</summary>
public sealed class MinigameUIHud : LevelHud, IFocusListener
{
    protected override bool IsInPlay => MiniGameManager.IsInPlay;

    // The move that ends a game is counted after its end.
    protected override bool IsCounting => true;

    protected override float MovesLeft => Math.Max(0, (int)base.MovesLeft);

    static MinigameUIHud? Instance => Host.Stage.Find<MinigameUIHud>();

    public static void Init(GameLoseCondition pLooseCond) => Instance?.InitInternal(pLooseCond);

    public static void FadeOut() => Instance?.Fade(false, 0.5f, 0.5f);

    public void InitInternal(GameLoseCondition pLooseCond)
    {
        if (MiniGameManager.GetLevelData() is { } level) Begin(level, pLooseCond);
    }

    public void Skip()
    {
        AudioManager.PlaySfx("ui_button_click_big");
        GameEventManagerQz.EnqueueEvent(GameEvents.SkipMinigame);
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) OpenMenu(silently: true);
    }

    protected override void Pause(bool pause)
    {
        base.Pause(pause);
        MiniGameManager.Pause(pause);
    }
}
