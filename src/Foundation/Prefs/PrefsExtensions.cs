/*
 * Saves single values in the preference store in whatever form it can hold. A bool becomes an int,
 * a long two ints under suffixed keys, and a date its binary form as text. Vectors, quaternions
 * and colours are written as float arrays, so they share the record format and the checks of
 * GetFloatArray. The getters with a default mostly test HasKey and then call the plain getter;
 * GetLong instead passes the default down to the store.
 */
using System.Globalization;

namespace Tarnis.Extensions;

/// <summary>
/// Typed values and arrays over the preference store, for the main thread. A default stands in for a missing key only: a key that
/// holds nonsense reads as the empty value. A writer returns whether the store took the value.
/// </summary>
public static partial class PrefsExtensions
{
    private const string LowBitsSuffix = "_lowBits";
    private const string HighBitsSuffix = "_highBits";

    private static Preferences Store => Runtime.Current.Preferences;

    public static bool SetBool(string name, bool value)
    {
        Store.SetInt(name, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string name) => Store.GetInt(name) != 0;

    public static bool GetBool(string name, bool defaultValue) => Store.HasKey(name) ? GetBool(name) : defaultValue;

    /// <summary>
    /// Nothing is written under the bare key, so a HasKey test or a removal has to use the two
    /// suffixed names.
    /// </summary>
    public static void SetLong(string key, long value)
    {
        SplitLong(value, out var lowBits, out var highBits);
        Store.SetInt(key + LowBitsSuffix, lowBits);
        Store.SetInt(key + HighBitsSuffix, highBits);
    }

    /// <summary>
    /// The default is split like a stored value, so each half that is missing falls back to the
    /// matching half of the default.
    /// </summary>
    public static long GetLong(string key, long defaultValue = 0)
    {
        SplitLong(defaultValue, out var lowBits, out var highBits);
        // The uint cast stops sign extension. For 4294967295 the halves are low -1 and high 0;
        // widened as a signed int, the low half would set the upper 32 bits too and the result
        // would be -1.
        return (long)Store.GetInt(key + HighBitsSuffix, highBits) << 32 | (uint)Store.GetInt(key + LowBitsSuffix, lowBits);
    }

    /// <summary>
    /// ToBinary packs the Kind along with the ticks, so both survive the round trip.
    /// </summary>
    public static void SetDateTime(string key, DateTime value) =>
        Store.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key)
    {
        try
        {
            var isNumber = long.TryParse(Store.GetString(key), CultureInfo.InvariantCulture, out var packed);
            return isNumber ? DateTime.FromBinary(packed) : default;
        }
        catch (ArgumentException)
        {
            return default;
        }
    }

    public static DateTime GetDateTime(string key, DateTime defaultValue) => Store.HasKey(key) ? GetDateTime(key) : defaultValue;

    public static bool SetVector2(string key, Vector2 vector) => SetFloatArray(key, [vector.X, vector.Y]);

    public static Vector2 GetVector2(string key, Vector2 defaultValue) => Store.HasKey(key) ? GetVector2(key) : defaultValue;

    public static bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    /// <summary>
    /// The pattern needs at least three floats and ignores further ones. A missing, corrupt or
    /// foreign record arrives as an empty array and so gives Zero.
    /// </summary>
    public static Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => Store.HasKey(key) ? GetVector3(key) : defaultValue;

    public static bool SetQuaternion(string key, Quaternion vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z, vector.W]);

    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new Quaternion(x, y, z, w) : Quaternion.Identity;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => Store.HasKey(key) ? GetQuaternion(key) : defaultValue;

    public static bool SetColor(string key, Color color) => SetFloatArray(key, [color.R, color.G, color.B, color.A]);

    public static Color GetColor(string key) =>
        GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new Color(r, g, b, a) : Color.Clear;

    public static Color GetColor(string key, Color defaultValue) => Store.HasKey(key) ? GetColor(key) : defaultValue;

    private static Vector2 GetVector2(string key) => GetFloatArray(key) is [var x, var y, ..] ? new Vector2(x, y) : Vector2.Zero;

    /// <summary>
    /// The cast keeps the low 32 bits, and the shift moves the upper 32 down with their sign, so
    /// negative values split and rejoin unchanged.
    /// </summary>
    private static void SplitLong(long input, out int lowBits, out int highBits) => (lowBits, highBits) = ((int)input, (int)(input >> 32));
}
