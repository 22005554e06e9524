namespace Tolvane.Desktop;

/// <summary>Turns real time into steps of game logic: late steps are caught up, time asleep is not.</summary>
internal sealed class StepClock(TimeProvider time)
{
    // Some systems' steady clock stands still in sleep, so the wall clock runs ahead of it; on others it shows a long gap.
    private static readonly TimeSpan LeastSleep = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(30);

    private long _lastTimestamp = time.GetTimestamp();
    private DateTimeOffset _lastWallTime = time.GetUtcNow();
    private double _stepsOwed;

    /// <summary>The steps that have fallen due since the last call, and whether the system slept meanwhile.</summary>
    public (int Steps, bool HasSlept) Advance()
    {
        var (timestamp, wallTime) = (time.GetTimestamp(), time.GetUtcNow());
        var elapsed = time.GetElapsedTime(_lastTimestamp, timestamp);
        var hasSlept = elapsed > LongestCatchUp || wallTime - _lastWallTime - elapsed > LeastSleep;
        (_lastTimestamp, _lastWallTime) = (timestamp, wallTime);

        _stepsOwed += hasSlept ? 0 : elapsed.TotalSeconds * GameTime.StepsPerSecond;
        var steps = (int)_stepsOwed;
        _stepsOwed -= steps;
        return (steps, hasSlept);
    }

    /// <summary>How long until that many more steps are due.</summary>
    public TimeSpan TimeUntil(long steps) =>
        TimeSpan.FromSeconds((steps - _stepsOwed) / GameTime.StepsPerSecond) - time.GetElapsedTime(_lastTimestamp);
}
