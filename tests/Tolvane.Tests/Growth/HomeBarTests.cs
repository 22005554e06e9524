/*
 * Checks the bar of the home screen: the screens that its buttons open, the double-profit timer
 * and the ticket badge. The timer's end can be extended from the bar or from the side icon, and
 * both show the time left, so one test compares them at every step until they go out. The
 * SkipAdsPass setting is switched on where a boost should come without a video.
 */
using System.Globalization;

namespace Tolvane.Tests.Growth;

public class HomeBarTests
{
    [Fact]
    public void EachButtonOpensItsScreen()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var bar = game.The<QZ_HomeButtons>();
        (Button, Type)[] openers =
        [
            (bar.shopButton, typeof(QZ_Shop)),
            (bar.talentButton, typeof(QZ_HireTalent)),
            (bar.HeadquartersButton, typeof(QZ_HQPopup)),
            (bar.StocksButton, typeof(QZ_StockExchangePopup)),
            (bar.MapButton, typeof(QZ_BranchManager)),
        ];
        foreach (var (button, screen) in openers)
        {
            Assert.IsType(screen, game.Open<JX_PopBase>(button));
            game.ClosePopup();
        }
    }

    [Fact]
    public void EachWatchedVideoAddsHalfAnHourOfDoubleProfit()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var bar = game.The<QZ_HomeButtons>();
        game.Click(bar.profitButton);
        // Going back leaves the first video early, and ten seconds later there must still be no
        // double profit.
        game.Stage.Back();
        game.Wait(10);
        Assert.False(QZ_LazyUtils.CheckProfileX2());

        game.Click(bar.profitButton);
        game.WaitUntil(() => bar.profit_On.IsRunning);
        game.Wait(60);
        // Sixty seconds after the grant of half an hour, 29 minutes are left.
        Assert.Equal("29:00", bar.profit_Timer.Text);

        QZ_LazyUtils.SetUsersetting(QZ_SettingMapId.SkipAdsPass, 1);
        game.Click(bar.profitButton);
        // Two more grants add an hour to the 29 minutes, making 1:29:00. The few steps that the
        // clicks take bring the clock just below it, hence "1:28:5".
        game.Click(bar.profitButton);
        Assert.StartsWith("1:28:5", bar.profit_Timer.Text);

        game.Sleep(TimeSpan.FromHours(2));
        game.Wait(1);
        Assert.Equal((false, true), (bar.profit_On.Active, bar.profit_Off.Active));
    }

    [Fact]
    public void TheTimerReadsAsTheSideIconsBadgeToTheLastSecond()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var (bar, icons) = (game.The<QZ_HomeButtons>(), game.The<QZ_ExtraIcon>());
        game.Profile.userGem = 10;
        game.BuyFromSideIcon(icons.ProfitIcon);
        game.Wait(0.3);
        QZ_LazyUtils.SetUsersetting(QZ_SettingMapId.SkipAdsPass, 1);
        game.Click(bar.profitButton);
        var badge = game.The<Label>(icons.ProfitIcon);
        // The purchase from the side icon gives four hours and the click half an hour more, so the
        // clock passes through 4:29:5x shortly afterwards.
        game.WaitUntil(() => bar.profit_Timer.Text.StartsWith("4:29:5", StringComparison.Ordinal), 2);

        // The badge reads the new end in the frame after the grant.
        game.Step();
        AgreeFrameByFrame(seconds: 3);

        // Up to the moment when both go out together.
        game.Profile.userCountDown[QZ_StaticBuff.PROFIT] = (QZ_TimeUtils.NowUTC() + TimeSpan.FromSeconds(2.5)).Ticks;
        // One second of the 2.5 passes here, so the end falls in the middle of the three seconds
        // compared next.
        game.Wait(1);
        AgreeFrameByFrame(seconds: 3);
        Assert.Equal((false, false), (badge.IsRunning, bar.profit_On.Active));

        void AgreeFrameByFrame(int seconds)
        {
            // The step is taken after each comparison, so every frame of the period is looked at
            // once.
            for (var frame = 0; frame < seconds * GameTime.StepsPerSecond; frame++, game.Step())
            {
                Assert.Equal(bar.profit_On.Active, badge.IsRunning);
                if (badge.IsRunning)
                {
                    // The bar's text is turned back into a time: "4:29:59" gives (4 × 60 + 29) ×
                    // 60 + 59 = 16,199 seconds, which is shortened as the badge does it.
                    Assert.Equal(BoostTimer.ShortTime(Read(bar.profit_Timer.Text)), badge.Text);
                }
            }
        }

        // "4:29:59" or "00:02".
        static TimeSpan Read(string clock) => TimeSpan.FromSeconds(
            clock.Split(':').Aggregate(0L, (seconds, part) => (seconds * 60) + long.Parse(part, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void TheBadgeFollowsTheTicketsThroughOneSubscriber()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        // The number of subscribers is noted first, to show at the end that updating the badge has
        // not added another.
        var (badge, subscribers) = (game.The<QZ_HomeButtons>().TicketBadge, StaticHelper.subscribeTicket.Count);
        StaticHelper.AddOrReduceTalentTicket(-1, notify: true);
        Assert.False(badge.IsRunning);

        // This change is not announced, so the badge has to find the new count by itself within
        // two seconds.
        StaticHelper.AddOrReduceTalentTicket(3, notify: false);
        game.Wait(2);
        Assert.Equal((true, 3, subscribers), (badge.IsRunning, badge.Count, StaticHelper.subscribeTicket.Count));
    }
}
