namespace Tolvane.Game.State;

/// <summary>
/// Every moment that the profile keeps as UTC ticks. When the device's clock jumps, they all move with it, so that no
/// boost, cooldown, absence or day is won or lost by setting the clock.
/// </summary>
public static class StoredTimes
{
    private const long HalfDay = TimeSpan.TicksPerDay / 2;

    // Far before any device's clock, so that a moment stays one when a clock set back to its first day moves it before
    // that: what lies before is a flag, a count or "never", such as the rating prompt's 0 and 1.
    private static readonly long FirstMoment = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    // Far after any device's clock, with room for the longest duration that is added to a moment.
    private static readonly long LastMoment = new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    /// <summary>Told after a move, for whatever holds a copy of a stored moment.</summary>
    public static readonly List<Action> subscribeShift = [];

    /// <summary>
    /// Moves every stored moment by the time that the clock jumped, and the marks of a day by the whole days that this
    /// adds to the clock's setting.
    /// </summary>
    public static void Shift(TimeSpan time)
    {
        if (time == TimeSpan.Zero || SaveDataManager.GetProfile() is not { } profile)
        {
            return;
        }

        // What the setting had less than a whole day, and the jump, give the whole days that the marks of a day move.
        var countDowns = profile.userCountDown;
        var setBy = countDowns.GetValueOrDefault((int)QZ_CountDownId.ClockSetBy) + time.Ticks;
        var days = WholeDays(setBy);
        Log.Info($"The clock jumped by {time}: the stored times follow it, and the days by {days / TimeSpan.TicksPerDay}.");
        countDowns[(int)QZ_CountDownId.ClockSetBy] = setBy - days;
        // The marks of a day stand on the device's days less the whole days that the clock has been set by, so that a day
        // stays on its midnight.
        foreach (var countDown in CountDowns.All)
        {
            var key = (int)countDown.Key;
            if (countDown.HoldsMoment && countDowns.TryGetValue(key, out var ticks) && IsMoment(ticks))
            {
                countDowns[key] = ticks + (countDown.Kind == CountDownKind.DayMark ? days : time.Ticks);
            }
        }

        // The day's draws are seeded by its stamp as it began.
        if (IsMoment(countDowns.GetValueOrDefault((int)QZ_CountDownId.LastLoginDay)))
        {
            QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.DayStampMoved, days);
        }

        foreach (var talent in profile.allTalents.Values)
        {
            if (IsMoment(talent.skillUsedTime))
            {
                talent.skillUsedTime += time.Ticks;
            }
        }

        subscribeShift.ForEach(Stage.Guard);
        SaveDataManager.SaveUserProfile_Locally();
    }

    /// <summary>
    /// Brings back what a profile marks as had later than the clock can have shown, as a clock that lied leaves it: a day's
    /// mark beyond the clock's tomorrow comes to today by whole days, and a skill used after now was used now. What was had
    /// then is had today, so nothing comes twice. A day's mark may stand on the clock's tomorrow, where a clock set back
    /// across midnight by less than half a day leaves the day that has been had.
    /// </summary>
    public static void BringBackMarksAhead()
    {
        if (SaveDataManager.GetProfile() is not { } profile)
        {
            return;
        }

        var now = QZ_TimeUtils.NowUTC();
        var countDowns = profile.userCountDown;
        foreach (var key in CountDowns.Holding(CountDownKind.DayMark))
        {
            if (countDowns.TryGetValue((int)key, out var ticks) && ticks >= now.Date.AddDays(2).Ticks)
            {
                var days = new DateTime(ticks).Date.Ticks - now.Date.Ticks;
                Log.Info($"{key} lay {days / TimeSpan.TicksPerDay} days ahead of the clock, and comes back to today.");
                countDowns[(int)key] = ticks - days;

                // The day's draws stay those of its stamp as it began.
                if (key == QZ_CountDownId.LastLoginDay)
                {
                    QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.DayStampMoved, -days);
                }
            }
        }

        foreach (var talent in profile.allTalents.Values)
        {
            talent.skillUsedTime = Math.Min(talent.skillUsedTime, now.Ticks);
        }
    }

    /// <summary>
    /// The whole days by which the marks of a day move for a clock set by this many ticks: the nearest whole day, and at
    /// half a day the earlier one, so that +12 h moves no day and −12 h moves them a day back. Measured on the clock's
    /// whole setting, and never on a single jump, they keep the day within half a day of the days lived however the clock
    /// goes back and forth, so that setting it neither brings a day twice nor holds one back: a clock set back across
    /// midnight by a few minutes keeps the day that it has had, and one set back by days brings the next day a day after
    /// the last, on its midnight.
    /// </summary>
    private static long WholeDays(long setBy)
    {
        // Rounded up from half a day less, in whole numbers, as a day's ticks are too many for a double to divide exactly.
        var (quotient, remainder) = Math.DivRem(setBy - HalfDay, TimeSpan.TicksPerDay);
        return (quotient + (remainder > 0 ? 1 : 0)) * TimeSpan.TicksPerDay;
    }

    /// <summary>Whether stored ticks are a moment rather than a flag, a count or 0 for "never".</summary>
    public static bool IsMoment(long ticks) => ticks >= FirstMoment;

    /// <summary>
    /// Finds a stored moment that no clock can reach, where a date made from it, or a later move, would run out of the
    /// calendar; null when there is none. A skill's last use is always a moment or 0, for "never"; what the clock's setting
    /// has beyond its whole days is at most half a day on, and less than half a day back.
    /// </summary>
    public static string? MomentsWithinTheCalendar(UserProfile profile)
    {
        foreach (var countDown in CountDowns.All)
        {
            if (countDown.HoldsMoment && profile.userCountDown.TryGetValue((int)countDown.Key, out var ticks) && ticks > LastMoment)
            {
                return $"It has {countDown.Key} at {ticks} ticks, after the calendar ends.";
            }
        }

        if (profile.allTalents.Values.FirstOrDefault(talent => talent.skillUsedTime is < 0 || talent.skillUsedTime > LastMoment) is { } used)
        {
            return $"It has the skill of talent {used.talentId} used at {used.skillUsedTime} ticks, outside the calendar.";
        }

        var setBy = profile.userCountDown.GetValueOrDefault((int)QZ_CountDownId.ClockSetBy);
        return WholeDays(setBy) == 0 ? null : $"It has the clock set by {setBy} ticks beyond its whole days, half a day or more.";
    }
}
