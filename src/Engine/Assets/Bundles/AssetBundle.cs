using System.IO.Compression;

namespace Engine.Assets.Bundles;

/// <summary>A zip file of assets, each named as its file is without the extension. It is read whole when it is loaded.</summary>
public sealed class AssetBundle
{
    private (string Name, BundleAsset Asset)[] _assets;

    private AssetBundle((string, BundleAsset)[] assets) => _assets = assets;

    /// <summary>Null, with the reason logged, if the file is missing or damaged or the name leads outside the folder.</summary>
    public static AssetBundle? Load(string folder, string name)
    {
        try
        {
            var inside = Path.GetFullPath(folder + Path.DirectorySeparatorChar);
            var path = Path.GetFullPath(name, inside);
            if (!path.StartsWith(inside, StringComparison.Ordinal))
            {
                throw new ArgumentException("Its name leads outside the data folder.");
            }

            using var archive = ZipFile.OpenRead(path);
            var files = archive.Entries.Where(entry => entry.Name.Length > 0);
            return new AssetBundle([.. files.Select(entry => (Path.GetFileNameWithoutExtension(entry.Name), Read(entry)))]);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or ContentException)
        {
            Log.Error($"The bundle '{name}' cannot be loaded. {exception.Message}");
            return null;
        }
    }

    /// <summary>The first asset of that name and type, if there is one. Asking for a scene object finds its template.</summary>
    public BundleAsset? LoadAsset(string name, Type type)
    {
        var wanted = type == typeof(SceneObject) ? typeof(ObjectTemplate) : type;
        return Array.Find(_assets, each => each.Name == name && wanted.IsInstanceOfType(each.Asset)).Asset;
    }

    public Task<BundleAsset?> LoadAssetAsync(string name, Type type)
    {
        // Looked up now, so that an unload before the next frame does not take the answer away.
        var asset = LoadAsset(name, type);
        return Runtime.Current.Workers.Adopt(Task.FromResult(asset));
    }

    /// <summary>Lets go of the assets. What was made from them stays.</summary>
    public void Unload() => _assets = [];

    private static BundleAsset Read(ZipArchiveEntry entry)
    {
        using var reader = new StreamReader(entry.Open());
        var (file, text) = (new ContentFile(entry.FullName), reader.ReadToEnd());
        return Path.GetExtension(entry.Name) switch
        {
            ".manifest" => file.Read<BundleManifest>(text),
            ".object" => file.Read<ObjectTemplate>(text),
            _ => new TextAsset(text),
        };
    }
}
