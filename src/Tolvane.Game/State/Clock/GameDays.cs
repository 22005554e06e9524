namespace Tolvane.Game.State;

/// <summary>
/// When the game's days begin and end. The day stamp and the marks of what comes once a day, such as a free draw, stand
/// on the days of the clock less the whole days that a set clock has moved them by.
/// </summary>
public static class GameDays
{
    /// <summary>Whether a new day has begun: the moment of the next new day has passed.</summary>
    public static bool HasNewDayBegun => QZ_TimeUtils.NowUTC() > NextNewDay;

    /// <summary>
    /// When the day next renews: at the moment of the next new day, or, where that has passed and the next start or
    /// return to the game is still to renew it, at the clock's next midnight, when the day after it comes.
    /// </summary>
    public static DateTime NextDailyReset
    {
        get
        {
            var now = QZ_TimeUtils.NowUTC();
            return NextNewDay > now ? NextNewDay : QZ_TimeUtils.DateBeginning(now).AddDays(1);
        }
    }

    /// <summary>The time left until the day renews, as the store's countdowns show it.</summary>
    public static TimeSpan UntilNewDay => NextDailyReset - QZ_TimeUtils.NowUTC();

    /// <summary>
    /// A day after the day stamp. The stamp is the midnight of the day last renewed, where a set clock may have moved it
    /// on to the clock's tomorrow; on a new game's first day it is the moment that the game began, so its first day is a
    /// whole one.
    /// </summary>
    private static DateTime NextNewDay
    {
        get
        {
            var stamp = Math.Clamp(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay), 0, DateTime.MaxValue.AddDays(-1).Ticks);
            return new(stamp + TimeSpan.TicksPerDay, DateTimeKind.Utc);
        }
    }

    /// <summary>The time until what was last had at this mark comes again, at the midnight that ends the mark's day.</summary>
    public static TimeSpan UntilNextOf(QZ_CountDownId mark) =>
        EndOfDay(QZ_LazyUtils.GetUserCountDown(mark)) - QZ_TimeUtils.NowUTC();

    /// <summary>
    /// Marks what comes once a day as had now: on today, or, where a clock set back has brought today before the day of
    /// the last one, on the day after that, so that what was offered before the clock went back is not had twice.
    /// </summary>
    public static void MarkHad(QZ_CountDownId mark)
    {
        var last = QZ_LazyUtils.GetUserCountDown(mark);
        var now = QZ_TimeUtils.NowUTC().Ticks;
        var day = StoredTimes.IsMoment(last) ? Math.Max(now, new DateTime(last).Date.AddDays(1).Ticks) : now;
        QZ_LazyUtils.SetUserCountDown(mark, day);
    }

    /// <summary>The midnight that ends the day of a stored moment, which may be 0 for "never" or far in the future.</summary>
    private static DateTime EndOfDay(long ticks) =>
        QZ_TimeUtils.DateBeginning(new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.AddDays(-1).Ticks))).AddDays(1);
}
