namespace Tolvane.Engine;

/// <summary>Adds up the sounds under way into one stereo stream, which a device draws from its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int Channels = 2;

    // Keeps the list short should the device stop drawing.
    private const int MostVoices = 32;

    // A volume crosses its whole range in 20 ms, since a jump would click.
    private const float VolumeStep = 1 / (0.02f * AudioClip.SampleRate);

    // Above this level the sum is rounded off instead of clipping.
    private const float Knee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    public IVoice Play(AudioClip clip, float fromSeconds, float volume, bool loops)
    {
        // Made outside the lock: the samples may still have to be synthesised.
        var voice = new Voice(clip, fromSeconds, volume, loops);
        lock (_lock)
        {
            if (loops || _voices.Count < MostVoices)
            {
                _voices.Add(voice);
            }
        }

        return voice;
    }

    /// <summary>Fills a buffer with what comes next, left and right alternating, between -1 and 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(buffer))
                {
                    _voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in buffer)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    private sealed class Voice(AudioClip clip, float fromSeconds, float volume, bool loops) : IVoice
    {
        private readonly ReadOnlyMemory<short> _samples = clip.Samples;
        private int _position = AudioClip.FramesIn(fromSeconds) * clip.Channels;
        private volatile float _volume = volume;
        private volatile bool _isStopped;

        // Only an effect played from its start is sure to begin in silence; anything else is eased in.
        private float _gain = loops || fromSeconds > 0 ? 0 : volume;

        public float Volume
        {
            set => _volume = value;
        }

        public void Stop() => _isStopped = true;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<float> buffer)
        {
            var samples = _samples.Span;
            var channels = clip.Channels;
            var target = _isStopped ? 0 : _volume;
            for (var i = 0; i < buffer.Length; i += Channels)
            {
                if (_position >= samples.Length)
                {
                    if (!loops)
                    {
                        return false;
                    }

                    _position %= samples.Length;
                }

                _gain = Math.Clamp(target, _gain - VolumeStep, _gain + VolumeStep);
                var scale = _gain / short.MaxValue;
                buffer[i] += samples[_position] * scale;
                buffer[i + 1] += samples[_position + channels - 1] * scale;
                _position += channels;
            }

            return !_isStopped || _gain > 0;
        }
    }
}
