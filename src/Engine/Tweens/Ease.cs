namespace Engine.Tweens;

public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a change is when <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    // A fall and three hops, each a parabola a quarter as high as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Hop(x - 1.5f, 0.25f),
        < 2.5f => Hop(x - 2.25f, 0.0625f),
        _ => Hop(x - 2.625f, 0.015625f),
    };

    private static float Hop(float fromPeak, float height) => 1 - height + fromPeak * fromPeak;
}
