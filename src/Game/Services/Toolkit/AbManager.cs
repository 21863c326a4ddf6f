/*
 * Keeps loaded bundles by name, so that each is read once until it is unloaded. The synchronous
 * and the asynchronous path both begin with LoadMainAB, which reads the main bundle's manifest on
 * first use and loads the direct dependencies before the bundle itself. The asset is then taken
 * from the dictionary, where a failed bundle is simply absent and leads to null.
 */
using Engine.Assets.Bundles;

namespace Game.Services.Toolkit;

/// <summary>Loads assets from the bundles of the read-only data folder. Whatever cannot be loaded comes back as null.</summary>
public sealed class AbManager : SingletonAutoComponent<AbManager>
{
    private const string MainAbName = "Android";
    private const string ManifestName = "AssetBundleManifest";

    private readonly Dictionary<string, AssetBundle> abDic = [];
    private AssetBundle? mainAb;
    private BundleManifest? bundleManifest;

    private static string mainAbPath => Runtime.Host.ContentDirectory + "/";

    /// <summary>Loads a bundle, after those that it needs directly.</summary>
    public void LoadMainAB(string abName)
    {
        // Tried again on each call while the main bundle is missing. Without a manifest no
        // dependencies are known, and only the named bundle is loaded.
        if (mainAb is null)
        {
            mainAb = AssetBundle.Load(mainAbPath, MainAbName);
            bundleManifest = (BundleManifest?)mainAb?.LoadAsset(ManifestName, typeof(BundleManifest));
        }

        foreach (var name in (bundleManifest?.DirectDependenciesOf(abName) ?? []).Append(abName))
        {
            // A failed load is not recorded, so the next request for that bundle tries again.
            if (!abDic.ContainsKey(name) && AssetBundle.Load(mainAbPath, name) is { } bundle)
            {
                abDic[name] = bundle;
            }
        }
    }

    public object? LoadRes(string abName, string resName) => LoadRes(abName, resName, typeof(object));

    /// <summary>A template comes as a new scene object, any other asset as it is.</summary>
    public object? LoadRes(string abName, string resName, Type type)
    {
        LoadMainAB(abName);
        var asset = abDic.GetValueOrDefault(abName)?.LoadAsset(resName, type);
        return asset is ObjectTemplate template ? template.Instantiate() : asset;
    }

    public T? LoadRes<T>(string abName, string resName)
        where T : class => LoadRes(abName, resName, typeof(T)) as T;

    public void LoadResAsync(string abName, string resName, Action<object?> action) =>
        LoadResAsync(abName, resName, typeof(object), action);

    /// <summary>Hands over a new instance of the asset, whatever its kind.</summary>
    public void LoadResAsync(string abName, string resName, Type type, Action<object?> action) =>
        StartRoutine(ReallyLoadResAsync(abName, resName, type, action));

    /// <summary>
    /// An instance of another type reaches the action as null.
    /// </summary>
    public void LoadResAsync<T>(string abName, string resName, Action<T?> action)
        where T : class => LoadResAsync(abName, resName, typeof(T), instance => action(instance as T));

    /// <summary>
    /// Drops this bundle alone; the dependencies loaded with it stay, as other bundles may use
    /// them. An unknown name does nothing.
    /// </summary>
    public void Unload(string abName)
    {
        if (abDic.Remove(abName, out var bundle))
        {
            bundle.Unload();
        }
    }

    public void ClearAb()
    {
        foreach (var bundle in abDic.Values)
        {
            bundle.Unload();
        }

        abDic.Clear();
        // The main bundle is forgotten too, so the next load reads the manifest afresh.
        mainAb?.Unload();
        (mainAb, bundleManifest) = (null, null);
    }

    private IEnumerator<Wait> ReallyLoadResAsync(string abName, string resName, Type type, Action<object?> action)
    {
        LoadMainAB(abName);
        // Only the asset is loaded asynchronously; the bundles were loaded synchronously just
        // before. A missing bundle becomes a finished task with null, so the action is still
        // called.
        var load = abDic.GetValueOrDefault(abName)?.LoadAssetAsync(resName, type) ?? Task.FromResult<BundleAsset?>(null);
        yield return Wait.For(load);
        action(load.Result?.Instantiate());
    }
}
