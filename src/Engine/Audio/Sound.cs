namespace Engine.Audio;

/// <summary>An effect that is played by its score's name.</summary>
/// <param name="Voices">How many may sound at once; further plays are dropped.</param>
/// <param name="Gap">The least seconds between two starts, so that a crowd patters and does not buzz.</param>
public sealed record Sound(Score Score, string Bus, int Voices = 4, float Gap = 0.03f)
{
    public string Name => Score.Name;
}

/// <summary>A call of <see cref="AudioManager.Play"/>.</summary>
public readonly record struct PlayedSound(string Name, float Volume, float Pitch, float Delay);
