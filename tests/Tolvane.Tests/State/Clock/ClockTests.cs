/*
 * Checks when the game notices that the device's clock was set, how far that moves the marks of
 * its days, and what a new day resets, saves and reports. The tests move the host's clock and then
 * have the game sample it through AdjustTime, directly or by WakeUp; until that call the game's
 * time ignores the move. ResetsAt adds the reset check, and the game keeps its state between
 * calls, so their order matters.
 */
using static Tolvane.Game.State.QZ_CountDownId;

namespace Tolvane.Tests.State;

public sealed class ClockTests : IDisposable
{
    private static readonly DateTimeOffset Start = new(2030, 3, 10, 15, 0, 0, TimeSpan.Zero);

    private readonly ProfileHost _host = ProfileHost.With(options: new() { StartTime = Start });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Setting_the_devices_clock_counts_only_from_the_next_sample()
    {
        _host.Clock.Now += TimeSpan.FromHours(3);
        _host.Wait(90);
        Assert.Equal(Start.UtcDateTime.AddSeconds(90), QZ_TimeUtils.NowUTC());

        // On the game's first day, which began at three in the afternoon, the day renews a whole day after that.
        QZ_TimeUtils.AdjustTime();
        // The clock now reads 18:01:30, which leaves 20:58:30 until three in the afternoon.
        Assert.Equal(new TimeSpan(20, 58, 30), QZ_TimeUtils.TimeUntilTMR());
        Assert.Equal(new DateTime(2030, 3, 11, 15, 0, 0, DateTimeKind.Utc), QZ_TimeUtils.NextDailyReset());
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(-12, -1)]
    [InlineData(36, 1)]
    [InlineData(-36, -2)]
    [InlineData(-11, 0)]
    [InlineData(13, 1)]
    public void A_set_clock_moves_the_day_by_its_nearest_whole_days_and_by_the_earlier_at_half_a_day(int hours, int days)
    {
        // The day stamp and the marks of the day's free draws, each taken now.
        QZ_CountDownId[] dayMarks = [LastLoginDay, FreeDraw_Elite, FreeDraw_Epic];
        QZ_LazyUtils.SetUserCountDown(FreeDraw_Elite, QZ_TimeUtils.NowUTC().Ticks);
        QZ_LazyUtils.SetUserCountDown(FreeDraw_Epic, QZ_TimeUtils.NowUTC().Ticks);
        var marks = dayMarks.Select(QZ_LazyUtils.GetUserCountDown).ToArray();
        _host.Clock.Now += TimeSpan.FromHours(hours);
        QZ_TimeUtils.AdjustTime();

        var moved = dayMarks.Select((mark, i) => $"{mark} {TimeSpan.FromTicks(QZ_LazyUtils.GetUserCountDown(mark) - marks[i])}");
        // What the whole days leave over lies above -12 hours and goes up to 12: -36 hours is two
        // days back with 12 kept, 13 hours is one day forward with -11 kept.
        var kept = TimeSpan.FromTicks(QZ_LazyUtils.GetUserCountDown(ClockSetBy));
        Assert.Equal(dayMarks.Select(mark => $"{mark} {TimeSpan.FromDays(days)}"), moved);
        Assert.Equal(TimeSpan.FromHours(hours - (24 * days)), kept);
    }

    [Fact]
    public void The_first_reset_comes_after_a_full_day_and_later_ones_just_after_midnight()
    {
        string[] times =
            ["11 14:59:59", "11 15:00:01", "11 23:59:59", "12 00:00:00", "12 00:00:01", "12 09:00:00", "01 09:00:00"];
        // The times run in order against one game. The reset at 15:00:01 does not delay the next,
        // nine hours later; midnight to the second is still too early, and going back to the 1st
        // resets nothing.
        Assert.Equal(["11 15:00:01", "12 00:00:01"], times.Where(ResetsAt));
    }

    [Fact]
    public void A_reset_renews_the_store_and_the_quests_and_is_saved()
    {
        QZ_CountDownId[] keys =
            [Shop_Talent_Buy, Shop_Gold_Free, Shop_DiscountId, Shop_Discount_Time, DailyQ_Progress, DailyQ_Finish, FreeDraw_Epic];
        Array.ForEach(keys, key => QZ_LazyUtils.SetUserCountDown(key, 5));

        Assert.True(ResetsAt("20 08:00:00"));
        _host.Wait(1.1);
        // Loading puts the saved values in place of those in memory, so the check sees what was
        // saved. A reset leaves the free draw's mark at 5.
        SaveDataManager.LoadUserProfile_Locally();
        Assert.Equal([0, 0, -1, 0, 0, -1, 5], keys.Select(QZ_LazyUtils.GetUserCountDown));
    }

    [Fact]
    public void Only_a_start_up_that_finds_a_new_day_reports_a_daily_login()
    {
        var events = new EventNames();
        Device.Install(Device.Services with { CustomEvents = events });
        ResetsAt("12 08:00:00");
        // ResetsAt has already taken in this day, so nothing is left to report; the next day is
        // left for CheckChangeDay to find.
        QZ_DailyReset.CheckChangeDay();
        Assert.Empty(events);

        _host.Clock.Now += TimeSpan.FromDays(1);
        WakeUp();
        QZ_DailyReset.CheckChangeDay();
        Assert.Equal(["LIN_DailyLogin"], events);
    }

    private bool ResetsAt(string dayAndTime)
    {
        _host.Clock.Now = DateTimeOffset.Parse($"2030-03-{dayAndTime}Z");
        WakeUp();
        QZ_DailyReset.CheckAllReset();
        return QZ_DailyReset.isSthNew;
    }

    // The time passes with the host asleep, as it would take the engine too long to step through it.
    private void WakeUp()
    {
        _host.Stage.WakeUp();
        QZ_TimeUtils.AdjustTime();
    }

    private sealed class EventNames : List<string>, ICustomEvents
    {
        public void SendEvent(string name, IReadOnlyDictionary<string, object> parameters) => Add(name);
    }
}
