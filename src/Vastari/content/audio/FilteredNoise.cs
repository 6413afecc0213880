namespace Vastari;

/// <summary>
/// White noise through a fourth-order Butterworth low-pass (two biquads, 24 dB an octave above the corner and
/// nothing at half the sample rate), scaled back to about the loudness of the raw noise so an instrument's
/// volume means the same with any corner.
/// </summary>
internal struct FilteredNoise
{
    private uint _state;
    private Biquad _first, _second;
    private readonly float _gain;

    public FilteredNoise(uint seed, float cutoff, int sampleRate)
    {
        _state = seed * 2654435761u;
        _first = new Biquad(cutoff, sampleRate, 0.5412f);
        _second = new Biquad(cutoff, sampleRate, 1.3066f);
        // White noise spreads its power evenly up to half the rate; the filter keeps about the share under the corner.
        _gain = MathF.Sqrt(sampleRate / 2f / cutoff);
    }

    public float Next()
    {
        _state = _state * 1664525u + 1013904223u;
        var white = (_state >> 8) / 8388608f - 1f;
        return _second.Next(_first.Next(white)) * _gain;
    }

    private struct Biquad
    {
        private readonly float _b0, _b1, _a1, _a2;
        private float _x1, _x2, _y1, _y2;

        // A low-pass section by the bilinear transform; the two Q values of a cascade make it Butterworth.
        public Biquad(float cutoff, int sampleRate, float q)
        {
            var w = MathF.Tau * cutoff / sampleRate;
            var alpha = MathF.Sin(w) / (2f * q);
            var cos = MathF.Cos(w);
            var a0 = 1f + alpha;
            _b0 = (1f - cos) / 2f / a0;
            _b1 = (1f - cos) / a0;
            _a1 = -2f * cos / a0;
            _a2 = (1f - alpha) / a0;
            _x1 = _x2 = _y1 = _y2 = 0f;
        }

        public float Next(float x)
        {
            var y = _b0 * (x + _x2) + _b1 * _x1 - _a1 * _y1 - _a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
