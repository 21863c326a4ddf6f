/*
 * Stops game time while the game is reported hidden, and writes prefixed log lines if debugging is
 * enabled.
 */
using Tarnis.Extensions;

namespace Game.Services.Analytics;

/// <summary>The handlers for a social SDK that the game does not carry.</summary>
public sealed class FacebookInitialize(bool isDebugEnabled = true) : Singleton<FacebookInitialize>
{
    private readonly bool _isDebugEnabled = isDebugEnabled;

    public void SetAdTracking(bool value)
    {
    }

    public void InitCallback()
    {
    }

    public void OnHideGamehost(bool isGameShown) => Clock.Scale = isGameShown ? 1 : 0;

    public void Log(string message)
    {
        if (_isDebugEnabled)
        {
            // The full name is needed because this class's own Log method hides the Log class.
            Engine.Diagnostics.Log.Info($"[{nameof(FacebookInitialize)}] {message}");
        }
    }
}
