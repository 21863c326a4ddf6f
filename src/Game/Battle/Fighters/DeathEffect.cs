namespace Game.Battle.Fighters;

/// <summary>A pooled graphic that plays where a fighter fell, and then hands itself back.</summary>
public abstract class DeathEffect(float duration) : Graphic
{
    private readonly float _duration = duration;
    private ObjectPool _pool = null!;

    /// <summary>From 0 at the death to 1 at the effect's end.</summary>
    protected float Progress { get; private set; }

    public void Play(ObjectPool pool, Vector3 scale, Color color) => (_pool, Object.LocalScale, Color, Progress) = (pool, scale, color, 0);

    protected override void OnFrame()
    {
        Progress += Clock.Delta / _duration;
        if (Progress >= 1)
        {
            _pool.Return(this);
        }
    }
}
