namespace Engine.Handset;

/// <summary>An SDK that reports play sessions by itself once it is started.</summary>
public interface IAnalyticsSdk
{
    string DeviceId { get; }

    void Start(string applicationId, string channel);

    /// <returns>The SDK's own account object.</returns>
    object RegisterAccount(string accountId);

    void EndSession();
}

/// <summary>An SDK that reports crashes by itself once it is started.</summary>
public interface ICrashReportSdk
{
    void LogInfo(string message);

    void SetDebugMode(bool isOn);

    void Initialize(string applicationId);

    void EnableExceptionHandler();
}

/// <summary>An SDK that reports where an installation came from.</summary>
public interface IAttributionSdk
{
    void Initialize(string developerKey, string applicationId);

    void Start();

    void SetDebugLogging(bool isOn);
}
