namespace Game.Meta.Widgets;

/// <summary>Makes the image on its object sparkle: it grows at a new angle, fades, and begins again.</summary>
public sealed class UIStarsAnimation : Component
{
    private const int MaxTilt = 30;
    private const float GrowSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private Image _image = null!;

    protected override void OnStart()
    {
        _image = Get<Image>();
        Tweens.Sequence()
            .Call(Rekindle)
            .Append(Object.ScaleTo(1, GrowSeconds))
            .Append(_image.FadeTo(0, FadeSeconds))
            .Loop()
            .Tag(this);
    }

    private void Rekindle()
    {
        _image.Color = Color.White;
        Object.LocalAngle = Random.Range(-MaxTilt, MaxTilt);
        Object.LocalScale = Vector3.Zero;
    }
}
