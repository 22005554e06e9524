/*
 * Checks the paid boosts: the lucky wheel, the timed profit and speed boosts, the cash delivery
 * and the icons that lead to them. Most tests play a whole game from OneIdleFloor, whose coins
 * change only through what the test does, so prizes and prices can be compared exactly. They set
 * the gems and coins in the profile, click through the real popups and read the profile again.
 * Amounts of coins are checked against CalcUtils.OneHourProfit.
 */
namespace Tolvane.Tests.Growth;

public class BoostTests
{
    /// <summary>
    /// Eight bands of 45 degrees, each reaching 22.5 to either side of its mark. So 22 is still in
    /// band 0 and 23 in band 1; 202 and 203 lie on either side of 202.5; 338 is past 337.5 and
    /// wraps round to band 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(22, 0)]
    [InlineData(23, 1)]
    [InlineData(202, 4)]
    [InlineData(203, 5)]
    [InlineData(337, 7)]
    [InlineData(338, 0)]
    public void BandsAreCentredOnTheirMarks(int degrees, int band) => Assert.Equal(band, QZ_LuckyWheel.BandOf(degrees));

    // A side icon's badge counts the running hour in, and shows the clock only in the last hour.
    [Theory]
    [InlineData(4 * 3600, "4H")]
    [InlineData((4 * 3600) - 0.5, "4H")]
    [InlineData((3 * 3600) + 1, "4H")]
    [InlineData(3600.9, "1H")]
    [InlineData(3599.9, "59:59")]
    [InlineData(59, "00:59")]
    [InlineData(150 * 3600, "150H")]
    public void ASideBadgeShowsWholeHoursUntilTheLast(double seconds, string shown) =>
        Assert.Equal(shown, BoostTimer.ShortTime(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void EverySpinPaysTheMarkThatThePointerStopsAt()
    {
        using var game = new GameDriver(OneIdleFloor);
        // The marks in the order of the bands. Since x10 stands there three times, the loop counts
        // bands seen, not texts.
        string[] marks = ["x3", "2H", "x5", "5H", "x10", "x10", "3H", "x10"];
        HashSet<int> seen = [];
        for (var spins = 0; seen.Count < marks.Length; spins++)
        {
            // The prize is random, so the loop runs until each band has come up; the limit keeps
            // it from running on if one never does.
            Assert.True(spins < 100);
            (game.Profile.userGem, game.Profile.userCoin) = (10, 0);
            var wheel = game.Open<QZ_LuckyWheel>(game.The<QZ_ExtraIcon>().WheelIcon);
            game.Click(wheel.payButton);
            var firstFrame = game.Stage.Frame;
            // Back during a spin must neither close the wheel nor shorten the spin, which the
            // frame count confirms.
            game.Stage.Back();
            game.WaitUntil(() => !wheel.isRunning);
            Assert.InRange(game.Stage.Frame - firstFrame, 470, 506);
            // Finds the prize as a player sees it: the pointer's tip, 268 units along its own
            // axis, is taken to world space and the nearest mark wins. This would expose a wheel
            // that pays one band and points at another.
            var tip = Vector2.Transform(new(0, 268), wheel.pointer.WorldMatrix);
            var (band, mark) = wheel.items.Index().MinBy(entry => Vector2.Distance(entry.Item.WorldPosition, tip));
            var shown = game.The<Label>(mark).Text;
            // At rest the 10 gems are spent and the prize is not yet paid; that happens by the
            // time the popup is gone.
            Assert.Equal((marks[band], 0, 0), (shown, game.Profile.userGem, game.Profile.userCoin));

            game.WaitUntil(() => wheel.IsDestroyed);
            var amount = shown.Trim('x', 'H');
            var hours = game.Profile.userCoin / CalcUtils.OneHourProfit();
            // Only one currency may grow: "2H" must give two hours of profit and no gems, "x5"
            // five gems and no coins.
            Assert.Equal(shown.EndsWith('H') ? (amount, "0") : ("0", amount), ($"{hours:0.###}", $"{game.Profile.userGem}"));
            seen.Add(band);
        }
    }

    [Fact]
    public void QuittingInMidSpinKeepsThePrize()
    {
        using var game = new GameDriver(OneIdleFloor);
        (game.Profile.userGem, game.Profile.userCoin) = (10, 0);
        var wheel = game.Open<QZ_LuckyWheel>(game.The<QZ_ExtraIcon>().WheelIcon);
        game.Click(wheel.payButton);
        game.Wait(1);

        game.Restart();

        Assert.True(wheel.addValue > 0);
        // The spin used up all 10 gems, so whatever the profile holds after the restart is the
        // prize. The sum covers both kinds, as one of the two is 0.
        Assert.Equal(wheel.addValue, game.Profile.userGem + game.Profile.userCoin);
    }

    [Fact]
    public void ABoostAddsFourHoursToWhatIsLeftOfItAndNeedsTenGems()
    {
        using var game = new GameDriver(OneIdleFloor);
        var icons = game.The<QZ_ExtraIcon>();
        // Taken before any boost runs, as the base for the doubled profit at the end.
        var slowProfit = CalcUtils.OneHourProfit();
        // Enough for two boosts at 10 gems each, with 9 left over: one short of a third.
        game.Profile.userGem = 29;
        QZ_StaticBuff.AddCountDownBuff(1, QZ_StaticBuff.PROFIT);

        game.BuyFromSideIcon(icons.ProfitIcon);
        game.BuyFromSideIcon(icons.SpeedIcon);
        foreach (var icon in new[] { icons.SpeedIcon, icons.WheelIcon })
        {
            // With 9 gems the click buys nothing and the popup stays open, so it has to be closed
            // by hand.
            game.Click(game.Open<GemOfferPopup>(icon).payButton);
            game.ClosePopup();
        }

        game.Wait(2);
        Assert.Equal(9, game.Profile.userGem);
        // Boosts run down while the test plays, so up to ten seconds may be missing.
        var late = TimeSpan.FromSeconds(10);
        Assert.InRange(QZ_StaticBuff.TimeLeft(QZ_StaticBuff.PROFIT), TimeSpan.FromHours(5) - late, TimeSpan.FromHours(5));
        Assert.InRange(QZ_StaticBuff.TimeLeft(QZ_StaticBuff.SPEED), TimeSpan.FromHours(4) - late, TimeSpan.FromHours(4));
        Assert.Equal(("5H", "4H"), (game.The<Label>(icons.ProfitIcon).Text, game.The<Label>(icons.SpeedIcon).Text));
        Assert.Equal(2, CalcUtils.OneHourProfit() / slowProfit, 4);
    }

    [Fact]
    public void TheCashDeliveryPaysTheDayThatItShowsOnceAndStopsRaining()
    {
        using var game = new GameDriver(OneIdleFloor);
        (game.Profile.userGem, game.Profile.userCoin) = (25, 0);
        QZ_CashDelivery.Instance.Show();
        var delivery = game.AwaitPopup<QZ_CashDelivery>();
        // The point is kept so that the second click lands on the same spot while the popup is
        // closing. Were it to pay twice, 5 gems would be left instead of 15.
        var button = delivery.payButton.WorldBounds.Center;

        game.Click(button);
        game.Click(button);

        Assert.Equal((15, 24 * CalcUtils.OneHourProfit()), (game.Profile.userGem, game.Profile.userCoin));
        Assert.Equal(QZ_TextUtils.CoinDisplay(game.Profile.userCoin), delivery.cashLabel.Text);
        Assert.False(game.The<QZ_OverlayParticle>().cashWaterflow.IsEmitting);
    }

    [Fact]
    public void TheSideIconsStayAwayDuringTheTutorial()
    {
        // Without a profile the game starts with a new player, who is still in the tutorial.
        using var game = new GameDriver();
        game.Wait(1);
        Assert.Empty(game.All<Button>(game.The<QZ_ExtraIcon>()));
    }

    /// <summary>
    /// The amount may come with either sign; a minus simply put in front of -250 would give two.
    /// </summary>
    [Theory]
    [InlineData(250)]
    [InlineData(-250)]
    public void ASpentAmountShowsOneMinusAndGoesAway(int amount)
    {
        using var host = new HeadlessHost();
        var icon = Stage.Add(new SpendCashIcon(At.Size(200, 60)));
        icon.ShowSpendInfo(amount);
        Assert.Equal("-250", icon.textCanvas.Text);
        host.WaitUntil(() => icon.IsDestroyed, 1);
    }

    // With nobody at the elevator the floor has earnings but sells nothing, so the coins stand still.
    private static UserProfile OneIdleFloor()
    {
        var profile = Profiles.PastTutorial();
        profile.investmentMap[101] = QZ_StaticInvest.CloneObject(101);
        profile.unlockBranchedFloor[1] = 1;
        Profiles.Assign(profile, QZ_StaticTalent.CloneObject(10001), 101);
        return profile;
    }
}
