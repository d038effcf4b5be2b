/*
 * Pins down the order in which scenes and components wake, start, step and are destroyed, and what
 * survives a scene change. Probes write to the shared diary, and tests compare the whole diary, so
 * an extra or missing call fails as well. The last test is about placement alone and needs no
 * running game.
 */
namespace Highspire.Tests.Engine;

public class LifeCycleTests
{
    readonly List<string> diary = [];

    [Fact]
    public void A_scene_wakes_then_starts_then_steps_in_the_declared_order()
    {
        Probe Stepper(string name, int order) => new(name, diary, order) { Stepping = () => diary.Add($"{name} step") };
        // The bus is listed last but has order -1, so it goes first in all three phases; a and b
        // share order 0 and keep their listed order.
        using var game = Driver.Showing(() =>
            [new SceneObject("A").With(Stepper("a", 0), Stepper("b", 0)), new SceneObject("Bus").With(Stepper("bus", -1))]);
        game.Step();
        Assert.Equal(["bus wake", "a wake", "b wake", "bus start", "a start", "b start", "bus step", "a step", "b step"], diary);
    }

    [Fact]
    public void Activating_wakes_inside_the_call_and_starts_only_once()
    {
        var probe = new Probe("p", diary) { Stepping = () => diary.Add("step") };
        var parent = new SceneObject("Parent", new SceneObject("Child").With(probe)).Inactive();
        using var game = Driver.Showing(() => [parent]);
        // The stage's search passes over inactive objects, while FindChild still sees them.
        Assert.Null(Host.Stage.Find("Child"));
        Assert.NotNull(parent.FindChild("Child"));

        parent.SetActive(true);
        Assert.Equal(["p wake"], diary);
        // Switched off before a frame has run, so the three steps neither start nor step it.
        parent.SetActive(false);
        game.Step(3);
        parent.SetActive(true);
        game.Step();
        // Going off and on between frames brings no second wake or start, only the next step.
        parent.SetActive(false);
        parent.SetActive(true);
        game.Step();
        Assert.Equal(["p wake", "p start", "step", "step"], diary);
    }

    [Fact]
    public void The_old_scene_ends_at_the_frames_end_and_before_the_new_one_wakes()
    {
        using var game = new Driver(scene => [new SceneObject(scene).With(new Probe(scene, diary))], "old");
        var old = game.Find("old");
        diary.Clear();
        Host.Stage.Load("new");
        // Load only asks for the change; the old scene lives until the step.
        Assert.True(old.Exists());
        game.Step();
        Assert.False(old.Exists());
        Assert.Equal(["old destroy", "new wake", "new start"], diary);
    }

    [Fact]
    public void A_second_persistent_manager_never_starts_and_leaves_the_first_in_place()
    {
        using (var game = Driver.Showing(() => [new SceneObject("Manager").With(new Manager(diary))]))
        {
            var first = Manager._mInstance;
            Host.Stage.Load("Again");
            // The new scene brings a second Manager. It must be gone without having started, and
            // the diary must show no "uninstall" either.
            game.Step(2);
            Assert.Same(first, Manager._mInstance);
            Assert.Single(Host.Stage.All<Manager>());
            Assert.Equal(["start"], diary);
        }

        // Checked after the game is disposed, so that no manager leaks into the next test.
        Assert.Null(Manager._mInstance);
    }

    [Fact]
    public void An_exception_fails_the_play_but_the_frame_goes_on()
    {
        using var game = Driver.Showing(() => [new SceneObject("Both").With(
            new Probe("a", []) { Stepping = () => throw new InvalidOperationException("broken") },
            new Probe("b", []) { Stepping = () => diary.Add("stepped") })]);
        Assert.Contains("broken", Assert.Throws<PlayFailure>(() => game.Step()).Message);
        Assert.Equal(["stepped"], diary);
    }

    [Fact]
    public void Re_parenting_can_keep_the_place_in_the_world()
    {
        var child = new SceneObject("Child").At(10, 0).Rotated(15);
        var from = new SceneObject("From", child).At(100, 0).Rotated(90).Scaled(2);
        var to = new SceneObject("To").At(-50, 30).Scaled(0.5f);
        // The parent doubles 10 to 20 and turns it a quarter to (0, 20), then adds its own 100.
        Assert.Equal(new Vector2(100, 20), child.Position);
        from.At(0, 0);
        var corner = child.PointInWorld(new Vector2(3, 4));

        child.SetParent(to, keepWorldPlacement: true);
        Assert.True(Vector2.Distance(new Vector2(0, 20), child.Position) < 0.001f);
        // The position alone would not reveal a changed turn or size, so a second point of the
        // child is compared too.
        Assert.True(Vector2.Distance(corner, child.PointInWorld(new Vector2(3, 4))) < 0.001f);
    }

    sealed class Manager(List<string> diary) : PersistentSingleton<Manager>
    {
        protected override void OnStart() => diary.Add("start");

        protected override void OnUninstall() => diary.Add("uninstall");
    }
}
