using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public class PacingTests
{
    [Fact]
    public void LogicRunsAtSixtyStepsASecondHoweverUnevenTheFrames()
    {
        var time = new HostClocks();
        var clock = new StepClock(time);
        var steps = 0;
        foreach (var milliseconds in Enumerable.Repeat<int[]>([1, 7, 16, 17, 250, 4709], 12).SelectMany(gaps => gaps).Append(5))
        {
            time.Pass(milliseconds / 1000.0, milliseconds / 1000.0);
            var due = clock.Advance();
            Assert.False(due.HasSlept);
            steps += due.Steps;
        }

        Assert.Equal(60 * 60, steps);
        Assert.Equal(11.667, clock.TimeUntil(1).TotalMilliseconds, 0.01);
    }

    [Theory]
    [InlineData(0.11, 3600, true, 0)] // The steady clock stood still in sleep.
    [InlineData(3600, 3600, true, 0)] // It ran on.
    [InlineData(0.11, -3600, false, 6)] // The user set the clock back.
    public void SleepIsNoticedOnceAndNotCaughtUp(double steadySeconds, double wallSeconds, bool hasSlept, int steps)
    {
        var time = new HostClocks();
        var clock = new StepClock(time);

        time.Pass(steadySeconds, wallSeconds);
        Assert.Equal((steps, hasSlept), clock.Advance());

        time.Pass(1, 1);
        Assert.Equal((60, false), clock.Advance());
    }

    [Theory]
    [InlineData(0.11, 3600, 3600.11, true)] // Only the clock that counts sleep ran on with the wall clock.
    [InlineData(0.11, 3600, 0.11, false)] // The user set the clock forward.
    [InlineData(0.11, -3600, 0.11, false)] // Or back.
    [InlineData(3600, 3600, 3600, true)] // The steady clock ran on through sleep.
    public void AClockThatCountsSleepTellsSleepFromASetClock(
        double steadySeconds,
        double wallSeconds,
        double bootSeconds,
        bool hasSlept)
    {
        var time = new HostClocks();
        var clock = new StepClock(time, time.SinceBoot);

        time.Pass(steadySeconds, wallSeconds, bootSeconds);
        Assert.Equal(hasSlept, clock.Advance().HasSlept);
    }

    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(6, 2, 8)]
    [InlineData(100, 2, 10)]
    public void CostlyFramesAreSpacedOutButNeverToAStandstill(int milliseconds, int focusedSteps, int unfocusedSteps)
    {
        var budget = new FrameBudget();
        for (var frame = 0; frame < 600; frame++)
        {
            budget.Record(TimeSpan.FromMilliseconds(milliseconds));
        }

        Assert.Equal(focusedSteps, budget.StepsPerFrame(Attention.Focused, 60));
        Assert.Equal(unfocusedSteps, budget.StepsPerFrame(Attention.Unfocused, 60));
    }

    private sealed class HostClocks : TimeProvider
    {
        private TimeSpan _steady;
        private TimeSpan _boot;
        private DateTimeOffset _wall = DateTimeOffset.UnixEpoch;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _steady.Ticks;

        public override DateTimeOffset GetUtcNow() => _wall;

        public TimeSpan? SinceBoot() => _boot;

        /// <param name="bootSeconds">What the clock that counts sleep shows; as the steady clock unless given.</param>
        public void Pass(double steadySeconds, double wallSeconds, double? bootSeconds = null) =>
            (_steady, _wall, _boot) = (
                _steady + TimeSpan.FromSeconds(steadySeconds),
                _wall.AddSeconds(wallSeconds),
                _boot + TimeSpan.FromSeconds(bootSeconds ?? steadySeconds));
    }
}
