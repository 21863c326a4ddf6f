/*
 * Waits in a routine, then hands the key and the app id to the handset's attribution SDK and
 * starts it.
 */
using Tarnis.Extensions;

namespace Game.Services.Analytics;

/// <summary>Starts the install-attribution SDK a second after each <see cref="Launch"/>.</summary>
public sealed class AppsflyerInitialization(string devkey, string appId, bool isDebug = true) : Singleton<AppsflyerInitialization>
{
    private const float Delay = 1;

    private readonly string _devkey = devkey;
    private readonly string _appId = appId;
    private readonly bool _isDebug = isDebug;

    public void Launch() => StartRoutine(StartAfterDelay());

    private IEnumerator<Wait> StartAfterDelay()
    {
        yield return Wait.Seconds(Delay);
        Log.Info("Appsflyer init launched");
        // A handset without the SDK gives null here, and the routine ends with the log line as its
        // only effect.
        if (Runtime.Host.Handset.Attribution is { } attribution)
        {
            attribution.Initialize(_devkey, _appId);
            attribution.Start();
            attribution.SetDebugLogging(_isDebug);
        }
    }
}
