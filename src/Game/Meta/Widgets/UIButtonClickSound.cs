namespace Game.Meta.Widgets;

/// <summary>Gives the button on its object a sound of choice.</summary>
public sealed class UIButtonClickSound(string soundID = "ui_click") : Component
{
    private const string FirstPressKey = "FirstsS";

    private readonly string _soundID = soundID;
    private Button _button = null!;

    public void PlayClick() => Audio.Play(_soundID);

    /// <summary>Logs the first press of the play button of an installation.</summary>
    public void PlayerFirstOne()
    {
        if (Preferences.GetInt(FirstPressKey) == 0)
        {
            Log.Info("激活埋点：玩家第一次点击了开始按钮");
            Preferences.SetInt(FirstPressKey, 1);
        }
    }

    protected override void OnCreate()
    {
        _button = Get<Button>();
        _button.Clicked += PlayClick;
    }
}
