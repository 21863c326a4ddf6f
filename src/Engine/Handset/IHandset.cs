namespace Engine.Handset;

public enum HandsetPlatform
{
    Other,
    Android,
    Ios,
}

/// <summary>The device as the game sees it. What an implementation leaves out, the device does not have.</summary>
public interface IHandset
{
    HandsetPlatform Platform { get; }

    bool IsNetworkReachable => false;

    IAnalyticsSdk? Analytics => null;

    ICrashReportSdk? CrashReports => null;

    IAttributionSdk? Attribution => null;

    void Vibrate(int milliseconds);

    /// <summary>The class of that full name, if the device has Java and the class.</summary>
    IJavaObject? FindJavaClass(string name) => null;
}
