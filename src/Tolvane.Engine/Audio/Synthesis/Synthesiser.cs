namespace Tolvane.Engine;

/// <summary>
/// Makes clips from notes, the same every time. It mixes straight into the clip's 16-bit samples, so that a long piece
/// needs no second buffer.
/// </summary>
public static class Synthesiser
{
    // What a level of 1 comes to while mixing; it leaves room for eight such notes at once.
    private const float MixingScale = 4096;
    private const int StereoStretch = 46;
    private const float RoomWarmUpSeconds = 2;

    /// <summary>A mono sound that starts and ends in silence.</summary>
    /// <param name="loudness">That of its loudest moment; see <see cref="Loudness.Of"/>.</param>
    /// <param name="room">How much reverberation it has, from 0 to 1.</param>
    public static AudioClip Effect(string path, float loudness, float room, IReadOnlyList<Note> notes)
    {
        var tail = room > 0 ? Room.TailSeconds : 0;
        var seconds = notes.Max(note => note.Start + note.Seconds + note.Timbre.Release) + tail;
        return new AudioClip(path, seconds, 1, samples =>
        {
            Mix(samples, 1, notes);
            Reverberate(samples, 1, room, warmUpFrames: 0);
            var tailFrames = AudioClip.FramesIn(tail);
            for (var i = 0; i < tailFrames; i++)
            {
                samples[^(i + 1)] = ToSample(samples[^(i + 1)] * (float)i / tailFrames);
            }

            SetLoudness(samples, 1, loudness);
        });
    }

    /// <summary>A stereo piece without a seam: whatever rings past its end is heard at its start.</summary>
    public static AudioClip Loop(string path, float seconds, float loudness, float room, IEnumerable<Note> notes) =>
        new(path, seconds, 2, samples =>
        {
            Mix(samples, 2, notes);
            Reverberate(samples, 2, room, AudioClip.FramesIn(Math.Min(seconds, RoomWarmUpSeconds)));
            SetLoudness(samples, 2, loudness);
        });

    private static void Mix(short[] samples, int channels, IEnumerable<Note> notes)
    {
        var noise = new RandomSource(1);
        float[] buffer = [];
        foreach (var note in notes)
        {
            buffer = buffer.Length < note.Frames ? new float[note.Frames] : buffer;
            var wave = buffer.AsSpan(0, note.Frames);
            NoteRenderer.Render(note, wave, noise);
            for (var channel = 0; channel < channels; channel++)
            {
                var gain = MixingScale * note.Level * MathF.Sqrt(channel == 0 ? 1 - note.Pan : 1 + note.Pan);
                var index = AudioClip.FramesIn(note.Start) * channels + channel;
                foreach (var value in wave)
                {
                    index -= index < samples.Length ? 0 : samples.Length;
                    samples[index] = ToSample(samples[index] + value * gain);
                    index += channels;
                }
            }
        }
    }

    /// <param name="warmUpFrames">How much of the end the room has already heard at the start.</param>
    private static void Reverberate(short[] samples, int channels, float amount, int warmUpFrames)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var room = new Room(channel * StereoStretch);
            for (var i = samples.Length - warmUpFrames * channels + channel; i < samples.Length; i += channels)
            {
                room.Next(samples[i]);
            }

            for (var i = channel; i < samples.Length; i += channels)
            {
                samples[i] = ToSample(samples[i] + amount * room.Next(samples[i]));
            }
        }
    }

    private static void SetLoudness(short[] samples, int channels, float loudness)
    {
        var gain = Loudness.Gain(loudness - Loudness.Of(samples, channels));
        foreach (ref var sample in samples.AsSpan())
        {
            sample = ToSample(sample * gain);
        }
    }

    // Checked, so that a recipe that would clip fails instead of crackling.
    private static short ToSample(float value) => checked((short)MathF.Round(value));
}
