namespace Tarnis.Extensions;

// Arrays of bools. A record is its tag, the count, then one bit an element, the least significant first.
public static partial class PrefsExtensions
{
    private const int FirstBitsByte = 1 + ComponentSize;

    // Bools that the count promises beyond the stored bits read as false, but a damaged count must not claim gigabytes.
    private const int MaxMissingBools = 1 << 20;

    public static bool SetBoolArray(string key, bool[] boolArray)
    {
        var bytes = new byte[FirstBitsByte + (boolArray.Length + 7) / 8];
        bytes[0] = (byte)ArrayType.Bool;
        for (var i = 0; i < boolArray.Length; i++)
        {
            bytes[FirstBitsByte + i / 8] |= (byte)(boolArray[i] ? 1 << i % 8 : 0);
        }

        Initialize();
        ConvertInt32ToBytes(boolArray.Length, bytes);
        return SaveBytes(key, bytes);
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!Store.HasKey(key))
        {
            return [];
        }

        var bytes = Decode(Store.GetString(key));
        if (bytes.Length < FirstBitsByte)
        {
            return ReportCorrupt<bool>(key);
        }

        if (bytes[0] != (byte)ArrayType.Bool)
        {
            Log.Error($"{key} is not a boolean array");
            return [];
        }

        Initialize();
        var count = ConvertBytesToInt32(bytes);
        var storedBits = 8L * (bytes.Length - FirstBitsByte);
        if (count < 0 || count > storedBits + MaxMissingBools)
        {
            return ReportCorrupt<bool>(key);
        }

        var bools = new bool[count];
        for (var i = 0; i < count && i < storedBits; i++)
        {
            bools[i] = (bytes[FirstBitsByte + i / 8] >> i % 8 & 1) != 0;
        }

        return bools;
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetBoolArray(key) : Repeat(defaultValue, defaultSize);

    private static T[] ReportCorrupt<T>(string key)
    {
        Log.Error($"Corrupt preference file for {key}");
        return [];
    }
}
