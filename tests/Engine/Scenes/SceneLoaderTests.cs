/*
 * Checks additive and replacing scene loads and the injection of services. The two scenes given to
 * the base constructor are loaded by index or by name. Main adds its clients before the pool they
 * need, one of them on an inactive object, so injection has to wait until the whole scene is
 * built.
 */
namespace Tests;

public sealed class SceneLoaderTests() : RuntimeTest(
    new SceneDefinition("Splash", scene => scene.Add(new Probe())),
    new SceneDefinition("Main", scene =>
    {
        scene.Add(new Client());
        scene.Add(new SceneObject("Hidden") { Active = false }).Add(new Client());
        scene.AddService(new ObjectPool());
    }))
{
    [Fact]
    public void AnAdditiveSceneWaitsForItsActivationAndIsInjectedBeforeItsCreation()
    {
        Runtime.Scenes.Load(0);
        var load = Runtime.Scenes.LoadAdditive("Main");
        load.AllowActivation = false;
        Step(5);
        // Progress stops at 0.9 for as long as activation is withheld.
        Assert.Equal((0.9f, false), (load.Progress, Runtime.Scenes.IsLoaded("Main")));

        load.AllowActivation = true;
        Step();
        Assert.True(load.IsDone && Runtime.Scenes.IsLoaded("Splash"));
        var pool = Runtime.Scenes.FindAll<ObjectPool>().Single();
        Assert.Equal([pool, pool], Runtime.Scenes.FindAll<Client>(includeInactive: true).Select(client => client.Pool));
        // The inactive client is left out of this search. The active one recorded the pool in
        // OnCreate, so injection came before it.
        Assert.Same(pool, Runtime.Scenes.FindAll<Client>().Single().PoolAtCreation);
    }

    [Fact]
    public void LoadingASceneDestroysAllButWhatIsKept()
    {
        Runtime.Scenes.Load(0);
        Step();
        var kept = Runtime.Scenes.FindAll<Probe>().Single();
        // Shares the scene with the kept probe, so KeepAcrossScenes alone makes the difference
        // between them.
        var left = kept.Object.Scene!.Add(new Probe());
        var journal = new Journal();
        kept.Called = journal.Add;
        kept.Object.KeepAcrossScenes();
        Runtime.Scenes.Load(1);
        Step();
        Assert.False(left.IsAlive);
        // The kept probe lives through the change as through an ordinary frame, without being
        // disabled or created again.
        journal.Expect("frame late");
    }

    [Fact]
    public void AMissingServiceIsNamed()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Scene.Services.Inject(Scene.Add(new Client()).Object));
        Assert.StartsWith("Client needs a ObjectPool", error.Message);
    }

    // The injected field is private to the base class. Reflection on Client does not return such
    // fields, so injection must look through the base types too.
    private abstract class ClientBase : Component
    {
        [Inject]
        private readonly ObjectPool _pool = null!;

        public ObjectPool Pool => _pool;
    }

    private sealed class Client : ClientBase
    {
        public ObjectPool? PoolAtCreation { get; private set; }

        protected override void OnCreate() => PoolAtCreation = Pool;
    }
}
