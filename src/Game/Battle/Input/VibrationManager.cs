/*
 * Sends pulses to the handset while vibration is on, and keeps that switch in the preferences. The
 * requests for a pulse end in Vibrate, which checks the switch at the moment of the pulse.
 */
namespace Game.Battle.Input;

/// <summary>The switch for vibration, and the game's short pulses.</summary>
/// <param name="peekCooldown">The fewest seconds between two pulses of <see cref="VibratePeekTimeout"/>.</param>
public sealed class VibrationManager(float peekCooldown = 0.1f) : Component
{
    private const string IS_ON_STR = "IsVibrationOn";
    private const int PeekMilliseconds = 8;
    private const int PopMilliseconds = 100;
    private const float NopePauseSeconds = 0.3f;

    private readonly float _peekCooldown = peekCooldown;
    private bool _isOn;
    private double _lastPeekTimestamp;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            Preferences.SetInt(IS_ON_STR, value ? 1 : 0);
            _isOn = value;
        }
    }

    public void Unmute() => IsOn = true;

    public void Mute() => IsOn = false;

    public void Switch() => IsOn = !IsOn;

    public void VibratePeek() => Vibrate(PeekMilliseconds);

    /// <summary>
    /// With a cooldown of 0.1, a pulse at 2.00 drops a call at 2.05 and lets one at 2.12 through.
    /// Direct calls of VibratePeek don't restart the cooldown.
    /// </summary>
    public void VibratePeekTimeout()
    {
        if (Clock.Now - _lastPeekTimestamp >= _peekCooldown)
        {
            VibratePeek();
            _lastPeekTimestamp = Clock.Now;
        }
    }

    public void VibratePop() => Vibrate(PopMilliseconds);

    public void VibrateNope()
    {
        if (_isOn)
        {
            // Each pulse checks the switch again, so muting during the pause silences the second.
            Tweens.Sequence().Call(VibratePeek).Wait(NopePauseSeconds).Call(VibratePeek).Tag(this);
        }
    }

    /// <summary>
    /// Vibration is on until a choice has been saved.
    /// </summary>
    protected override void OnCreate() => _isOn = Preferences.GetInt(IS_ON_STR, 1) == 1;

    private void Vibrate(int milliseconds)
    {
        if (_isOn)
        {
            Runtime.Host.Handset.Vibrate(milliseconds);
        }
    }
}
