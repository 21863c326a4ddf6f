/*
 * Shows one skin as a tile and passes clicks on to the store. Create builds and injects the tile,
 * then one of the two Initialize overloads must give it a skin before its status or visuals are
 * asked for. The store's overload runs the prize's overload first and adds growth, lock and worn
 * mark on top. Being picked and being worn are separate: the store drives the first through Select
 * and Deselect, while UpdateStatus reads the second from the skin system.
 */
using Game.Meta.Skins;
using Game.Services.PublisherSdk;
using Tarnis.SkinSystem;

namespace Game.Meta.Store;

/// <summary>The tile of one skin, in the store or as a prize.</summary>
/// <param name="selectAsCurrent">The mark of the skin that is worn.</param>
/// <param name="selection">Shown while the tile is picked.</param>
public sealed class UIStoreElement(
    Image buildingIcon,
    SceneObject buildingGroup,
    Image[] fighterIcons,
    SceneObject fighterGroup,
    Graphic[] colorIcons,
    SceneObject colorGroup,
    SceneObject selectAsCurrent,
    Graphic selection,
    SceneObject locker) : Component
{
    private const float GrowSeconds = 0.15f;
    private const float MarkInSeconds = 0.5f;
    private const float MarkOutSeconds = 0.3f;
    private const float SelectionSeconds = 0.1f;

    private readonly Image _buildingIcon0 = buildingIcon;
    private readonly SceneObject _buildingGroup = buildingGroup;
    /// <summary>
    /// Three fighter icons and three colour icons are required; a shorter array throws during
    /// construction.
    /// </summary>
    private readonly Image _fighterIcon0 = fighterIcons[0];
    private readonly Image _fighterIcon1 = fighterIcons[1];
    private readonly Image _fighterIcon2 = fighterIcons[2];
    private readonly SceneObject _fighterGroup = fighterGroup;
    private readonly Graphic _colorIcon0 = colorIcons[0];
    private readonly Graphic _colorIcon1 = colorIcons[1];
    private readonly Graphic _colorIcon2 = colorIcons[2];
    private readonly SceneObject _colorGroup = colorGroup;
    private readonly SceneObject _selectAsCurrent = selectAsCurrent;
    private readonly Graphic _selection = selection;
    private readonly SceneObject _locker = locker;
    [Inject] private readonly SkinSystem _skinSystem = null!;
    private UIStore? _store;
    private ColorSkin? _currentColor;

    /// <summary>The tile was given its skin.</summary>
    public event Action<RiskSkin>? Initialized;

    /// <summary>
    /// Null until Initialize has run, in spite of its type.
    /// </summary>
    public RiskSkin Skin { get; private set; } = null!;

    public static UIStoreElement Create(Func<UIStoreElement> template, SceneObject parent, Container container)
    {
        var tile = template();
        parent.AddChild(tile.Object);
        // Injection fills _skinSystem, which UpdateStatus needs, so it has to come before the
        // store's Initialize.
        container.Inject(tile.Object);
        return tile;
    }

    /// <summary>As a tile of the store, which grows into view after <paramref name="delay"/> seconds.</summary>
    public void Initialize(RiskSkin skin, ColorSkin? colorSkin, UIStore uiStore, float delay, bool withoutEffect)
    {
        // Only this overload sets a store. For a prize it stays null, and the click handlers then
        // do nothing.
        _store = uiStore;
        Initialize(skin, colorSkin);
        if (!withoutEffect)
        {
            // Must follow the shared overload, which sets the scale to one. With a delay step of
            // 0.1, the third tile starts to grow after 0.3 seconds.
            Object.LocalScale = Vector3.Zero;
            Object.ScaleTo(1, GrowSeconds).Eased(Ease.Linear).Delay(delay);
        }

        // Brings back the lock and the worn mark, which the shared overload has just hidden.
        UpdateStatus();
    }

    /// <summary>As a prize: without marks, and deaf to clicks.</summary>
    public void Initialize(RiskSkin skin, ColorSkin? colorSkin)
    {
        (Skin, _currentColor) = (skin, colorSkin);
        _selectAsCurrent.LocalScale = Vector3.Zero;
        _selection.Alpha = 0;
        Object.LocalScale = Vector3.One;
        _locker.Active = false;
        SetVisual();
        // Raised once the icons are set. In the store this still comes before UpdateStatus, so a
        // listener finds the lock hidden.
        Initialized?.Invoke(skin);
    }

    public void Select() => FadeSelection(1);

    public void Deselect() => FadeSelection(0);

    public void UpdateStatus()
    {
        // The store refreshes its tiles after each pick or coin change, so an earlier scaling of
        // the mark may still be running.
        Tweens.Kill(_selectAsCurrent);
        if (_skinSystem.IsSelected(Skin))
        {
            _selectAsCurrent.ScaleTo(1, MarkInSeconds).Eased(Ease.OutBounce);
        }
        else
        {
            _selectAsCurrent.ScaleTo(0, MarkOutSeconds).Eased(Ease.Linear);
        }

        _locker.Active = Skin.IsLocked;
    }

    public void SetVisual()
    {
        _buildingGroup.Active = Skin is BuildingSkin;
        _fighterGroup.Active = Skin is FighterSkin or ColorSkin;
        _colorGroup.Active = Skin is ColorSkin;
        switch (Skin)
        {
            case BuildingSkin building:
                _buildingIcon0.Sprite = building.SpawnerSkin;
                // Without a current colour the icon keeps the tint it already has; the fighter
                // icons below follow the same rule.
                _currentColor?.Palette.SpawnerLevel0.ApplyTo(_buildingIcon0);
                ZQSDKManager.Instance.GameEvent("self_store");
                break;
            case FighterSkin fighter:
                foreach (var icon in (ReadOnlySpan<Image>)[_fighterIcon0, _fighterIcon1, _fighterIcon2])
                {
                    icon.Sprite = fighter.Skin;
                    _currentColor?.Palette.Fighter.ApplyTo(icon);
                }

                ZQSDKManager.Instance.GameEvent("sdk_mmc_resp_fail");
                break;
            case ColorSkin color:
                color.Palette.SpawnerLevel0.ApplyTo(_colorIcon0);
                color.Palette.SpawnerLevel1.ApplyTo(_colorIcon1);
                color.Palette.SpawnerLevel2.ApplyTo(_colorIcon2);
                break;
        }
    }

    /// <summary>
    /// Picks the skin and puts it on; if it is locked, the store offers a video first.
    /// </summary>
    public void ButtonOnClicked() => _store?.SelectElement(this);

    /// <summary>
    /// Picks the skin for a look only, so the player goes on wearing the old one.
    /// </summary>
    public void OnPriceClicked() => _store?.PreviewElement(this);

    protected override void OnDisable() => Tweens.Kill(_selection);

    private void FadeSelection(float alpha)
    {
        // Picking the same tile again calls Deselect and then Select at once; killing the first
        // fade lets the last call win.
        Tweens.Kill(_selection);
        _selection.FadeTo(alpha, SelectionSeconds).Eased(Ease.Linear);
    }
}
