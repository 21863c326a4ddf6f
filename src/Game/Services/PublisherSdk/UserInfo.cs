namespace Game.Services.PublisherSdk;

/// <summary>The sign-in gate that the loader waits for. It opens at once; a later failure only brings its button back.</summary>
public sealed class UserInfo(SceneObject startButton) : Component
{
    public static bool StartLoad { get; set; }

    public static bool signInLoginScuess { get; set; }

    public SceneObject StartButton { get; } = startButton;

    public void loginSuccedAction()
    {
        StartLoad = true;
        StartButton.Active = false;
    }

    public void loginFailedAction() => StartButton.Active = true;

    public void LoginIn() => ZQSDKManager.Instance.signInNewWay();

    public void OpenUrl() => Runtime.Host.OpenUrl(PublisherSite.Page);

    public void Quit() => Runtime.RequestQuit();

    protected override void OnCreate()
    {
        var bridge = ZQSDKManager.Instance;
        bridge.loginFailedAction += loginFailedAction;
        bridge.loginSuccedAction += loginSuccedAction;
        bridge.loginSuccedAction();
    }

    protected override void OnStart() => ZQSDKManager.Instance.signIn();
}
