/*
 * Plays the handset, its Java objects and three SDKs in one object that mostly returns itself, so
 * chained calls land in one list in the order they are made. Note writes each as name(arguments);
 * TakeCalls hands the list over as one line and empties it.
 */
using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>A handset that is its own Java classes and SDKs, and notes every call.</summary>
public sealed class RecordingHandset : IHandset, IJavaObject, IAnalyticsSdk, ICrashReportSdk, IAttributionSdk
{
    private readonly List<string> _calls = [];

    public bool HasSdk { get; set; } = true;

    public HandsetPlatform Platform => HandsetPlatform.Android;

    public IAnalyticsSdk Analytics => this;

    public ICrashReportSdk CrashReports => this;

    public IAttributionSdk Attribution => this;

    public string DeviceId => "device";

    public string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Without the SDK, only classes under this prefix are missing; others, such as those for a
    /// toast, are still found.
    /// </summary>
    public IJavaObject? FindJavaClass(string name) => HasSdk || !name.StartsWith("com.ikestro.") ? this : null;

    public object? Call(string method, params object?[] arguments)
    {
        // Noted before the action runs, so calls made inside it come after; the action itself is
        // left out of the text.
        Note([.. arguments.Where(argument => argument is not Action)], method);
        (arguments.FirstOrDefault() as Action)?.Invoke();
        // Names that begin with getTd must give a string, and their own name serves; the rest give
        // an object to call on.
        return method.StartsWith("getTd") ? method : this;
    }

    public object? Field(string name) => this;

    public void Vibrate(int milliseconds) => Note([milliseconds]);

    public void Start(string applicationId, string channel) => Note([applicationId, channel]);

    public object RegisterAccount(string accountId) => Call(nameof(RegisterAccount), accountId)!;

    public void EndSession() => Note([]);

    public void LogInfo(string message) => Note([message]);

    public void SetDebugMode(bool isOn) => Note([isOn]);

    public void Initialize(string applicationId) => Note([applicationId]);

    public void EnableExceptionHandler() => Note([]);

    public void Initialize(string developerKey, string applicationId) => Note([developerKey, applicationId]);

    public void Start() => Note([]);

    public void SetDebugLogging(bool isOn) => Note([isOn]);

    public override string ToString() => "java";

    /// <summary>
    /// The name defaults to the calling member's; Call passes the Java method's name instead.
    /// </summary>
    private void Note(object?[] arguments, [CallerMemberName] string method = "") => _calls.Add($"{method}({string.Join(',', arguments)})");
}
