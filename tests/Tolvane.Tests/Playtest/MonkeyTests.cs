/*
 * Tests the automatic player: a seed must replay exactly, a report must keep its totals when it
 * drops actions, and a refused save must surface as a fault. The first two compare the results of
 * whole runs by their actions and fingerprint. The third drives a WatchedGame by hand with a
 * damaged profile.
 */
namespace Tolvane.Tests.Playtest;

public class MonkeyTests
{
    [Fact]
    public void ASeedReplaysExactlyWhateverRanBeforeIt()
    {
        var first = MonkeyRun.Play(seed: 9, minutes: 1);
        // A different seed runs between the two equal ones, so that any state it left behind would
        // show up as a difference in the replay.
        var other = MonkeyRun.Play(seed: 14, minutes: 1);
        var again = MonkeyRun.Play(seed: 9, minutes: 1);

        // The ?? yields null just when neither run had a fault.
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
        // Count and fingerprint cover the dropped actions too, so two long runs can be compared
        // without keeping their full lists.
        Assert.Equal((whole.Actions.Count, whole.Fingerprint), ((int)latest.ActionCount, latest.Fingerprint));
    }

    /// <summary>A company that the game's own check refuses to save is the monkey's fault, with the check's reason.</summary>
    [Theory]
    [InlineData("during play")]
    [InlineData("at the quit")]
    public void ASaveThatTheGameRefusesIsAFault(string when)
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        using var trail = new Trail(kept: 10);
        var watched = new WatchedGame(game, trail);
        watched.Step();
        // Puts an area straight into the profile, past the game's own rules, to make a company
        // that the check before saving refuses.
        game.Profile.unlockedBranch.Add(6);

        var fault = Assert.Throws<MonkeyFault>(() =>
        {
            if (when == "at the quit")
            {
                watched.Restart(TimeSpan.Zero, inOrder: true);
            }
            else
            {
                SaveDataManager.SaveUserProfile_Locally();
                // The condition is never true, so the game steps for up to two seconds, and the
                // fault of the failed save has to end the wait.
                watched.StepUntil(() => false, seconds: 2);
            }
        });
        Assert.StartsWith("A save failed (CompanyRefused): It holds area 6", fault.Message);
    }
}
