using static Tolvane.Game.State.QZ_CountDownId;

namespace Tolvane.Tests.Playtest;

/// <summary>The audit beside a clock set back across a midnight, where the days of the day's marks change.</summary>
public class RewardAuditTests
{
    private static readonly DateTime Midnight = new(2030, 3, 5, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan SetBack = TimeSpan.FromHours(1);

    [Fact]
    public void AFreeDrawOfferedBeforeTheClockGoesBackToYesterdayIsTodaysAndNoSecondOne()
    {
        // Yesterday's free draw taken; today's is offered, and the clock goes back across midnight while its video plays.
        using var game = Start(Midnight.AddMinutes(30), Midnight.AddHours(-1).Ticks);
        var popup = game.OpenDraws();
        Assert.True(popup.Adv_EpicAdvBtn.Active);
        using var trail = new Trail(kept: 10);
        var watched = Watch(game, trail);
        watched.Tap(popup.Adv_EpicAdvBtn.WorldBounds.Center);
        Assert.NotNull(HouseAd.Showing);
        SetClockBack(watched);

        // Granted on the clock's yesterday, which had its draw, it stands on today, whose draw it was.
        Assert.True(watched.StepUntil(() => game.Profile.allTalents.Count > 0, HouseAd.Seconds + 1));
        Assert.Single(game.Profile.allTalents);
        Assert.Equal(Midnight, new DateTime(QZ_LazyUtils.GetUserCountDown(FreeDraw_Epic)));
        Sleep(watched, TimeSpan.FromHours(1));
        Assert.False(TalentRoster.IsFreeDrawReady);
    }

    [Fact]
    public void ASecondFreeDrawOnADayFailsTheAudit()
    {
        using var game = Start(Midnight.AddHours(15), Midnight.AddHours(1).Ticks);
        using var trail = new Trail(kept: 10);
        var watched = Watch(game, trail);

        // As a grant that stamped the draw with the clock's time, on a day that had had its draw.
        QZ_LazyUtils.SetUserCountDown(FreeDraw_Epic, QZ_TimeUtils.NowUTC().Ticks);
        TalentRoster.AddOrMerge(QZ_StaticTalent.RandomEpic().talentId);
        Assert.Matches("paid twice: .*Talents = 1 } for .*Talents = 0 }", Assert.Throws<MonkeyFault>(() => watched.Step()).Message);
    }

    [Fact]
    public void ADayThatEndedBeforeTheClockWentBackComesOnceWhenTheClockShowsItsMidnightAgain()
    {
        // Yesterday's gift taken, and midnight passed with the game open, so nothing has renewed the day yet.
        using var game = Start(Midnight.AddMinutes(-1), freeDrawTaken: 0);
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        game.Wait(90);
        using var trail = new Trail(kept: 10);
        var watched = Watch(game, trail);

        // Set back by an hour, the clock shows yesterday again, and the day comes when it shows midnight.
        SetClockBack(watched);
        Assert.Equal((Midnight.AddDays(-1).Ticks, 1L), (Stamp, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free)));
        Sleep(watched, TimeSpan.FromMinutes(58));
        Assert.Equal(1, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free));
        Sleep(watched, TimeSpan.FromMinutes(2));
        Assert.Equal((Midnight.Ticks, 0L), (Stamp, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free)));
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        Sleep(watched, TimeSpan.FromHours(23));
        Assert.Equal(1, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free));
    }

    [Fact]
    public void ADayStampMovedOffItsMidnightFailsTheAudit()
    {
        using var game = Start(Midnight.AddHours(15), freeDrawTaken: 0);
        using var trail = new Trail(kept: 10);
        var watched = Watch(game, trail);
        SetClockBack(watched);
        Assert.Equal(Midnight.Ticks, Stamp);

        // As the stored times moved once: the day stamp by the whole jump.
        QZ_LazyUtils.SetUserCountDown(LastLoginDay, Midnight.Add(-SetBack).Ticks);
        Assert.Throws<MonkeyFault>(() => watched.Step());
    }

    /// <summary>The game's record of the clock's setting after an hour set back: it lost the jump, gained more, or kept a day.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(-25)]
    public void ASetClockThatTheGameMiscountsFailsTheAudit(int hoursKept)
    {
        using var game = Start(Midnight.AddHours(15), freeDrawTaken: 0);
        using var trail = new Trail(kept: 10);
        var watched = Watch(game, trail);
        SetClockBack(watched);
        Assert.Equal(-SetBack.Ticks, QZ_LazyUtils.GetUserCountDown(ClockSetBy));

        QZ_LazyUtils.SetUserCountDown(ClockSetBy, TimeSpan.FromHours(hoursKept).Ticks);
        Assert.StartsWith("A set clock is miscounted", Assert.Throws<MonkeyFault>(() => watched.Step()).Message);
    }

    private static long Stamp => QZ_LazyUtils.GetUserCountDown(LastLoginDay);

    private static GameDriver Start(DateTime now, long freeDrawTaken) => new(new GameOptions
    {
        Host = new() { StartTime = new DateTimeOffset(now) },
        Profile = () =>
        {
            var profile = Profiles.PastTutorial();
            profile.userCountDown[(int)LastLoginDay] = now.Date.Ticks;
            profile.userCountDown[(int)FreeDraw_Epic] = freeDrawTaken;
            return profile;
        },
    });

    // The audit starts from what it finds at its first step.
    private static WatchedGame Watch(GameDriver game, Trail trail)
    {
        var watched = new WatchedGame(game, trail);
        watched.Step();
        return watched;
    }

    private static void SetClockBack(WatchedGame watched)
    {
        watched.MoveClock(-SetBack);
        watched.Input(stage => stage.SetFocus(true));
    }

    private static void Sleep(WatchedGame watched, TimeSpan time)
    {
        watched.MoveClock(time);
        watched.Input(stage => stage.WakeUp());
    }
}
