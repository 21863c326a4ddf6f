using Engine.Web;

namespace Engine;

/// <summary>Owns all platform state and runs the frames. A process has one at a time; its host steps it and has it painted.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly FramePainter _painter = new();

    public Runtime(Host host, params SceneDefinition[] scenes)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A runtime is running already; dispose of it first.");
        }

        _current = this;
        Host = host;
        Clock = new Clock(host.SteppedFrom);
        Random = new RandomSource(host.Seed);
        Workers = new Workers(inLockstep: host.SteppedFrom is not null);
        Assets = new AssetLibrary(Workers);
        Web = new WebRequests(host.Network, Workers);
        Scenes = new SceneLoader(scenes);
        Routines = new RoutineScheduler(Clock);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running.");

    public Host Host { get; }

    public Clock Clock { get; }

    public RandomSource Random { get; }

    public Workers Workers { get; }

    public AssetLibrary Assets { get; }

    public WebRequests Web { get; }

    public SceneLoader Scenes { get; }

    public Preferences Preferences => Host.Preferences;

    public AudioManager Audio { get; } = new();

    public InputState Input { get; } = new();

    public PointerRouter Pointer { get; } = new();

    public TweenPlayer Tweens { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    /// <summary>The camera that the world is seen through, if a scene has one.</summary>
    public WorldCamera? Camera { get; internal set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool ShowGizmos { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The game wants to end; the host disposes of the runtime after this frame.</summary>
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; }

    /// <summary>The screen layers from back to front.</summary>
    internal List<ScreenLayer> Layers { get; } = [];

    /// <summary>The running modals, the latest last.</summary>
    internal List<Modal> Modals { get; } = [];

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(double seconds)
    {
        Clock.Advance(seconds, isHeld: Modals.Exists(static modal => modal.HoldsTime));
        Workers.HandOver();
        Scenes.Advance();
        Input.Advance();
        GiveKeysToModal();
        Pointer.Route(Input);
        Lifecycle.StartNewComponents();
        Lifecycle.RunFrame();
        Routines.Advance();
        Tweens.Advance(Clock.Delta);
        Audio.Advance(Clock.RealDelta);

        // What this frame made is started before it is first painted.
        Lifecycle.StartNewComponents();
        Lifecycle.RunLateFrame();
        Routines.FinishFrame();
        Lifecycle.RemoveDestroyed();
        Preferences.EndFrame(Clock.RealTime);
    }

    public void Paint(IPainter painter) => _painter.Paint(this, painter);

    /// <summary>Tells every component that the application went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Pause(Scenes.FindAll<Component>(), paused);
        Preferences.Flush();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run as a phone does: the pause first, then everything is destroyed and saved.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        SetPaused(true);
        Scenes.UnloadAll();
        Lifecycle.RemoveDestroyed();
        Preferences.Flush();
        Web.Dispose();
        _current = null;
    }

    private void GiveKeysToModal()
    {
        if (Modals is not [.., var latest])
        {
            return;
        }

        if (Input.WentDown(Key.Back))
        {
            Guard.Run(latest, static modal => modal.GoBack());
        }

        Input.DropKeys();
    }
}
