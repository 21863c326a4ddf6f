namespace Engine.Tweens;

/// <summary>A tween that belongs to an object and is played on demand. <paramref name="begin"/> takes the first pose and makes it.</summary>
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
