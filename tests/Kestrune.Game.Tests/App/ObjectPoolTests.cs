/*
 * Tests the object pool with copies of a single prefab, "spark", whose template carries a
 * DestroyObjectPoolObject. The constructor wires a small scene inside a playtest session whose
 * start does nothing, and the tests take copies through Take, which does not let the pool make new
 * ones.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly Session session = new(new SessionOptions { Start = (_, _) => { } });
    private readonly ObjectPool pool;

    public ObjectPoolTests()
    {
        var root = new SceneObject("root");
        var manager = root.Add<BaseApplication>().Manager = root.Add<Manager>();
        pool = manager.Pooling = root.Child<ObjectPool>();
        pool.staticObjectPoolPrefabs.Add(
            new(new Template("spark", () => new SceneObject("").Add<DestroyObjectPoolObject>().Owner)));
        Scene.Add(root);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void CopiesComeFirstInFirstOutAndMoreAreMadeOnlyOnRequest()
    {
        SceneObject[] taken = [Take()!, Take()!, Take()!];
        Assert.All(taken, copy => Assert.True(copy is { Name: "spark", IsActiveInScene: true, Parent: null }));
        Assert.Null(Take());
        Assert.Null(pool.GetObjectForType("Spark", autoNewPooled: true));
        var extra = pool.GetObjectForType("spark", autoNewPooled: true)!;

        pool.PoolObject(extra);
        pool.PoolObject(taken[0]);
        // Returning the same copy twice queues it once, so extra comes out a single time below.
        pool.PoolObject(extra);
        // A copy returned this way does not rejoin the queue: it stays active, and the third Take
        // gives null.
        pool.PoolDynamicObject(taken[1]);

        Assert.Equal([extra, taken[0], null], [Take(), Take(), Take()]);
        Assert.True(taken[1].IsActiveInScene);
    }

    [Fact]
    public void AnEffectReturnsByItselfAfterItsTimeSinceTheLatestTaking()
    {
        var effect = Take()!;
        session.StepSeconds(0.5);
        pool.PoolObject(effect);
        Assert.Contains(effect, new[] { Take(), Take(), Take() });

        // This is 1.4 seconds after the first taking but 0.9 after the latest, so the effect is
        // still out; at 1.1 it has gone back.
        session.StepSeconds(0.9);
        Assert.True(effect.IsActive);
        session.StepSeconds(0.2);
        Assert.False(effect.IsActive);
    }

    private SceneObject? Take() => pool.GetObjectForType("spark", autoNewPooled: false);
}
