/*
 * Judges an ID number by its form alone, without state or lookup, so a pass says only that the
 * number is well formed. Both kinds test the length first, which also turns null into false, then
 * the digits and province, then the birth date; the 18-character kind compares its check character
 * last.
 */
using System.Globalization;

namespace Game.Services.AntiAddiction;

/// <summary>The form of a resident ID number after GB 11643-1999, and of its older kind with 15 digits.</summary>
public static class IDCardValidation
{
    private const string CheckCharacters = "10x98765432";

    /// <summary>A two-digit year below this lies in the 2000s.</summary>
    private const int CenturyPivot = 30;

    private static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    private static readonly int[] Provinces =
    [
        11, 12, 13, 14, 15, 21, 22, 23, 31, 32, 33, 34, 35, 36, 37, 41, 42, 43, 44, 45, 46,
        50, 51, 52, 53, 54, 61, 62, 63, 64, 65, 71, 81, 82, 91,
    ];

    public static bool CheckIDCard(string? idNumber) => CheckIDCard18(idNumber) || CheckIDCard15(idNumber);

    public static bool CheckIDCard18(string? idNumber) =>
        idNumber is { Length: 18 }
        && AreDigitsOfAProvince(idNumber[..17])
        && IsDate(idNumber[6..14])
        && char.ToLowerInvariant(idNumber[17]) == CheckCharacterOf(idNumber);

    /// <summary>
    /// The digit test has to come before int.Parse, which throws on letters. Year 29 is read as
    /// 2029, year 30 as 1930.
    /// </summary>
    public static bool CheckIDCard15(string? idNumber) =>
        idNumber is { Length: 15 }
        && AreDigitsOfAProvince(idNumber)
        && IsDate((int.Parse(idNumber[6..8]) < CenturyPivot ? "20" : "19") + idNumber[6..12]);

    /// <summary>
    /// The weighted sum modulo 11 is an index: remainder 0 gives '1', remainder 2 gives 'x'. Zip
    /// stops after the 17 weights, so the check character itself stays out of the sum.
    /// </summary>
    private static char CheckCharacterOf(string digits) =>
        CheckCharacters[Weights.Zip(digits, (weight, digit) => weight * (digit - '0')).Sum() % CheckCharacters.Length];

    private static bool AreDigitsOfAProvince(string text) => text.All(char.IsAsciiDigit) && Provinces.Contains(int.Parse(text[..2]));

    private static bool IsDate(string digits) =>
        DateOnly.TryParseExact(digits, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
