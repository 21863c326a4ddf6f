using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Game.Services.AntiAddiction;

// The switch file: whether the form is required, and the credential to verify it with.
public sealed partial class AntiAddictionSystem
{
    private const string Redacted = "***";

    private string appcode = "";

    private static string mktr_host => Settings.FileStorage + "/mktr_state_5184_1.0.0.json";

    /// <summary>Finds the value in a file that is cut short or badly quoted as well.</summary>
    [GeneratedRegex("""(?<=appcode["']?\s*[:=]\s*["']?)[^"'\s,}][^"',}]*""", RegexOptions.IgnoreCase)]
    private static partial Regex CredentialValue { get; }

    private IEnumerator<Wait> FetchSwitch()
    {
        var request = Runtime.Web.Get(mktr_host, RequestTimeout);
        yield return Wait.For(request);

        var answer = request.Result;
        if (!answer.WasAnswered)
        {
            FailStep("Error While Sending: " + answer.Error, Retry.SwitchFile);
            yield break;
        }

        Log.Info("Received: " + CredentialValue.Replace(answer.Body, Redacted));
        if ((answer.Error ?? ApplySwitch(answer.Body)) is { } error)
        {
            FailStep("发生异常!" + error, Retry.SwitchFile);
        }
        else if (appcode.Length == 0)
        {
            FailStep("appcode 错误！", Retry.SwitchFile);
        }
    }

    /// <returns>What is wrong with the file, if anything.</returns>
    private string? ApplySwitch(string body)
    {
        try
        {
            var file = RemoteJson.Read<MKTRStatus>(body);
            appcode = string.IsNullOrEmpty(file.appcode) ? "" : AES.DecryptString(file.appcode);
            if (file.status == 1)
            {
                ShowUI();
            }

            return null;
        }
        catch (JsonException exception)
        {
            // The reader's own message may quote the rest of the file, and the credential with it.
            return $"The switch file is unreadable near line {exception.LineNumber + 1 ?? 1}";
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or CryptographicException)
        {
            return exception.Message;
        }
    }

    private void FailStep(string logLine, Retry step)
    {
        Log.Warning(logLine);
        RaiseAlert(NetworkFailure, step);
    }
}
