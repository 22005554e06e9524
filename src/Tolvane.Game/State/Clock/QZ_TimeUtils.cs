namespace Tolvane.Game.State;

/// <summary>
/// The game clock: the last sample of the device's UTC time plus the game time since. Setting the device's clock
/// therefore changes nothing until the next sample, which finds the jump and moves the stored times by it.
/// </summary>
public sealed class QZ_TimeUtils : Component
{
    // Less is the host's own drift: a late step, a frame not yet made.
    private static readonly TimeSpan LeastJump = TimeSpan.FromSeconds(2);

    public static QZ_TimeUtils? Instance;
    private static long lastTimeMarker;

    // A double, since a game that is left open for weeks would outgrow a float's resolution.
    private static double timeOffSet;
    private static int sleepsAtSample;

    /// <summary>
    /// Takes a new sample of the device's time. Where that differs from the game clock, the device's clock was set,
    /// unless the host slept meanwhile: then the engine stood still while the time ran on, and the player was away.
    /// </summary>
    public static void AdjustTime()
    {
        var device = Device.Clock.GetUtcNow().UtcTicks;
        var jump = TimeSpan.FromTicks(device - NowUTC().Ticks);
        var hasSlept = Stage.Current.Sleeps != sleepsAtSample;
        var isFirst = lastTimeMarker == 0;
        lastTimeMarker = device;
        timeOffSet = GameTime.Now;
        sleepsAtSample = Stage.Current.Sleeps;
        if (!isFirst && jump.Duration() > LeastJump && !(hasSlept && jump > TimeSpan.Zero))
        {
            StoredTimes.Shift(jump);
        }
    }

    public static DateTime NowUTC() =>
        new(lastTimeMarker + (long)Math.Round((GameTime.Now - timeOffSet) * TimeSpan.TicksPerSecond), DateTimeKind.Utc);

    public static DateTime DateBeginning(DateTime _date) => _date.Date;

    /// <summary>When the day next renews.</summary>
    public static DateTime NextDailyReset() => GameDays.NextDailyReset;

    /// <summary>The time left until the day renews, which the store's countdowns show.</summary>
    public static TimeSpan TimeUntilTMR() => GameDays.UntilNewDay;

    protected override void OnCreate() => Instance = this;
}
