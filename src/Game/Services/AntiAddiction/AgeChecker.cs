using System.Globalization;

namespace Game.Services.AntiAddiction;

/// <summary>The age of an ID number's holder, by the device's clock.</summary>
public static class AgeChecker
{
    public const int AdultAge = 18;

    /// <summary>As "yyyy-MM-dd", whether or not that is a date.</summary>
    public static string? GetBirthDay(string? identityCard) => identityCard?.Length switch
    {
        18 => $"{identityCard[6..10]}-{identityCard[10..12]}-{identityCard[12..14]}",
        15 => $"19{identityCard[6..8]}-{identityCard[8..10]}-{identityCard[10..12]}",
        _ => null,
    };

    /// <summary>Whole years; 0 for a text that is no date.</summary>
    public static int CalculateAge(string? birthDay)
    {
        if (!DateTime.TryParse(birthDay, CultureInfo.InvariantCulture, out var birth))
        {
            return 0;
        }

        var now = Runtime.Current.Clock.LocalNow;
        var isBirthdayAhead = now.Month < birth.Month || (now.Month == birth.Month && now.Day < birth.Day);
        return now.Year - birth.Year - (isBirthdayAhead ? 1 : 0);
    }

    public static bool isAdult(string? identityCard) => CalculateAge(GetBirthDay(identityCard)) >= AdultAge;
}
