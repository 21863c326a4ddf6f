/*
 * Pins how typed values are kept as text in the preferences and what the readers return when that
 * text is missing, damaged or of another type. The tests write to the key through the helpers or
 * put raw text into Store, then read back through the helpers. Reported errors gather in the
 * runtime until TakeProblems collects them.
 */
using static Tarnis.Extensions.PrefsExtensions;

namespace Tests;

public sealed class PrefsExtensionsTests : RuntimeTest
{
    private const string Corrupt = "Corrupt preference file for k";

    private Preferences Store => Runtime.Preferences;

    [Fact]
    public void RecordsKeepTheirStoredForm()
    {
        // Comparing the exact text as well as the value makes a changed layout fail even when
        // writer and reader still agree with each other.
        void Check<T>(string text, T value, Func<string, T, bool> write, Func<string, T> read)
        {
            Assert.True(write("k", value));
            Assert.Equal(text, Store.GetString("k"));
            Assert.Equal(value, read("k"));
        }

        Check("AQEAAAAAAQAA", [1, 256], SetIntArray, GetIntArray);
        Check("AQ==", [], SetIntArray, GetIntArray);
        Check("AA==", [], SetFloatArray, GetFloatArray);
        Check("AAAAgD8AAABA", new Vector2(1, 2), SetVector2, key => GetVector2(key, default));
        Check("AAAAgD8AAABAAABAQAAAgEA=", new Color(1, 2, 3, 4), SetColor, GetColor);
        Check("AAAAgD8AAABAAABAQAAAgEA=", new Quaternion(1, 2, 3, 4), SetQuaternion, GetQuaternion);
        Check("BAAAgD8AAABAAABAQAAAgEA=", [new(1, 2), new(3, 4)], SetVector2Array, GetVector2Array);
        Check("BQAAgD8AAABAAABAQA==", [new(1, 2, 3)], SetVector3Array, GetVector3Array);
        Check("BgAAgD8AAABAAABAQAAAgEA=", [new(1, 2, 3, 4)], SetQuaternionArray, GetQuaternionArray);
        Check("BwAAgD8AAABAAABAQAAAgEA=", [new(1, 2, 3, 4)], SetColorArray, GetColorArray);
        Check("AgMAAAAF", [true, false, true], SetBoolArray, GetBoolArray);
        Check("AgkAAAAAAQ==", [.. new bool[8], true], SetBoolArray, GetBoolArray);
        Check("AgAAAAA=", [], SetBoolArray, GetBoolArray);
        // The strings are joined without separators, so their lengths have to come from the part
        // before the bar. That is also why a string made of 255 bars survives.
        Check<string[]>("AwIAAw==|abxyz", ["ab", "", "xyz"], SetStringArray, GetStringArray);
        Check<string[]>("Aw==|", [], SetStringArray, GetStringArray);
        Check<string[]>("A/8=|" + new string('|', 255), [new string('|', 255)], SetStringArray, GetStringArray);
    }

    [Theory]
    [InlineData("int", "AQEAAA==", "[PrefsExtensions] " + Corrupt)]
    [InlineData("int", "AAAAAA==", "[PrefsExtensions] " + Corrupt)]
    [InlineData("int", "", "[PrefsExtensions] " + Corrupt)]
    [InlineData("int", "not Base64!", "[PrefsExtensions] " + Corrupt)]
    [InlineData("int", "AAAAgD8=", "[PrefsExtensions] k is not a Int32 array")]
    [InlineData("bool", "AgAAAA==", Corrupt)]
    [InlineData("bool", "not Base64!", Corrupt)]
    [InlineData("bool", "Av////8F", Corrupt)]
    [InlineData("bool", "Av///38F", Corrupt)]
    [InlineData("bool", "AQEAAAA=", "k is not a boolean array")]
    [InlineData("string", "AwIAAw==", Corrupt)]
    [InlineData("string", "!!!!|ab", Corrupt)]
    [InlineData("string", "AwIAAw==|abxy", Corrupt)]
    [InlineData("string", "AQ==|", "k is not a string array")]
    public void ABadRecordIsReportedAndReadsEmptyNotAsTheDefault(string type, string text, string error)
    {
        Array Read() => type switch
        {
            "int" => GetIntArray("k", 7, 3),
            "bool" => GetBoolArray("k", true, 3),
            _ => GetStringArray("k", "a", 3),
        };
        // With no record under the key, the default fills an array of the requested size, and
        // nothing is reported: the single error expected below comes from the second read.
        Assert.Equal(3, Read().Length);

        Store.SetString("k", text);
        Assert.Empty(Read());
        Assert.Equal([error], TakeProblems());
    }

    [Fact]
    public void ShortAndLongRecordsAreTolerated()
    {
        Store.SetString("k", "AgoAAAD/");
        // Ten flags come back although the last two are not set; the reader accepts the record
        // instead of returning an empty array.
        Assert.Equal([.. Enumerable.Repeat(true, 8), false, false], GetBoolArray("k"));

        SetVector3("k", new Vector3(1, 2, 3));
        // A Vector2 takes the first two of the three stored numbers. A quaternion needs four, so
        // it falls back to the identity.
        Assert.Equal((new Vector2(1, 2), Quaternion.Identity), (GetVector2("k", default), GetQuaternion("k")));
    }

    [Fact]
    public void ARefusedStringArrayLeavesTheOldOne()
    {
        SetStringArray("k", ["old"]);
        // 255 characters are the longest string accepted. Both calls must return false, and each
        // reports one problem before anything is overwritten.
        Assert.False(SetStringArray("k", ["a", new string('x', 256)]) || SetStringArray("k", ["a", null]));
        Assert.Equal(["old"], GetStringArray("k"));
        Assert.Equal(2, TakeProblems().Length);
    }

    [Fact]
    public void ScalarsKeepTheirStoredForm()
    {
        Store.SetInt("flag", 5);
        Assert.True(GetBool("flag", false) && GetBool("missing", true));

        SetLong("long", 0x1_FFFF_FFFE);
        // The low half is 0xFFFFFFFE, which is -2 as an int; joining the halves must not let that
        // sign spill into the high half.
        Assert.Equal((-2, 1, 0x1_FFFF_FFFE), (Store.GetInt("long_lowBits"), Store.GetInt("long_highBits"), GetLong("long")));
        Store.SetInt("half_lowBits", 9);
        // A missing half is taken from the default: its high part 7 joins the stored low part 9.
        Assert.Equal(0x7_0000_0009, GetLong("half", 0x7_0000_0001));

        SetDateTime("time", new DateTime(5, DateTimeKind.Utc));
        // The number is 2^62, the mark of UTC in DateTime's binary form, plus the 5 ticks.
        Assert.Equal("4611686018427387909", Store.GetString("time"));
        var local = new DateTime(2030, 6, 1, 12, 0, 0, DateTimeKind.Local);
        SetDateTime("time", local);
        // Equality of DateTime ignores the kind, hence the separate comparison.
        Assert.Equal((local, DateTimeKind.Local), (GetDateTime("time"), GetDateTime("time").Kind));
        // No number, nothing at all, ticks beyond the range of DateTime, and a value too large for
        // a long: these give zero ticks, not the default passed in.
        foreach (var nonsense in new[] { "abc", "", "4611686018427387903", "99999999999999999999" })
        {
            Store.SetString("time", nonsense);
            Assert.Equal(0, GetDateTime("time", local).Ticks);
        }
    }
}
