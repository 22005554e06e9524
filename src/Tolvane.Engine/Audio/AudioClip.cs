namespace Tolvane.Engine;

/// <summary>A sound as 16-bit samples, which are made on first use. Its length is known without them.</summary>
/// <param name="render">Fills the samples; in a stereo clip left and right alternate.</param>
public sealed class AudioClip(string path, float seconds, int channels, Action<short[]> render)
{
    public const int SampleRate = 32000;

    private readonly Lazy<short[]> _samples = new(() =>
    {
        var samples = new short[FramesIn(seconds) * channels];
        render(samples);
        return samples;
    });

    public string Path => path;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Any thread may ask; the first one waits while they are made.</summary>
    public ReadOnlyMemory<short> Samples => _samples.Value;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
