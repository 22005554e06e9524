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

    [Fact]
    public void AReportKeepsOnlyTheLatestActionsButCountsAndDigestsThemAll()
    {
        var whole = MonkeyRun.Play(seed: 9, minutes: 1, last: int.MaxValue);
        var latest = MonkeyRun.Play(seed: 9, minutes: 1, last: 5);

        Assert.Equal(whole.Actions.TakeLast(5), latest.Actions);
        Assert.Equal((whole.Actions.Count, whole.Fingerprint), ((int)latest.ActionCount, latest.Fingerprint));
    }
}
