/*
 * Checks the store page and what it sells: the day's talent offers, the videos that pay gems or
 * halve a price, the coin and gem packs, and the pass that skips videos. Most tests start from
 * WithGems, buy through GameDriver and then read both the profile and what the page shows. Several
 * restart the game with inOrder: false, so that only what was already saved can come back. What is
 * sold, discounted or watched is kept as counters in the profile, which the page and the popup
 * store both follow.
 */
using System.Text.RegularExpressions;
using Tolvane.Desktop;

namespace Tolvane.Tests.Growth;

public class StoreTests
{
    [Fact]
    public void OffersAreSixDifferentTalentsByRarityFixedForTheDayAndLeaveOtherDrawsAlone()
    {
        int nextDraw;
        using (new GameDriver(Profiles.PastTutorial))
        {
            // The first number a game draws when nobody has asked for offers. The second game must
            // still draw the same one after forty days of offers, which shows that they do not use
            // the shared source.
            nextDraw = Device.Random.Range(0, int.MaxValue);
        }

        using var game = new GameDriver(Profiles.PastTutorial);
        HashSet<string> days = [];
        for (var day = 0; day < 40; day++)
        {
            // Moves the stored login day on by one day, which is what makes the next call give new
            // offers.
            QZ_LazyUtils.AddUserCountDown(QZ_CountDownId.LastLoginDay, TimeSpan.TicksPerDay);
            var ids = QZ_GameStore.makeSellId();
            Assert.Equal(ids, QZ_GameStore.makeSellId());
            // A repeated id, a falling rarity rank or a seventh offer would each make the two
            // sides differ. OrderBy is stable, so offers of equal rank keep their places.
            Assert.Equal(ids, ids.Distinct().OrderBy(id => QZ_StaticTalent.talentMap[id].rarityRank).Take(6));
            Assert.True(days.Add(string.Join(' ', ids)));
        }

        Assert.Equal(nextDraw, Device.Random.Range(0, int.MaxValue));
    }

    [Fact]
    public void AnOfferIsSoldOnceAndAddsOrFusesItsTalent()
    {
        using var game = WithGems(1000);
        var store = game.GoToStore();
        var (newcomer, known) = (store.talentIds[0], store.talentIds[5]);
        // The last offer is made a talent the player already owns, so that buying it fuses instead
        // of adding.
        game.Profile.allTalents[known] = QZ_StaticTalent.CloneObject(known);

        game.BuyOffer(store, 0);
        game.BuyOffer(store, 5);
        // Both offers are tried again, one by a tap and one by calling the handler itself. Neither
        // may cost gems a second time.
        game.Tap(store.boxList[5]);
        store.OnClickBuyTalent(0);

        Assert.Equal(1000 - PriceOf(newcomer) - PriceOf(known), game.Profile.userGem);
        Assert.Equal((1, 0), (game.Profile.allTalents[newcomer].level, game.Profile.allTalents[newcomer].fusion));
        Assert.Equal(1, game.Profile.allTalents[known].fusion);
        game.Restart();
        Assert.Equal([true, false, false, false, false, true], game.GoToStore().boxList.Select(box => box.soldCover.Active));
    }

    [Fact]
    public void TheDiscountHalvesAnUnsoldOfferAndIsNotOfferedOnceAllAreSold()
    {
        using var game = WithGems(0);
        // Bit n marks offer n as sold. Only bit 3 is clear here, so the discount can fall on no
        // other offer.
        QZ_LazyUtils.SetUserCountDown(QZ_CountDownId.Shop_Talent_Buy, 0b110111);
        var store = game.GoToStore();
        var half = PriceOf(store.talentIds[3]) / 2;

        game.WatchDiscountVideo(store);
        Assert.Equal($"{half}", store.boxList[3].discountPrice.Text);
        Assert.EndsWith("(4/5)", store.DisC_Desc.Text);

        // One gem short of the halved price must buy nothing, and the exact price must leave none.
        game.Profile.userGem = half - 1;
        game.Tap(store.boxList[3]);
        Assert.False(store.boxList[3].soldCover.Active);
        game.Profile.userGem = half;
        game.BuyOffer(store, 3);
        Assert.Equal(0, game.Profile.userGem);

        // With offer 3 bought all six are gone, so the tap must start no video even though four of
        // the five are left.
        game.Tap(store.DiscountButton);
        game.Wait(1);
        Assert.Null(HouseAd.Showing);
        Assert.False(store.DisC_Icon.Active);
    }

