/*
 * Checks the order of lifecycle callbacks and what activation, destruction, reparenting and
 * pooling do to objects. Probes write into a shared journal, the test steps frames, and each
 * expectation lists only what was added since the one before.
 */
namespace Tests;

public sealed class LifecycleTests : RuntimeTest
{
    private readonly Journal _journal = new();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = Scene.Add(new Probe("a", _journal));
        // Never enabled, so its end shows as a destroy without a disable before it.
        var doomed = Scene.Add(new Probe("doomed", _journal) { Enabled = false });
        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            _journal.Add("routine");
            doomed.Destroy();
            yield return Wait.EndOfFrame;
            _journal.Add("end");
        }

        Runtime.Tweens.Number(0, 1, 1, _ => _journal.Add("tween"));
        probe.StartRoutine(Steps());
        Runtime.Workers.Post(() => _journal.Add("message"));
        // Drops the create entries that came from adding the probes, so that only the frame itself
        // is compared.
        _journal.Clear();
        Step();
        // The routine destroys the doomed probe in mid-frame, yet its callback comes last, after
        // the end-of-frame waits.
        _journal.Expect("message a.start a.frame routine tween a.late end doomed.destroy");
    }

    [Fact]
    public void ATreeComesAliveAsAWholeAndItsInactivePartsWait()
    {
        var root = new SceneObject("root");
        root.AddChild("child").Add(new Probe("a", _journal));
        root.Add(new Probe("b", _journal));
        var hidden = root.AddChild(new SceneObject("hidden") { Active = false });
        hidden.Add(new Probe("c", _journal));
        // A tree outside a scene gets no callbacks, not even create.
        _journal.Expect("");

        Scene.Add(root);
        Step();
        // Each phase finishes for the whole tree before the next begins. Within a phase the order
        // is that in which the probes were added, so a precedes b although it sits on the child.
        _journal.Expect("a.create b.create a.enable b.enable a.start b.start a.frame b.frame a.late b.late");

        root.Active = false;
        // Active in itself but still under an inactive root, so c must stay silent until the root
        // returns.
        hidden.Active = true;
        Step();
        _journal.Expect("a.disable b.disable");

        root.Active = true;
        Step();
        // Creation and start happen once in a component's life: c catches up on both, while a and
        // b are only enabled again.
        _journal.Expect("c.create a.enable b.enable c.enable c.start a.frame b.frame c.frame a.late b.late c.late");
    }

    [Fact]
    public void ADestroyedObjectIsAbsentAtOnceAndDismantledOnceAtTheFramesEnd()
    {
        var killer = Scene.Add(new Probe("killer", _journal));
        var victim = Scene.Add("parent").AddChild("child").Add(new Probe("victim", _journal));
        Step();
        _journal.Clear();
        // Runs in both the frame and the late callback, so the victim is destroyed twice, and its
        // parent as well. It must still be dismantled once, and it gets no frame callback of its
        // own.
        killer.Called = _ =>
        {
            victim.Destroy();
            victim.Object.Parent!.Destroy();
            Assert.Equal([killer], Runtime.Scenes.FindAll<Probe>());
        };
        Step();
        _journal.Expect("killer.frame killer.late victim.disable victim.destroy");
        // Otherwise any later callback of the killer would run the assertion again.
        killer.Called = null;
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedAndTheOthersGoOn()
    {
        // The assertion throws inside the frame callback, which makes it the component's own
        // failure and not the test's.
        Scene.Add(new Probe()).Called = callback => Assert.NotEqual("frame", callback);
        Scene.Add(new Probe("next", _journal));
        Step();
        _journal.Expect("next.create next.enable next.start next.frame next.late");
        Assert.Contains("OnFrame", Assert.Single(TakeProblems()));
    }

    [Fact]
    public void TheEndOfARunBeginsWithOnePause()
    {
        var probe = Scene.Add(new Probe("a", _journal));
        // The run is not paused yet, so this repeats the current state and calls nothing back.
        Runtime.SetPaused(false);
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        // Adds the second pause before disable and destroy. No start appears, because no frame was
        // stepped.
        Runtime.Dispose();
        _journal.Expect("a.create a.enable a.pause a.resume a.pause a.disable a.destroy");
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void AnObjectCanChangeParentsWithoutMoving()
    {
        var parent = Scene.Add(new SceneObject("parent") { LocalPosition = new(10, 0, 0), LocalAngle = 90, LocalScale = new(2) });
        var child = Scene.Add(new SceneObject("child") { LocalPosition = new(10, 4, 0) });
        child.SetParent(parent, keepWorldPose: true);
        // The child lies 4 above the parent. Turning that offset back by 90 degrees gives (4, 0),
        // and dividing by the scale of 2 gives (2, 0).
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), child.LocalPosition), 0, 1e-4);
        Assert.Equal((0, Vector3.One), (child.Angle, child.Scale));

        parent.LocalAngle = 0;
        // With the parent's turn gone, the local 2 is doubled to 4 and added to 10.
        Assert.InRange(Vector3.Distance(new Vector3(14, 0, 0), child.Position), 0, 1e-4);
    }

    [Fact]
    public void ThePoolReusesWhatIsReturnedAndOutlivesTheParents()
    {
        static Probe Template() => new SceneObject("item").Add(new Probe());
        var pool = Scene.Add(new ObjectPool());
        var level = Scene.Add("level");
        var first = pool.Take(Template, level, Vector3.Zero);
        pool.Return(first);
        // A second return must not store the item twice, or the two takes below would hand out the
        // same probe.
        pool.Return(first);
        Assert.Same(first, pool.Take(Template, level, Vector3.One));
        var second = pool.Take(Template, level, Vector3.Zero);
        Assert.NotSame(first, second);
        Assert.Equal((true, Vector3.One), (first.IsRunning, first.Object.Position));

        pool.ReturnAll();
        // The items were taken under this object, so they outlive it only because they went back
        // to the pool first.
        level.Destroy();
        Step();
        Assert.False(first.IsRunning);
        Assert.True(pool.Take(Template, null, Vector3.Zero) is { IsRunning: true } again && (again == first || again == second));
    }
}
