/*
 * Writes whole numbers into a label while a tween runs from _from to _to. Callers either set the
 * ends and call Run, or pass both to Count. OnCreate must have fetched the label before either.
 */
namespace Game.Meta.Widgets;

/// <summary>Counts the label on its object from one whole number to another.</summary>
public sealed class QuillDigitUIElementAnimation(
    float delay = 0,
    int from = 0,
    string format = "+{0}<sprite=0>",
    Ease ease = Ease.Linear,
    float duration = 0.5f) : UIElementAnimation
{
    private readonly float _delay = delay;
    private readonly string _format = format;
    private readonly Ease _ease = ease;
    private readonly float _duration = duration;
    private int _from = from;
    private int _to;
    /// <summary>
    /// Set by SetDelay and kept for all later runs until Reset brings back the constructor's delay.
    /// </summary>
    private float _currentDelay;
    private Label _text = null!;

    public void SetFrom(int value) => _from = value;

    public void SetTo(int value) => _to = value;

    public void SetDelay(float seconds) => _currentDelay = seconds;

    public void Reset() => _currentDelay = _delay;

    public void Count(int from, int to)
    {
        (_from, _to) = (from, to);
        Run();
    }

    public override void Run()
    {
        Stop();
        // Shows the starting number during the delay too.
        Write(_from);
        // The cast cuts off fractions, so 9.9 still reads 9 on the way to 10.
        Tweens.Number(_from, _to, _duration, value => Write((int)value)).Eased(_ease).Delay(_currentDelay).Tag(this);
    }

    public override void Stop() => Tweens.Kill(this);

    protected override void OnCreate()
    {
        _text = Get<Label>();
        Reset();
    }

    private void Write(int value) => _text.Text = string.Format(_format, value);
}
