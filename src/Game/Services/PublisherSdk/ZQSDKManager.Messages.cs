namespace Game.Services.PublisherSdk;

// The SDK's answers. It calls the two entries by name, on the scene object that is named after this class.
public sealed partial class ZQSDKManager
{
    private const float BannerRecallDelay = 60;

    /// <summary>Of the latest accepted rewarded request, as is <see cref="FailedAction"/>. Running it does not clear it.</summary>
    public static Action? RewardAction { get; private set; }

    public static Action? FailedAction { get; private set; }

    public static Action? musicResumeAction { get; set; }

    public Action? loginSuccedAction { get; set; }

    public Action? loginFailedAction { get; set; }

    public Message? message { get; private set; }

    public void AndroidCallGamehost(string msg) => Receive(msg);

    public void NativeCallGamehost(string msg)
    {
        if (Receive(msg))
        {
            musicResumeAction?.Invoke();
        }
    }

    private bool Receive(string text)
    {
        if (RemoteJson.TryRead<Message>(text) is not { } received)
        {
            return false;
        }

        message = received;
        switch (received.function)
        {
            case "InterstitialShow":
                Clock.Scale = 0;
                break;
            case "InterstitialShowClose":
                Clock.Scale = 1;
                break;
            case "onReward":
                RewardAction?.Invoke();
                break;
            case "onAdFailed":
                FailedAction?.Invoke();
                break;
            case "onAdSuccess":
                break;
            case "LoginScuess" or "signInLoginScuess":
                loginSuccedAction?.Invoke();
                break;
            case "signInLoginFailure":
                loginFailedAction?.Invoke();
                break;
            case "ReCallBanner":
                StartRoutine(RecallBanner());
                break;
        }

        return true;
    }

    private IEnumerator<Wait> RecallBanner()
    {
        yield return Wait.Seconds(BannerRecallDelay);
        ShowBanner();
    }

    /// <summary>One message of the SDK; <paramref name="function"/> is its kind.</summary>
    public sealed record Message(string? function, string? message, string? position, int callbackObj);
}
