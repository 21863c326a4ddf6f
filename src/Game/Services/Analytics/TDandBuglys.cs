/*
 * Reads the analytics ids from a Java helper class through the current activity, starts analytics
 * with them, and then sets up crash reports. The analytics object is remembered once started, so
 * that OnDestroy ends only a session that was begun.
 */
namespace Game.Services.Analytics;

/// <summary>Starts the analytics and crash-report SDKs, each where the handset has it, and ends the analytics session.</summary>
public sealed class TDandBuglys : Component
{
    private const string ToolsClass = "com.ikestro.ads.utils.ZQTools";

    private IAnalyticsSdk? _startedAnalytics;

    public static string BuglyAppIDForAndroid => Runtime.Host.Settings.CrashReportAppId;

    public object? account { get; private set; }

    protected override void OnStart()
    {
        var handset = Runtime.Host.Handset;
        // Without an activity or the helper class neither SDK starts, crash reports included.
        if (handset.CurrentActivity() is not { } activity || handset.FindJavaClass(ToolsClass) is not { } tools)
        {
            return;
        }

        if (handset.Analytics is { } analytics)
        {
            analytics.Start((string)tools.Call("getTdid", activity)!, (string)tools.Call("getTdChannel", activity)!);
            account = analytics.RegisterAccount(analytics.DeviceId);
            _startedAnalytics = analytics;
        }

        if (handset.CrashReports is { } crashReports)
        {
            crashReports.LogInfo("Tarnis");
            crashReports.SetDebugMode(true);
            crashReports.Initialize(BuglyAppIDForAndroid);
            crashReports.EnableExceptionHandler();
            crashReports.LogInfo("Init the bugly sdk");
        }
    }

    protected override void OnDestroy()
    {
        // Null if OnStart returned early or the handset has no analytics; then there is no session
        // to end.
        _startedAnalytics?.EndSession();
        Log.Info("onDestroy");
    }
}
