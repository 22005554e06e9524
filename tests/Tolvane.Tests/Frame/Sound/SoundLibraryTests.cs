/*
 * Checks the sound clips themselves by their samples: that each name has a clip, that levels and
 * lengths stay within bounds, and that the music loops without a click. Samples are 16-bit and,
 * for the music, alternate between two channels. Most checks read a clip directly; the one on
 * loudness plays each cue through a handler, since the volume of the source counts too.
 */
namespace Tolvane.Tests.Frame;

public sealed class SoundLibraryTests
{
    private const string Music = SoundHandler.Folder + SoundNames.Music;

    private static AudioClip Clip(string path) => AudioClips.Find(path) ?? throw new FileNotFoundException(path);

    [Fact]
    public void EveryNameHasASoundThatStaysClearOfClipping()
    {
        var paths = typeof(SoundNames).GetFields().Select(name => name.GetValue(null)).Concat(SoundNames.Stars)
            .Select(name => SoundHandler.Folder + name);

        // Compares both ways: a name without a clip fails, and so does a clip without a name.
        Assert.Equal(paths.Order(StringComparer.Ordinal), AudioClips.Paths);
        Assert.All(paths, path => Assert.InRange(Peak(Clip(path).Samples.Span), 0.03, 0.8));
    }

    [Fact]
    public void EffectsAreShortAndStartAndEndInSilence() => Assert.All(AudioClips.Paths.Except([Music]), path =>
    {
        var samples = Clip(path).Samples.Span;
        Assert.InRange(Clip(path).Seconds, 0.03, 2.5);
        // 0.002 of full scale is about 65 of 32768, low enough that a sound doesn't click as it
        // starts or stops.
        Assert.InRange(Peak(samples[..3]), 0, 0.002);
        Assert.InRange(Peak(samples[^32..]), 0, 0.002);
    });

    [Fact]
    public void EveryCueIsHeardAboutAsLoudAsTheOthers()
    {
        // Found by reflection, so a new Play method is covered without a change here. It must be
        // static and take no parameters, or the Invoke below fails.
        var cues = typeof(QZ_SoundUtils).GetMethods().Where(method => method.Name.StartsWith("Play", StringComparison.Ordinal));

        Assert.All(cues, cue =>
        {
            // A host for each cue, so that no cue is held back or shares the pool with an earlier
            // one.
            using var host = new HeadlessHost();
            Stage.Add(new SoundHandler());
            cue.Invoke(null, null);

            var source = SoundHandler.audioSource[^1];
            Assert.NotNull(source.Clip);
            // Decibels add where volumes multiply: a source at volume 0.5 lowers its clip by about
            // 6.
            Assert.InRange(Loudness.Of(source.Clip.Samples.Span, 1) + Loudness.Decibels(source.Volume), -34, -21);
        });
    }

    [Fact]
    public void TheMusicIsLongEvenAndHasNoSeam()
    {
        var samples = Clip(Music).Samples.ToArray();
        // Stretches of five seconds, two samples per moment. The last one may be short and would
        // skew the comparison, so it is dropped.
        var levels = samples.Chunk(5 * 2 * AudioClip.SampleRate).SkipLast(1).Select(stretch => Loudness.Of(stretch, 2)).ToList();

        Assert.InRange(Clip(Music).Seconds, 45, 120);
        Assert.InRange(levels.Max() - levels.Min(), 0, 6);
        for (var side = 0; side < 2; side++)
        {
            // A click is a sudden kink: across the seam the wave must bend no more than it does just before it.
            var wave = samples[^400..].Concat(samples[..4]).Where((_, i) => i % 2 == side).ToList();
            // The second difference measures the bend: 1, 2, 3 gives 0, while 1, 2, 7 gives 4.
            // Each side has 200 samples from the end and 2 from the start, so just the last two
            // bends reach across the seam.
            var kinks = wave.Skip(2).Select((next, i) => Math.Abs(next - 2 * wave[i + 1] + wave[i])).ToList();
            Assert.InRange(kinks[^2..].Max(), 0, 2 * kinks[..^2].Max());
        }
    }

    /// <summary>
    /// Divides before taking the absolute value, as Math.Abs throws on a short of -32768.
    /// </summary>
    private static double Peak(ReadOnlySpan<short> samples) => samples.ToArray().Max(sample => Math.Abs(sample / 32768.0));
}
