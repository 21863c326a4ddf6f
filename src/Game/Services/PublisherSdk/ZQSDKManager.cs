namespace Game.Services.PublisherSdk;

/// <summary>The one bridge to the publisher's SDK. It lives from the first scene to the end of the run.</summary>
public sealed partial class ZQSDKManager : Component
{
    private const string JavaClass = "com.ikestro.ads.gamehost.VornProxy";

    private static ZQSDKManager? _instance;

    private IJavaObject? androidClass;

    public static ZQSDKManager Instance => _instance ?? throw new InvalidOperationException("No scene holds a ZQSDKManager.");

    public static void ResetProcessState() => (_instance, RewardAction, FailedAction, musicResumeAction) = (null, null, null, null);

    /// <summary>Opens the SDK's exit dialog.</summary>
    public void GameQuit() => androidClass?.Call("exitGame");

    public void Permissions() => androidClass?.Call("Permissions");

    /// <summary>Opens the SDK's channel page.</summary>
    public void GotoOppoMsater() => androidClass?.Call("OppoMaster");

    /// <summary>Tells the SDK that the verification service has answered.</summary>
    public void AntiEvent() => androidClass?.Call("FinishCallBackEvent");

    /// <summary>Does nothing: signing in is a method of the Java activity, which the bridge does not hold.</summary>
    public void signIn()
    {
    }

    /// <inheritdoc cref="signIn"/>
    public void signInNewWay()
    {
    }

    /// <summary>A hook for the publisher's events; it sends nothing.</summary>
    public void GameEvent(string name)
    {
    }

    /// <inheritdoc cref="GameEvent"/>
    public void ReYunGameEvent(string name)
    {
    }

    public void InitSDK()
    {
    }

    public void Activate()
    {
    }

    protected override void OnCreate()
    {
        _instance = this;
        Object.KeepAcrossScenes();
        FindJavaClass();
        HttpCallJson();
    }

    protected override void OnFrame()
    {
        if (Runtime.Host.Handset.Platform == HandsetPlatform.Android && Input.WentDown(Key.Back))
        {
            GameQuit();
        }

        if (isLoadFinsh)
        {
            ShowInterstitialCdFunction();
            ShowShowReward();
            ShowFullCd();
        }
    }

    private void FindJavaClass() => androidClass = Runtime.Host.Handset.FindJavaClass(JavaClass);
}
