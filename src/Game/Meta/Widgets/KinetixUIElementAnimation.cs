namespace Game.Meta.Widgets;

/// <summary>Brings a control up with the <see cref="TweenAnimation"/> on its object.</summary>
public sealed class KinetixUIElementAnimation : UIElementAnimation
{
    private TweenAnimation _animation = null!;

    public override void Run() => _animation.Restart();

    public override void Stop() => _animation.Pause();

    protected override void OnCreate() => _animation = Get<TweenAnimation>();
}
