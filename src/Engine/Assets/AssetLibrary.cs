namespace Engine.Assets;

/// <summary>Assets by address. Each is made on a worker thread when it is first asked for, and then stays in memory.</summary>
public sealed class AssetLibrary(Workers workers)
{
    private readonly Dictionary<string, Func<object>> _sources = [];
    private readonly Dictionary<string, Task> _loads = [];

    /// <summary><paramref name="load"/> runs off the main thread, so it prepares data and makes no scene object.</summary>
    public void Register(string address, Func<object> load) => _sources[address] = load;

    /// <summary>Starts the load unless it was started before. A load that fails is logged and gives null.</summary>
    public Task<T?> Load<T>(string address)
        where T : class
    {
        if (!_loads.TryGetValue(address, out var load))
        {
            var source =
                _sources.GetValueOrDefault(address, () => throw new KeyNotFoundException($"No asset has the address '{address}'."));
            _loads[address] = load = workers.Run(() =>
            {
                T? asset = null;
                Guard.Run(source, make => asset = (T)make());
                return asset;
            });
        }

        return (Task<T?>)load;
    }
}
