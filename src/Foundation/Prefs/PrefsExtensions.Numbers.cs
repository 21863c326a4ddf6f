/*
 * Stores arrays of numbers as tagged byte records and reads them back. A setter passes its tag,
 * component count and converter to SetValue, which fills one buffer and has SaveBytes write it to
 * the store. A getter goes through GetArray, which gives GetValue an empty list; GetValue decodes
 * and checks the record before the converter appends elements. Both directions share the static
 * cursor _idx, which Initialize resets, so one pass must finish before another begins.
 */
namespace Tarnis.Extensions;

// Arrays of numbers. A record is its tag, then every component of every element as four little-endian bytes; it is stored as Base64.
public static partial class PrefsExtensions
{
    private const int ComponentSize = 4;

    /// <summary>
    /// Both offsets are 0 on a little-endian machine, and 3 and 1 on a big-endian one. Initialize
    /// sets them before SetValue or GetValue converts anything.
    /// </summary>
    private static int _endianDiff1;
    private static int _endianDiff2;
    /// <summary>
    /// Position of the next byte in the record being written or read. It keeps its last value after
    /// a pass, hence the reset before the next one.
    /// </summary>
    private static int _idx;
    private static byte[] _byteBlock = null!;

    public static bool SetIntArray(string key, int[] intArray) => SetValue(key, intArray, ArrayType.Int32, 1, ConvertFromInt);

    public static int[] GetIntArray(string key) => GetArray<int>(key, ArrayType.Int32, 1, ConvertToInt);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetIntArray(key) : Repeat(defaultValue, defaultSize);

    public static bool SetFloatArray(string key, float[] floatArray) => SetValue(key, floatArray, ArrayType.Float, 1, ConvertFromFloat);

    public static float[] GetFloatArray(string key) => GetArray<float>(key, ArrayType.Float, 1, ConvertToFloat);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetFloatArray(key) : Repeat(defaultValue, defaultSize);

    public static bool SetVector2Array(string key, Vector2[] vector2Array) =>
        SetValue(key, vector2Array, ArrayType.Vector2, 2, ConvertFromVector2);

    public static Vector2[] GetVector2Array(string key) => GetArray<Vector2>(key, ArrayType.Vector2, 2, ConvertToVector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetVector2Array(key) : Repeat(defaultValue, defaultSize);

    public static bool SetVector3Array(string key, Vector3[] vector3Array) =>
        SetValue(key, vector3Array, ArrayType.Vector3, 3, ConvertFromVector3);

    public static Vector3[] GetVector3Array(string key) => GetArray<Vector3>(key, ArrayType.Vector3, 3, ConvertToVector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetVector3Array(key) : Repeat(defaultValue, defaultSize);

    public static bool SetQuaternionArray(string key, Quaternion[] quaternionArray) =>
        SetValue(key, quaternionArray, ArrayType.Quaternion, 4, ConvertFromQuaternion);

    public static Quaternion[] GetQuaternionArray(string key) => GetArray<Quaternion>(key, ArrayType.Quaternion, 4, ConvertToQuaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetQuaternionArray(key) : Repeat(defaultValue, defaultSize);

    public static bool SetColorArray(string key, Color[] colorArray) => SetValue(key, colorArray, ArrayType.Color, 4, ConvertFromColor);

    public static Color[] GetColorArray(string key) => GetArray<Color>(key, ArrayType.Color, 4, ConvertToColor);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetColorArray(key) : Repeat(defaultValue, defaultSize);

    /// <summary>
    /// Base64 has no bar in its alphabet, so a numeric record comes out of Split whole, while a
    /// string array gives only its header. Text that does not decode logs nothing.
    /// </summary>
    public static void ShowArrayType(string key)
    {
        // Only a string array's header is Base64.
        if (Decode(Store.GetString(key).Split(HeaderEnd)[0]) is [var tag, ..])
        {
            Log.Info($"{key} is a {(ArrayType)tag} array");
        }
    }

    private static bool SetValue<T>(string key, T[] array, ArrayType arrayType, int vectorNumber, Action<T[], byte[], int> convert)
    {
        // Two Vector3 values take 1 + 4 * 3 * 2 = 25 bytes. An empty array still stores its tag,
        // and so reads back as empty without an error.
        var bytes = new byte[1 + ComponentSize * vectorNumber * array.Length];
        bytes[0] = (byte)arrayType;
        Initialize();
        for (var i = 0; i < array.Length; i++)
        {
            convert(array, bytes, i);
        }

        return SaveBytes(key, bytes);
    }

    private static T[] GetArray<T>(string key, ArrayType arrayType, int vectorNumber, Action<List<T>, byte[]> convert)
    {
        List<T> list = [];
        GetValue(key, list, arrayType, vectorNumber, convert);
        return [.. list];
    }

    /// <summary>
    /// Leaves the list empty on a missing key, a bad length or a foreign tag; only the last two are
    /// logged, so the result alone does not tell them apart.
    /// </summary>
    private static void GetValue<T>(string key, List<T> list, ArrayType arrayType, int vectorNumber, Action<List<T>, byte[]> convert)
    {
        if (!Store.HasKey(key))
        {
            return;
        }

        var bytes = Decode(Store.GetString(key));
        // What follows the tag must be whole elements: for Vector3, 25 bytes pass (24 % 12 = 0)
        // and 27 fail (26 % 12 = 2). The loop below relies on this to end exactly at the last
        // byte.
        if (bytes.Length == 0 || (bytes.Length - 1) % (ComponentSize * vectorNumber) != 0)
        {
            Log.Error($"[PrefsExtensions] Corrupt preference file for {key}");
            return;
        }

        // Length cannot tell an int from a float, or a quaternion from a colour, because their
        // elements are equally large. Only the tag can.
        if (bytes[0] != (byte)arrayType)
        {
            Log.Error($"[PrefsExtensions] {key} is not a {arrayType} array");
            return;
        }

        Initialize();
        // The converter has to move _idx past the element it reads, or this loop would not end.
        while (_idx < bytes.Length)
        {
            convert(list, bytes);
        }
    }

    private static bool SaveBytes(string key, byte[] bytes)
    {
        Store.SetString(key, Convert.ToBase64String(bytes));
        return true;
    }

    /// <summary>Text that is not Base64 gives no bytes, which every reader reports as a corrupt record.</summary>
    private static byte[] Decode(string text)
    {
        // Four Base64 characters give at most three bytes, so a buffer as long as the text is
        // large enough; the slice drops the unused tail.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : [];
    }

    /// <summary>
    /// A negative count throws ArgumentOutOfRangeException; zero gives an empty array.
    /// </summary>
    private static T[] Repeat<T>(T value, int count) => [.. Enumerable.Repeat(value, count)];

    private static void Initialize()
    {
        (_endianDiff1, _endianDiff2) = BitConverter.IsLittleEndian ? (0, 0) : (3, 1);
        _byteBlock ??= new byte[ComponentSize];
        _idx = 1;
    }
}
