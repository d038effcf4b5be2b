using Highspire.Framework;

namespace Highspire.MiniGames;

public interface IMiniGameBoard
{
    /// <summary>The moves or the time have run out.</summary>
    void Lost();
}

/// <summary>What the three boards share: they whirl in, end once, can be skipped, and whirl away.</summary>
public abstract class MiniGameBoard<T> : SceneSingleton<T>, IMiniGameBoard where T : MiniGameBoard<T>
{
    const float FarScale = 0.2f, EntranceDelay = 0.5f, EntranceTime = 0.8f, ExitTime = 1.8f;

    static readonly Vector2 Wings = new(1280, -900), Place = new(0, -30);

    public bool mGameEnded { get; private set; }

    /// <summary>Seconds for which the finished board stays to be looked at.</summary>
    protected virtual float Lingering => 2;

    /// <summary>Finished by the player, though the win has not been reported yet.</summary>
    protected virtual bool IsSolved => false;

    public void Lost()
    {
        if (IsSolved) Won();
        else if (End(won: false)) Run(RemoveBoard());
    }

    public void Won()
    {
        if (End(won: true)) Celebrate();
    }

    /// <summary>Shows the win, announces that the game is cleared and runs <see cref="RemoveBoard"/>.</summary>
    protected abstract void Celebrate();

    protected override void OnStart() => this.Listen(GameEvents.SkipMinigame, _ =>
    {
        if (!MiniGameManager.IsPaused()) Won();
    });

    /// <param name="intro">Begins when the board has arrived, unless the game is over by then.</param>
    protected void SlideInBoard(Action intro)
    {
        Object.At(Wings).Scaled(FarScale).Rotated(180);
        Arriving(Object.TweenScale(1, EntranceTime));
        Arriving(Object.TweenRotation(0, EntranceTime));
        Arriving(Object.TweenLocalPosition(Place, EntranceTime)).Then(() =>
        {
            if (!mGameEnded) intro();
        });
        GameEventManagerQz.EnqueueEvent(GameEvents.BoardSlidingIn, 0.1f);

        static Tween Arriving(Tween tween) => tween.After(EntranceDelay).Eased(Ease.OutQuad);
    }

    protected void AnnounceStart(string game)
    {
        GameEventManagerQz.EnqueueEvent(GameEvents.PlaySfxLevelStart, game);
        GameEventManagerQz.EnqueueEvent(GameEvents.ShowMiniGameHelpIfRequired, game);
    }

    /// <summary>The second, fourth and sixth success in a row each earn a warmer word.</summary>
    protected static void PraiseStreak(int inARow)
    {
        if (inARow is 2 or 4 or 6) GameEventManagerQz.EnqueueEvent(GameEvents.PopUpText, inARow / 2);
    }

    protected IEnumerator<Wait> RemoveBoard()
    {
        yield return Wait.Seconds(Lingering);
        GameEventManagerQz.EnqueueEvent(GameEvents.SfxRemoveBoard);
        Object.TweenScale(FarScale, ExitTime).Eased(Ease.InQuad);
        Object.TweenSpin(-720, 2.7f).Eased(Ease.InQuad);
        Object.TweenLocalPosition(Wings, ExitTime).Eased(Ease.InCubic);
        yield return Wait.Seconds(ExitTime);
        GameEventManagerQz.EnqueueEvent(GameEvents.FinishedRemoveBoard);
        Object.Destroy();
    }

    bool End(bool won)
    {
        if (mGameEnded) return false;

        mGameEnded = true;
        Host.Platform.WriteLine(won ? "You Won" : "Lost");
        MiniGameManager.GameEnded(won);
        return true;
    }
}
