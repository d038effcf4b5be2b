/*
 * Pins down when routines and delayed calls run, and what ends them. Routines start on a probe in
 * the scene, the driver advances the frames, and the diary or a counter records what ran. The last
 * test checks the clock on which such waits depend.
 */
namespace Highspire.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly Driver game = Driver.Showing(() => [new SceneObject("Owner").With(new Probe("owner", []))]);
    readonly List<string> diary = [];

    Probe Owner => field ??= game.Find<Probe>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Routines_run_at_once_wait_at_least_a_frame_and_can_wait_for_each_other()
    {
        Owner.Stepping = () =>
        {
            // Cleared first, so that the second step does not start Outer again.
            Owner.Stepping = null;
            Owner.Run(Outer());
        };
        game.Step();
        Assert.Equal(["outer", "inner"], diary);
        game.Step();
        // Inner ends and Outer resumes within the same step; waiting for a routine costs no extra
        // frame.
        Assert.Equal(["outer", "inner", "inner done", "outer done"], diary);

        IEnumerator<Wait> Outer()
        {
            diary.Add("outer");
            yield return Wait.For(Owner.Run(Inner()));
            diary.Add("outer done");
        }

        IEnumerator<Wait> Inner()
        {
            diary.Add("inner");
            yield return Wait.Seconds(0);
            diary.Add("inner done");
        }
    }

    [Fact]
    public void A_rhythm_of_waits_does_not_drift()
    {
        var beats = 0;
        Owner.Run(Beat());
        game.Wait(10);
        // 10 / 0.04 is 250, with one beat of slack at the edge. If each wait started from the late
        // frame that ended the last, the delays would add up and lose beats.
        Assert.InRange(beats, 249, 250);

        IEnumerator<Wait> Beat()
        {
            for (; ; beats++) yield return Wait.Seconds(0.04f);
        }
    }

    [Fact]
    public void Routines_die_with_a_deactivation_and_delayed_calls_with_the_scene()
    {
        // Lets the owner outlive the load, so its second call still fires while the host's call
        // goes with the old scene.
        Host.Stage.KeepAcrossScenes(Owner.Object);
        Owner.After(1, () => diary.Add("deactivated"));
        Owner.Object.SetActive(false);
        Owner.Object.SetActive(true);
        Owner.After(1, () => diary.Add("persistent"));
        Host.Routines.CallAfter(1, () => diary.Add("old scene"));
        Host.Stage.Load("Next");
        game.Wait(2);
        Assert.Equal(["persistent"], diary);
    }

    [Fact]
    public void A_long_frame_counts_for_a_twentieth_of_a_second()
    {
        var before = Host.Clock.Time;
        game.Loop.Step(3);
        Assert.Equal(0.05, Host.Clock.Time - before, 4);
    }
}
