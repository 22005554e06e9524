/*
 * Plays the home screen with a pointer and a clock: swiping between pages, the wallet counters in
 * the banner, the scrolling of a page and the three kinds of notices. Each test starts a game of
 * its own, acts through GameDriver or the game's static helpers, and then reads labels and
 * positions. Many waits are chosen to fall between two moments, such as before icons land and
 * after, so a changed duration in the game can call for a changed wait here.
 */
namespace Tolvane.Tests.Frame;

public class HomeTests
{
    /// <summary>
    /// A drag of 300 is too short to turn the page and one of 400 is enough. The last two cases
    /// pull outwards at either end of the row, where there is no further page.
    /// </summary>
    [Theory]
    [InlineData(HomePage.Tower, -300, HomePage.Tower)]
    [InlineData(HomePage.Tower, -400, HomePage.Headquarters)]
    [InlineData(HomePage.Tower, 400, HomePage.Talents)]
    [InlineData(HomePage.Store, 400, HomePage.Store)]
    [InlineData(HomePage.Stocks, -400, HomePage.Stocks)]
    public void ASwipeMovesOnePageAtMost(int from, float distance, int to)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        game.GoToPage(from);
        game.Drag(Vector2.Zero, new(distance, 0));
        game.Wait(1);
        Assert.Equal(to, game.Home.nowPosId);
        // Exactly zero: the page has to come to rest in the middle, not merely close to it.
        Assert.Equal(0, game.Home.Pages[to].WorldPosition.X);
        Assert.Equal(GameLanguageManager.GetStringById(2000 + to), game.Home.tabTitle.Text);
    }

    /// <summary>
    /// With notify the counters follow the wallet at once; without it they wait for the icons. Both
    /// ways must end at the wallet's balance, so icons that land after a notified change may not
    /// count a second time.
    /// </summary>
    [Theory]
    [InlineData(ItemType.GameGem, 5, false)]
    [InlineData(ItemType.GameGem, 46, false)]
    [InlineData(ItemType.GameGem, 46, true)]
    [InlineData(ItemType.Coin, 25, false)]
    [InlineData(ItemType.Rep, 75, true)]
    public void OnceTheIconsHaveLandedTheCountersEqualTheWallet(ItemType kind, int amount, bool notify)
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var banner = game.Banner;
        var before = Counters();
        // All three are called each time, two of them with 0, which must leave their counters
        // alone.
        StaticHelper.AddOrReduceCoin(kind == ItemType.Coin ? amount : 0, notify);
        StaticHelper.AddOrReduceGem(kind == ItemType.GameGem ? amount : 0, notify);
        StaticHelper.AddOrReduceRep(kind == ItemType.Rep ? amount : 0, notify);
        banner.AddItemToHomeScreen(amount, kind, forceOne: kind == ItemType.Coin);
        game.Wait(0.3);
        // The icons are still on their way here, so only a notified change may show.
        Assert.Equal(notify, before != Counters());

        game.WaitUntil(() => banner.IsSettled);
        game.Wait(0.3);
        Assert.Equal(($"${game.Profile.userCoin}", $"{game.Profile.userGem}", $"{game.Profile.userRep}"), Counters());

        (string, string, string) Counters() => (banner.coinValue.Text, banner.gemValue.Text, banner.repValue.Text);
    }

    [Fact]
    public void TheCoinCounterEasesFromTheBalanceWithOneSubscriber()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var subscribers = StaticHelper.subscribeCoin.Count;
        // The banner was set up at the start already; a second subscription would run every change
        // twice.
        game.Banner.InitTopBanner();
        Assert.Equal(subscribers, StaticHelper.subscribeCoin.Count);

        StaticHelper.AddOrReduceCoin(100, notify: true);
        game.Step();
        // After one frame the banner's counter has only begun the way from $100 to $200, while the
        // other label already shows the new balance.
        Assert.Equal(("$110", "$200"), (game.Banner.coinValue.Text, game.Banner.topCoinValue.Text));
    }

    [Fact]
    public void AVerticalDragScrollsThePageThatShowsAndTheStoreOpensAtItsTopAgain()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var page = game.GoToPage(HomePage.Store);
        var list = game.The<ScrollView>(page);

        // From the awning, which is no part of the list: the pager has to pass the drag on.
        var awning = new Vector2(0, list.WorldBounds.Max.Y + 10);
        // The drag goes 30 sideways and 100 up, so it has to count as vertical: the list leaves
        // its top, which is 1, and the page does not move sideways.
        game.Drag(awning, awning + new Vector2(30, 100));
        Assert.InRange(list.NormalizedPosition, 0.5f, 0.95f);
        Assert.Equal(0, page.WorldPosition.X);

        game.GoToPage(HomePage.Tower);
        game.Step();
        Assert.Equal(1, list.NormalizedPosition);
    }

    [Fact]
    public void ASteadyStreamOfGainsSoundsOnceAndLeavesNoLabelBehind()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var sounds = game.RecordSounds();

        (double Coins, double Pause)[] gains = [(0, 0.6), (5, 0.3), (5, 0.3), (5, 0.6), (7, 0.1)];
        // The gain of 0 makes no sound. The three of 5 come 0.3 seconds apart and count as one
        // stream with one sound; the pause of 0.6 ends it, so the 7 sounds again.
        foreach (var (coins, pause) in gains)
        {
            game.Banner.GainCoin(coins);
            game.Wait(pause);
        }

        Assert.Equal(["Sound/KMVSound/CashFlow", "Sound/KMVSound/CashFlow"], sounds);
        // The label of the latest gain is still up 0.1 seconds later; after another second none
        // may be left.
        Assert.Single(game.All<Label>(game.Banner), label => label.Text == "+7");
        game.Wait(1);
        Assert.DoesNotContain(game.All<Label>(game.Banner), label => label.Text.StartsWith('+'));
    }

    [Fact]
    public void TopNoticesTakeTurnsAndShortOnesDoNot()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        foreach (var text in new[] { "first", "second" })
        {
            JX_TopNoticeManager.instance!.AddNotice(text, "");
            JX_ShortNoticeManager.instance!.AddNotice(text);
            JX_RewardNoticeManager.instance!.AddNotice(ItemType.Coin, text == "first" ? 1500 : 0, Vector2.Zero);
        }

        // Both short notices show at once, while the top and reward notices still show only their
        // first.
        Assert.Equal(2, game.All<JX_ShortNotice>().Count());
        Assert.Equal("first", game.The<JX_TopNotice>().title.Text);
        Assert.Equal("+" + CalcUtils.FormatNumber(1500), game.The<JX_RewardNotice>().desc.Text);
        game.Wait(1.5);
        // A reward notice has made way after 1.5 seconds, a top notice only after 3. An amount of
        // 0 is written without the plus.
        Assert.Equal("0", game.The<JX_RewardNotice>().desc.Text);
        game.Wait(1.5);
        Assert.Equal("second", game.The<JX_TopNotice>().title.Text);
        game.Wait(3);
        // Once all queues have run dry no slot may remain, and the manager must know that it is
        // free again.
        Assert.Empty(game.All<NoticeSlot>());
        Assert.False(JX_TopNoticeManager.instance!.isCurrentHaveNotice);
    }

    [Fact]
    public void ANoticeTooManyIsDroppedAndFreesThePool()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var notices = game.The<JX_ShortNoticeManager>();
        // Less-or-equal asks for one notice more than the pool has.
        for (var i = 0; i <= notices.topNotices.Count; i++)
        {
            notices.AddNotice("flood");
        }

        JX_ShortNoticeManager.NotEnoughGem();

        // Only the surplus notice is logged. The one asked for next shows again, so the overflow
        // must have freed the pool.
        Assert.Single(game.Log.Errors);
        Assert.Equal("Not enough gems", game.The<JX_ShortNotice>().title.Text);
    }
}
