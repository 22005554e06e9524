namespace Tolvane.Engine;

/// <summary>Measures how loud samples are.</summary>
public static class Loudness
{
    /// <summary>About the time over which the ear adds sound up.</summary>
    private const float WindowSeconds = 0.1f;

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public static float Of(ReadOnlySpan<short> samples, int channels)
    {
        var window = AudioClip.FramesIn(WindowSeconds) * channels;
        long energy = 0, most = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Decibels(MathF.Sqrt((float)most / window) / short.MaxValue);
    }

    public static float Decibels(float gain) => 20 * MathF.Log10(gain);

    public static float Gain(float decibels) => float.Exp10(decibels / 20);
}
