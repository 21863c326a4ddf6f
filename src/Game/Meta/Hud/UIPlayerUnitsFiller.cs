using Game.Battle.Entities;

namespace Game.Meta.Hud;

/// <summary>One player's segment of the forces bar. It is handed its parts, as it is set up while the bar is still hidden.</summary>
public sealed class UIPlayerUnitsFiller(Graphic image, LayoutElement layoutElement, float fillSpeed = 10) : Component
{
    private readonly Graphic _image = image;
    private readonly LayoutElement _layoutElement = layoutElement;
    private readonly float _fillSpeed = fillSpeed;
    private float _targetAmount;
    private PlayerType _playerType;

    public PlayerType PlayerType => _playerType;

    public void Setup(PlayerType playerType, Color color, int count)
    {
        _playerType = playerType;
        _image.Color = color;
        UpdateCount(count);
    }

    public void UpdateCount(int count) => _targetAmount = count;

    /// <summary>Removes the whole segment, not just this component.</summary>
    public new void Destroy() => Object.Destroy();

    protected override void OnFrame() =>
        _layoutElement.FlexibleWidth = float.Lerp(_layoutElement.FlexibleWidth, _targetAmount, Math.Clamp(_fillSpeed * Clock.Delta, 0, 1));
}
