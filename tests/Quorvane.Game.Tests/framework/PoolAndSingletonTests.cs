/*
 * Checks who owns an object in a pool and how long a singleton lives. The pools hand out objects
 * and take them back through Delete, and RecoveryAll then lets go of those that are idle. The
 * singletons are tied to the run of a headless host or, for RunRoutine, to a component in the
 * scene.
 */
namespace Quorvane.Tests;

public sealed class PoolAndSingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pool_hands_out_its_oldest_object_and_releases_only_the_idle_ones()
    {
        var pool = new ObjectPool<Pooled>();
        var (a, b) = (pool.New(), pool.New());
        pool.Delete(a);
        pool.Delete(b);

        // The object returned first is handed out first. It is in use again when the pool is
        // emptied, so only b is released.
        Assert.Same(a, pool.New());
        pool.RecoveryAll();

        Assert.Equal(("reset", "reset released", 0), (a.History, b.History, pool.GetCount()));
    }

    [Fact]
    public void A_scene_object_pool_clones_its_seed_and_ends_by_destroying_it()
    {
        var seed = SceneObject.Create("seed");
        seed.AddChild("wheel");
        var pool = new SceneObjectPool();
        pool.SetSeed(seed);
        var (idle, inUse) = (pool.New(), pool.New());
        pool.Delete(idle);

        pool.RecoveryAll();

        // The seed and the idle clone end with the pool, while the clone in use still belongs to
        // its user.
        Assert.Equal((true, true, false), (seed.IsDestroyed, idle.IsDestroyed, inUse.IsDestroyed));
        Assert.NotNull(inUse.Find("wheel"));
    }

    [Fact]
    public void A_singleton_can_reach_itself_while_it_starts_and_is_new_in_the_next_run()
    {
        var first = Service.GetInstance();
        // Init asks for the instance while it is being set up. It gets the same object, so the
        // instance has to be stored before Init runs.
        Assert.Equal([first], first.SeenDuringInit);

        using var nextRun = new HeadlessHost();
        Assert.NotSame(first, Service.GetInstance());
    }

    [Fact]
    public void A_self_adding_singleton_keeps_its_name_until_its_component_is_destroyed()
    {
        var runner = RunRoutine.GetInstance("A");
        Scenes.Open(SceneObject.Draft("next"));
        // The instance survives the change of scene, and a different name does not create a second
        // one.
        Assert.Same(runner, RunRoutine.GetInstance("B"));

        RunRoutine.DestroyInstance();
        // DestroyInstance alone does not make room for a new instance. Asking throws until the
        // component itself is destroyed, which also removes the scene object "A".
        Assert.Throws<InvalidOperationException>(() => RunRoutine.GetInstance("A"));

        runner.Destroy();
        Assert.Null(Scenes.Find("A"));
        Assert.NotSame(runner, RunRoutine.GetInstance("A"));
    }

    private sealed class Pooled : IObjectPoolable
    {
        public string History { get; private set; } = "";

        public void OnDeathToPool() => History += "reset";

        public void OnRecovery() => History += " released";
    }

    private sealed class Service : Singleton<Service>, ISingleton
    {
        public List<Service> SeenDuringInit { get; } = [];

        public void Init() => SeenDuringInit.Add(GetInstance());
    }
}
