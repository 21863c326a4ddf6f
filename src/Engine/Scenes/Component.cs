namespace Engine.Scenes;

/// <summary>One behaviour of a scene object. Components are called in the order in which they were added.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isDestroyed;
    private bool _isCreated;
    private bool _isRunning;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no frames and is not painted; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>False from the moment that the component or its object is destroyed.</summary>
    public bool IsAlive => !_isDestroyed && Object is not { IsAlive: false };

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool IsRunning => _isRunning && !_isDestroyed && Object.IsActive;

    internal long Order { get; set; }

    /// <summary>Queued for its start, or past it.</summary>
    internal bool IsStartClaimed { get; set; }

    /// <summary>A routine runs only while this keeps the value that it had when the routine was started.</summary>
    internal int RoutineEpoch { get; private set; }

    protected static Runtime Runtime => Runtime.Current;

    protected static Clock Clock => Runtime.Clock;

    protected static RandomSource Random => Runtime.Random;

    protected static TweenPlayer Tweens => Runtime.Tweens;

    protected static AudioManager Audio => Runtime.Audio;

    protected static Preferences Preferences => Runtime.Preferences;

    protected static InputState Input => Runtime.Input;

    protected static PhysicsWorld Physics => Runtime.Physics;

    /// <inheritdoc cref="SceneObject.Get"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    public T GetInParents<T>()
        where T : class => Object.FindInParents<T>() ?? throw Object.Missing<T>("among the parents of");

    public T GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.FindAllInChildren<T>(includeInactive).FirstOrDefault() ?? throw Object.Missing<T>("below");

    /// <summary>Runs <paramref name="steps"/> up to their first wait at once. The routine ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component; its object stays.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            _isDestroyed = true;
            Runtime.Lifecycle.Doom(this);
        }
    }

    internal void Create()
    {
        if (!_isCreated && !_isDestroyed && Object.IsActive)
        {
            _isCreated = true;
            Guard.Run(this, static component => component.OnCreate(), nameof(OnCreate));
        }
    }

    /// <summary>Sends the enable or disable callback if one is due.</summary>
    internal void Refresh()
    {
        var shouldRun = _isCreated && _enabled && !_isDestroyed && Object.IsActive;
        if (shouldRun == _isRunning)
        {
            return;
        }

        _isRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Lifecycle.QueueStart(this);
            Guard.Run(this, static component => component.OnEnable(), nameof(OnEnable));
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable(), nameof(OnDisable));
        }
    }

    internal void Dismantle()
    {
        Refresh();
        if (_isCreated)
        {
            _isCreated = false;
            Guard.Run(this, static component => component.OnDestroy(), nameof(OnDestroy));
        }
    }

    internal void Start() => OnStart();

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void Pause(bool paused) => OnPause(paused);

    /// <summary>The object is active for the first time. Its whole tree exists, but other components may not be created yet.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame. Everything that came alive with this component is created and injected.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created. It may not have started.</summary>
    protected virtual void OnDestroy()
    {
    }
}
