/*
 * Answers the game's calls to Java from a fixed table of classes built in the constructor. The
 * proxy class leads to AdSdk, the tools class to the settings, and the toast class to a Toast on
 * the screen. The three reporting services are silent, and only vibration reaches the real device.
 */
using Publisher.Screens;

namespace Publisher.Sdk;

/// <summary>An Android handset with the publisher's SDK on it, as far as the game can tell. It serves one runtime.</summary>
internal sealed class StandInHandset : IHandset
{
    private const string ProxyClass = "com.ikestro.ads.gamehost.VornProxy";
    private const string ToolsClass = "com.ikestro.ads.utils.ZQTools";
    private const string ToastClass = "android.widget.Toast";
    private const int LongToast = 1;

    private readonly IHandset _device;
    private readonly Dictionary<string, IJavaObject> _classes;

    public StandInHandset(IHandset device, Profile profile, ServiceSettings settings)
    {
        _device = device;
        var context = new JavaStandIn("Context");
        // Java code would run the action on the UI thread; here it is posted to the runtime's
        // workers, and the call returns without waiting for it.
        var activity = new JavaStandIn("Activity")
            .WithFunction("getApplicationContext", _ => context)
            .WithMethod("runOnUiThread", arguments => Runtime.Current.Workers.Post((Action)arguments[0]!));
        // The keys must be the full class names that the game asks for. In makeText the arguments
        // are context, text and duration, so the text is at index 1.
        _classes = new()
        {
            [JavaBridge.PlayerClass] = new JavaStandIn(JavaBridge.PlayerClass).WithField(JavaBridge.ActivityField, activity),
            [ProxyClass] = new AdSdk(profile).AsJavaClass(ProxyClass),
            [ToolsClass] = new JavaStandIn(ToolsClass)
                .WithFunction("getTdid", _ => settings.AnalyticsAppId)
                .WithFunction("getTdChannel", _ => settings.AnalyticsChannel),
            [ToastClass] = new JavaStandIn(ToastClass)
                .WithField("LENGTH_LONG", LongToast)
                .WithFunction("makeText", made => new JavaStandIn(ToastClass).WithMethod("show", () => Toast.Show((string)made[1]!))),
        };
    }

    public HandsetPlatform Platform => HandsetPlatform.Android;

    /// <summary>The stand-ins can be reached from a machine that is offline, too.</summary>
    public bool IsNetworkReachable => true;

    public IAnalyticsSdk Analytics { get; } = new SilentAnalytics();

    public ICrashReportSdk CrashReports { get; } = new SilentCrashReports();

    public IAttributionSdk Attribution { get; } = new SilentAttribution();

    public void Vibrate(int milliseconds) => _device.Vibrate(milliseconds);

    /// <summary>
    /// An unknown class gives null, whereas an unknown member of a known class throws.
    /// </summary>
    public IJavaObject? FindJavaClass(string name) => _classes.GetValueOrDefault(name);
}