    [Fact]
    public void OnlyWatchedVideosPayAndOnlyFiveADayEvenForQuickTapsWithThePass()
    {
        using var game = WithGems(0);
        var store = game.GoToStore();
        game.Tap(store.FreeGemButton);
        game.Wait(1);
        // Leaving the video after a second must neither pay nor use up one of the five.
        game.Stage.Back();
        game.Wait(10);
        Assert.Equal((0, "5/5"), (game.Profile.userGem, store.DG_Amount_txt.Text));
        game.TakeFromStore(store.FreeGemButton);
        Assert.Equal((30, "4/5"), (game.Profile.userGem, store.DG_Amount_txt.Text));
        var events = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFiles.EventsFile));
        // Each video logs its start and then how it ended. Lines without such an event give an
        // empty match and are filtered out.
        Assert.Equal(
            ["ADV_DailyGem", "ADV_FAIL_DailyGem", "ADV_DailyGem", "ADV_OK_DailyGem"],
            events.Select(line => Regex.Match(line, @"ADV_\w+").Value).Where(name => name != ""));

        QZ_LazyUtils.SetUsersetting(QZ_SettingMapId.SkipAdsPass, 100);
        // The handlers are called eight times each with no wait between them. Four gem videos are
        // left of the five, so the 30 gems from before grow to 150, and the discount stops at
        // five.
        for (var taps = 0; taps < 8; taps++)
        {
            store.OnClickDailyGold();
            store.OnClickDiscount();
        }

        game.Wait(1);
        Assert.Equal(150, game.Profile.userGem);
        Assert.Equal(5, QZ_LazyUtils.GetUserCountDown(QZ_CountDownId.Shop_Discount_Time));
        Assert.True(store.DG_Timer_Rect.Active);
    }

    [Theory]
    [InlineData(0, 10, 100, 300)]
    [InlineData(1, 20, 220, 1500)]
    [InlineData(2, 40, 480, 3500)]
    public void PacksGiveWhatTheyShowAndAreSaved(int pack, int price, double coins, int gems)
    {
        using var game = WithGems(price - 1);
        var store = game.GoToStore();
        var before = game.Profile.userCoin;
        // One gem short, the tap must bring up the notice and sell nothing.
        game.Tap(store.CoinCards[pack]);
        Assert.True(game.Shows(106));

        // The coin pack uses up exactly these gems, so what remains at the end comes from the gem
        // pack alone.
        game.Profile.userGem = price;
        game.TakeFromStore(store.CoinCards[pack]);
        game.TakeFromStore(store.GemCards[pack]);
        Assert.Equal(($"{coins}", $"x{gems}"), (store.Cash_Income[pack].Text, store.Gem_Income[pack].Text));

        // Two seconds must be enough for the purchases to be saved, as the restart does not quit
        // in order.
        game.Wait(2);
        game.Restart(inOrder: false);
        Assert.Equal(before + coins, game.Profile.userCoin, 6);
        Assert.Equal(gems, game.Profile.userGem);
    }

    [Fact]
    public void ACoinPackIsWorthHoursOfTheWholeCompany()
    {
        using var game = new GameDriver(Profiles.LateGame);
        var store = game.GoToStore();
        // The same pack gives 480 coins just after the tutorial. For a large company it is worth
        // 4.8 hours of what all floors earn.
        var (before, perHour) = (game.Profile.userCoin, QZ_AutoArea.instance!.GetAllFloorTimeRevenue(3600));

        // Nothing waits between this call and the check of the wallet, so no sales can mix with
        // the pack.
        store.OnClickBuyCash(2);

        Assert.Equal(before + (4.8 * perHour), game.Profile.userCoin);
        Assert.Equal(store.Cash_Income[2].Text, game.AwaitPopup<QZ_ItemGet>().Title.Text);
    }

    [Fact]
    public void ThePageFollowsWhatIsBoughtInThePopupAndWorksOnAfterIt()
    {
        using var game = WithGems(1000);
        var page = game.GoToStore();
        // The popup has a store of its own above the page, so two views of the same offers exist
        // at once.
        var popup = game.Open<QZ_Shop>(game.Banner.CoinPlus);
        Assert.True(game.CanReach(popup.Store.CoinCards[0]) && game.CanReach(popup.Store.GemCards[0]));

        game.BuyOffer(popup.Store, 2);
        game.ClosePopup();
        Assert.True(page.boxList[2].soldCover.Active);

        game.BuyOffer(page, 3);
        Assert.True(page.boxList[3].soldCover.Active);
        Assert.Null(JX_PopBase.Find<QZ_Shop>());
    }

    [Fact]
    public void AStoreLeftOpenOvernightShowsTheNewDay()
    {
        using var game = WithGems(1000);
        var store = game.GoToStore();
        var yesterday = store.talentIds;
        // A sold cover and a discount are both left behind, and neither may carry over to the new
        // day's offers.
        game.BuyOffer(store, 0);
        game.WatchDiscountVideo(store);

        game.Sleep(TimeSpan.FromDays(1));

        Assert.NotEqual(yesterday, store.talentIds);
        Assert.DoesNotContain(store.boxList, box => box.soldCover.Active || box.discount.Active);
    }

    [Fact]
    public void TakingThePassEndsItsOffersForGood()
    {
        using var game = WithGems(0);
        var icons = game.The<QZ_ExtraIcon>();
        // Closing the popup without taking the pass hides its icon only until Resume is called.
        game.Open<QZ_AdsPass>(icons.Icon_Pass);
        game.ClosePopup();
        Assert.False(icons.Icon_Pass.Active);
        icons.Resume();

        var pass = game.Open<QZ_AdsPass>(icons.Icon_Pass);
        Assert.False(pass.TheWheel[0].Enabled);
        game.Click(pass.TakeButton);
        Assert.True(pass.FinshBuy.Active && pass.TheWheel[0].Enabled);
        Assert.False(game.The<QZ_GameStore>().FastPass_Rect.Active);

        game.Wait(2);
        game.Restart(inOrder: false);
        Assert.True(QZ_LazyUtils.IsFastPass());
        Assert.False(game.The<QZ_ExtraIcon>().Icon_Pass.Active);
    }

    /// <summary>
    /// Coins and gems are written bare, tickets and reputation with an x in front. The icon and the
    /// popup it opens must agree.
    /// </summary>
    [Theory]
    [InlineData(QZ_ItemType.coin, 12_500, "12.5K", "Coins")]
    [InlineData(QZ_ItemType.gem, 10, "10", "Gems")]
    [InlineData(QZ_ItemType.ticket, 3, "x3", "Tickets")]
    [InlineData(QZ_ItemType.rep, 2.5, "x2.5", "Reputation")]
    public void ARewardIconOpensItsOwnName(QZ_ItemType kind, double amount, string shown, string name)
    {
        using var game = WithGems(0);
        var icon = Stage.Add(new Canvas(SortingOrders.BelowPopups)).Add(new QZ_ItemIcon(At.Size(160, 160)));
        icon.QZ_Setup(kind, amount);

        var popup = game.Open<QZ_ItemIconPopup>(icon);

        Assert.Equal((shown, shown, name), (icon.valueLabel.Text, popup.amountLabel.Text, popup.itemName.Text));
        Assert.Same(JX_StaticImage.GetSpriteByItemType(kind.ToItemType()), popup.itemIcon.Picture);
    }

    /// <summary>
    /// Prices by rarity rank, which starts at 1: rank 1 costs 150 gems and rank 5 costs 400. A rank
    /// outside 1 to 5 throws.
    /// </summary>
    private static int PriceOf(int talentId) =>
        new[] { 150, 200, 250, 300, 400 }[QZ_StaticTalent.talentMap[talentId].rarityRank - 1];

    private static GameDriver WithGems(int gems)
    {
        var game = new GameDriver(Profiles.PastTutorial);
        game.Profile.userGem = gems;
        return game;
    }
}
