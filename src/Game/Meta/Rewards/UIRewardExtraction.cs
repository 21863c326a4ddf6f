/*
 * Shows the skins among the rewards handed to OnRewardOpened, unlocks one and opens the panel.
 * OnUseClick equips that skin and then takes the same way out as OnContinueClick, which hides the
 * panel and returns to the menu.
 */
using Game.Battle.Events;
using Game.Meta.Skins;
using Game.Meta.Store;
using Tarnis.Extensions;
using Tarnis.SkinSystem;

namespace Game.Meta.Rewards;

/// <summary>A plain panel for rewards that were drawn elsewhere, and that ask for no video.</summary>
public sealed class UIRewardExtraction(Func<UIStoreElement> storeElement, SceneObject storeElementHolder, SceneObject noElementsText)
    : Component
{
    private readonly Func<UIStoreElement> _storeElement = storeElement;
    private readonly SceneObject _storeElementHolder = storeElementHolder;
    private readonly SceneObject _noElementsText = noElementsText;
    [Inject] private readonly SkinManager _skinManager = null!;
    [Inject] private readonly EventUIDispatcher _dispatcher = null!;
    [Inject] private readonly SkinSystem _skinSystem = null!;
    [Inject] private readonly Container _container = null!;
    private ScreenView _view = null!;
    private UIStoreElement? _element;

    public void OnRewardOpened(Reward[] rewards)
    {
        // PrizeTiles.Create only adds tiles, so those of an earlier opening must go first.
        _storeElementHolder.DestroyAllChildren();
        _element = PrizeTiles.Create(rewards, _storeElement, _storeElementHolder, _container, _skinManager);
        _noElementsText.Active = _element is null;
        // Create returns the last tile: for skins A and B both are laid out, and B is unlocked
        // here and equipped by OnUseClick.
        _element?.Skin.Unlock();
        _view.Show();
    }

    public void OnUseClick()
    {
        // Without a skin the button simply leaves, and the worn skin stays.
        if (_element is not null)
        {
            _skinSystem.SelectSkin(_element.Skin);
        }

        OnContinueClick();
    }

    public void OnContinueClick()
    {
        _view.Hide();
        _dispatcher.Raise(GameEvents.ToMenu);
    }

    protected override void OnCreate() => _view = Get<ScreenView>();
}
