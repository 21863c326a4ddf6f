/*
 * Takes components from creation to removal. Switch creates and refreshes those of a tree; one
 * that begins to run is queued through QueueStart, and StartNewComponents starts it and enlists it
 * for the frame calls that its type overrides. RunFrame and RunLateFrame walk those lists, which
 * stay sorted by Order. Doom only queues a component, and RemoveDestroyed later dismantles it and
 * clears it from the lists.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Calls the components: creation, start, frames and removal.</summary>
internal sealed class Lifecycle
{
    private static readonly Comparer<Component> InOrderAdded = Comparer<Component>.Create((a, b) => a.Order.CompareTo(b.Order));

    private readonly Dictionary<Type, (bool Frame, bool LateFrame)> _wantedCalls = [];
    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _framed = [];
    private readonly List<Component> _lateFramed = [];
    private readonly List<Component> _doomed = [];

    // A stack: the callbacks of one activation may cause another.
    private readonly List<Component> _switching = [];

    /// <summary>Brings a tree in line with its place in the scene: every creation first, then every enable or disable.</summary>
    public void Switch(SceneObject root)
    {
        var first = _switching.Count;
        root.UpdateActivity(_switching);
        // Fixed before any callback runs. With three entries here, a nested Switch works from
        // index 3 on and removes its own, leaving these in place.
        var end = _switching.Count;
        SortFrom(_switching, first);
        for (var index = first; index < end; index++)
        {
            _switching[index].Create();
        }

        for (var index = first; index < end; index++)
        {
            _switching[index].Refresh();
        }

        _switching.RemoveRange(first, end - first);
    }

    public void QueueStart(Component component)
    {
        if (!component.IsStartClaimed)
        {
            component.IsStartClaimed = true;
            _unstarted.Add(component);
        }
    }

    public void Doom(Component component) => _doomed.Add(component);

    public void StartNewComponents()
    {
        // The count is read anew each time, so a component queued by another's start is started in
        // this same pass.
        for (var index = 0; index < _unstarted.Count; index++)
        {
            var component = _unstarted[index];
            // One that stopped running before its start gives up its claim, so that enabling it
            // again queues it again. A started one keeps the claim and starts only once.
            component.IsStartClaimed = component.IsRunning;
            if (component.IsRunning)
            {
                Enlist(component);
                Guard.Run(component, static starting => starting.Start(), "OnStart");
            }
        }

        _unstarted.Clear();
    }

    public void RunFrame() => Call(_framed, static component => component.Frame(), "OnFrame");

    public void RunLateFrame() => Call(_lateFramed, static component => component.LateFrame(), "OnLateFrame");

    /// <summary>
    /// Sorted into a list of its own, so callbacks may change the scenes while it is walked.
    /// </summary>
    public static void Pause(IEnumerable<Component> components, bool paused) =>
        Call([.. components.Order(InOrderAdded)], component => component.Pause(paused), "OnPause");

    public void RemoveDestroyed()
    {
        if (_doomed.Count == 0)
        {
            return;
        }

        // Callbacks sent by Dismantle may doom more components, which this loop then reaches too.
        for (var index = 0; index < _doomed.Count; index++)
        {
            _doomed[index].Dismantle();
            _doomed[index].Object.Forget(_doomed[index]);
        }

        _doomed.Clear();
        _framed.RemoveAll(static component => !component.IsAlive);
        _lateFramed.RemoveAll(static component => !component.IsAlive);
    }

    private static void Call(List<Component> components, Action<Component> call, string callback)
    {
        // The list must not change during this walk, which is why new components wait in the queue
        // to be enlisted. IsRunning is asked just before each call, so one disabled by an earlier
        // callback is skipped.
        foreach (var component in components)
        {
            if (component.IsRunning)
            {
                Guard.Run(component, call, callback);
            }
        }
    }

    // Sorting allocates, and a pooled object is in order already.
    private static void SortFrom(List<Component> components, int first)
    {
        for (var index = first + 1; index < components.Count; index++)
        {
            if (components[index].Order < components[index - 1].Order)
            {
                components.Sort(first, components.Count - first, InOrderAdded);
                return;
            }
        }
    }

    /// <summary>
    /// A failed search returns the complement of the insertion index: for 7 among orders 2, 5, 9 it
    /// gives ~2, hence index 2. An order already listed would give a negative index and throw.
    /// </summary>
    private static void Insert(List<Component> components, Component component) =>
        components.Insert(~components.BinarySearch(component, InOrderAdded), component);

    /// <summary>
    /// Reflection finds the most derived version, so Component as its declarer means that nothing
    /// overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    private void Enlist(Component component)
    {
        var type = component.GetType();
        // Looked up once per type, as reflection is slow.
        if (!_wantedCalls.TryGetValue(type, out var wanted))
        {
            _wantedCalls[type] = wanted = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
        }

        if (wanted.Frame)
        {
            Insert(_framed, component);
        }

        if (wanted.LateFrame)
        {
            Insert(_lateFramed, component);
        }
    }
}
