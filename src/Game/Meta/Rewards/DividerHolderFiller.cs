namespace Game.Meta.Rewards;

/// <summary>A bar of segments that light up from the first on.</summary>
public sealed class DividerHolderFiller(Graphic[] fillers, float fillDuration = 0.25f) : Component
{
    private readonly Graphic[] _fillers = fillers;
    private readonly float _fillDuration = fillDuration;

    /// <param name="progress">The number of lit segments.</param>
    public void SetProgress(int progress, bool isFast)
    {
        Tweens.Kill(this);
        for (var index = 0; index < _fillers.Length; index++)
        {
            var isLit = index < progress;
            _fillers[index].FadeTo(isLit ? 1 : 0, isLit && !isFast ? _fillDuration : 0).Tag(this);
        }
    }
}
