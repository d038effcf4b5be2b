/*
 * Plays a won level's result as one routine. Show fades the panel in, sets the score's total and
 * runs Sequence, which spins in the stars and then counts up one Tally after another, asking
 * CountOf for each number and for the state that follows. mState tells subclasses how far this has
 * come. Interrupt ends the routine and the looped counting sound together, since the code that
 * would stop the sound at the end of a count dies with the routine.
 */
using Highspire.Framework;

namespace Highspire.Match3View;

/// <summary>What both win dialogs do: the stars spin in one by one, then the numbers count up.</summary>
public abstract class StarsDialog : FadingPanel
{
    public enum State { WaitStateChange, FadingIn, StarAnim, ScoreAnim, WoodAnim, IronAnim, StoneAnim, GoldAnim, Idle, DisplayDoor }

    /// <summary>The one button id that leaves instead of going on.</summary>
    public const int LeaveButton = 1;

    const string CountingSound = "sfx_score_scroll", Music = "VictoryMusic";
    const float StarTime = 0.35f, mCounterTime = 0.8f, SmallStar = 0.1f, PauseAfterStars = 0.1f, PauseBetweenCounts = 0.105f;

    public required SceneObject MainDialog { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required Tally Score { get; init; }

    public State mState { get; protected set; } = State.FadingIn;

    protected override SceneObject Box => MainDialog;
    protected abstract (string In, string Out) Sounds { get; }

    public virtual void Show(int pStarsTotal, int pScoreTotal, float pFadeTime)
    {
        Fade(true, pFadeTime, 0);
        Score.Total = pScoreTotal;
        StopRoutines();
        // The clamp keeps AnimateStar inside the array: with three Stars, a total of 5 plays three
        // and -1 plays none.
        Run(Sequence(Math.Clamp(pStarsTotal, 0, Stars.Length), pFadeTime));
        AudioManager.StartMusic(Music);
    }

    public void AnimateStar(int aStarNum, float pFadeTime)
    {
        var star = Stars[aStarNum].Scaled(SmallStar).Rotated(240);
        star.TweenSpin(-240, pFadeTime).Then(() => ParticleEmitter.PlayAll(star));
        star.TweenGroupAlpha(1, 0.8f * pFadeTime);
        star.TweenScale(1.2f, 0.96f * pFadeTime).Eased(Ease.InQuad);
        // Waits for the growth to end: with 0.35 s the star reaches 1.2 at 0.336 s, then settles
        // to 1 from 0.35 s in about 0.064 s.
        star.TweenScale(1, 0.2f * pFadeTime / 1.1f).After(pFadeTime).Eased(Ease.OutQuad);
        AudioManager.PlaySfx("sfx_star_appears");
    }

    protected override void FadeIn(float seconds, float delay)
    {
        AudioManager.PlaySfx(Sounds.In);
        base.FadeIn(seconds, delay);
    }

    protected override void FadeOut(float seconds, float delay)
    {
        Interrupt();
        AudioManager.PlaySfx(Sounds.Out);
        Object.TweenGroupAlpha(0, 0.9f * seconds).After(delay).Then(RemoveStars);
    }

    /// <summary>The number that a state counts up and the state after it.</summary>
    protected virtual (Tally Tally, State Next) CountOf(State state) => (Score, State.Idle);

    /// <summary>Stops the stars and the counting where they are.</summary>
    protected void Interrupt()
    {
        StopRoutines();
        StopCountingSound();
    }

    protected override void OnDestroy() => StopCountingSound();

    IEnumerator<Wait> Sequence(int stars, float fadeTime)
    {
        mState = State.FadingIn;
        yield return Wait.Seconds(fadeTime + 0.1f);
        mState = State.StarAnim;
        for (var star = 0; star < stars; star++)
        {
            AnimateStar(star, StarTime);
            yield return Wait.Seconds(StarTime);
        }

        // The loop ends only when CountOf answers Idle, so an override must lead there from
        // ScoreAnim. The base version does so after one number.
        for (var counting = State.ScoreAnim; counting != State.Idle; counting = CountOf(counting).Next)
        {
            var tally = CountOf(counting).Tally;
            // Sets Counted to the full total before the first frame, so it holds the whole amount
            // even if the count is interrupted halfway.
            tally.Begin();
            tally.Throb(mCounterTime);
            AudioManager.PlaySfxLooped(CountingSound, 0);
            mState = State.WaitStateChange;
            yield return Wait.Seconds(counting == State.ScoreAnim ? PauseAfterStars : PauseBetweenCounts);
            mState = counting;
            for (var time = 0f; time < mCounterTime;)
            {
                // Waits first, so that the time added is that of a new frame. After 0.4 of the 0.8
                // s a total of 1000 shows 500.
                yield return Wait.NextFrame;
                time += Host.Clock.Delta;
                tally.ShowShare(time / mCounterTime);
            }

            StopCountingSound();
        }

        mState = State.Idle;
    }

    static void StopCountingSound()
    {
        if (AudioManager.IsPlaying(CountingSound)) AudioManager.StopMusicSfx(CountingSound);
    }

    /// <summary>
    /// Hides the stars again, because AnimateStar resets scale and rotation but not alpha, and its
    /// fade to 1 would have nothing to show on a second opening.
    /// </summary>
    void RemoveStars()
    {
        foreach (var star in Stars) star.Scaled(SmallStar).Faded(0);
    }
}
