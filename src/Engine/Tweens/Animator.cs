namespace Engine.Tweens;

/// <summary>A motion of <paramref name="Seconds"/> that poses its objects for a time from 0 to 1.</summary>
/// <param name="SpeedParameter">The animator's parameter that multiplies the speed; a negative one plays backward.</param>
public sealed record AnimationState(string Name, float Seconds, Action<float> Pose, string? SpeedParameter = null);

/// <summary>Plays one of its states at a time and rests at its ends. Disabled, it holds the pose.</summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private AnimationState? _state;

    /// <summary>How far the current state has come, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    public void Play(string stateName)
    {
        _state = Array.Find(states, state => state.Name == stateName)
            ?? throw new ArgumentException($"The animator of '{Object}' has no state '{stateName}'.", nameof(stateName));
        NormalizedTime = 0;
        _state.Pose(0);
    }

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    protected override void OnFrame()
    {
        if (_state is null)
        {
            return;
        }

        var speed = _state.SpeedParameter is { } parameter ? _parameters.GetValueOrDefault(parameter, 1) : 1;
        NormalizedTime = Math.Clamp(NormalizedTime + speed * Clock.Delta / _state.Seconds, 0, 1);
        _state.Pose(NormalizedTime);
    }
}
