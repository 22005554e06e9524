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
        game.Stage.Back();
        game.Wait(10);
        Assert.False(QZ_LazyUtils.CheckProfileX2());

        game.Click(bar.profitButton);
        game.WaitUntil(() => bar.profit_On.IsRunning);
        game.Wait(60);
        Assert.Equal("29:00", bar.profit_Timer.Text);

        QZ_LazyUtils.SetUsersetting(QZ_SettingMapId.SkipAdsPass, 1);
        game.Click(bar.profitButton);
        game.Click(bar.profitButton);
        Assert.StartsWith("1:28:5", bar.profit_Timer.Text);

        game.Sleep(TimeSpan.FromHours(2));
        game.Wait(1);
        Assert.Equal((false, true), (bar.profit_On.Active, bar.profit_Off.Active));
    }

    [Fact]
    public void TheBadgeFollowsTheTicketsThroughOneSubscriber()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var (badge, subscribers) = (game.The<QZ_HomeButtons>().TicketBadge, StaticHelper.subscribeTicket.Count);
        StaticHelper.AddOrReduceTalentTicket(-1, notify: true);
        Assert.False(badge.IsRunning);

        StaticHelper.AddOrReduceTalentTicket(3, notify: false);
        game.Wait(2);
        Assert.Equal((true, 3, subscribers), (badge.IsRunning, badge.Count, StaticHelper.subscribeTicket.Count));
    }
}
