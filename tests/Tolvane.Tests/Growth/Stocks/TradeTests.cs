/*
 * Plays stock trades through the screen and checks what reaches the wallet, whether a trade runs
 * out, hits a limit, or is cut short by quitting or by closing its popup. The stake leaves the
 * wallet when the trade opens and comes back with the result when it settles. The same screen
 * exists as a home page and inside a popup, and QZ_StockExchange.Trading holds the one whose trade
 * is running. Start builds the game with a given number of coins.
 */
namespace Tolvane.Tests.Growth;

public class TradeTests
{
    private const double Coins = 1_000_000;
    /// <summary>
    /// What StartTrade stakes from a wallet of Coins, a fifth of it. The "-200K" label looked for
    /// below follows from this figure.
    /// </summary>
    private const double Stake = 200_000;

    [Theory]
    [InlineData(2000, 4, 400)]
    [InlineData(1250, 2, 200)]
    [InlineData(1750, 4, 400)]
    [InlineData(40, 1, 40)]
    [InlineData(0, 0, 0)]
    public void TheStakeMovesInStepsOfTheWalletUpToItsLimit(double coins, double step, double most)
    {
        using var game = Start(coins);
        // The limit is not a plain fifth: 1,750 coins allow 400 and 1,250 allow 200, while 40
        // coins may be staked whole. The step is a hundredth of the limit but at least one coin,
        // except with an empty wallet.
        var offer = game.OfferTrade(game.GoToStocks(), TradeRules.Buy);
        (Button Button, double Stake)[] taps =
        [
            (offer.MinusButton, 0), (offer.PlusButton, step), (offer.MaxButton, most),
            (offer.PlusButton, most), (offer.MinusButton, most - step),
        ];
        // The taps build on each other. With 2,000 coins the stake goes 0, 4, 400, 400, 396, so it
        // stops at both ends, and the accept button works only while something is staked.
        foreach (var (button, stake) in taps)
        {
            game.Tap(button);
            Assert.Equal((stake, stake > 0), (offer.betVol, offer.acceptButton.Interactable));
        }

        game.Tap(offer.CancelButton);
        Assert.Equal(coins, game.Profile.userCoin);
    }

