namespace Tolvane.Game.State;

/// <summary>
/// The game clock: the last sample of the device's UTC time plus the game time since. Setting the device's clock
/// therefore changes nothing until the next sample.
/// </summary>
public sealed class QZ_TimeUtils : Component
{
    public static QZ_TimeUtils? Instance;
    private static long lastTimeMarker;

    // A double, since a game that is left open for weeks would outgrow a float's resolution.
    private static double timeOffSet;

    /// <summary>Takes a new sample of the device's time.</summary>
    public static void AdjustTime()
    {
        lastTimeMarker = Device.Clock.GetUtcNow().UtcTicks;
        timeOffSet = GameTime.Now;
    }

    public static DateTime NowUTC() =>
        new(lastTimeMarker + (long)Math.Round((GameTime.Now - timeOffSet) * TimeSpan.TicksPerSecond), DateTimeKind.Utc);

    public static DateTime DateBeginning(DateTime _date) => _date.Date;

    public static DateTime NextDailyReset() => DateBeginning(NowUTC()).AddDays(1);

    /// <summary>The time left until the next daily reset.</summary>
    public static TimeSpan TimeUntilTMR() => NextDailyReset() - NowUTC();

    protected override void OnCreate() => Instance = this;
}
