/*
 * Checks the form locally, posts the name and number to the verification service and acts on the
 * verdict. CheckUserInfo starts Verify, which sends the request, logs the answer's headers with
 * secrets masked and calls HandleVerdict; only the success code leads to Admit, which stores the
 * number and the verified mark and starts the network date step. The credential in appcode comes
 * from the switch file. Requests can overlap, so each Verify carries its own name and number.
 */
using System.Net;
using System.Text;
using Engine.Web;
using Game.Services.PublisherSdk;

namespace Game.Services.AntiAddiction;

// The form, and the service's verdict on it.
public sealed partial class AntiAddictionSystem
{
    private const string VerificationPath = "/v1/tools/person/idcard";
    private const string SuccessCode = "FP00000";

    private static readonly HttpMethod Method = HttpMethod.Post;

    /// <summary>
    /// Verify writes this and the status, and HandleVerdict reads them with no yield between, so
    /// another request's answer does not come in between.
    /// </summary>
    private string requestRes = "";
    private HttpStatusCode requestStatusCode;

    private static bool IsVerified => Preferences.GetInt(VerifiedKey) == 1;

    public void CheckUserInfo()
    {
        if (IsVerified)
        {
            return;
        }

        (sName, sCode) = (inputFieldForName.Text, inputFieldForCode.Text);
        if (sName.Length == 0)
        {
            // Without a second argument RaiseAlert keeps the pending action, so a retry that is
            // still due survives a mistake in the form.
            RaiseAlert("用户名不能为空～");
        }
        else if (sCode.Length == 0)
        {
            RaiseAlert("身份证号不能为空～");
        }
        else if (!IDCardValidation.CheckIDCard(sCode))
        {
            RaiseAlert("身份证号格式错误～");
        }
        else
        {
            // Stored before the verdict, but OnStart restores it only if the verified mark is set
            // as well.
            StoreNumber(sCode);
            StartRoutine(Verify(sName, sCode));
        }
    }

    /// <summary>From the reason phrase, for the enumeration has two names for some statuses and picks either.</summary>
    private static string NameOf(HttpStatusCode status)
    {
        // 404 has the phrase "Not Found" and gives NotFound; 599 has no standard phrase and gives
        // 599.
        using var standard = new HttpResponseMessage(status);
        return standard.ReasonPhrase is { } phrase ? string.Concat(phrase.Where(char.IsLetter)) : $"{(int)status}";
    }

    private IEnumerator<Wait> Verify(string name, string number)
    {
        // Copied before the wait, since a newly fetched switch file could replace appcode
        // meanwhile.
        var credential = appcode;
        var request = Runtime.Web.Send(VerificationRequest(name, number), RequestTimeout);
        yield return Wait.For(request);

        var answer = request.Result;
        if (answer.WasAnswered)
        {
            // A gateway may echo what it was sent in its error headers.
            var headers = string.Join("; ", answer.Headers.Select(header => $"{header.Key}: {header.Value}"));
            string[] secrets = [credential, number, name, Uri.EscapeDataString(name)];
            // Empty entries are skipped because Replace throws on an empty search text.
            headers = secrets.Where(secret => secret.Length > 0).Aggregate(headers, (text, secret) => text.Replace(secret, Redacted));
            Log.Info($"{(int)answer.Status} {Method} {headers}");
            (requestRes, requestStatusCode) = (answer.Body, answer.Status);
        }

        // Once a number is verified, the late outcome of another must neither replace it nor take the place of a minor's notice.
        if (!IsVerified)
        {
            HandleVerdict(answer, number);
        }

        if (answer.Status == HttpStatusCode.OK)
        {
            ZQSDKManager.Instance.AntiEvent();
        }
    }

    private HttpRequestMessage VerificationRequest(string name, string number)
    {
        // Escaping keeps a character such as & from splitting the form: "A&B" is sent as "A%26B".
        var form = $"idCardNo={Uri.EscapeDataString(number)}&name={Uri.EscapeDataString(name)}";
        var request = new HttpRequestMessage(Method, Settings.VerificationService + VerificationPath)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(form)),
        };
        request.Content.Headers.Add("Content-Type", "application/x-www-form-urlencoded; charset=UTF-8");
        // A header value cannot hold line breaks, so they are removed from the credential first.
        request.Headers.TryAddWithoutValidation("Authorization", "APPCODE " + appcode.ReplaceLineEndings(""));
        request.Headers.Add("X-Ca-Nonce", Guid.NewGuid().ToString("D"));
        return request;
    }

    private void HandleVerdict(WebAnswer answer, string number)
    {
        // Must come first: the two fields are written only for an answered request and would
        // otherwise still hold an earlier answer.
        if (!answer.WasAnswered)
        {
            RaiseAlert(NetworkFailure, Retry.None);
            return;
        }

        Log.Info("onServerResponse");
        if (requestStatusCode != HttpStatusCode.OK)
        {
            RaiseAlert("请求错误～Code:" + NameOf(requestStatusCode));
        }
        else if (requestRes.Length == 0)
        {
            RaiseAlert("返回数据错误～");
        }
        else if (RemoteJson.TryRead<AliUserInfo>(requestRes) is not { } verdict)
        {
            RaiseAlert("未知错误～", Retry.None);
        }
        else if (verdict.code != SuccessCode)
        {
            RaiseAlert($"{verdict.message} Code:{verdict.code}", Retry.None);
        }
        else
        {
            Admit(number);
        }
    }

    /// <param name="number">The one that the verdict is about; the form may have submitted another since.</param>
    private void Admit(string number)
    {
        // Launch and MinorsCheck take the age from sCode, so it has to be the admitted number
        // before the date step starts.
        sCode = number;
        StoreNumber(number);
        // From here on CheckUserInfo ignores the form, and Verify drops the verdicts of requests
        // still under way.
        Preferences.SetInt(VerifiedKey, 1);
        Preferences.Save();
        HideUI();
        StartRoutine(FetchNetworkDate());
    }
}
