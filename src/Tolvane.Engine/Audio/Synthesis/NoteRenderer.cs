namespace Tolvane.Engine;

/// <summary>Turns a note into a waveform that starts and ends in silence.</summary>
internal static class NoteRenderer
{
    private const int SineBits = 13;
    private const float Inaudible = 1e-4f;

    // In turns per frame; anything above a half would fold back as a wrong, lower tone.
    private const float HighestFrequency = 0.45f;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << SineBits).Select(i => float.SinPi(2f * i / (1 << SineBits)))];

    public static void Render(in Note note, Span<float> wave, RandomSource noise)
    {
        wave.Clear();
        foreach (var overtone in note.Timbre.Overtones)
        {
            var frequency = Pitch.Hertz(note.Pitch) * overtone.Ratio / AudioClip.SampleRate;
            if (frequency * Math.Max(1, note.Timbre.Bend) < HighestFrequency)
            {
                Add(wave, note.Timbre, overtone, frequency, noise);
            }
        }

        Fade.In(wave, note.Timbre.Attack);
        Fade.Out(wave, note.Timbre.Release);
    }

    private static void Add(Span<float> wave, Timbre timbre, Overtone overtone, float restingFrequency, RandomSource noise)
    {
        var (level, decay) = (overtone.Level, DecayPerFrame(overtone.Decay));
        var (bend, settling) = (timbre.Bend - 1, DecayPerFrame(timbre.BendSeconds));
        var band = new NoiseBand(overtone.NoiseWidth);
        var isSine = overtone.NoiseWidth == 0;

        // A whole turn is the range of the integer, so the phase wraps by itself.
        var phase = 0u;
        for (var i = 0; i < wave.Length && level > Inaudible; i++)
        {
            var frequency = restingFrequency * (1 + bend);
            wave[i] += level * (isSine ? Sine[phase >> (32 - SineBits)] : band.Next(frequency, noise));
            phase += (uint)(frequency * uint.MaxValue);
            level *= decay;
            bend = bend is > Inaudible or < -Inaudible ? bend * settling : 0;
        }
    }

    private static float DecayPerFrame(float seconds) => MathF.Exp(-1 / (seconds * AudioClip.SampleRate));
}
