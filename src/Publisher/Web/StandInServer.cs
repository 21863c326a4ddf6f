/*
 * Answers requests in memory for hosts under the reserved domain. StandInNetwork asks Serves first
 * and passes only matching requests to Answer, which picks a reply by method and path. The state
 * file hands out the credential encrypted, and Verify expects it back in plain form, so the caller
 * must decrypt it with the same key and IV.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Web;

namespace Publisher.Web;

/// <summary>The file storage, the date server and the verification service. It verifies nobody: any well-formed number passes.</summary>
internal sealed partial class StandInServer(string directory, Profile profile, ServiceSettings settings, string credential)
{
    /// <summary>
    /// Read at construction, so a missing or broken file stops the start and not a later request.
    /// </summary>
    private readonly Holidays _holidays = ContentFile.In(directory, "holidays.json").Read<Holidays>();

    [GeneratedRegex("^([0-9]{15}|[0-9]{17}[0-9Xx])$")]
    private static partial Regex IdNumber { get; }

    public static bool Serves(Uri address) => address.Host.EndsWith(ServiceSettings.NoDomain, StringComparison.Ordinal);

    public HttpResponseMessage Answer(HttpRequestMessage request)
    {
        // The host and the query play no part in the choice, so all the services share one set of
        // paths.
        var response = (request.Method.Method, request.RequestUri!.AbsolutePath) switch
        {
            ("GET", "/") => new HttpResponseMessage(HttpStatusCode.OK),
            ("GET", "/Torvane/mktr_1.0.0_Torvane_m6028.json") => Json(profile.AdConfiguration),
            ("GET", "/mktr_state_5184_1.0.0.json") =>
                Json(new { status = profile.RealNameRequired ? 1 : 0, appcode = Encrypt(credential) }),
            ("GET", "/mktr_festivals.json") => Json(new { festivals = _holidays.Festivals }),
            ("POST", "/v1/tools/person/idcard") => Verify(request),
            _ => new HttpResponseMessage(HttpStatusCode.NotFound),
        };
        // Set on each reply, even a 404, so the date follows the runtime's clock.
        response.Headers.Date = Runtime.Current.Clock.UtcNow;
        return response;
    }

    private static HttpResponseMessage Json<T>(T body) =>
        new(HttpStatusCode.OK) { Content = new StringContent(JsonSerializer.Serialize(body), Encoding.UTF8, "application/json") };

    private HttpResponseMessage Verify(HttpRequestMessage request)
    {
        // A real file storage hands out a credential that is not known here.
        if (Serves(new Uri(settings.FileStorage)) && request.Headers.Authorization?.ToString() != "APPCODE " + credential)
        {
            return new HttpResponseMessage(HttpStatusCode.Unauthorized);
        }

        // A request without content reads as an empty form and is answered as malformed.
        using var body = new StreamReader(request.Content?.ReadAsStream() ?? Stream.Null);
        var form = HttpUtility.ParseQueryString(body.ReadToEnd());
        // Fifteen digits pass, or seventeen followed by a digit or X. The check digit is not
        // worked out. Both outcomes are sent with status 200, and only code tells them apart.
        return !string.IsNullOrWhiteSpace(form["name"]) && IdNumber.IsMatch(form["idCardNo"] ?? "")
            ? Json(new { code = "FP00000", message = "认证通过", reqNo = "stand-in" })
            : Json(new { code = "MALFORMED", message = "姓名或身份证号无效", reqNo = "stand-in" });
    }

    /// <summary>
    /// CBC with the default PKCS7 padding: a credential of 16 bytes gains a whole block, which
    /// makes 32 bytes and 44 Base64 characters.
    /// </summary>
    private string Encrypt(string text)
    {
        using var cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(settings.AesKey);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.ASCII.GetBytes(settings.AesIv)));
    }

    private sealed record Holidays(DateOnly[] Festivals);
}
