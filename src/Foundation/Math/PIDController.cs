/*
 * Sums three weighted terms, keeping the last error and the running integral between calls, so one
 * instance serves one controlled quantity.
 */
namespace Tarnis.Extensions;

/// <summary>A proportional, integral and derivative controller.</summary>
public sealed class PIDController(float kp, float ki, float kd)
{
    private float _prevError;
    private float _prevI;

    public float Kp { get; set; } = kp;

    public float Ki { get; set; } = ki;

    public float Kd { get; set; } = kd;

    public float UpdatePID(float error, float dt)
    {
        var integral = _prevI + error * dt;
        // Needs a non-zero dt; on the first call the previous error is 0, which gives error / dt.
        var derivative = (error - _prevError) / dt;
        _prevError = error;
        _prevI = integral;
        return Kp * error + Ki * integral + Kd * derivative;
    }
}
