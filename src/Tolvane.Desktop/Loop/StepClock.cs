namespace Tolvane.Desktop;

/// <summary>Turns real time into steps of game logic: late steps are caught up, time asleep is not.</summary>
/// <param name="boot">A steady clock that counts the system's sleep too, where there is one.</param>
internal sealed class StepClock(TimeProvider time, BootClock? boot = null)
{
    // Some systems' steady clock stands still in sleep, so other clocks run ahead of it; on others it shows a long gap.
    private static readonly TimeSpan LeastSleep = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(30);

    private long _lastTimestamp = time.GetTimestamp();
    private DateTimeOffset _lastWallTime = time.GetUtcNow();
    private TimeSpan? _lastBoot = boot?.SinceStart();
    private double _stepsOwed;

    /// <summary>The steps that have fallen due since the last call, and whether the system slept meanwhile.</summary>
    public (int Steps, bool HasSlept) Advance()
    {
        var (timestamp, wallTime, sinceStart) = (time.GetTimestamp(), time.GetUtcNow(), boot?.SinceStart());
        var elapsed = time.GetElapsedTime(_lastTimestamp, timestamp);

        // The wall clock runs ahead in sleep, and when it is set forward too: only the clock that counts sleep tells which.
        var ranAhead = (sinceStart - _lastBoot ?? wallTime - _lastWallTime) - elapsed;
        var hasSlept = elapsed > LongestCatchUp || ranAhead > LeastSleep;
        (_lastTimestamp, _lastWallTime, _lastBoot) = (timestamp, wallTime, sinceStart);

        _stepsOwed += hasSlept ? 0 : elapsed.TotalSeconds * GameTime.StepsPerSecond;
        var steps = (int)_stepsOwed;
        _stepsOwed -= steps;
        return (steps, hasSlept);
    }

    /// <summary>How long until that many more steps are due.</summary>
    public TimeSpan TimeUntil(long steps) =>
        TimeSpan.FromSeconds((steps - _stepsOwed) / GameTime.StepsPerSecond) - time.GetElapsedTime(_lastTimestamp);
}
