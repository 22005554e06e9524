/*
 * Checks the sound path from synthesised clips through audio sources to the mixer's output. Most
 * tests need no sound device: they start a sound, pull samples from the mixer with Hear, and
 * compare levels, order or pitch. Mixing is what moves the mixer's sounds forward, so successive
 * calls of Hear continue where the last one stopped.
 */
namespace Tolvane.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// 16384 is half of the 16-bit full scale, so at volume 1 the clip is heard at 0.5.
    /// </summary>
    private static readonly AudioClip Half = new("half", 0.5f, 1, samples => Array.Fill(samples, (short)16384));

    private readonly Mixer _mixer = new();
    private readonly HeadlessHost _host;

    public AudioTests() => _host = new(new() { Configure = services => services with { Audio = _mixer } });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASourceIsHeardAtItsVolumeAndNeverJumps()
    {
        var node = Stage.Add(new Node());
        // The clip lasts 0.5 seconds and the steps 2 in all, so it has to loop.
        var source = node.Attach(new AudioSource { Clip = Half, Volume = 0.5f, Loops = true });
        var heard = new List<float>();

        (Action Change, float Level)[] steps =
        [
            (source.Play, 0.25f), (() => source.IsMuted = true, 0), (() => source.Volume = 1, 0),
            (() => source.IsMuted = false, 0.5f), (node.Destroy, 0),
        ];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Hear(0.4));
            Assert.Equal(level, heard[^1], 0.001);
        }

        // With at most 0.001 between neighbours, the rise from silence to 0.25 is spread over at
        // least 250 samples. The 0 put in front covers the very first one.
        Assert.InRange(heard.Zip(heard.Prepend(0), (now, before) => Math.Abs(now - before)).Max(), 0, 0.001f);
    }

    [Fact]
    public void ALoopKeepsItsSidesApartAndWrapsWithoutAGap()
    {
        short[] steps = [1, -1, 2, -2, 3, -3];
        var clip = new AudioClip("steps", 3f / AudioClip.SampleRate, 2, samples => steps.CopyTo(samples));
        _mixer.Play(clip, 0, 1, loops: true);

        // The last 8 samples are 4 frames of left and right: the end of one round, then a whole
        // round of three. The signs tell the sides apart.
        var last = Hear(0.3)[^8..].Select(sample => MathF.Round(sample * short.MaxValue));

        Assert.Equal([3, -3, 1, -1, 2, -2, 3, -3], last);
    }

    [Fact]
    public void ManySoundsAtOnceStayInRangeAndEndByThemselves()
    {
        // Added up, three sounds at 0.5 would reach 1.5, so the mixer has to hold them below 1.
        for (var i = 0; i < 3; i++)
        {
            _mixer.Play(Half, 0, 1, loops: false);
        }

        Assert.All(Hear(0.5), sample => Assert.InRange(sample, 0.9f, 1));
        Assert.All(Hear(0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void WithNoOutputASourceKeepsTimeAndNothingIsSynthesised()
    {
        Device.Install(Device.Services with { Audio = null });
        var sounds = _host.RecordSounds();
        var clip = new AudioClip("costly", 1, 1, _ => Assert.Fail("The clip was synthesised."));
        var source = Stage.Add(new Node()).Attach(new AudioSource { Clip = clip, Time = 0.25f });

        source.Play();
        _host.Wait(0.5);
        // 0.25 + 0.5 = 0.75 of a clip of one second. The next 0.3 would lead to 1.05, past its
        // end.
        Assert.Equal((true, 0.75f), (source.IsPlaying, source.Time));
        _host.Wait(0.3);

        Assert.False(source.IsPlaying);
        Assert.Equal(["costly"], sounds);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 116.5)]
    [InlineData("C#6", 1108.7)]
    public void ANoteSoundsAtItsPitch(string pitch, double hertz)
    {
        var sine = new Timbre(new Overtone(1, 1, 100));
        var clip = Synthesiser.Effect("note", -12, 0, [sine.At(0, pitch, seconds: 1)]);
        var second = clip.Samples[..AudioClip.SampleRate].ToArray();

        // A wave rises through zero once in each period, so the rises in one second give its
        // frequency.
        Assert.Equal(hertz, second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 1.0);
    }

    [Fact]
    public void ANoteAcrossALoopsEndSoundsAsItDoesInTheMiddle()
    {
        // It dies down, so that the loudest moment, which sets the gain, lies before the seam.
        var sine = new Timbre(new Overtone(1, 1, 0.3f));
        var inside = Synthesiser.Loop("inside", 2, -12, 0.3f, [sine.At(0.7f, "A4", seconds: 0.6f)]).Samples.ToArray();
        var across = Synthesiser.Loop("across", 2, -12, 0.3f, [sine.At(1.7f, "A4", seconds: 0.6f)]).Samples.ToArray();

        // The second note starts half a loop later, so each sample is compared with the one half a
        // length on, wrapped at the end.
        var errors = inside.Select((sample, i) => Math.Abs(sample - across[(i + across.Length / 2) % across.Length]));

        // One step of rounding while mixing comes to about four after the gain.
        Assert.InRange(errors.Max(), 0, 8);
    }

    private float[] Hear(double seconds)
    {
        var buffer = new float[AudioClip.FramesIn(seconds) * Mixer.Channels];
        _mixer.Mix(buffer);
        return buffer;
    }
}
