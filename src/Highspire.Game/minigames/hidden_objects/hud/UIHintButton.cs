/*
 * Runs the hint button through empty, filling and full. OnStep counts a pause down and starts
 * Refill, which raises the fill in steps of 0.1 s and then marks the button full. A click on the
 * full button queues the hint event, empties it, sets the pause again and runs Drain. Both
 * coroutines write to FillImage, so they must not overlap.
 */
using Highspire.Framework;

namespace Highspire.MiniGames;

/// <summary>The hint button: it fills slowly, sparkles when full, and is emptied by a click.</summary>
public sealed class UIHintButton : Component
{
    const int Full = 0, Empty = 1;
    /// <summary>
    /// The drain of 0.54 s rounds up to 6 steps, about 0.6 s. The refill starts after the 0.6 s
    /// pause and first writes 0.1 s later, so the two take turns.
    /// </summary>
    const float FillStep = 0.1f, PauseAfterHint = 0.6f, DrainTime = 0.9f * PauseAfterHint;

    /// <summary>The full button and the empty one.</summary>
    public required Sprite[] ButtonSprites;
    public required SceneObject ObjParticleSystem;
    public float HintRefillTime = 120;
    public required Image FillImage;

    /// <summary>The picture of the button.</summary>
    public required Image HintButton;

    bool mHintIsFilling;
    float mRefillTimer;

    public bool mHintIsFilled { get; private set; }

    public void OnClick()
    {
        AudioManager.PlaySfx(mHintIsFilled ? "ui_button_click_big" : "sfx_cannot_do");
        GameEventManagerQz.EnqueueEvent(mHintIsFilled ? GameEvents.HintButtonActivated : GameEvents.HintButtonNotFilled, 0);
        if (!mHintIsFilled) return;

        ShowFilled(false);
        mRefillTimer = PauseAfterHint;
        Run(Drain());
    }

    protected override void OnStep()
    {
        // The timer stands still while filling. It starts at 0, so the first step with time in it
        // begins a refill, and mHintIsFilling then keeps a second one from starting.
        if (mHintIsFilling || (mRefillTimer -= Host.Clock.Delta) >= 0 || mHintIsFilled) return;
        mHintIsFilling = true;
        Run(Refill());
    }

    IEnumerator<Wait> Refill()
    {
        for (var step = 1; step <= StepsIn(HintRefillTime); step++)
        {
            yield return Wait.Seconds(FillStep);
            FillImage.FillAmount = step * FillStep / HintRefillTime;
        }

        mHintIsFilling = false;
        ShowFilled(true);
    }

    IEnumerator<Wait> Drain()
    {
        for (var step = 1; step <= StepsIn(DrainTime); step++)
        {
            yield return Wait.Seconds(FillStep);
            FillImage.FillAmount = 1 - step * FillStep / DrainTime;
        }
    }

    static int StepsIn(float seconds) => (int)MathF.Ceiling(seconds / FillStep);

    void ShowFilled(bool isFilled)
    {
        mHintIsFilled = isFilled;
        HintButton.Sprite = ButtonSprites[isFilled ? Full : Empty];
        // The full sprite replaces the fill, which is therefore cleared; on emptying it starts at
        // 1 for Drain to lower.
        FillImage.FillAmount = isFilled ? 0 : 1;
        if (isFilled) ParticleEmitter.PlayAll(ObjParticleSystem);
        else ParticleEmitter.StopAll(ObjParticleSystem);
    }
}
