/*
 * Counts the pulses that reach a fake handset when hits come faster than the vibration cooldown,
 * with the setting absent or switched off.
 */
using Game.Battle.Input;

namespace Tests;

public sealed class VibrationTests
{
    /// <summary>
    /// Eight hits 0.06 s apart give 4 pulses, one for every second hit. Without a saved value
    /// vibration is on; 0 turns it off.
    /// </summary>
    [Theory]
    [InlineData(null, 4)]
    [InlineData(0, 0)]
    public void ARunOfHitsPulsesNoFasterThanTheCooldownAndOnlyWhileOn(int? saved, int pulses)
    {
        var handset = new CountingHandset();
        using var runtime = new Runtime(new Host { Handset = handset });
        if (saved is not null)
        {
            runtime.Preferences.SetInt("IsVibrationOn", saved.Value);
        }

        var vibration = runtime.Scenes.Lasting.Add(new VibrationManager());
        for (var hit = 0; hit < 8; hit++)
        {
            runtime.Step(0.06);
            vibration.VibratePeekTimeout();
        }

        Assert.Equal(pulses, handset.Pulses);
    }

    private sealed class CountingHandset : IHandset
    {
        public HandsetPlatform Platform => HandsetPlatform.Android;

        public int Pulses { get; private set; }

        public void Vibrate(int milliseconds) => Pulses++;
    }
}
