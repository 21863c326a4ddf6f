namespace Tarnis.DebugTool;

/// <summary>Makes the button on its object open a page of the full panel.</summary>
public sealed class SwitchPanelButton(string panelName) : Component
{
    private readonly string _panelName = panelName;
    private FullView _fullView = null!;

    protected override void OnCreate()
    {
        _fullView = GetInParents<FullView>();
        Get<Button>().Clicked += () => _fullView.SwitchPanel(_panelName);
    }
}
