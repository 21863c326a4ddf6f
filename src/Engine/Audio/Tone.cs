/*
 * Synthesises one note as a sum of sine and filtered-noise partials. Strike loads the note and
 * sets up an oscillator for each partial; each AddBlock call then moves the note on by one block,
 * works out envelope and pitch once, and passes the audible partials to AddSine or AddNoise. The
 * oscillators carry phase, filter memory and amplitude into the next block, so that blocks join
 * without a jump.
 */
namespace Engine.Audio;

/// <summary>One sounding note. It rises from silence and returns to it, so it cannot click.</summary>
internal sealed class Tone
{
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnsetSeconds = 0.5f;

    /// <summary>A partial above this many radians a sample would fold back as a false pitch, and is left out.</summary>
    private const float HighestStep = 2.5f;
    /// <summary>
    /// A level at or below this becomes exactly zero, which lets AddBlock skip the partial for the
    /// rest of the note.
    /// </summary>
    private const float Inaudible = 1e-5f;

    private readonly Oscillator[] _oscillators = new Oscillator[Instrument.MaxPartials];
    private Note _note;
    private int _blocks;
    /// <summary>
    /// Strike does not reset this, so a reused tone goes on with its sequence.
    /// </summary>
    private uint _noise = 0x9E3779B9;

    public void Strike(Note note)
    {
        _note = note;
        _blocks = 0;
        var partials = note.Instrument.Partials;
        for (var i = 0; i < partials.Length; i++)
        {
            // Keeps the power equal across the pan: 0 gives an angle of π/4 and about 0.71 on both
            // sides, -1 gives left 1 and right 0.
            var (right, left) = MathF.SinCos((Math.Clamp(note.Pan + partials[i].Pan, -1, 1) + 1) * MathF.PI / 4);
            // A new oscillator has amplitude 0, so the first block ramps up from silence whatever
            // the last note left here.
            _oscillators[i] = new Oscillator
            {
                Cosine = partials[i].Noise > 0 ? 0 : 1,
                Level = partials[i].Level * note.Volume,
                Fall = partials[i].Decay > 0 ? MathF.Exp(-Mixer.BlockSeconds / partials[i].Decay) : 1,
                Place = new Vector2(left, right),
            };
        }
    }

    /// <returns>False once the note has died away.</returns>
    public bool AddBlock(Span<Vector2> output, Span<float> send, float gain)
    {
        var instrument = _note.Instrument;
        var age = ++_blocks * Mixer.BlockSeconds;
        // Stays 1 until Duration has passed, then falls to 0 over Release. Halfway down, the
        // envelope is at 0.5 * 0.5 = 0.25.
        var remaining = Math.Clamp(1 - (age - _note.Duration) / instrument.Release, 0, 1);
        var envelope = gain * SmoothStep(age / instrument.Attack) * remaining * SmoothStep(remaining);
        var fundamental = MathF.Tau * _note.Frequency / AudioManager.SampleRate * float.Exp2(Semitones(age) / 12);
        for (var i = 0; i < instrument.Partials.Length; i++)
        {
            ref var oscillator = ref _oscillators[i];
            var partial = instrument.Partials[i];
            var step = fundamental * partial.Ratio;
            var from = oscillator.Amplitude;
            oscillator.Level = oscillator.Level > Inaudible ? oscillator.Level * oscillator.Fall : 0;
            oscillator.Amplitude = oscillator.Level * envelope;
            // The sum is zero only when the partial is silent at both ends of the block. In the
            // note's last block the old amplitude can still be above zero, and its ramp down to
            // silence must be played.
            if (step > HighestStep || from + oscillator.Amplitude == 0)
            {
                continue;
            }

            if (partial.Noise > 0)
            {
                AddNoise(ref oscillator, step, partial.Noise, from, output, send);
            }
            else
            {
                AddSine(ref oscillator, step, from, output, send);
            }
        }

        return remaining > 0;
    }

    /// <summary>
    /// Only the upper end is clamped, so x must not be negative: 0.5 gives 0.5, but -1 would give
    /// 5.
    /// </summary>
    private static float SmoothStep(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    private float Semitones(float age)
    {
        var instrument = _note.Instrument;
        // Shrinks by a factor of e in each BendTime: a bend of 12 semitones is down to about 4.4
        // after the first.
        var bend = instrument.Bend == 0 ? 0 : instrument.Bend * MathF.Exp(-age / instrument.BendTime);
        return instrument.Vibrato == 0
            ? bend
            : bend + instrument.Vibrato * SmoothStep(age / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * age);
    }

    /// <summary>Turns a point round the unit circle, which costs four multiplications a sample in place of a sine.</summary>
    private void AddSine(ref Oscillator oscillator, float step, float amplitude, Span<Vector2> output, Span<float> send)
    {
        var (turnSine, turnCosine) = MathF.SinCos(step);
        var (sine, cosine, place, reverb) = (oscillator.Sine, oscillator.Cosine, oscillator.Place, _note.Instrument.Reverb);
        // The ramp lands on the new amplitude only if the output is exactly BlockFrames long.
        var slope = (oscillator.Amplitude - amplitude) / Mixer.BlockFrames;
        for (var i = 0; i < output.Length; i++)
        {
            (sine, cosine) = (sine * turnCosine + cosine * turnSine, cosine * turnCosine - sine * turnSine);
            amplitude += slope;
            output[i] += place * (sine * amplitude);
            send[i] += sine * amplitude * reverb;
        }

        // Rounding would let the point drift off the circle during a long note.
        var radius = MathF.Sqrt(sine * sine + cosine * cosine);
        (oscillator.Sine, oscillator.Cosine) = (sine / radius, cosine / radius);
    }

    /// <summary>White noise through a state-variable band-pass filter, scaled so that any band is about as strong as a sine.</summary>
    private void AddNoise(ref Oscillator oscillator, float step, float width, float amplitude, Span<Vector2> output, Span<float> send)
    {
        var cutoff = MathF.Tan(step / 2);
        var damping = 1 / (1 + cutoff * (cutoff + width));
        var scale = MathF.Sqrt(width / cutoff);
        var slope = (oscillator.Amplitude - amplitude) / Mixer.BlockFrames;
        for (var i = 0; i < output.Length; i++)
        {
            // Relies on 32-bit wraparound. Read as a signed number, the result spans about -1 to
            // 1.
            _noise = _noise * 1664525 + 1013904223;
            var band = damping * (oscillator.Sine + cutoff * ((int)_noise / (float)int.MaxValue - oscillator.Cosine));
            oscillator.Sine = 2 * band - oscillator.Sine;
            oscillator.Cosine += 2 * cutoff * band;
            amplitude += slope;
            output[i] += oscillator.Place * (band * scale * amplitude);
            send[i] += band * scale * amplitude * _note.Instrument.Reverb;
        }
    }

    private struct Oscillator
    {
        // For noise, these two are the filter's memory.
        public float Sine;
        public float Cosine;
        public float Level;
        public float Fall;
        public float Amplitude;
        public Vector2 Place;
    }
}
