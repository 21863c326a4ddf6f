/*
 * Keeps a toggle and the window's placing in step: switching it on requests its placing, and
 * enabling it switches it on if that placing is already current.
 */
namespace Tarnis.DebugTool;

/// <summary>Makes the toggle on its object stand for one placing of the bar.</summary>
public sealed class PlacingSwitcherToggle(ScreenPlacing placingType) : DebugToolBehaviour
{
    private readonly ScreenPlacing _placingType = placingType;
    private Window _window = null!;

    protected override void OnCreate()
    {
        _window = GetInParents<Window>();
        Get<Toggle>().ValueChanged += OnToggled;
    }

    protected override void OnEnable()
    {
        if (_window.CurrentScreenPlacing == _placingType)
        {
            Get<Toggle>().IsOn = true;
        }
    }

    private void OnToggled(bool isOn)
    {
        // Switching off asks for nothing, because a placing is only ever chosen by a toggle going
        // on.
        if (isOn)
        {
            _window.SwitchPlacing(_placingType);
        }
    }
}
