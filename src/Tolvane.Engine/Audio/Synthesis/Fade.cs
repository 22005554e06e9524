namespace Tolvane.Engine;

/// <summary>Smooth ramps at the ends of a waveform; a sudden start or stop is heard as a click.</summary>
internal static class Fade
{
    public static void In(Span<float> wave, float seconds)
    {
        var frames = AudioClip.FramesIn(seconds);
        for (var i = 0; i < Math.Min(frames, wave.Length); i++)
        {
            wave[i] *= Ease.InOutSine.At((float)i / frames);
        }
    }

    public static void Out(Span<float> wave, float seconds)
    {
        var frames = AudioClip.FramesIn(seconds);
        for (var i = 0; i < Math.Min(frames, wave.Length); i++)
        {
            wave[^(i + 1)] *= Ease.InOutSine.At((float)i / frames);
        }
    }
}
