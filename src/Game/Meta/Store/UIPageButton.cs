/*
 * Ties one tab to its page of the store. A click only asks the UIStore among its parents to open
 * the page; the store then calls Select on its tabs, and that sets the colour and tells the
 * listeners.
 */
namespace Game.Meta.Store;

/// <summary>The tab of one page of the store.</summary>
/// <param name="alert">Shown while the page holds a locked skin.</param>
public sealed class UIPageButton(SceneObject alert, int pageIndex = 1, Color? selectedColor = null, Color? notSelectedColor = null)
    : Component
{
    private readonly Color _selectedColor = selectedColor ?? Color.White;
    private readonly Color _notSelectedColor = notSelectedColor ?? new Color(0.5f, 0.5f, 0.5f);
    private readonly SceneObject _alert = alert;
    private readonly int _pageIndex = pageIndex;
    private Graphic _image = null!;
    private UIStore _store = null!;

    public event Action<bool>? SelectionChanged;

    public void Select(bool isSelect)
    {
        _image.Color = isSelect ? _selectedColor : _notSelectedColor;
        SelectionChanged?.Invoke(isSelect);
    }

    public void UpdateAlert(bool isEnabled) => _alert.Active = isEnabled;

    /// <summary>
    /// The tab does not recolour itself, because the store ignores a click on the page that is
    /// already open and filled.
    /// </summary>
    public void OnButtonClick() => _store.OpenPage(_pageIndex, withoutEffect: false);

    protected override void OnCreate()
    {
        _image = Get<Graphic>();
        _store = GetInParents<UIStore>();
    }
}
