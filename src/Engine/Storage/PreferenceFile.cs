using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The file <c>prefs.json</c> of a data folder, with a spare copy beside it. Each is replaced in one step, on a worker thread.
/// While this object lives, no other can be made for the same folder, in any process.
/// </summary>
public sealed class PreferenceFile : IDisposable
{
    private const string SetAsidePrefix = "prefs.unreadable-";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(0.5);

    private readonly string _directory;
    private readonly string _path;
    private readonly string _sparePath;
    private readonly FileStream _folderLock;
    private readonly Timer _writer;
    private readonly Lock _writing = new();
    private KeyValuePair<string, Preference>[]? _unwritten;
    private bool _isFailing;
    private bool _isDisposed;

    /// <exception cref="DataFolderException">The folder cannot be written to, or another copy of the program is using it.</exception>
    public PreferenceFile(string directory)
    {
        _directory = directory;
        _path = Path.Combine(directory, "prefs.json");
        _sparePath = Path.Combine(directory, "prefs.spare.json");
        _folderLock = LockFolder(directory);
        _writer = new Timer(_ => Flush());
    }

    public void Dispose()
    {
        lock (_writing)
        {
            Flush();
            _isDisposed = true;
            _writer.Dispose();
            _folderLock.Dispose();
        }
    }

    internal Dictionary<string, Preference> Read()
    {
        // The file is never missing by our doing, so someone wants a fresh start, and the spare copy must not undo that.
        if (!File.Exists(_path))
        {
            return [];
        }

        List<string> damagedKeys = [];
        var entries = TryRead(_path, damagedKeys, out var problem);
        if (entries is not null && damagedKeys.Count == 0)
        {
            return entries;
        }

        var spare = TryRead(_sparePath, [], out _);
        var aside = SetAside(isSpareGood: spare is not null);
        var outcome = spare is null ? "there is no good copy to use" : "the last good copy is used";
        if (entries is null)
        {
            Log.Warning($"{_path} is unreadable and was set aside as {aside}; {outcome}. {problem}");
            entries = spare ?? [];
        }
        else
        {
            var keys = string.Join(", ", damagedKeys);
            Log.Warning($"{_path} has unreadable entries and was set aside as {aside}; for {keys}, {outcome}.");
            foreach (var (key, entry) in (spare ?? []).IntersectBy(damagedKeys, pair => pair.Key))
            {
                entries.TryAdd(key, entry);
            }
        }

        if (entries.Count > 0)
        {
            WriteSoon([.. entries]);
        }

        return entries;
    }

    /// <summary>Replaces whatever still waits to be written. With no entries, the spare and set-aside copies are deleted.</summary>
    internal void WriteSoon(KeyValuePair<string, Preference>[] entries)
    {
        Volatile.Write(ref _unwritten, entries);
        _writer.Change(TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    internal void Flush()
    {
        lock (_writing)
        {
            if (_isDisposed || Interlocked.Exchange(ref _unwritten, null) is not { } entries)
            {
                return;
            }

            try
            {
                Write(entries);
                if (_isFailing)
                {
                    Log.Info($"{_path} is being saved again.");
                }

                _isFailing = false;
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                if (!_isFailing)
                {
                    Log.Error($"{_path} could not be saved; trying again. {exception.Message}");
                }

                _isFailing = true;
                Interlocked.CompareExchange(ref _unwritten, entries, null);
                _writer.Change(RetryDelay, Timeout.InfiniteTimeSpan);
            }
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static FileStream LockFolder(string directory)
    {
        var isWritable = false;
        try
        {
            Directory.CreateDirectory(directory);
            File.Create(Path.Combine(directory, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            return new FileStream(Path.Combine(directory, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (isWritable)
        {
            throw new DataFolderException($"Another copy of the game is already running on the data folder {directory}.", exception);
        }
        catch (Exception exception) when (IsFileError(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"The data folder {directory} cannot be written to: {exception.Message}", exception);
        }
    }

    private static Dictionary<string, Preference>? TryRead(string path, List<string> damagedKeys, out string problem)
    {
        try
        {
            problem = "";
            using var stream = File.OpenRead(path);
            return PreferenceJson.Read(stream, damagedKeys);
        }
        catch (Exception exception) when (IsFileError(exception) || exception is JsonException)
        {
            problem = exception.Message;
            return null;
        }
    }

    private static void Replace(string path, KeyValuePair<string, Preference>[] entries)
    {
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            PreferenceJson.Write(stream, entries);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    private void Write(KeyValuePair<string, Preference>[] entries)
    {
        if (entries.Length > 0)
        {
            Replace(_path, entries);
            Replace(_sparePath, entries);
            return;
        }

        File.Delete(_sparePath);
        Replace(_path, entries);
        Array.ForEach(Directory.GetFiles(_directory, SetAsidePrefix + "*"), File.Delete);
    }

    private string SetAside(bool isSpareGood)
    {
        var target = NameForSettingAside();
        try
        {
            if (isSpareGood)
            {
                // One step that needs no free space: were the file missing for a moment, a crash would look like a fresh start.
                File.Replace(_sparePath, _path, target);
            }
            else
            {
                File.Move(_path, target);
                if (File.Exists(_sparePath))
                {
                    File.Move(_sparePath, NameForSettingAside());
                }
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new DataFolderException($"The save {_path} is damaged and cannot be set aside: {exception.Message}", exception);
        }

        return Path.GetFileName(target);
    }

    private string NameForSettingAside() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(_directory, $"{SetAsidePrefix}{number}.json"))
        .First(path => !Path.Exists(path));
}
