using System.Security.Cryptography;
using System.Text;

namespace Game.Services.AntiAddiction;

/// <summary>Texts under AES-128-CBC as Base64, the way the publisher encrypts the verification service's credential.</summary>
public static class AES
{
    public static string Key => Runtime.Current.Host.Settings.AesKey;

    public static string IV => Runtime.Current.Host.Settings.AesIv;

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="ArgumentException">The text is empty.</exception>
    /// <exception cref="CryptographicException">The text was not made with this key, or none is set.</exception>
    public static string DecryptString(string cipherStr)
    {
        var cipherText = Convert.FromBase64String(cipherStr);
        if (cipherText.Length == 0)
        {
            throw new ArgumentException("There is nothing to decrypt.", nameof(cipherText));
        }

        using var cipher = CreateCipher();
        var plain = cipher.DecryptCbc(cipherText, cipher.IV).AsSpan();
        return Encoding.UTF8.GetString(plain.StartsWith(Encoding.UTF8.Preamble) ? plain[Encoding.UTF8.Preamble.Length..] : plain);
    }

    public static string EncryptString(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var cipher = CreateCipher();
        byte[] plain = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(plainText)];
        return Convert.ToBase64String(cipher.EncryptCbc(plain, cipher.IV));
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(Key);
        cipher.IV = Encoding.ASCII.GetBytes(IV);
        return cipher;
    }
}
