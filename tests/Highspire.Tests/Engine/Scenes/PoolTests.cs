/*
 * Exercises the shared object pool: what a respawned object looks like, which spawn a timed
 * despawn belongs to, and what repeated despawns or a destroyed parent leave behind. The tests
 * spawn from one template, whose probe writes life-cycle events to the diary, and let time pass
 * through the driver. Reuse is proved by comparing object identity.
 */
namespace Highspire.Tests.Engine;

public sealed class PoolTests : IDisposable
{
    readonly List<string> diary = [];
    readonly Driver game = Driver.Showing(() => []);
    readonly Template spark;

    /// <summary>
    /// Assigned here because the lambda captures diary, which a field initializer may not refer to.
    /// </summary>
    public PoolTests() => spark = new(() =>
        new SceneObject("Spark", new SceneObject("Glow").With(new SpriteView())).Scaled(2).With(new Probe("spark", diary)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reused_object_looks_as_its_template_does_and_hears_of_it_once_placed()
    {
        var first = Host.Pool.Spawn(spark, new Vector2(5, 0));
        var glow = first.FindChild("Glow")!;
        first.TweenScale(9, 1);
        glow.TweenAlpha(0, 1);
        game.Wait(0.5f);
        glow.SetActive(false);
        Host.Pool.Despawn(first);

        var second = Host.Pool.Spawn(spark, new Vector2(7, 0));
        // Outlasts both one-second tweens, so one that survived the despawn would show as a wrong
        // scale or alpha.
        game.Wait(1);
        Assert.Same(first, second);
        Assert.Equal((new Vector2(2), true, 1f), (second.Scale, glow.IsActive, glow.Get<SpriteView>().Alpha));
        Assert.Equal(["spark wake", "spark spawn at 5", "spark start", "spark despawn", "spark spawn at 7"], diary);
    }

    [Fact]
    public void A_delayed_despawn_is_only_for_the_spawn_that_asked()
    {
        var item = Host.Pool.Spawn(spark);
        Host.Pool.Despawn(item, 1);
        Host.Pool.Despawn(item);
        Host.Pool.Spawn(spark);
        game.Wait(2);
        Assert.True(item.IsActive);

        Host.Pool.Despawn(item, 1);
        // The pending despawn must still return an inactive item to the pool.
        item.SetActive(false);
        game.Wait(2);
        Assert.Same(item, Host.Pool.Spawn(spark));
    }

    [Fact]
    public void Repeated_despawns_and_destroyed_objects_leave_the_pool_sound()
    {
        var twice = Host.Pool.Spawn(spark);
        var parent = Host.Stage.Add(new SceneObject("Parent"));
        Host.Pool.Despawn(Host.Pool.Spawn(spark, parent: parent), 1);
        Host.Pool.Despawn(twice);
        Host.Pool.Despawn(twice);
        parent.Destroy();
        game.Wait(2);

        // Were twice pooled two times, two of these three spawns would be the same object.
        SceneObject[] next = [Host.Pool.Spawn(spark), Host.Pool.Spawn(spark), Host.Pool.Spawn(spark)];
        Assert.Distinct(next);
        Assert.All(next, item => Assert.True(item.IsActive));
    }
}
