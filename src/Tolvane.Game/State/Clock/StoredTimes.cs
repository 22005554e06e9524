namespace Tolvane.Game.State;

/// <summary>
/// Every moment that the profile keeps as UTC ticks. When the device's clock jumps, they all move with it, so that no
/// boost, cooldown, absence or day is won or lost by setting the clock.
/// </summary>
public static class StoredTimes
{
    /// <summary>The countdowns that hold moments; the others hold counts and flags.</summary>
    private static readonly QZ_CountDownId[] Moments =
    [
        QZ_CountDownId.LastLoginDay, QZ_CountDownId.Save_SaveTime, QZ_CountDownId.OfflineTakeTime, QZ_CountDownId.ProfitX2,
        QZ_CountDownId.IsRated, QZ_CountDownId.FreeDraw_Elite, QZ_CountDownId.FreeDraw_Epic, QZ_CountDownId.DayEnds,
        QZ_CountDownId.FreeDrawEnds_Epic,
    ];

    /// <summary>
    /// The moments that mark a day rather than a time: the day stamp, and the days of the free draws. They move by the
    /// whole days that the clock's date moves, so that a day stays on its midnight, and what today has had stays today's.
    /// </summary>
    private static readonly QZ_CountDownId[] DayMarks =
        [QZ_CountDownId.LastLoginDay, QZ_CountDownId.FreeDraw_Elite, QZ_CountDownId.FreeDraw_Epic];

    /// <summary>The marks of a day that something reads, and when their day is over, which moves as a time does.</summary>
    private static readonly Dictionary<QZ_CountDownId, QZ_CountDownId> Ends = new()
    {
        [QZ_CountDownId.LastLoginDay] = QZ_CountDownId.DayEnds,
        [QZ_CountDownId.FreeDraw_Epic] = QZ_CountDownId.FreeDrawEnds_Epic,
    };

    // Far before any device's clock, so that a moment stays one when a clock set back to its first day moves it before
    // that: what lies before is a flag, a count or "never", such as the rating prompt's 0 and 1.
    private static readonly long FirstMoment = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    // Far after any device's clock, with room for the longest duration that is added to a moment.
    private static readonly long LastMoment = new DateTime(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc).Ticks;

    /// <summary>Told after a move, for whatever holds a copy of a stored moment.</summary>
    public static readonly List<Action> subscribeShift = [];

    /// <summary>Moves every stored moment by the time that the clock jumped, and the marks of a day by whole days.</summary>
    public static void Shift(TimeSpan time)
    {
        if (time == TimeSpan.Zero || SaveDataManager.GetProfile() is not { } profile)
        {
            return;
        }

        var days = DaysMoved(time);
        Log.Info($"The clock jumped by {time}: the stored times follow it, and the days by {days.Days}.");
        var countDowns = profile.userCountDown;
        var marks = Ends.Keys.Where(key => IsMoment(countDowns.GetValueOrDefault((int)key)))
            .ToDictionary(key => key, key => countDowns[(int)key]);
        foreach (var key in Moments)
        {
            if (countDowns.TryGetValue((int)key, out var ticks) && IsMoment(ticks))
            {
                countDowns[(int)key] = ticks + (DayMarks.Contains(key) ? days : time).Ticks;
            }
        }

        foreach (var (mark, ticks) in marks)
        {
            KeepOnItsDay(countDowns, mark, ticks, days);
        }

        // The day's draws are seeded by its stamp as it began.
        if (marks.TryGetValue(QZ_CountDownId.LastLoginDay, out var stamp))
        {
            QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.DayStampMoved, countDowns[(int)QZ_CountDownId.LastLoginDay] - stamp);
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

    /// <summary>Marks a day, and when it is over.</summary>
    public static void Mark(QZ_CountDownId mark, long ticks)
    {
        QZ_LazyUtils.SetUserCountDown(mark, ticks);
        if (Ends.TryGetValue(mark, out var ends))
        {
            QZ_LazyUtils.SetUserCountDown(ends, EndOfDay(mark, ticks));
        }
    }

    /// <summary>
    /// When the day of a mark is over: a day after the day stamp, which is a midnight after the first day, and at the
    /// midnight after a free draw. Never for a draw never taken.
    /// </summary>
    public static long EndOfDay(QZ_CountDownId mark, long ticks) => !IsMoment(ticks)
        ? 0
        : mark == QZ_CountDownId.LastLoginDay ? ticks + TimeSpan.TicksPerDay : new DateTime(ticks).Date.Ticks + TimeSpan.TicksPerDay;

    /// <summary>
    /// Whole days keep a mark on its midnight and what today has had today's, but cannot tell whether its day ended while
    /// the clock was set: a clock set back, and put right after a midnight has passed, would take that midnight's new day
    /// away, and one set forward, and put right before its midnight came, would give a day twice. The end, moved as a
    /// time, can tell; it decides when the clock's date moves, forward to end the day or back to keep it.
    /// </summary>
    private static void KeepOnItsDay(Dictionary<int, long> countDowns, QZ_CountDownId mark, long ticks, TimeSpan days)
    {
        var ends = countDowns.GetValueOrDefault((int)Ends[mark]);
        if (!IsMoment(ends))
        {
            return;
        }

        var now = QZ_TimeUtils.NowUTC();
        var isOver = now.Ticks >= ends;
        var isOverByDays = now.Ticks >= EndOfDay(mark, countDowns[(int)mark]);
        if (isOver && !isOverByDays && days > TimeSpan.Zero)
        {
            countDowns[(int)mark] = now.Date.AddDays(-1).Ticks;
        }
        else if (!isOver && isOverByDays && days < TimeSpan.Zero)
        {
            countDowns[(int)mark] = now.Date.Ticks + ticks - new DateTime(ticks).Date.Ticks;
        }
    }

    /// <summary>
    /// How far the date of the game clock moved in a jump that has just brought it to now. A clock that moves across a
    /// midnight changes the day as the player sees it, however little it moves.
    /// </summary>
    private static TimeSpan DaysMoved(TimeSpan time)
    {
        var now = QZ_TimeUtils.NowUTC();
        var before = new DateTime(Math.Clamp(now.Ticks - time.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        return now.Date - before.Date;
    }

    private static bool IsMoment(long ticks) => ticks >= FirstMoment;

    /// <summary>
    /// Whether every stored moment is one that a clock can reach, so that no date made from it, and no later move,
    /// runs out of the calendar. A skill's last use is always a moment or 0, for "never".
    /// </summary>
    public static bool AreInRange(UserProfile profile) =>
        Moments.All(key => !profile.userCountDown.TryGetValue((int)key, out var ticks) || ticks <= LastMoment)
        && profile.allTalents.Values.All(talent => talent.skillUsedTime >= 0 && talent.skillUsedTime <= LastMoment);
}
