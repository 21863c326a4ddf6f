namespace Scenes.Battle;

/// <summary>
/// Keeps a building's count readable when the camera draws back over a whole island, as in the menu.
/// It grows downwards, away from its building, and never below its drawn size.
/// </summary>
public sealed class CountLegibility(float fontSize, Vector2 place, float smallestFontPixels = 13, float largestScale = 2) : Component
{
    private readonly float _fontSize = fontSize;
    private readonly Vector2 _place = place;
    private readonly float _smallestFontPixels = smallestFontPixels;
    private readonly float _largestScale = largestScale;
    private float _scale = 1;

    protected override void OnLateFrame()
    {
        if (Runtime.Camera is not { } camera)
        {
            return;
        }

        var pixelsPerUnit = Viewport.Height / (2 * camera.Size);
        var scale = Math.Clamp(_smallestFontPixels / (_fontSize * pixelsPerUnit), 1, _largestScale);
        if (scale == _scale)
        {
            return;
        }

        _scale = scale;
        var top = _place.Y + _fontSize / 2;
        Object.LocalScale = new Vector3(scale, scale, 1);
        Object.LocalPosition = new Vector3(_place.X, top - scale * _fontSize / 2, 0);
    }
}
