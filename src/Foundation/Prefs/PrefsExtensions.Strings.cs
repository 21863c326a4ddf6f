/*
 * Stores an array of strings as one text entry and cuts it apart again. The setter checks and
 * measures the strings while it builds the header, and touches the store only after the last one
 * has passed, so a refused array leaves the old entry in place. The getter decodes the header
 * first, then walks the joined text by the lengths found there.
 */
namespace Tarnis.Extensions;

// Arrays of strings. An entry is a Base64 header (the tag, then one length byte a string), a bar, then the strings run together.
public static partial class PrefsExtensions
{
    private const char HeaderEnd = '|';
    /// <summary>
    /// One byte, the tag of an empty array, already encodes to four characters.
    /// </summary>
    private const int ShortestHeader = 4;

    public static bool SetStringArray(string key, string?[] stringArray)
    {
        var header = new byte[1 + stringArray.Length];
        header[0] = (byte)ArrayType.String;
        Initialize();
        foreach (var text in stringArray)
        {
            if (text is null)
            {
                Log.Error($"Can't save null entries in the string array when setting {key}");
                return false;
            }

            if (text.Length > byte.MaxValue)
            {
                Log.Error($"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }

            header[_idx++] = (byte)text.Length;
        }

        Store.SetString(key, Convert.ToBase64String(header) + HeaderEnd + string.Concat(stringArray));
        return true;
    }

    public static string[] GetStringArray(string key)
    {
        if (!Store.HasKey(key))
        {
            return [];
        }

        var entry = Store.GetString(key);
        var headerLength = entry.IndexOf(HeaderEnd);
        // The first bar ends the header, as Base64 contains none, so the strings may hold bars
        // themselves. A missing bar gives -1 and fails the length test before the slice is taken.
        if (headerLength < ShortestHeader || Decode(entry[..headerLength]) is not [var tag, .. var lengths])
        {
            return ReportCorrupt<string>(key);
        }

        if (tag != (byte)ArrayType.String)
        {
            Log.Error($"{key} is not a string array");
            return [];
        }

        var strings = new string[lengths.Length];
        var start = headerLength + 1;
        for (var i = 0; i < strings.Length; i++)
        {
            // For "ab" and "c" the bar is at 4, so the strings start at 5 and 7 and the entry ends
            // at 8. Testing first keeps Substring from throwing on a truncated entry.
            if (start + lengths[i] > entry.Length)
            {
                return ReportCorrupt<string>(key);
            }

            strings[i] = entry.Substring(start, lengths[i]);
            start += lengths[i];
        }

        return strings;
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        Store.HasKey(key) ? GetStringArray(key) : Repeat(defaultValue, defaultSize);
}
