namespace Engine.Audio;

/// <summary>A volume control that sounds pass through.</summary>
public class AudioBus
{
    private volatile float _volume = 1;
    private volatile bool _muted;
    private float _fadeFrom;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private Action? _afterFade;

    /// <summary>From 0 to 1. Setting it ends a running fade.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = TargetVolume = Math.Clamp(value, 0, 1);
            IsFading = false;
            _afterFade = null;
        }
    }

    /// <summary>Where the running fade ends; the volume itself when there is none.</summary>
    public float TargetVolume { get; private set; } = 1;

    /// <summary>Silences the bus and leaves its volume and fades alone.</summary>
    public bool Muted
    {
        get => _muted;
        set => _muted = value;
    }

    public bool IsFading { get; private set; }

    internal float Gain => _muted ? 0 : _volume;

    /// <summary>Replaces a running fade, whose <paramref name="then"/> is then never called.</summary>
    public void FadeTo(float volume, float seconds, Action? then = null)
    {
        TargetVolume = Math.Clamp(volume, 0, 1);
        IsFading = true;
        _fadeFrom = _volume;
        _fadeSeconds = seconds;
        _fadeElapsed = 0;
        _afterFade = then;
        AdvanceFade(0);
    }

    internal void AdvanceFade(float seconds)
    {
        if (!IsFading)
        {
            return;
        }

        _fadeElapsed += seconds;
        if (_fadeElapsed < _fadeSeconds)
        {
            _volume = float.Lerp(_fadeFrom, TargetVolume, _fadeElapsed / _fadeSeconds);
            return;
        }

        var then = _afterFade;
        Volume = TargetVolume;
        then?.Invoke();
    }
}
