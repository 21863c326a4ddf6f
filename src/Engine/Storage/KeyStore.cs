using System.Security.Cryptography;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Protects short texts at rest with AES-GCM. The key is drawn when it is first needed, and kept in a file of
/// <paramref name="directory"/> that only the user can read; with no directory it lasts as long as this object.
/// </summary>
public sealed class KeyStore(string? directory = null)
{
    private const string Mark = "sealed:";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly string? _path = directory is null ? null : Path.Combine(directory, "keystore.key");
    private byte[]? _key;

    public string Protect(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var box = new byte[HeaderSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(_key ??= ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Mark + Convert.ToBase64String(box);
    }

    /// <summary>Null if the text was altered, or protected under a key that is lost.</summary>
    public string? Unprotect(string text)
    {
        var box = new byte[text.Length].AsSpan();
        if (!text.StartsWith(Mark, StringComparison.Ordinal) || !Convert.TryFromBase64String(text[Mark.Length..], box, out var length)
            || length < HeaderSize || (_key ??= ReadKey()) is not { } key)
        {
            return null;
        }

        try
        {
            var plain = new byte[length - HeaderSize];
            using var cipher = new AesGcm(key, TagSize);
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..length], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static void Write(string path, byte[] key)
    {
        // A file gets its mode only when it is created, so a damaged one is not written over.
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var stream = new FileStream(path, options);
        stream.Write(key);
        stream.Flush(flushToDisk: true);
    }

    private byte[]? ReadKey()
    {
        try
        {
            return File.Exists(_path) && File.ReadAllBytes(_path) is { Length: KeySize } key ? key : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be read: {exception.Message}");
            return null;
        }
    }

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            if (_path is not null)
            {
                Write(_path, key);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} could not be saved, so what is protected now is lost at the next launch: {exception.Message}");
        }

        return key;
    }
}
