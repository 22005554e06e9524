/*
 * Covers what happens to coins that a full wallet cannot hold. An offer that costs gems or a video
 * is refused before it takes anything, while coins already earned are dropped with a message and
 * the rest of the reward is still paid. Most tests start from Profiles.AtTheCeiling, with 5000
 * gems and StaticHelper.MostCoins coins. AwayThreeHours brings up the offline bonus that several
 * of them share. A new offer of coins belongs in Presses, which feeds the refusal test.
 */
namespace Tolvane.Tests.Frame;

public class WalletRoomTests
{
    /// <summary>
    /// Only the names are passed as data, so each case shows under a readable name and the action
    /// is looked up inside the test. As a property it is read after the static fields are set, so
    /// its place above Presses does no harm.
    /// </summary>
    public static TheoryData<string> Offers => [.. Presses.Keys];

    // Each opens an offer of coins as a player would and presses what would take gems or a video for it.
    private static readonly Dictionary<string, Action<GameDriver>> Presses = new()
    {
        ["coin pack"] = game => game.Tap(game.GoToStore().CoinCards[2]),
        ["wallet plus"] = game => game.Tap(game.Banner.CoinPlus),
        ["wheel"] = game => game.Click(game.Open<QZ_LuckyWheel>(game.The<QZ_ExtraIcon>().WheelIcon).payButton),
        ["profit boost"] = game => game.Click(game.Open<QZ_ProfitDouble>(game.The<QZ_ExtraIcon>().ProfitIcon).payButton),
        ["speed boost"] = game => game.Click(game.Open<QZ_SpeedUp>(game.The<QZ_ExtraIcon>().SpeedIcon).payButton),
        ["cash delivery"] = game =>
        {
            // The delivery is asked for directly, so the test need not wait until the game brings
            // one.
            QZ_CashDelivery.Instance.Show();
            game.Click(game.AwaitPopup<QZ_CashDelivery>().payButton);
        },
        ["double profit video"] = game => game.Tap(game.The<QZ_HomeButtons>().profitButton),
        ["offline bonus for gems"] = game => game.Click(AwayThreeHours(game).GemButton),
        ["offline bonus for a video"] = game => game.Click(AwayThreeHours(game).VideoButton),
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void AnOfferOfCoinsAtAFullWalletTakesNothingAndSaysWhy(string offer)
    {
        using var game = new GameDriver(Profiles.AtTheCeiling);
        game.Wait(1);

        Presses[offer](game);
        game.Wait(0.5);
        Assert.True(game.Shows(WalletRoom.RefusedText));
        // Long enough for a video to have run to its end, so a reward paid late by mistake would
        // show in the checks below.
        game.Wait(HouseAd.Seconds + 2);

        Assert.Equal((5000, StaticHelper.MostCoins), (game.Profile.userGem, game.Profile.userCoin));
        // Two of the offers are boosts, and a refused boost may not have started its time either.
        Assert.Equal(
            (TimeSpan.Zero, TimeSpan.Zero),
            (QZ_StaticBuff.TimeLeft(QZ_StaticBuff.PROFIT), QZ_StaticBuff.TimeLeft(QZ_StaticBuff.SPEED)));
        Assert.Empty(game.All<HouseAd>());
        Assert.Empty(game.All<QZ_ItemGet>());
        Assert.Empty(game.All<QZ_Shop>());
        // Only the wheel's case has a wheel open; for the other offers the missing wheel counts as
        // not triggered.
        Assert.False(game.All<QZ_LuckyWheel>().FirstOrDefault()?.triggered ?? false);
    }

    [Fact]
    public void OffersShowThatTheWalletIsFullInPlaceOfEndlessCoins()
    {
        using var game = new GameDriver(Profiles.AtTheCeiling);
        var full = GameLanguageManager.GetStringById(WalletRoom.FullText);

        Assert.All(game.GoToStore().Cash_Income, income => Assert.Equal(full, income.Text));
        game.GoToPage(HomePage.Tower);
        QZ_CashDelivery.Instance.Show();
        Assert.Equal(full, game.AwaitPopup<QZ_CashDelivery>().cashLabel.Text);
        // Each popup is closed before the next icon is clicked, since it would lie over the icon.
        game.ClosePopup();
        var boost = game.Open<QZ_SpeedUp>(game.The<QZ_ExtraIcon>().SpeedIcon);
        Assert.Equal(full, boost.payButton.Word?.Text);
        game.ClosePopup();
        Assert.Equal(full, AwayThreeHours(game).totalRevenue.Text);
    }

    [Fact]
    public void CoinsOfAnOfflineBonusThatFindTheWalletFullAreSaidToBeLostAndDoNotFly()
    {
        using var game = new GameDriver(Profiles.AtTheCeiling);
        var popup = AwayThreeHours(game);
        // The text is the message shown if the check fails.
        Assert.True(game.Shows(QZ_OfflineBonus.OverflowText), "The popup says that the team earned the coins.");

        game.Tap(popup.CollectButton);
        game.Wait(0.5);

        Assert.True(game.Shows(WalletRoom.LostText));
        Assert.Equal(StaticHelper.MostCoins, game.Profile.userCoin);
        // Settled means that no coin icon is under way, so nothing suggests a payment that did not
        // happen.
        Assert.True(game.Banner.IsSettled);
    }

    [Fact]
    public void AGoalsCoinsAtAFullWalletAreSaidToBeLostWhileItsGemsArePaid()
    {
        // The profile is changed inside the function, so the game already starts with the goal
        // open.
        using var game = new GameDriver(() =>
        {
            // Its first goal, done long ago: 200 coins and 15 gems.
            var profile = Profiles.AtTheCeiling();
            profile.currentMainQuest = 1;
            return profile;
        });

        game.ClaimMainQuest();

        // The 15 gems arrive in full while the 200 coins leave the balance as it was.
        Assert.Equal((5015, StaticHelper.MostCoins), (game.Profile.userGem, game.Profile.userCoin));
        Assert.True(game.Shows(WalletRoom.LostText));
        // One notice, for the gems; a second would announce coins that were never paid.
        Assert.Single(game.All<JX_RewardNotice>());
    }

    [Fact]
    public void TheWinningsOfATradeAtAFullWalletAreSaidToBeLostAndOnlyTheStakeFliesBack()
    {
        using var game = new GameDriver(Profiles.AtTheCeiling);
        var screen = game.GoToStocks();
        // The test does not control how a trade ends, so it trades until one ends ahead, and gives
        // up after 40 so that it cannot run forever.
        for (var trades = 0; ; trades++)
        {
            Assert.True(trades < 40, "no trade ended ahead");
            game.StartTrade(screen, TradeRules.Buy);
            // Read while the trade is open, to be compared with what flies back after it has
            // ended.
            var stake = screen.betTotal;
            game.AwaitTradeEnd();
            if (screen.currentPnl > 0)
            {
                Assert.True(game.Shows(WalletRoom.LostText));
                // coinRef is the banner's own icon from which the others are made, so it does not
                // count as flying.
                var flying = game.All<HomeCollectItem>().Where(icon => icon != game.Banner.coinRef).Sum(icon => icon.coinCarryValue);
                // The stake is split among several icons, so their sum can differ by rounding; the
                // tolerance grows with the stake.
                Assert.Equal(stake, flying, stake * 1e-9);
                Assert.Equal(StaticHelper.MostCoins, game.Profile.userCoin);
                return;
            }

            game.Wait(4);
        }
    }

    [Fact]
    public void AnOfferDuringATradeKeepsTheWalletsRoomForTheStake()
    {
        using var game = new GameDriver(() =>
        {
            var profile = Profiles.PastTutorial();
            (profile.userCoin, profile.userGem) = (StaticHelper.MostCoins, 5000);
            return profile;
        });
        var screen = game.GoToStocks();
        // The stake takes a tenth out of a full wallet, so the balance alone would suggest room
        // for the bonus.
        screen.OnConfirmTrade("", StaticHelper.MostCoins / 10, TradeRules.Buy, screen.chartFeed.lastPrice);

        // The room that the stake left is the stake's own, and the bonus would take its place.
        game.Click(AwayThreeHours(game).GemButton);
        game.Wait(0.5);

        // The gems are untouched: the offer has to count the open stake as if it were still in the
        // wallet.
        Assert.Equal(5000, game.Profile.userGem);
        Assert.True(game.Shows(WalletRoom.RefusedText));
    }

    /// <summary>
    /// Three hours asleep are enough for the game to offer its offline bonus; the popup is returned
    /// once it is up, ready for a click.
    /// </summary>
    private static QZ_OfflineBonus AwayThreeHours(GameDriver game)
    {
        game.Sleep(TimeSpan.FromHours(3));
        return game.AwaitPopup<QZ_OfflineBonus>();
    }
}
