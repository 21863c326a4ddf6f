/*
 * Tints a building's sprite for its owner and shades its backdrops between a pale and a full tone
 * by how full the building is. SelectSkin sets the two end tones and ShadeFor blends between them,
 * so SelectSkin has to run before a population change can give a meaningful shade. From then on
 * each PopulationUpdated event repaints the backdrops at once, while a switch to inactive fades
 * the sprite and backdrops over a short time.
 */
using Game.Meta.Skins;

namespace Game.Battle.Entities;

/// <summary>Paints a building in its owner's skin, and deepens its backdrop, the parent's sprite, as the building fills.</summary>
public sealed class BuildingSkinSetter(SpriteRenderer buildingSprite, params SpriteRenderer[] additionalBacks) : Component
{
    public const float MAX_POPULATION = 50;
    public const float MIN_SATURATION = 0.2f;

    /// <summary>How far an empty building's backdrop is on the way from white to its full colour.</summary>
    public const float MIN_ALPHA = 0.4f;

    public const float COLOR_UPDATED_DURATION = 0.5f;

    private const float InactiveAlpha = 0.25f;
    private const float InactiveFullShare = 0.8f;

    private readonly SpriteRenderer[] _additionalBacks = additionalBacks;
    private readonly SpriteRenderer _buildingSprite = buildingSprite;
    [Inject] private readonly SkinManager _skinManager = null!;
    private SpriteRenderer? _back;
    private Color _currentColor;
    private Color _baseColorMin;
    private Color _baseColorMax;
    private Population? _population;
    private Building? _building;

    /// <summary>
    /// Looked up on first use and then kept; the object needs a parent that carries a
    /// SpriteRenderer.
    /// </summary>
    private SpriteRenderer Back => _back ??= Object.Parent!.Get<SpriteRenderer>();

    private Population Population => _population ??= Get<Population>();

    private Building Building => _building ??= Get<Building>();

    public static void SetSkin(SpriteRenderer renderer, Sprite sprite) => renderer.Sprite = sprite;

    public static void SetColor(SpriteRenderer renderer, Palette palette) => palette.ApplyTo(renderer);

    public void SelectSkin(PlayerType currentPlayer, bool isInactive)
    {
        var skins = _skinManager.GetSkinByPlayer(currentPlayer);
        var palette = skins.Color!.Palette;
        var spriteColor = Building.Owner == PlayerType.Neutral ? Color.White : palette.SpawnerLevel2.Color;
        _baseColorMax = palette.SpawnerLevel0.Color;
        // A channel of 0.5 in the full colour becomes 1 + (0.5 - 1) * 0.4 = 0.8 in the empty one.
        _baseColorMin = Color.Lerp(Color.White, _baseColorMax, MIN_ALPHA);
        if (isInactive)
        {
            _baseColorMin = _baseColorMin.WithAlpha(InactiveAlpha);
            _baseColorMax = _baseColorMax.WithAlpha(InactiveAlpha);
            // This path returns before SetSkin, so the building keeps the sprite image it has and
            // only its colours change.
            UpdateSmoothly(spriteColor.WithAlpha(InactiveAlpha));
            return;
        }

        _buildingSprite.Color = spriteColor;
        SetSkin(_buildingSprite, skins.Building!.SpawnerSkin);
        UpdateAtOnce();
    }

    protected override void OnCreate() => Population.PopulationUpdated += UpdateAtOnce;

    protected override void OnDestroy()
    {
        Population.PopulationUpdated -= UpdateAtOnce;
        Tweens.Kill(Back);
    }

    private void UpdateAtOnce()
    {
        Back.Color = _currentColor = ShadeFor(Population.CurrentCap);
        foreach (var back in _additionalBacks)
        {
            back.Color = _currentColor;
        }
    }

    private void UpdateSmoothly(Color spriteColor)
    {
        // An inactive building reaches its full tone early: with a cap of 60, at 60 * 0.8 = 48
        // units.
        _currentColor = ShadeFor(Population.CurrentCap * InactiveFullShare);
        _buildingSprite.ColorTo(spriteColor, COLOR_UPDATED_DURATION);
        foreach (var back in _additionalBacks.Prepend(Back))
        {
            back.ColorTo(_currentColor, COLOR_UPDATED_DURATION);
        }
    }

    /// <summary>
    /// A cap of zero counts as empty, which avoids dividing by it. The clamp holds a building that
    /// was reinforced past its cap at the full tone: with a cap of 60, 30 units give 0.5 and 75
    /// give 1.
    /// </summary>
    private Color ShadeFor(float fullCount) =>
        Color.Lerp(_baseColorMin, _baseColorMax, fullCount == 0 ? 0 : Math.Clamp(Population.CurrentPopulation / fullCount, 0, 1));
}
