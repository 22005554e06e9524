namespace Tolvane.Tests.Playtest;

public class MonkeyTests
{
    [Fact]
    public void ASeedReplaysExactlyWhateverRanBeforeIt()
    {
        var first = MonkeyRun.Play(seed: 9, minutes: 1);
        var other = MonkeyRun.Play(seed: 14, minutes: 1);
        var again = MonkeyRun.Play(seed: 9, minutes: 1);

        Assert.Null(first.Fault ?? other.Fault);
        Assert.Equal(first.Actions, again.Actions);
        Assert.Equal(first.Fingerprint, again.Fingerprint);
        Assert.NotEqual(first.Fingerprint, other.Fingerprint);
    }
}
