using System.Globalization;

namespace Game.Services.AntiAddiction;

/// <summary>The remote list of holidays.</summary>
public sealed class MKTRFestival
{
    private List<DateTime>? dates;

    public List<string?>? festivals { get; init; }

    /// <summary>The entries that are dates, in their order.</summary>
    public IReadOnlyList<DateTime> getFestivals()
    {
        if (dates is null)
        {
            dates = [];
            foreach (var entry in festivals ?? [])
            {
                if (DateTime.TryParse(entry, CultureInfo.InvariantCulture, out var date))
                {
                    dates.Add(date);
                }
            }
        }

        return dates;
    }
}
