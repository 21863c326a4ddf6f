using Game.Meta.Skins;
using Game.Services.Ads;
using Game.Services.PublisherSdk;
using Tarnis.Currency;
using Tarnis.Extensions;
using Tarnis.SkinSystem;

namespace Game.Meta.Store;

/// <summary>The store: pages of skins to wear, to buy for coins, or to unlock by a video.</summary>
/// <param name="pageButtons">One tab for each of <paramref name="filters"/>, in the same order.</param>
/// <param name="fillingDelay">Seconds between the appearance of one tile and the next.</param>
public sealed class UIStore(
    UIPageButton[] pageButtons,
    SceneObject content,
    Filter[] filters,
    Func<UIStoreElement> elementTemplate,
    float fillingDelay = 0.1f,
    Label? addCurrencyText = null) : Component
{
    private readonly UIPageButton[] _pageButtons = pageButtons;
    private readonly SceneObject _content = content;
    private readonly Filter[] _filters = filters;
    private readonly Func<UIStoreElement> _elementTemplate = elementTemplate;
    private readonly float _fillingDelay = fillingDelay;
    private readonly Label? _addCurrencyText = addCurrencyText;
    [Inject] private readonly SkinSystem _skinSystem = null!;
    [Inject] private readonly Container _container = null!;
    [Inject] private readonly UIPreviewer _previewer = null!;
    [Inject] private readonly CurrencyManager _currencyManager = null!;
    [Inject] private readonly Economy.Economy _economy = null!;
    [Inject] private readonly Advertisement _advertisement = null!;
    [Inject] private readonly SkinManager _skinManager = null!;
    private readonly List<UIStoreElement> _elements = [];
    private readonly List<UIStoreElement> _elements2 = [];
    private int _currentPage;
    private UIStoreElement? _selectedInTab;
    private Currency _soft = null!;
    private bool _isFilled;
    private ColorSkin? _currentColor;

    /// <summary>The pick, a skin's state or the coins may have changed.</summary>
    public event Action? Updated;

    public RiskSkin? PickedSkin => _selectedInTab?.Skin;

    /// <summary>The tiles of the open page, for the free-skin draw.</summary>
    public IReadOnlyList<UIStoreElement> Tiles => _elements2;

    private RiskSkin? SkinForSale => PickedSkin is { IsAvailable: true, IsLocked: false } ? null : PickedSkin;

    public void OpenLastActivePage()
    {
        OpenPage(_currentPage, withoutEffect: true);
        _previewer.FillDefault();
    }

    public void OpenPage(int index, bool withoutEffect)
    {
        if (index == _currentPage && _isFilled)
        {
            return;
        }

        for (var tab = 0; tab < _pageButtons.Length; tab++)
        {
            _pageButtons[tab].Select(tab == index);
        }

        Clear();
        Fill(_skinSystem.GetSkins(_filters[index]), withoutEffect);
        _currentPage = index;
        if (index == 1)
        {
            ZQSDKManager.Instance.GameEvent("fast_mfzs");
        }
    }

    /// <summary>Begins a visit on the last page, showing what the player wears now.</summary>
    public void Open()
    {
        Clear();
        _currentColor = _skinSystem.Current.OfType<ColorSkin>().FirstOrDefault();
        OpenLastActivePage();
        UpdateTabAlert();
    }

    public void Close() => Clear();

    public void Clear()
    {
        _content.DestroyAllChildren();
        _elements.Clear();
        _elements2.Clear();
        _selectedInTab = null;
        _isFilled = false;
    }

    public void Fill(IEnumerable<Skin> skins, bool withoutEffect)
    {
        var delay = _fillingDelay;
        foreach (var skin in skins.OfType<RiskSkin>().OrderBy(skin => skin.IsLocked))
        {
            var tile = UIStoreElement.Create(_elementTemplate, _content, _container);
            tile.Initialize(skin, _currentColor, this, delay, withoutEffect);
            _elements.Add(tile);
            _elements2.Add(tile);
            if (_skinSystem.IsSelected(skin))
            {
                SelectElement(tile);
            }

            delay += _fillingDelay;
        }

        _isFilled = true;
    }

    /// <summary>Picks a tile and puts its skin on; for a locked one, that takes a video.</summary>
    public void SelectElement(UIStoreElement element)
    {
        Pick(element);
        UpdateSelections();
        UpdateAll();
    }

    /// <summary>Picks a tile only to look at its skin, and perhaps to buy it.</summary>
    public void PreviewElement(UIStoreElement element)
    {
        Pick(element);
        _previewer.SelectSkin(element.Skin);
        UpdateAll();
    }

    /// <summary>Moves the pick back to the skin that the player wears.</summary>
    public void PickCurrent()
    {
        if (_elements.Find(tile => _skinSystem.IsSelected(tile.Skin)) is { } worn)
        {
            PreviewElement(worn);
        }
    }

    public void UpdateSelections()
    {
        if (PickedSkin is not { } skin)
        {
            return;
        }

        _previewer.SelectSkin(skin);
        if (skin.IsLocked)
        {
            ShowVideo(UnlockAndSelectSkin, "unlock_skin_in_store");
            return;
        }

        _skinSystem.SelectSkin(skin);
        _skinManager.SelectSkins();
    }

    public void UpdateAll()
    {
        _elements.ForEach(tile => tile.UpdateStatus());
        Updated?.Invoke();
    }

    public void UpdateTabAlert()
    {
        for (var tab = 0; tab < _filters.Length; tab++)
        {
            _pageButtons[tab].UpdateAlert(_skinSystem.GetSkins(_filters[tab]).Any(skin => skin is RiskSkin { IsLocked: true }));
        }
    }

    public void OnBuyButtonClick()
    {
        if (SkinForSale is { } skin && _soft.IsEnough(skin.Cost))
        {
            OpenCurrent("specific_currency");
            _soft.Spend(skin.Cost);
        }
    }

    /// <summary>The video makes up for the coins that are missing, and takes all that are there.</summary>
    public void OnWatchAdsAndBuyButtonClick()
    {
        if (SkinForSale is not null)
        {
            ShowVideo(BuyWithAllCoins, "buy_skin_with_rewarded");
        }
    }

    public void OnAddSoftClicked() => ShowVideo(() => _soft.Earn(_economy.AddCurrencyAmount), "add_soft_in_store");

    /// <summary>The picked skin has been paid for.</summary>
    public void OpenCurrent(string placement)
    {
        if (PickedSkin is { } skin)
        {
            skin.Unlock();
            SkinReport.SendUnlock(skin, placement);
            ShowUnlock();
        }
    }

    public void UnlockAndSelectSkin()
    {
        if (PickedSkin is { } skin)
        {
            OpenCurrent("unlock_in_store");
            Log.Info($"skin_name{skin.IdPretty}skin_type:{skin.SkinType}");
        }
    }

    /// <summary>Unlocks that tile's skin. What is put on afterwards is the picked tile's.</summary>
    public void UnlockAndSelectSkinByAd(UIStoreElement element)
    {
        element.Skin.Unlock();
        ShowUnlock();
    }

    public void OnCurrencyUpdated(float delta)
    {
        UpdateAll();
        UpdateTabAlert();
    }

    protected override void OnStart()
    {
        _soft = _currencyManager.GetCurrency("Soft")!;
        _soft.Updated += OnCurrencyUpdated;
        _addCurrencyText?.Text = $"<sprite=0>+{_economy.AddCurrencyAmount}";
        Open();
    }

    protected override void OnDestroy() => _soft?.Updated -= OnCurrencyUpdated;

    private void Pick(UIStoreElement element)
    {
        _selectedInTab?.Deselect();
        _selectedInTab = element;
        element.Select();
        _currentColor = element.Skin as ColorSkin ?? _currentColor;
    }

    private void BuyWithAllCoins()
    {
        if (SkinForSale is not null)
        {
            OpenCurrent("specific_currency_ads");
            _soft.Spend(_soft.Amount);
        }
    }

    private void ShowUnlock()
    {
        UpdateSelections();
        UpdateAll();
        UpdateTabAlert();
    }

    private void ShowVideo(Action watched, string placement)
    {
        _advertisement.ShowRewardedVideo(watched, null, null, placement);
        ZQSDKManager.Instance.GameEvent("box_mfzs");
        ZQSDKManager.Instance.ReYunGameEvent("event_5");
    }
}
