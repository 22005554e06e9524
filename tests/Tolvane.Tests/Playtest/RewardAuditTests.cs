using static Tolvane.Game.State.QZ_CountDownId;

namespace Tolvane.Tests.Playtest;

/// <summary>The audit beside a clock set back across a midnight, where the days of the day's marks change.</summary>
public class RewardAuditTests
{
    private static readonly DateTime Midnight = new(2030, 3, 5, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan SetBack = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreeDrawOfferedBeforeTheClockGoesBackToYesterdayIsTodaysAndNoSecondOne(bool movesByTheJump)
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
        if (movesByTheJump)
        {
            // As the stored times moved once: the last draw by the jump, to another day than the clock's date went to.
            QZ_LazyUtils.SetUserCountDown(FreeDraw_Epic, Midnight.AddHours(-1).Add(-SetBack).Ticks);
        }

        void Grant() => watched.StepUntil(() => game.Profile.allTalents.Count > 0, HouseAd.Seconds + 1);
        if (movesByTheJump)
        {
            Assert.Contains("Talents = 1", Assert.Throws<MonkeyFault>(Grant).Message);
            return;
        }

        Grant();
        Assert.Single(game.Profile.allTalents);
        Assert.Equal(Midnight.AddDays(-1), new DateTime(QZ_LazyUtils.GetUserCountDown(FreeDraw_Epic)).Date);
        Assert.False(TalentRoster.IsFreeDrawReady);
    }

    [Fact]
    public void ADayThatEndedBeforeTheClockWentBackIsRenewedThenAndAgainAtTheClocksNextMidnight()
    {
        // Yesterday's gift taken, and midnight passed with the game open, so nothing has renewed the day yet.
        using var game = Start(Midnight.AddMinutes(-1), freeDrawTaken: 0);
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        game.Wait(90);
        using var trail = new Trail(kept: 10);
        var watched = Watch(game, trail);

        SetClockBack(watched);
        Assert.Equal((Midnight.AddDays(-1).Ticks, 0L), (Stamp, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free)));
        QZ_LazyUtils.SetUserCountDown(Shop_Gold_Free, 1);
        Sleep(watched, TimeSpan.FromMinutes(58));
        Assert.Equal(1, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free));
        Sleep(watched, TimeSpan.FromMinutes(2));
        Assert.Equal((Midnight.Ticks, 0L), (Stamp, QZ_LazyUtils.GetUserCountDown(Shop_Gold_Free)));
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
