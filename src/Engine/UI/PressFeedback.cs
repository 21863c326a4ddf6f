namespace Engine.UI;

/// <summary>
/// Makes the control on its object answer the pointer: <paramref name="face"/> swells under it, and when pressed sinks onto the
/// lip of its panel. It runs on real time, for dialogs that hold the game still.
/// </summary>
public sealed class PressFeedback(SceneObject face) : Component
{
    private const float Speed = 24;
    private const float HoverGrowth = 6;
    private const float FlatPressShrink = 0.06f;

    private Control _control = null!;
    private Panel? _panel;
    private Vector3 _rest;
    private float _lip;
    private float _hover;
    private float _press;

    protected override void OnCreate()
    {
        _control = Get<Control>();
        _panel = face.Find<Panel>();
        _lip = _panel?.Lip ?? 0;
        _rest = face.LocalPosition;
    }

    protected override void OnEnable() => (_hover, _press) = (0, 0);

    protected override void OnLateFrame()
    {
        var share = Math.Min(1, Speed * Clock.RealDelta);
        _hover = float.Lerp(_hover, _control.IsHovered ? 1 : 0, share);
        _press = float.Lerp(_press, _control.IsPressed ? 1 : 0, share);

        var sink = 0.8f * _lip * _press;
        var growth = HoverGrowth / Math.Max(face.Size.X, 60) * (_hover - _press);
        face.LocalScale = new Vector3(1 + growth - (_lip > 0 ? 0 : FlatPressShrink * _press));
        face.LocalPosition = _rest - new Vector3(0, sink, 0);
        _panel?.Lip = _lip - sink;
    }
}
