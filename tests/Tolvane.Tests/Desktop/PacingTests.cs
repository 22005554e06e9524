using System.Diagnostics;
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

    /// <summary>Each system's clock that counts sleep, in its own unit, against a wall clock that sleeps or is set.</summary>
    public static TheoryData<string, double, double, double, bool> SleepAndSetClocks()
    {
        (double Steady, double Wall, double Boot, bool HasSlept)[] cases =
        [
            (0.11, 3600, 3600.11, true), // Only the clock that counts sleep ran on with the wall clock.
            (0.11, 3600, 0.11, false), // The user set the clock forward.
            (0.11, -3600, 0.11, false), // Or back.
            (3600, 3600, 3600, true), // The steady clock ran on through sleep.
        ];
        var data = new TheoryData<string, double, double, double, bool>();
        foreach (var system in HostClocks.Systems)
        {
            foreach (var (steady, wall, boot, hasSlept) in cases)
            {
                data.Add(system, steady, wall, boot, hasSlept);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SleepAndSetClocks))]
    public void AClockThatCountsSleepTellsSleepFromASetClock(
        string system,
        double steadySeconds,
        double wallSeconds,
        double bootSeconds,
        bool hasSlept)
    {
        var time = new HostClocks();
        var clock = new StepClock(time, time.BootClockOf(system));

        time.Pass(steadySeconds, wallSeconds, bootSeconds);
        Assert.Equal(hasSlept, clock.Advance().HasSlept);

        time.Pass(1, 1);
        Assert.Equal((60, false), clock.Advance());
    }

    [Fact]
    public void ThisSystemsClockThatCountsSleepKeepsPaceWithTheSteadyClock()
    {
        var boot = BootClock.OfThisSystem;
        Assert.NotNull(boot);

        // Each reading of the clock lies between two of the steady clock's, however the thread is held up.
        var beforeStart = Stopwatch.GetTimestamp();
        var start = boot.SinceStart();
        var afterStart = Stopwatch.GetTimestamp();
        Thread.Sleep(200);
        var beforeEnd = Stopwatch.GetTimestamp();
        var end = boot.SinceStart();
        var afterEnd = Stopwatch.GetTimestamp();

        // Windows counts in ticks of its timer, up to 16 ms long.
        var tick = TimeSpan.FromMilliseconds(16);
        Assert.InRange(
            (end - start)!.Value,
            Stopwatch.GetElapsedTime(afterStart, beforeEnd) - tick,
            Stopwatch.GetElapsedTime(beforeStart, afterEnd) + tick);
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
        /// <summary>The systems whose clock that counts sleep the game reads.</summary>
        public static readonly string[] Systems = ["Linux", "Windows", "macOS"];

        // The clock that counts sleep has run for weeks when the game starts.
        private TimeSpan _boot = TimeSpan.FromDays(41.3);
        private TimeSpan _steady;
        private DateTimeOffset _wall = DateTimeOffset.UnixEpoch;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => _steady.Ticks;

        public override DateTimeOffset GetUtcNow() => _wall;

        /// <summary>That system's clock, read from its count in its own unit.</summary>
        public BootClock BootClockOf(string system) => system switch
        {
            "Linux" => BootClock.Linux(() => (ulong)_boot.Ticks * TimeSpan.NanosecondsPerTick),
            "Windows" => BootClock.Windows(() => (ulong)_boot.Ticks / TimeSpan.TicksPerMillisecond),
            // A timebase of 125/3 ns, as on Apple's own processors.
            "macOS" => BootClock.MacOS(() => (ulong)(_boot.Ticks * TimeSpan.NanosecondsPerTick * 3 / 125), (125, 3)),
            _ => throw new ArgumentOutOfRangeException(nameof(system)),
        };

        /// <param name="bootSeconds">What the clock that counts sleep shows; as the steady clock unless given.</param>
        public void Pass(double steadySeconds, double wallSeconds, double? bootSeconds = null) =>
            (_steady, _wall, _boot) = (
                _steady + TimeSpan.FromSeconds(steadySeconds),
                _wall.AddSeconds(wallSeconds),
                _boot + TimeSpan.FromSeconds(bootSeconds ?? steadySeconds));
    }
}
