/*
 * Checks the static identity helpers: validation of an ID number, the age reckoned from it, and
 * the AES text cipher. The age and cipher calls are given neither clock nor key as arguments, so
 * those tests first build a Runtime whose Host supplies them and keep it alive until the last
 * call. The number check runs without one.
 */
using System.Security.Cryptography;
using Game.Services.AntiAddiction;

namespace Tests;

public sealed class IdentityTests
{
    /// <summary>
    /// The last character follows from a weighted sum modulo 11: 11010519491231002 gives 167,
    /// remainder 2, which stands for X, in either case.
    /// </summary>
    [Theory]
    [InlineData("110105199001010010", true)]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105200002290013", true)]
    [InlineData("110105000229001", true)]
    [InlineData("110105194912310020", false)] // The check character is X.
    [InlineData("110105199002290018", false)] // No leap year; the rest is right, as in the next two.
    [InlineData("100105199001010019", false)]
    [InlineData("010105199001010017", false)]
    [InlineData("110105990229001", false)]
    [InlineData("11010500022900X", false)]
    [InlineData("1101051990010100１0", false)]
    [InlineData(" 11010500022900", false)]
    [InlineData("110105199001010010 ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void ANumberIsCheckedForProvinceDateAndCheckCharacter(string? number, bool isValid) =>
        Assert.Equal(isValid, IDCardValidation.CheckIDCard(number));

    /// <summary>
    /// Born on 2006-07-15, the holder is 17 until 23:59 on the day before the birthday and 18 from
    /// midnight. Month 13 and an empty number both end as age 0.
    /// </summary>
    [Theory]
    [InlineData("110105200607150013", "2024-07-14 23:59", 17)]
    [InlineData("110105200607150013", "2024-07-15 00:00", 18)]
    [InlineData("110105200607150013", "2024-06-20 12:00", 17)]
    [InlineData("110105050101001", "2024-07-15 12:00", 119)] // Fifteen digits always mean the 1900s here.
    [InlineData("110105200613450013", "2024-07-15 12:00", 0)]
    [InlineData("", "2024-07-15 12:00", 0)]
    public void TheAgeCountsWholeYearsOnTheDevicesClock(string number, string now, int age)
    {
        using var runtime = new Runtime(new Host { SteppedFrom = DateTimeOffset.Parse(now) });
        Assert.Equal(age, AgeChecker.CalculateAge(AgeChecker.GetBirthDay(number)));
    }

    [Fact]
    public void TheCipherAgreesWithOpensslAndRefusesWhatItDidNotMake()
    {
        using var runtime = new Runtime(new Host { Settings = ServiceTesting.TestCipher });

        // printf '\xef\xbb\xbf凭证 42' | openssl enc -aes-128-cbc -K <key in hex> -iv <vector in hex> -base64
        Assert.Equal("AbFa5ALQKpq4PlHCIG+K+Q==", AES.EncryptString("凭证 42"));
        Assert.Equal("凭证 42", AES.DecryptString("AbFa5ALQKpq4PlHCIG+K+Q=="));
        // These fifteen bytes and one of padding fill a single block, so this text was encrypted
        // without the byte order mark; decryption must accept both forms.
        Assert.Equal("test-credential", AES.DecryptString("gv2BS09lTMc7o3+q/xJ47G=="));

        Assert.Equal("plainText", Assert.Throws<ArgumentException>(() => AES.EncryptString("")).ParamName);
        Assert.Equal("cipherText", Assert.Throws<ArgumentException>(() => AES.DecryptString("")).ParamName);
        Assert.Throws<FormatException>(() => AES.DecryptString("not Base64!"));
        // Valid Base64, but its three bytes are no whole cipher block.
        Assert.ThrowsAny<CryptographicException>(() => AES.DecryptString("AAAA"));
    }
}
