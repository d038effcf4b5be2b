/*
 * Drives one power button from filling to use. OnStep feeds the gauge, follows the pointer and
 * adds mana until IsFull, when LightUp announces it. mMouseState goes to MouseOver while the
 * pointer rests on a full button, and to Click once Activate arms it. From there PutBack disarms
 * and keeps the mana, while Spend empties it; both end in Relax. The event names passed in by the
 * subclass tie this to the code that uses the power on the board.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

/// <summary>A power's button: it fills with mana, and a click on a full one arms the power for the board.</summary>
public abstract class RunePower(float startMana, RunePower.Events events, MouseCursorManager.MouseCursorId cursor) : Component
{
    /// <summary>
    /// This class sends Filled and ButtonClicked, and listens for the other three.
    /// </summary>
    public sealed record Events(string Filled, string ButtonClicked, string Used, string NotUsed, string FillImmediate);

    enum MouseState { None, MouseOver, Click }

    const float IconFadeTime = 0.2f;

    public required SceneObject Base { get; init; }
    public required ManaGauge ManaFill { get; init; }

    /// <summary>The icon of the ready power, with its frame animation.</summary>
    public required SceneObject Icon { get; init; }

    /// <summary>Shown while the gauge fills.</summary>
    public required SceneObject IdleIcon { get; init; }

    /// <summary>Switched on while the gauge is full.</summary>
    public required SceneObject Aura { get; init; }

    public required SceneObject ArmedParticles { get; init; }
    public required SceneObject mPsysHover { get; init; }
    /// <summary>
    /// Share of the gauge gained per second: at 0.1 an empty one takes ten seconds.
    /// </summary>
    public float mManaFillRate { get; init; } = 0.1f;
    public float mBaseScale { get; init; } = 0.75f;

    public float mManaFill { get; private set; } = startMana;
    public bool IsFull => mManaFill >= 1;
    public bool IsArmed => mMouseState == MouseState.Click;

    MouseState mMouseState;

    public bool Contains(Vector2 worldPoint) => Object.IsActive && Base.Get<SpriteView>().Bounds.Contains(worldPoint);

    public void Fade(bool pFadeIn, float pTimer, float pDelay)
    {
        var group = Object.Get<DrawGroup>();
        // An earlier fade still under way would go on driving the same alpha.
        Object.CancelTweens();
        var fade = Object.Tween(() => group.Alpha, alpha => group.Alpha = alpha, pFadeIn ? 1 : 0, pTimer).After(pDelay);
        if (pFadeIn)
        {
            group.Alpha = 0;
            Object.SetActive(true);
            Base.Scaled(0.25f);
            DoScale(mBaseScale, pTimer, pDelay);
        }
        else
        {
            // A button that goes away while armed would otherwise leave its cursor behind.
            PutBack();
            fade.Then(() => Object.SetActive(false));
        }
    }

    public void DoScale(float pScale, float pTimer, float pDelay)
    {
        // An undelayed scale replaces whatever is running or waiting, while a delayed one joins
        // it. LightUp counts on this: its first call clears the rest, and its second waits 0.2
        // seconds, just until the first has ended.
        if (pDelay <= 1e-4f) Base.CancelTweens();
        Base.TweenScale(pScale, pTimer).After(pDelay).Eased(Ease.OutBack);
    }

    /// <summary>Leaves the last drop to the next step, so that the gauge fills with all its usual signs.</summary>
    public void FillNow()
    {
        // The largest float below 1, so IsFull is still false and the next unpaused step crosses
        // the mark and calls LightUp. Setting 1 here would skip that, since OnStep returns early
        // on a full gauge.
        if (!IsFull) mManaFill = float.BitDecrement(1);
    }

    /// <summary>Ends the armed look and keeps the mana.</summary>
    public void PutBack()
    {
        // NotUsed may arrive when this power is not armed; the cursor and the icon must then stay
        // as they are.
        if (!IsArmed) return;
        Relax();
        ShowIcon(true);
        MouseCursorManager.SetMouseCursor(MouseCursorManager.MouseCursorId.Pointer);
    }

    protected void Activate()
    {
        if (!IsFull || IsArmed || PlayHandler.GetPlayState() != PlayHandler.PlayState.GamePlay) return;
        // Has to come before the state is set, because it reaches this button too and would disarm
        // it again. It also resets the cursor if the other power was armed, so the new cursor is
        // set last.
        Object.FindAbove<RunePowersDisplay>()?.PutAllBack();
        mMouseState = MouseState.Click;
        DoScale(0.5f, 0.25f, 0.01f);
        GameEventManagerQz.EnqueueEvent(events.ButtonClicked);
        ParticleEmitter.PlayAll(ArmedParticles);
        ShowIcon(false);
        MouseCursorManager.SetMouseCursor(cursor);
    }

    protected override void OnStart()
    {
        this.Listen(events.Used, _ => Spend());
        this.Listen(events.NotUsed, _ => PutBack());
        this.Listen(events.FillImmediate, _ => FillNow());
    }

    protected override void OnStep()
    {
        // Passed on even during a pause; only the pointer and the filling stop.
        ManaFill.Mana = mManaFill;
        if (GameManagerQz.IsGamePaused()) return;
        FollowPointer();
        // A full gauge leaves here, so LightUp runs once per filling, on the step that crosses 1.
        if (IsFull) return;
        mManaFill += Host.Clock.Delta * mManaFillRate;
        if (IsFull) LightUp();
    }

    void FollowPointer()
    {
        if (!Contains(InputHandlerQz.GetMousePos()) || Host.Pointer.IsOverUi)
        {
            // Only a hover ends when the pointer leaves. An armed power keeps its state, as the
            // player must move away to click on the board.
            if (mMouseState == MouseState.MouseOver) Relax();
        }
        else if (Host.Pointer.WentDown)
        {
            Activate();
        }
        else if (mMouseState == MouseState.None && IsFull)
        {
            mMouseState = MouseState.MouseOver;
            DoScale(0.8f, 0.3f, 0);
            ParticleEmitter.PlayAll(mPsysHover);
        }
    }

    void LightUp()
    {
        GameEventManagerQz.EnqueueEvent(events.Filled);
        Aura.SetActive(true);
        ShowIcon(true);
        IdleIcon.TweenAlpha(0, IconFadeTime);
        DoScale(0.9f, 0.2f, 0);
        DoScale(mBaseScale, 0.1f, 0.2f);
    }

    void Spend()
    {
        // Below 1 again, so the next steps refill the gauge and LightUp can run once more.
        mManaFill = 0;
        Aura.SetActive(false);
        ShowIcon(false);
        IdleIcon.TweenAlpha(1, IconFadeTime);
        Relax();
        MouseCursorManager.SetMouseCursor(MouseCursorManager.MouseCursorId.Pointer);
    }

    void Relax()
    {
        mMouseState = MouseState.None;
        ParticleEmitter.StopAll(mPsysHover);
        DoScale(mBaseScale, 0.1f, 0);
    }

    void ShowIcon(bool show)
    {
        // The frame animation runs only while the icon is shown or fading in.
        Icon.TweenAlpha(show ? 1 : 0, IconFadeTime);
        if (show) Icon.Get<SpriteAnimSimpleQz>().StartAnimating();
        else Icon.Get<SpriteAnimSimpleQz>().StopAnimating();
    }
}