    [Theory]
    [InlineData(TradeRules.Buy, 1)]
    [InlineData(TradeRules.Sell, -1)]
    public void ATradeSettlesRightlyHoweverItEnds(int side, int direction)
    {
        using var game = Start(Coins);
        var screen = game.GoToStocks();
        // Trades go on until each of the four endings has come up. The cap of 100 turns an ending
        // that never comes into a failed assertion instead of an endless loop.
        HashSet<string> unseen = ["won", "lost", "ended ahead", "ended behind"];
        for (var trades = 0; unseen.Count > 0 && trades < 100; trades++)
        {
            // The wallet is refilled each round, because both the stake and the expected payout
            // are reckoned from Coins.
            game.Profile.userCoin = Coins;
            game.Tap(screen.stockChoices[trades % 3]);
            // Both are read before the trade opens, as the price and the clock move on once it
            // runs.
            var (entry, opened) = (screen.chartFeed.lastPrice, GameTime.Now);
            game.StartTrade(screen, side);
            Assert.Equal(Coins - Stake, game.Profile.userCoin);
            game.AwaitTradeEnd();

            // The first ten points are the history from before the trade. A price move counts five
            // times, so a sale entered at 100 stands at +0.5 when the price is 90, and a move of
            // 20% makes or loses the whole stake.
            var returns = screen.chart.Points.Skip(10).Select(point => 5 * direction * ((point.Y / (double)entry) - 1)).ToList();
            // Only the last price may lie beyond a full gain or loss, because the trade has to
            // stop at the first one that does.
            Assert.All(returns[..^1], share => Assert.InRange(share, -1, 1));
            // A loss is cut off at the stake but a gain is paid in full: a last return of 1.1
            // leaves 1,220,000 coins and one of -1.1 leaves 800,000.
            Assert.Equal(Coins + (Stake * Math.Max(-1, returns[^1])), game.Profile.userCoin, tolerance: 0.5);
            Assert.Equal(returns[^1] >= 0, game.All<HomeCollectItem>().Any());
            Assert.Equal(returns[^1] <= -1, game.All<Label>(screen).Any(label => label.Text == "<color=red>-200K</color>"));
            // A trade that reached neither limit must have run its full time.
            if (Math.Abs(returns[^1]) < 1)
            {
                Assert.InRange(GameTime.Now - opened, 30, 31);
            }

            // The order of the cases matters, since a full gain would also match the case for
            // ending ahead.
            unseen.Remove(returns[^1] switch { >= 1 => "won", <= -1 => "lost", >= 0 => "ended ahead", _ => "ended behind" });
            game.WaitUntil(() => game.Banner.IsSettled);
        }

        Assert.Empty(unseen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerCannotLeaveATradeEvenPastAnOfflineBonus(bool inPopup)
    {
        using var game = Start(Coins);
        var screen = inPopup ? game.OpenStockPopup().Screen : game.GoToStocks();
        var (page, popup) = (game.Home.nowPosId, game.Popup);
        game.StartTrade(screen, TradeRules.Buy);
        // The hour away puts the offline bonus on top of the running trade. Closing it must not
        // take the stock popup or the trade with it.
        game.Sleep(TimeSpan.FromHours(1));
        game.AwaitPopup<QZ_OfflineBonus>();
        game.ClosePopup();

        var banner = game.Banner;
        Node[] exits = [banner.CoinPlus, banner.GemPlus, banner.exitButton, screen.stockChoices[1], .. game.Home.tabButtons];
        // On the page there is no popup, and OfType drops the null that stands for its close
        // button.
        foreach (var exit in exits.Append(popup?.CloseButton).OfType<Node>())
        {
            game.Click(exit.WorldBounds.Center);
        }

        game.Stage.Back();
        game.Drag(new(-400, 0), new(400, 0));
        Assert.Equal((true, 0, page, popup), (screen.startTrade, screen.currentStock, game.Home.nowPosId, game.Popup));

        game.AwaitTradeEnd();
        if (inPopup)
        {
            game.Step();
            game.ClosePopup();
        }

        game.GoToPage(HomePage.Headquarters);
        Assert.True(game.CanReach(game.Banner.settingButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATradeThatIsCutShortSettlesOnceAtItsLastPrice(bool byQuitting)
    {
        using var game = Start(Coins);
        var screen = game.OpenStockPopup().Screen;
        game.StartTrade(screen, TradeRules.Sell);
        // Waiting for a gain or loss makes the expected sum differ from a plain refund of the
        // stake.
        game.WaitUntil(() => screen.currentPnl != 0);
        var expected = Coins + screen.currentPnl;
        SaveDataManager.SaveNow();

        if (byQuitting)
        {
            game.Restart();
        }
        else
        {
            JX_PopBase.CloseAllPop();
        }

        // The full length of a trade passes, and the stock page is opened as well, so that a trade
        // settled twice would show in the wallet.
        game.Wait(TradeRules.Seconds);
        game.GoToStocks();
        Assert.Equal(expected, game.Profile.userCoin, tolerance: 1e-6);
    }

    [Fact]
    public void ThePageTradesOnAfterThePopupIsGoneAndNoResultCarriesOver()
    {
        using var game = Start(Coins);
        var inPopup = game.OpenStockPopup().Screen;
        game.StartTrade(inPopup, TradeRules.Buy);
        Assert.Same(inPopup, QZ_StockExchange.Trading);
        game.AwaitTradeEnd();
        game.Step();
        game.ClosePopup();

        var page = game.GoToStocks();
        // Only the ten points of history may be there, none from the trade in the popup.
        Assert.Equal(10, page.chart.Points.Count);
        game.StartTrade(page, TradeRules.Buy);
        Assert.Same(page, QZ_StockExchange.Trading);
        game.AwaitTradeEnd();

        var coins = game.Profile.userCoin;
        // The second call comes while the first trade runs and must not take another stake. Both
        // enter at the current price, so nothing is won or lost yet and quitting has to bring the
        // wallet back to where it was.
        page.OnConfirmTrade("", 1000, TradeRules.Buy, page.chartFeed.lastPrice);
        page.OnConfirmTrade("", 1000, TradeRules.Buy, page.chartFeed.lastPrice);
        game.Restart();
        Assert.Equal(coins, game.Profile.userCoin, tolerance: 1e-6);
    }

    [Fact]
    public void ALargeLossIsWrittenWithItsSuffix()
    {
        using var game = Start(1e20);
        var screen = game.GoToStocks();
        // Buying at 12% above the market starts at 5 * (1 / 1.12 - 1), a loss of about 54% of the
        // stake or some 5.4e18 coins, which is long enough to need a suffix.
        screen.OnConfirmTrade("", 1e19, TradeRules.Buy, screen.chartFeed.lastPrice * 1.12f);
        game.WaitUntil(() => screen.currentPnl < 0);
        Assert.Matches(@"^-[\d.]{1,6}a[ab]$", screen.pnLLabel.Text);
    }

    [Fact]
    public void AStakeTakenFromAFullWalletComesBackThoughTheCountersSellMeanwhile()
    {
        // Counters that sell without end, and warehouses that hold more than the wallet has room for.
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.SmallTowers(areas: 2, floors: 2);
            profile.allTalents.Values.ToList().ForEach(talent => (talent.level, talent.fusion) = (QZ_Formula.MAX_LEVEL, 500));
            (profile.userCoin, profile.totalWealth) = (StaticHelper.MostCoins, StaticHelper.MostCoins);
            foreach (var area in profile.unlockedBranch)
            {
                profile.warehouseLevel[QZ_LazyUtils.WarehouseKey(area)] = QZ_Formula.MAX_LEVEL;
                profile.investmentMap[QZ_LazyUtils.ElevatorId(area)].Coin_Storage = StaticHelper.MostCoins / 2;
            }

            return profile;
        });
        var screen = game.GoToStocks();
        // Coins still outside the wallet are counted too, so that sales made while it is full are
        // not taken for a loss.
        var before = game.Profile.userCoin + Holdings.CoinsUnderWay(game);

        // A sale at a price above the market gains from the start, so the whole stake is paid back.
        screen.OnConfirmTrade("", StaticHelper.MostCoins / 10, TradeRules.Sell, screen.chartFeed.lastPrice * 1.12f);
        game.AwaitTradeEnd();

        Assert.Equal(StaticHelper.MostCoins, game.Profile.userCoin);
        // A full wallet alone would prove little, since sales could have filled the gap and left
        // the stake no room to return. The total must hold up as well, give or take the rounding
        // of doubles this large.
        Assert.True(game.Profile.userCoin + Holdings.CoinsUnderWay(game) >= before * (1 - 1e-12), "The stake was lost.");

        // Once the trade has settled, the counters may fill the whole wallet again.
        StaticHelper.AddOrReduceCoin(-StaticHelper.MostCoins, notify: true);
        game.Wait(5);
        Assert.Equal(StaticHelper.MostCoins, game.Profile.userCoin);
    }

    private static GameDriver Start(double coins) => new(() =>
    {
        var profile = Profiles.PastTutorial();
        profile.userCoin = coins;
        return profile;
    });
}
