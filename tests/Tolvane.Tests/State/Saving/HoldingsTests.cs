namespace Tolvane.Tests.State;

/// <summary>The playtests trust this comparison to notice what a restart loses.</summary>
public class HoldingsTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    [InlineData(true, -2)]
    [InlineData(false, -2)]
    public void Unsaved_levels_and_coins_outlast_a_quit_but_not_a_crash_and_a_clock_set_back_loses_nothing(
        bool inOrder,
        int days)
    {
        using var game = new GameDriver(new GameOptions { Profile = Profiles.SmallTeam, WaitsForHome = false });
        game.AwaitHome();
        SaveDataManager.SaveNow();
        game.Profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(1)]++;
        game.Tower.listOfPanel[1].salesBox.AddValue(500);
        var before = new Holdings(game);

        game.Restart(TimeSpan.FromDays(days), inOrder);
        game.WaitUntil(() => DontDestroy.isReady);

        string[] losses = inOrder ? [] : ["$.warehouseLevel.11 was 2 and is 1", "the coins in the wallet and under way"];
        Assert.Equal(losses, before.LostBy(new(game)).Select(loss => loss.Split(" fell ")[0]));
    }

    /// <summary>The game's record of the clock's setting after two days set back while closed: it gained an hour, or kept them.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-48)]
    public void A_clock_set_back_while_the_game_is_closed_and_miscounted_is_a_loss(int hoursKept)
    {
        using var game = new GameDriver(new GameOptions { Profile = Profiles.SmallTeam, WaitsForHome = false });
        game.AwaitHome();
        SaveDataManager.SaveNow();
        var before = new Holdings(game);

        game.Restart(TimeSpan.FromDays(-2));
        game.WaitUntil(() => DontDestroy.isReady);
        Assert.Empty(before.LostBy(new(game)));

        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.ClockSetBy, TimeSpan.FromHours(hoursKept).Ticks);
        Assert.Contains(before.LostBy(new(game)), loss => loss.StartsWith($"$.userCountDown.{(int)QZ_CountDownId.ClockSetBy} was"));
    }

    [Theory]
    [InlineData(3600)]
    [InlineData(40)]
    [InlineData(10)]
    public void A_clock_set_back_across_midnight_after_the_day_ended_loses_nothing_and_renews_the_day_at_its_midnight(int secondsBack)
    {
        // Set back by little, the game starts before midnight and is ready before or after it.
        var midnight = new DateTimeOffset(2030, 3, 5, 0, 0, 0, TimeSpan.Zero);
        using var game = new GameDriver(new GameOptions
        {
            Host = new() { StartTime = midnight.AddMinutes(-1) },
            Profile = () =>
            {
                var profile = Profiles.SmallTeam();
                profile.userCountDown[(int)QZ_CountDownId.LastLoginDay] = midnight.AddDays(-1).Ticks;
                profile.userCountDown[(int)QZ_CountDownId.Shop_Gold_Free] = 3;
                return profile;
            },
        });
        game.Wait(61);
        var before = new Holdings(game);

        game.Restart(TimeSpan.FromSeconds(-secondsBack));
        game.WaitUntil(() => DontDestroy.isReady);

        // A clock set by less than half a day moves no day: the new one comes at the midnight that it shows.
        Assert.Empty(before.LostBy(new(game)));
        var untilMidnight = midnight - QZ_TimeUtils.NowUTC();
        Assert.Equal(untilMidnight > TimeSpan.Zero ? 3 : 0, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Gold_Free));
        game.Sleep(untilMidnight + TimeSpan.FromSeconds(5));
        Assert.Equal(0, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Gold_Free));
    }

    [Fact]
    public void A_clock_set_back_to_its_first_day_while_the_game_is_closed_loses_nothing()
    {
        // The moments that had passed, such as the end of a boost, move to before that day.
        var now = new DateTimeOffset(2030, 3, 10, 15, 0, 0, TimeSpan.Zero);
        using var game = new GameDriver(new GameOptions
        {
            Host = new() { StartTime = now },
            Profile = () =>
            {
                var profile = Profiles.SmallTeam();
                profile.userCountDown[(int)QZ_CountDownId.ProfitX2] = now.AddHours(-1).Ticks;
                return profile;
            },
            WaitsForHome = false,
        });
        game.AwaitHome();
        SaveDataManager.SaveNow();
        var before = new Holdings(game);

        game.Restart(DateTimeOffset.UnixEpoch.AddMinutes(10) - game.Clock.Now);
        game.WaitUntil(() => DontDestroy.isReady);

        Assert.Empty(before.LostBy(new(game)));
    }
}
