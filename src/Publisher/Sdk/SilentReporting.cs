namespace Publisher.Sdk;

/// <summary>Logs its start and sends nothing. Like the two below, it keeps its ids and keys out of the log.</summary>
internal sealed class SilentAnalytics : IAnalyticsSdk
{
    public string DeviceId => "stand-in";

    public void Start(string applicationId, string channel) => Log.Info("[Analytics stand-in] Started; nothing is sent");

    public object RegisterAccount(string accountId) => accountId;

    public void EndSession() => Log.Info("[Analytics stand-in] Ended");
}

/// <summary>Logs its start and sends nothing.</summary>
internal sealed class SilentCrashReports : ICrashReportSdk
{
    public void LogInfo(string message) => Log.Info($"[Crash-report stand-in] {message}");

    public void SetDebugMode(bool isOn)
    {
    }

    public void Initialize(string applicationId) => LogInfo("Started; nothing is sent");

    public void EnableExceptionHandler()
    {
    }
}

/// <summary>Logs its start and sends nothing.</summary>
internal sealed class SilentAttribution : IAttributionSdk
{
    public void Initialize(string developerKey, string applicationId)
    {
    }

    public void Start() => Log.Info("[Attribution stand-in] Started; nothing is sent");

    public void SetDebugLogging(bool isOn)
    {
    }
}
