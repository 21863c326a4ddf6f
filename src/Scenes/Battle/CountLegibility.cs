namespace Scenes.Battle;

/// <summary>
/// Keeps a building's count readable when the camera draws back over a whole island, as in the menu.
/// It grows downwards, away from its building, and never below its drawn size.
/// </summary>
public sealed class CountLegibility(float smallestFontPixels = 13, float largestScale = 2) : Component
{
    private readonly float _smallestFontPixels = smallestFontPixels;
    private readonly float _largestScale = largestScale;
    private Label _count = null!;
    private Vector3 _place;
    private float _scale = 1;

    protected override void OnCreate()
    {
        _count = Get<Label>();
        _place = Object.LocalPosition;
    }

    protected override void OnLateFrame()
    {
        if (Runtime.Camera is not { } camera)
        {
            return;
        }

        var fontSize = _count.Style.Size;
        var pixelsPerUnit = Viewport.Height / (2 * camera.Size);
        var scale = Math.Clamp(_smallestFontPixels / (fontSize * pixelsPerUnit), 1, _largestScale);
        if (scale == _scale)
        {
            return;
        }

        // The top of the text stays where it is drawn at its own size.
        _scale = scale;
        Object.LocalScale = new Vector3(scale, scale, 1);
        Object.LocalPosition = _place - new Vector3(0, (scale - 1) * fontSize / 2, 0);
    }
}
