namespace Engine.Tweens;

/// <summary>An object's own tween, played on demand. <paramref name="begin"/> takes the first pose and makes the tween.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> begin) : Component
{
    private Tween? _tween;

    public void Restart()
    {
        _tween?.Kill();
        _tween = begin(Object).Tag(this);
    }

    public void Pause() => _tween?.Pause();
}
