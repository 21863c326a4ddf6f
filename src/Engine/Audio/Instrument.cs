namespace Engine.Audio;

/// <summary>A timbre: a few partials under one envelope. Times are in seconds, pitch changes in semitones.</summary>
/// <param name="Release">How long a note takes to die away after its end.</param>
/// <param name="Bend">How far from its pitch a note begins; it closes in by about two thirds every <paramref name="BendTime"/>.</param>
/// <param name="Reverb">The share that is sent into the room, 0 to 1.</param>
public sealed record Instrument(
    Overtone[] Partials,
    float Attack = 0.005f,
    float Release = 0.1f,
    float Bend = 0,
    float BendTime = 0.03f,
    float Vibrato = 0,
    float Reverb = 0)
{
    public const int MaxPartials = 8;
}

/// <summary>One partial of an instrument: a sine, or a band of noise, at <paramref name="Ratio"/> times the note's frequency.</summary>
/// <param name="Decay">The seconds in which it loses about two thirds of its level; 0 holds it.</param>
/// <param name="Noise">The width of the noise band, from narrow (0.1) to wide (2); 0 makes a sine.</param>
/// <param name="Pan">Added to the note's place between left (-1) and right (1).</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay = 0, float Noise = 0, float Pan = 0);
