using static Tolvane.Game.State.QZ_CountDownId;

namespace Tolvane.Tests.State;

public sealed class ClockJumpTests
{
    // Nine hours before midnight, so that only time that counts can reach the next day.
    private static readonly DateTimeOffset Start = new(2030, 3, 10, 15, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Jump = TimeSpan.FromHours(25);

    // To two minutes before midnight.
    private static readonly TimeSpan ToMidnight = new(8, 58, 0);

    // Nine hours, from three in the afternoon to six in the morning; and a little, just over the least that is a jump.
    private static readonly TimeSpan Hours = TimeSpan.FromHours(9);
    private static readonly TimeSpan Little = TimeSpan.FromMinutes(5);

    // From an hour set back to half an hour past midnight, which the clock, set back, does not show yet.
    private static readonly TimeSpan PastMidnight = TimeSpan.FromHours(9.5);

    // To the evening before.
    private static readonly TimeSpan ToEve = TimeSpan.FromHours(16);

    // To the middle of a day, from where a stamp moved by the whole jump would stand at noon.
    private static readonly TimeSpan HalfDays = TimeSpan.FromHours(36);
    private static readonly TimeSpan Nap = TimeSpan.FromHours(2);
    private static readonly TimeSpan Boost = TimeSpan.FromHours(3);
    private static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan LongestPaid = TimeSpan.FromDays(1);

    // To ten minutes past the first midnight that a device's clock can show, where one without a battery starts.
    private static readonly TimeSpan ToFirstDay = Start - DateTimeOffset.UnixEpoch - TimeSpan.FromMinutes(10);

    // The seconds that a start takes, which count as time away unless the clock lies behind the last stamp.
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(15);

    // From three in the afternoon to five past midnight, and back to before it.
    private static readonly TimeSpan PastTheMidnight = TimeSpan.FromHours(9) + TimeSpan.FromMinutes(5);
    private static readonly TimeSpan FewMinutes = TimeSpan.FromMinutes(10);

    /// <summary>
    /// What is done to the clock, how much of it is time that passed for the player, whether a new day has come
    /// meanwhile, and which day the day stamp then stands on, from the clock's today: the next day comes after it, once.
    /// The day that a player is given keeps within half a day of the days lived, so a clock set by less than half a day
    /// moves no day, and one set by more moves it by the nearest whole days. Set to its first day, ten minutes past its
    /// midnight, the clock lies fourteen hours and fifty minutes behind on that day: a day nine hours and ten minutes too
    /// soon, which putting the clock right then keeps.
    /// </summary>
    private static readonly Dictionary<string, ((TimeSpan Jump, Action<GameDriver, TimeSpan> How)[] Moves, TimeSpan Passed, bool Renews, int StampDay)> Jumps = new()
    {
        ["set back while it runs"] = ([(-Jump, Focus)], TimeSpan.Zero, false, 0),
        ["set forward while it runs"] = ([(Jump, Focus)], TimeSpan.Zero, false, 0),
        ["set forward and put right while it runs"] = ([(Jump, Focus), (-Jump, Focus)], TimeSpan.Zero, false, 0),
        ["set back and put right while it runs"] = ([(-Jump, Focus), (Jump, Focus)], TimeSpan.Zero, false, 0),
        ["set back while the machine sleeps"] = ([(-Jump, Sleep)], TimeSpan.Zero, false, 0),
        ["set back while it is closed"] = ([(-Jump, Restart)], TimeSpan.Zero, false, 0),
        ["set to its first day and put right while it runs"] =
            ([(-ToFirstDay, Focus), (ToFirstDay, Focus)], TimeSpan.Zero, true, 1),
        ["set to its first day while it is closed and put right while it runs"] =
            ([(-ToFirstDay, Restart), (ToFirstDay, Focus)], TimeSpan.Zero, true, 1),
        ["set forward and put right while it is closed"] = ([(Jump, Restart), (-Jump, Restart)], Jump, true, 0),
        ["set forward while it is closed and put right while it runs"] =
            ([(HalfDays, Restart), (-HalfDays, Focus)], HalfDays, true, 0),
        ["set back to the day before and put right while it runs"] = ([(-ToEve, Focus), (ToEve, Focus)], TimeSpan.Zero, false, 0),
        ["set back, asleep past midnight, and put right"] =
            ([(-Nap, Focus), (PastMidnight, Sleep), (Nap, Focus)], PastMidnight, true, 0),
        ["set back by hours, asleep past the midnight that it hides, and set back a little more"] =
            ([(-Hours, Focus), (Hours + Nap, Sleep), (-Little, Focus)], Hours + Nap, false, 0),
        ["set forward to before midnight, run past it, and put right"] =
            ([(ToMidnight, Focus), (TimeSpan.Zero, PastMidnightWhileRunning), (-ToMidnight, Focus)], TimeSpan.Zero, false, 0),
        ["asleep past midnight, and set back a few minutes across it"] =
            ([(PastTheMidnight, Sleep), (-FewMinutes, Focus)], PastTheMidnight, true, 1),
        ["set forward by hours across midnight, and put right"] =
            ([(PastTheMidnight, Focus), (-PastTheMidnight, Focus)], TimeSpan.Zero, true, 1),
        ["the machine sleeps"] = ([(Nap, Sleep)], Nap, false, 0),
        ["it is closed"] = ([(Nap, Restart)], Nap, false, 0),
    };

    public static TheoryData<string> JumpNames => [.. Jumps.Keys];

    [Theory]
    [MemberData(nameof(JumpNames))]
    public void ASetClockNeitherPaysNorTakesAndTimeAwayStillCounts(string name)
    {
        var (moves, passed, renews, stampDay) = Jumps[name];
        using var game = new GameDriver(new GameOptions { Host = new() { StartTime = Start }, Profile = SkilledFloor });
        var began = game.Clock.Now;
        QZ_StaticBuff.Extend(QZ_StaticBuff.PROFIT, Boost);
        game.UseSkill(1);
        var draws = TheDaysDraws();

        // The day's gift and free draw taken: only a midnight that the player lives to gives them back.
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        QZ_LazyUtils.SetUserCountDown(FreeDraw_Epic, QZ_TimeUtils.NowUTC().Ticks);

        foreach (var (jump, how) in moves)
        {
            how(game, jump);
            game.Wait(3);
        }

        // The time that the game has seen pass, and where the device's clock stands from it.
        var setBy = moves.Sum(move => move.Jump.Ticks) - passed.Ticks;
        var lived = game.Clock.Now - began - new TimeSpan(setBy);
        var boostLeft = new TimeSpan(QZ_LazyUtils.GetUserCountDown(ProfitX2)) - new TimeSpan(QZ_TimeUtils.NowUTC().Ticks);
        AssertNear(Left(Boost, lived), Left(boostLeft, TimeSpan.Zero));
        AssertNear(Left(Cooldown, lived), Left(game.Tower.listOfPanel[0].time_CoolDownEnd - QZ_TimeUtils.NowUTC(), TimeSpan.Zero));
        AssertNear(passed < LongestPaid ? passed : LongestPaid, TimeAway.Total);
        Assert.Equal(passed > TimeSpan.FromMinutes(5), game.Popup is QZ_OfflineBonus);

        // The day stays on a midnight, and the free draw on the day that it was taken.
        var today = QZ_TimeUtils.NowUTC().Date;
        var day = today.AddDays(stampDay);
        Assert.Equal(day.Ticks, QZ_LazyUtils.GetUserCountDown(LastLoginDay));
        if (!renews)
        {
            Assert.Equal(draws, TheDaysDraws());
            Assert.Equal((1, false), TheDaysGifts());
            Assert.Equal(today, new DateTime(QZ_LazyUtils.GetUserCountDown(FreeDraw_Epic)).Date);
        }
        else
        {
            Assert.Equal(0, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free));
        }

        // The stamp's day's gift and free draw taken and its quests done: they come back at its end, once.
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        QZ_LazyUtils.SetUserCountDown(DailyQ_Progress, 999);
        QZ_LazyUtils.SetUserCountDown(FreeDraw_Epic, day.Ticks);
        game.Sleep(day.AddDays(1) - QZ_TimeUtils.NowUTC() - Slack);
        Assert.Equal((1, false), TheDaysGifts());
        Assert.Equal(999, QZ_LazyUtils.GetUserCountDown(DailyQ_Progress));
        game.Sleep(2 * Slack);
        Assert.Equal((0, true), TheDaysGifts());
        Assert.Equal(0, QZ_LazyUtils.GetUserCountDown(DailyQ_Progress));
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        game.Sleep(TimeSpan.FromDays(1) - 2 * Slack);
        Assert.Equal((1, true), TheDaysGifts());
    }

