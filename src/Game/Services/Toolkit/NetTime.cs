namespace Game.Services.Toolkit;

/// <summary>Shows the time by a web server's clock, in the device's time zone.</summary>
public sealed class NetTime(Label textTime) : Component
{
    private const float RefreshSeconds = 0.5f;
    private const float TimeoutSeconds = 3;

    private readonly Label textTime = textTime;

    protected override void OnStart() => StartRoutine(Refresh());

    /// <summary>The device's own time if the request fails, and the minimum date if the answer names none.</summary>
    private static IEnumerator<Wait> GetNetDateTime(Action<DateTime> received)
    {
        var request = Runtime.Web.Get(Runtime.Host.Settings.DateServer + "/", TimeoutSeconds);
        yield return Wait.For(request);
        received(request.Result.IsSuccess ? request.Result.LocalDate ?? DateTime.MinValue : Clock.LocalNow);
    }

    private IEnumerator<Wait> Refresh()
    {
        Routine? request = null;
        while (true)
        {
            if (request is not { IsRunning: true })
            {
                request = StartRoutine(GetNetDateTime(time => textTime.Text = time.ToString("yyyy-MM-dd HH:mm:ss")));
            }

            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
