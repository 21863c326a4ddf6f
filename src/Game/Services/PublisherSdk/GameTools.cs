namespace Game.Services.PublisherSdk;

/// <summary>Small helpers of the publisher layer.</summary>
public static class GameTools
{
    /// <summary>Shows a long toast, on a handset that has toasts.</summary>
    public static void AndroidToast(string text)
    {
        var handset = Runtime.Current.Host.Handset;
        if (handset.CurrentActivity() is not { } activity || handset.FindJavaClass("android.widget.Toast") is not { } toast)
        {
            return;
        }

        var context = activity.Call("getApplicationContext");
        activity.Call("runOnUiThread", () =>
        {
            var made = (IJavaObject)toast.Call("makeText", context, text, toast.Field("LENGTH_LONG"))!;
            made.Call("show");
        });
    }

    /// <summary>Milliseconds since 1970 began by the local clock, not by UTC.</summary>
    public static long timeInMillis() => (Runtime.Current.Clock.LocalNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