    /// <summary>
    /// A free draw taken just after midnight, and the clock then set back across that midnight by an hour: the clock shows
    /// the draw's day again within the hour, and the draw comes back only once a day has been lived.
    /// </summary>
    [Theory]
    [InlineData(nameof(Focus))]
    [InlineData(nameof(Sleep))]
    [InlineData(nameof(Restart))]
    public void AFreeDrawTakenJustAfterMidnightComesOnceADayWhenTheClockIsSetBackAcrossIt(string how)
    {
        var justAfterMidnight = new DateTimeOffset(2030, 3, 10, 0, 30, 0, TimeSpan.Zero);
        using var game = new GameDriver(new GameOptions { Host = new() { StartTime = justAfterMidnight }, Profile = SkilledFloor });
        QZ_LazyUtils.SetUserCountDown(FreeDraw_Epic, QZ_TimeUtils.NowUTC().Ticks);
        Action<GameDriver, TimeSpan> setBack = how switch
        {
            nameof(Focus) => Focus,
            nameof(Sleep) => Sleep,
            _ => Restart,
        };

        setBack(game, -TimeSpan.FromHours(1));
        game.Wait(3);
        game.Sleep(TimeSpan.FromMinutes(40));
        Assert.False(TalentRoster.IsFreeDrawReady);
        game.Sleep(TimeSpan.FromHours(23));
        Assert.False(TalentRoster.IsFreeDrawReady);
        game.Sleep(TimeSpan.FromHours(1.5));
        Assert.True(TalentRoster.IsFreeDrawReady);
    }

