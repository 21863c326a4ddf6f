namespace Tarnis.DebugTool;

/// <summary>Makes the button on its object close the full panel.</summary>
public sealed class CloseFullScreenButton : Component
{
    private Window _window = null!;

    protected override void OnCreate()
    {
        _window = GetInParents<Window>();
        Get<Button>().Clicked += Close;
    }

    private void Close()
    {
        if (_window.CurrentScreenMode == ScreenMode.Full)
        {
            _window.SwitchMode(_window.SavedScreenMode);
        }
    }
}
