namespace Engine.Audio;

/// <summary>The one room that everything plays in: eight delay lines that feed each other and lose their treble on each round.</summary>
internal sealed class Reverb
{
    /// <summary>Until an echo is 60 dB down.</summary>
    private const float DecaySeconds = 1.7f;
    private const float Brightness = 0.45f;
    private const float OutputGain = 0.3f;

    /// <summary>Keeps a dying echo out of the denormal numbers, on which processors crawl.</summary>
    private const float Floor = 1e-18f;

    /// <summary>In samples; primes, so that no two lines ring at the same pitch.</summary>
    private static readonly int[] Lengths = [1031, 1327, 1667, 2003, 2381, 2803, 3259, 3779];

    private readonly Line[] _lines = [.. Lengths.Select(length => new Line(length))];

    public void Add(ReadOnlySpan<float> send, Span<Vector2> output)
    {
        for (var i = 0; i < send.Length; i++)
        {
            var sum = 0f;
            foreach (var line in _lines)
            {
                sum += line.Read();
            }

            // Reflecting the lines about their mean spreads each over all the others and adds no energy.
            var reflection = 2 * sum / _lines.Length;
            for (var n = 0; n < _lines.Length; n++)
            {
                _lines[n].Write(_lines[n].Echo - reflection + (n % 2 == 0 ? send[i] : -send[i]) + Floor);
            }

            output[i] += OutputGain * new Vector2(
                _lines[0].Echo + _lines[3].Echo - _lines[4].Echo - _lines[7].Echo,
                _lines[1].Echo + _lines[2].Echo - _lines[5].Echo - _lines[6].Echo);
        }
    }

    private sealed class Line(int length)
    {
        private readonly float[] _samples = new float[length];
        private readonly float _loss = MathF.Pow(0.001f, length / (DecaySeconds * AudioManager.SampleRate));
        private int _position;

        public float Echo { get; private set; }

        public float Read() => Echo += (_samples[_position] * _loss - Echo) * Brightness;

        public void Write(float sample)
        {
            _samples[_position] = sample;
            _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        }
    }
}