    [Fact]
    public void TheStoreShowsTheTimeUntilTheNewDayComes()
    {
        using var game = new GameDriver(new GameOptions { Host = new() { StartTime = Start }, Profile = SkilledFloor });

        // Set forward by eleven hours and then by two more, the clock is set by more than half a day, a day's move.
        Focus(game, TimeSpan.FromHours(11));
        Focus(game, TimeSpan.FromHours(2));
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        var untilNewDay = GameDays.UntilNewDay;
        game.Sleep(untilNewDay - Slack);
        Assert.Equal(1, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free));
        game.Sleep(2 * Slack);
        Assert.Equal(0, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free));
    }

    [Fact]
    public void AClockSetToFarYearsAndPutRightAgainAndAgainKeepsTheGameSaving()
    {
        using var game = new GameDriver(new GameOptions { Host = new() { StartTime = Start }, Profile = SkilledFloor });
        var far = new DateTimeOffset(8000, 1, 1, 0, 0, 0, TimeSpan.Zero) - Start;

        // Each time set far ahead while the game is closed, which counts as time away, and put right while it runs.
        for (var trip = 0; trip < 3; trip++)
        {
            game.Restart(far);
            game.Wait(3);
            Focus(game, -far);
            game.Wait(3);
        }

        game.Profile.userCoin = 123_456;
        SaveDataManager.SaveNow();
        game.Restart(TimeSpan.FromMinutes(1));
        game.Wait(3);
        Assert.Empty(game.Log.Errors);
        Assert.InRange(game.Profile.userCoin, 123_456, 200_000);
    }

    [Theory]
    [InlineData(false, -25)]
    [InlineData(false, 25)]
    [InlineData(true, -25)]
    [InlineData(true, 25)]
    public void ATradeOrASpinRunsItsCourseWhateverTheClockDoes(bool spins, int hours)
    {
        List<(double Coins, int Gems, long Frame)> ends = [];
        foreach (var jump in new[] { TimeSpan.Zero, TimeSpan.FromHours(hours) })
        {
            using var game = new GameDriver(new GameOptions { Host = new() { StartTime = Start }, Profile = SkilledFloor });
            (game.Profile.userCoin, game.Profile.userGem) = (1_000_000, 10);
            var wheel = spins ? game.Open<QZ_LuckyWheel>(game.The<QZ_ExtraIcon>().WheelIcon) : null;
            if (wheel is not null)
            {
                game.Click(wheel.payButton);
            }
            else
            {
                game.StartTrade(game.GoToStocks(), TradeRules.Buy);
            }

            game.Wait(3);
            Focus(game, jump);
            game.WaitUntil(() => wheel?.IsDestroyed ?? QZ_StockExchange.Trading is null);
            ends.Add((game.Profile.userCoin, game.Profile.userGem, game.Stage.Frame));
        }

        Assert.Equal(ends[0], ends[1]);
    }

    private static void Focus(GameDriver game, TimeSpan jump)
    {
        game.Clock.Now += jump;
        game.Stage.SetFocus(true);
    }

    private static void Sleep(GameDriver game, TimeSpan jump) => game.Sleep(jump);

    // Without a new sample, which would tell the new day.
    private static void PastMidnightWhileRunning(GameDriver game, TimeSpan _) => game.Wait(150);

    private static void Restart(GameDriver game, TimeSpan jump) => game.Restart(jump);

    private static TimeSpan Left(TimeSpan time, TimeSpan gone) => time > gone ? time - gone : TimeSpan.Zero;

    private static void AssertNear(TimeSpan expected, TimeSpan actual) =>
        Assert.InRange(actual, expected - Slack, expected + Slack);

    /// <summary>The free gems taken today, and whether today's free Epic draw is still to be taken.</summary>
    private static (long, bool) TheDaysGifts() =>
        (QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free), TalentRoster.IsFreeDrawReady);

    /// <summary>The talents that the store offers today, then the kinds of today's quests.</summary>
    private static int[] TheDaysDraws() =>
        [.. QZ_GameStore.makeSellId(), .. Enumerable.Range(0, 3).Select(QZ_DailyQuest.GetDailyQuest)];

    // A floor whose manager has a skill, no income to tell anything apart, and today's reset behind it.
    private static UserProfile SkilledFloor()
    {
        var profile = Profiles.SmallTowers(areas: 1, floors: 1);
        profile.userCountDown[(int)LastLoginDay] = Start.UtcDateTime.Date.Ticks;
        profile.investmentMap[QZ_LazyUtils.ElevatorId(1)].runTalentId = GameInvest.NoManager;
        Profiles.Assign(profile, QZ_StaticTalent.CloneObject(11002), 101);
        return profile;
    }
}
