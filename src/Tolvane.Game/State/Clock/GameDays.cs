namespace Tolvane.Game.State;

/// <summary>
/// When the game's days begin and end. The day stamp and the marks of what comes once a day, such as a free draw, stand
/// on the days of the clock less the whole days that a set clock has moved them by.
/// </summary>
public static class GameDays
{
    /// <summary>Whether a new day has begun: more than a day has passed since the day stamp.</summary>
    public static bool HasNewDayBegun =>
        QZ_TimeUtils.NowUTC().Ticks - TimeSpan.TicksPerDay > QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay);

    /// <summary>
    /// The time left until the next daily reset: the clock's next midnight, or, where a set clock has moved the day stamp
    /// on to the clock's tomorrow, the midnight after that.
    /// </summary>
    public static TimeSpan UntilNewDay
    {
        get
        {
            var stampsDayEnds = EndOfDay(QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.LastLoginDay));
            var next = QZ_TimeUtils.DateBeginning(QZ_TimeUtils.NowUTC()).AddDays(1);
            return (stampsDayEnds > next ? stampsDayEnds : next) - QZ_TimeUtils.NowUTC();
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
