/*
 * Builds captions by putting a space before each capital after the first character, so "maxHP"
 * becomes "max H P"; for private names the first character is dropped, whatever it is, and the
 * next one capitalised beforehand.
 */
namespace Tarnis.Extensions;

/// <summary>Turns the names of members into captions.</summary>
public static class StringExtensions
{
    /// <summary>"_startDelay" becomes "Start Delay".</summary>
    public static string DisplayPrivateVarString(this string privateName) => privateName[1..].FirstCharToUpper().DisplayCamelCaseString();

    /// <summary>"maxBuildingsMove" becomes "max Buildings Move".</summary>
    public static string DisplayCamelCaseString(this string camelCase) =>
        camelCase[0] + string.Concat(camelCase.Skip(1).Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    /// <summary>
    /// A private name of one character arrives here empty and ends in the ArgumentException.
    /// </summary>
    public static string FirstCharToUpper(this string input) => input switch
    {
        null => throw new ArgumentNullException(nameof(input)),
        "" => throw new ArgumentException("input cannot be empty", nameof(input)),
        _ => char.ToUpper(input[0]) + input[1..],
    };
}
