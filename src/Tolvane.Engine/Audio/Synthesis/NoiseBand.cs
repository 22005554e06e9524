namespace Tolvane.Engine;

/// <summary>Noise around a frequency that may move, about as loud as a sine whatever its width.</summary>
/// <param name="width">As a share of the frequency.</param>
internal struct NoiseBand(float width)
{
    private Filter _first;
    private Filter _second;

    /// <param name="frequency">In turns per frame.</param>
    public float Next(float frequency, RandomSource random)
    {
        var white = random.Range(-1f, 1f) / MathF.Sqrt(frequency * width);
        var tuning = float.TanPi(frequency);

        // Filtered twice, since one pass leaves a hiss on both sides.
        return _second.Pass(_first.Pass(white, tuning, width), tuning, width);
    }

    /// <summary>A state-variable band-pass filter, which stays stable while it is retuned.</summary>
    private struct Filter
    {
        private float _band;
        private float _low;

        public float Pass(float input, float tuning, float width)
        {
            var band = (_band + tuning * (input - _low)) / (1 + tuning * (tuning + width));
            _band = 2 * band - _band;
            _low += 2 * tuning * band;
            return band * width;
        }
    }
}
