namespace Tarnis.DebugTool;

public enum ScreenMode
{
    /// <summary>The bar has slid out, and only its handle shows.</summary>
    Hided,

    /// <summary>The bar is shown.</summary>
    Minimal,

    /// <summary>The full panel is shown.</summary>
    Full,
}

public enum ScreenPlacing
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Decides which view of the debug tool is on the screen, and remembers that for the next launch.</summary>
public sealed class Window(
    View upMainView,
    View downMainView,
    View leftMainView,
    View rightMainView,
    View fullView,
    ScreenPlacing placingByDefault = ScreenPlacing.Up,
    ScreenMode screenModeByDefault = ScreenMode.Minimal) : DebugToolBehaviour
{
    private const string LAST_SCREEN_MODE_STR = "LastScreenMode";
    private const string LAST_SCREEN_PLACE_STR = "LastScreenPlace";

    private readonly View _upMainView = upMainView;
    private readonly View _downMainView = downMainView;
    private readonly View _leftMainView = leftMainView;
    private readonly View _rightMainView = rightMainView;
    private readonly View _fullView = fullView;
    private readonly ScreenPlacing _placingByDefault = placingByDefault;
    private readonly ScreenMode _screenModeByDefault = screenModeByDefault;
    private View _mainView = null!;

    public ScreenMode CurrentScreenMode { get; private set; }

    public ScreenPlacing CurrentScreenPlacing { get; private set; }

    /// <summary>The mode of the bar that closing the full panel returns to.</summary>
    public ScreenMode SavedScreenMode { get; private set; }

    public void Initialize()
    {
        foreach (var view in (View[])[_upMainView, _downMainView, _leftMainView, _rightMainView, _fullView])
        {
            view.Hide();
        }

        LoadLastView();
        SwitchPlacing(CurrentScreenPlacing);

        // If the stored mode is damaged nothing else is shown, and this handle is the way in.
        _mainView.ShowMinimal();
        SwitchMode(CurrentScreenMode);
    }

    public void SwitchMode(ScreenMode mode)
    {
        switch (mode)
        {
            case ScreenMode.Full:
                SetFull();
                break;
            case ScreenMode.Minimal:
                SavedScreenMode = mode;
                SetMinimal();
                break;
            case ScreenMode.Hided:
                SavedScreenMode = mode;
                SetHided();
                break;
            default:
                Err($"{(int)mode} not defined");
                return;
        }

        CurrentScreenMode = mode;
        SaveMode();
    }

    /// <summary>Shows and hides nothing: the new bar appears with the next change of mode.</summary>
    public void SwitchPlacing(ScreenPlacing placing)
    {
        _mainView = placing switch
        {
            ScreenPlacing.Up => _upMainView,
            ScreenPlacing.Down => _downMainView,
            ScreenPlacing.Left => _leftMainView,
            ScreenPlacing.Right => _rightMainView,
            _ => _mainView,
        };
        CurrentScreenPlacing = placing;
        SavePlace();
    }

    public void SwitchModeUp()
    {
        if (CurrentScreenMode == ScreenMode.Minimal)
        {
            SwitchMode(ScreenMode.Hided);
        }
    }

    public void SwitchModeDown()
    {
        if (CurrentScreenMode == ScreenMode.Hided)
        {
            SwitchMode(ScreenMode.Minimal);
        }
    }

    public void RestoreView()
    {
        // The placing comes first, or the old bar would be the one shown and nothing would ever hide it again.
        _mainView.Hide();
        SwitchPlacing(_placingByDefault);
        SwitchMode(_screenModeByDefault);
    }

    private void LoadLastView()
    {
        CurrentScreenMode = (ScreenMode)Preferences.GetInt(LAST_SCREEN_MODE_STR, (int)_screenModeByDefault);
        var placing = (ScreenPlacing)Preferences.GetInt(LAST_SCREEN_PLACE_STR, (int)_placingByDefault);
        CurrentScreenPlacing = Enum.IsDefined(placing) ? placing : _placingByDefault;
        if (CurrentScreenMode == ScreenMode.Full)
        {
            SavedScreenMode = ScreenMode.Minimal;
        }
    }

    private void SaveMode() => Preferences.SetInt(LAST_SCREEN_MODE_STR, (int)CurrentScreenMode);

    private void SavePlace() => Preferences.SetInt(LAST_SCREEN_PLACE_STR, (int)CurrentScreenPlacing);

    private void SetHided()
    {
        _mainView.ShowMinimal();
        _fullView.Hide();
    }

    private void SetMinimal()
    {
        _mainView.ShowFull();
        _fullView.Hide();
    }

    private void SetFull()
    {
        _mainView.Hide();
        _fullView.ShowFull();
    }
}
