/*
 * Colours one province between a washed-out and the full shade of the palette's SpawnerLevel0
 * colour. UIPreviewer hands it a palette, then moves the intensity as its fighters leave and
 * arrive.
 */
using Game.Meta.Skins;

namespace Game.Meta.Store;

/// <summary>A province of the store's preview, which deepens in colour as fighters arrive.</summary>
public sealed class UICountryPreviewer : Component
{
    private const float EmptyWash = 0.6f;
    private const float TintSeconds = 0.2f;

    private Graphic _image = null!;
    private Color _currentColor;
    private Color _baseColorMin;
    private Color _baseColorMax;
    private float _currentIntense;

    public void SetPalette(ColorPalette palette)
    {
        _baseColorMax = palette.SpawnerLevel0.Color;
        _currentColor = _baseColorMin = Color.Lerp(_baseColorMax, Color.White, EmptyWash);
        // Replays the last intensity, so a palette changed in mid-march keeps the province's
        // present depth.
        SetIntensity(_currentIntense);
    }

    public void SetIntensity(float percent)
    {
        _currentIntense = percent;
        _currentColor = Color.Lerp(_baseColorMin, _baseColorMax, Math.Clamp(percent, 0, 1));
        // Stops the running fade, which would otherwise compete with the new one.
        Tweens.Kill(this);
        _image.ColorTo(_currentColor, TintSeconds).Tag(this);
    }

    protected override void OnCreate() => _image = Get<Graphic>();
}
