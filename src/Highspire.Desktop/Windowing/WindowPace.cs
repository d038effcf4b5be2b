namespace Highspire.Desktop.Windowing;

/// <summary>How much of the window a player can see, as the window library tells it.</summary>
public enum Sighting
{
    /// <summary>Shown, with the focus.</summary>
    InFront,

    /// <summary>Shown, while another window has the focus: in sight, though seldom watched.</summary>
    Behind,

    /// <summary>Minimized, or otherwise off the screen.</summary>
    Hidden,
}

/// <summary>
/// Decides, step by step, which pictures the window shows, and how the loop steps while it shows none. Once nobody has touched
/// the game for a while it shows the picture of every other step, and behind another window every sixth: what moves on a
/// screen at rest moves slowly, and fewer pictures take less drawing. Hidden, it shows none, and the loop sleeps between
/// batches of steps. The game steps 60 times a second of the clock whatever the window does, each step a frame's time,
/// so its clock and rules hold: a level runs on unseen as it would in sight.
/// </summary>
/// <param name="now">The time of the clock, which goes on while the loop sleeps.</param>
public sealed class WindowPace(Func<TimeSpan> now)
{
    /// <summary>Two seconds: a scene's arrival, or an answer to a click, is shown at the full rate.</summary>
    public const int StepsBeforeRest = 120;

    public const int StepsAPictureAtRest = 2, StepsAPictureBehind = 6;

    /// <summary>
    /// A tenth of a second between batches of steps while hidden. A sound that the game starts meanwhile is late by no more,
    /// and the music, decoded two seconds ahead, never runs dry; waking ten times a second costs next to nothing, and the
    /// steps cost the same in any batch.
    /// </summary>
    public static readonly TimeSpan HiddenBatch = TimeSpan.FromSeconds(0.1);

    /// <summary>
    /// The most steps that one batch catches up with, as a computer that was suspended would otherwise run the game for all
    /// the hours it slept: beyond this the time is let go, as it is when the window is seen.
    /// </summary>
    public const int MostStepsABatch = 15;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(Clock.FrameDelta);

    int quietSteps, stepsSincePicture = StepsAPictureAtRest;
    TimeSpan stepped;
    bool wantsWhole;

    public Sighting Sighting
    {
        get;
        set
        {
            if (value == field) return;
            if (value == Sighting.Hidden) stepped = now();
            else
            {
                // The window's picture may be gone, and the game has moved on without it.
                wantsWhole |= field == Sighting.Hidden;
                if (value == Sighting.InFront) Stir();
            }

            field = value;
        }
    }

    public bool IsAtRest => quietSteps >= StepsBeforeRest;

    /// <summary>Whether the last step's picture is to be shown.</summary>
    public bool WantsPicture => Sighting switch
    {
        Sighting.Hidden => false,
        _ when wantsWhole || !IsAtRest => true,
        Sighting.Behind => stepsSincePicture >= StepsAPictureBehind,
        _ => stepsSincePicture >= StepsAPictureAtRest,
    };

    /// <summary>Whether the picture is to be drawn whole, as the window may have lost what it showed while it was hidden.</summary>
    public bool WantsWholePicture => wantsWhole;

    /// <summary>For input, a change of scene, or anything else that the player may be watching closely.</summary>
    public void Stir() => quietSteps = 0;

    public void Stepped() => (quietSteps, stepsSincePicture) = (quietSteps + 1, stepsSincePicture + 1);

    public void Shown() => (stepsSincePicture, wantsWhole) = (0, false);

    /// <summary>How long the loop may sleep before it steps: while the window is seen, the window library keeps the time.</summary>
    public TimeSpan UntilNextStep => Sighting != Sighting.Hidden ? TimeSpan.Zero
        : TimeSpan.FromTicks(Math.Max(0, (stepped + HiddenBatch - now()).Ticks));

    /// <summary>The steps to take now, each to be told: one where the window is seen, else those that the clock has come to.</summary>
    public int StepsDue()
    {
        if (Sighting != Sighting.Hidden) return 1;
        var due = (int)((now() - stepped) / Step);
        if (due <= MostStepsABatch) stepped += due * Step;
        else (due, stepped) = (MostStepsABatch, now());
        return due;
    }
}
