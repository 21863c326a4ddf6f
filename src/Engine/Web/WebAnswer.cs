using System.Globalization;
using System.Net;

namespace Engine.Web;

/// <summary>How a request ended. An error status is an answer too; with none at all, <see cref="Status"/> is 0.</summary>
public sealed record WebAnswer(HttpStatusCode Status, string Body, IReadOnlyDictionary<string, string> Headers, string? Error)
{
    public bool WasAnswered => Status != 0;

    public bool IsSuccess => Error is null;

    /// <summary>The server's clock in the device's time zone, if the answer has a readable Date header.</summary>
    public DateTime? LocalDate =>
        DateTimeOffset.TryParse(Headers.GetValueOrDefault("Date"), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var at)
            ? at.LocalDateTime
            : null;

    internal static WebAnswer None(string error) => new(0, "", new Dictionary<string, string>(), error);
}
