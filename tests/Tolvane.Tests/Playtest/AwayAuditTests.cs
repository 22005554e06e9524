/*
 * Tests the audit that catches a game paying twice for the same time away. The first test feeds
 * scripted histories to a bare AwayAudit: Allow grants time, See shows it an offer or the coins
 * after one closed, and a MonkeyFault means that more was offered than was still due. The other
 * two run a real game inside a WatchedGame and wake it after moving the clock. They cover a bonus
 * left uncollected, one collected, and games made to owe time that was already paid.
 */
namespace Tolvane.Tests.Playtest;

public class AwayAuditTests
{
    private const int Post = 214;
    /// <summary>
    /// Coins that an offer pays unless a step names another payout. A rise in wealth below this,
    /// such as 99, does not count as its payment.
    /// </summary>
    private const double Payout = 100;

    /// <summary>
    /// Bare objects are equal to themselves alone, so they serve as identities for two runs and two
    /// offers.
    /// </summary>
    private static readonly object Run = new(), NextRun = new(), First = new(), Second = new();

    /// <summary>Time away, the looks at the offers that it opens, and whether the audit must find a double payment.</summary>
    private static readonly Dictionary<string, (Action<AwayAudit>[] Steps, bool IsFault)> Histories = new()
    {
        ["closed uncollected, then offered again"] = ([Away(2), Open(First, 2), Closed(), Open(Second, 2)], false),
        ["paid, then offered the time since"] = ([Away(2), Open(First, 2), Closed(Payout), Away(1), Open(Second, 1, Payout)], false),
        ["paid, then offered the same time again"] = ([Away(2), Open(First, 2), Closed(Payout), Open(Second, 2, Payout)], true),
        ["paid five-fold with a sale, then offered again"] = ([Away(2), Open(First, 2), Closed(5 * Payout + 3), Open(Second, 2)], true),
        ["a sale less than the payout as it closes"] = ([Away(2), Open(First, 2), Closed(Payout - 1), Open(Second, 2)], false),
        ["ended with its run"] = ([Away(2), Open(First, 2), Closed(1e6, NextRun), Open(Second, 2, 1e6, NextRun)], false),
        ["offered more than the time away"] = ([Away(1), Open(First, 2)], true),
        ["a payout too small to show in the total"] = ([Away(2), Open(First, 2, 1e20), Closed(1e20), Open(Second, 2, 1e20)], false),
        ["paid into a total that rounds it"] = ([Away(2), Open(First, 2, 1e20, payout: 1e6), Closed(1e20 + 1e6), Open(Second, 2)], true),
        ["paid with the total at the ceiling, then offered again"] =
            ([Away(2), Open(First, 2, StaticHelper.MostCoins), Closed(StaticHelper.MostCoins, coins: Payout), Open(Second, 2)], true),
        ["closed uncollected with the total at the ceiling"] =
            ([Away(2), Open(First, 2, StaticHelper.MostCoins), Closed(StaticHelper.MostCoins), Open(Second, 2)], false),
        ["thousands of crashes while an offer stays owed"] =
            ([.. Enumerable.Repeat<Action<AwayAudit>>(audit => audit.Allow(AwayAudit.Unknown), 2000), Open(First, 2)], false),
    };

    /// <summary>
    /// Hands out just the names; the steps are delegates and are looked up again inside the test.
    /// </summary>
    public static TheoryData<string> HistoryNames => [.. Histories.Keys];

    /// <summary>
    /// Two cases turn on the precision of a double. Near 1e20 neighbouring values are 16,384 apart,
    /// so a payout of 100 vanishes, while 1e6 raises the total by 999,424. That is less than the
    /// payout but must still count as paid. At the ceiling wealth cannot rise at all, so there the
    /// coins argument alone tells a payment from a plain close.
    /// </summary>
    [Theory]
    [MemberData(nameof(HistoryNames))]
    public void AnOfferIsHeldAgainstTheTimeAwaySinceTheCoinsOfTheLastPayment(string history)
    {
        var (steps, isFault) = Histories[history];
        // A fresh audit for each history, since it carries granted time and the last offer from
        // step to step.
        var audit = new AwayAudit();
        var fault = Record.Exception(() => Array.ForEach(steps, step => step(audit)));

        // Compares the exact type, so another exception, such as an overflow from adding up 2000
        // unknown absences, fails the test as well.
        Assert.Equal(isFault ? typeof(MonkeyFault) : null, fault?.GetType());
    }

    [Fact]
    public void ABonusClosedUncollectedIsStillOwedButOneCollectedIsNotOfferedAgain()
    {
        using var game = new GameDriver(Profiles.LateGame);
        var row = game.OpenTalentList().RowOf(game.Profile.investmentMap[Post].runTalentId);
        game.ScrollTo(row);
        game.WaitUntil(() => game.CanReach(row), 3);
        using var trail = new Trail(kept: 10);
        var watched = new WatchedGame(game, trail);

        // The row leads to the manager's level-up popup, which opens a moment later: over the bonus of a wake-up.
        watched.Tap(row.WorldBounds.Center);
        // Two days away open the bonus while the manager's popup is still on its way, so the popup
        // ends up on top of an uncollected bonus.
        Wake(watched, TimeSpan.FromDays(2));
        Assert.True(watched.StepUntil(() => game.Popup is QZ_UpgradeManager, seconds: 1));
        var bonus = QZ_OfflineBonus.instance!;
        Assert.True(bonus.IsOpen);

        // That popup gives the banner's cross back, and the banner's store button closes every popup.
        watched.Tap(game.Banner.GemPlus.WorldBounds.Center);
        Assert.True(watched.StepUntil(() => game.Popup is QZ_Shop && bonus.IsDestroyed, seconds: 1));
        watched.Input(stage => stage.Back());
        Assert.True(watched.StepUntil(() => game.Popup is null, seconds: 1));

        // No further time passes, so a bonus that opens now can come only from the two days still
        // owed. It is a new object, hence the second look at the instance.
        Wake(watched, TimeSpan.Zero);
        bonus = QZ_OfflineBonus.instance!;
        Assert.True(bonus.IsOpen);
        watched.Tap(bonus.CollectButton.WorldBounds.Center);
        Assert.True(watched.StepUntil(() => bonus.IsDestroyed, seconds: 1));

        // A game that forgot the payment.
        TimeAway.Owe(TimeSpan.FromDays(1));
        // The day was put on the record without the clock moving, so the audit has granted no time
        // for it and must object to the offer.
        Assert.Throws<MonkeyFault>(() => Wake(watched, TimeSpan.Zero));
    }

    [Fact]
    public void ABonusCollectedWhileItsTimeStaysOwedIsPaidTwice()
    {
        using var game = new GameDriver(Profiles.LateGame);
        using var trail = new Trail(kept: 10);
        var watched = new WatchedGame(game, trail);
        Wake(watched, TimeSpan.FromHours(2));
        var bonus = QZ_OfflineBonus.instance!;
        Assert.True(bonus.IsOpen);

        // A collect that pays and leaves the record of the time owed as it was.
        var owed = TimeAway.Total;
        watched.Input(stage =>
        {
            stage.Pointer.MoveTo(bonus.CollectButton.WorldBounds.Center);
            stage.Pointer.Press();
            stage.Pointer.Release();
            // Has to follow the release, which collects; set any earlier, the time would be
            // cleared along with the payment.
            TimeAway.Owe(owed);
        });
        Assert.True(watched.StepUntil(() => bonus.IsDestroyed, seconds: 1));

        // The payment used up the two hours, so offering them again without new time away is the
        // double payment.
        Assert.Throws<MonkeyFault>(() => Wake(watched, TimeSpan.Zero));
    }

    /// <summary>
    /// These helpers return a step to run later, so that a history can be written down as data
    /// before any audit exists.
    /// </summary>
    private static Action<AwayAudit> Away(double hours) => audit => audit.Allow(TimeSpan.FromHours(hours));

    private static Action<AwayAudit> Open(object offer, double hours, double wealth = 0, object? run = null, double payout = Payout) =>
        audit => audit.See(new(offer, run ?? Run, TimeSpan.FromHours(hours), payout, wealth));

    /// <summary>
    /// A look with no offer on screen. Wealth is the total after closing, which the audit compares
    /// with the total seen beside the offer; a different run breaks that comparison.
    /// </summary>
    private static Action<AwayAudit> Closed(double wealth = 0, object? run = null, double coins = 0) =>
        audit => audit.See(new(Offer: null, run ?? Run, TimeSpan.Zero, 0, wealth, coins));

    private static void Wake(WatchedGame watched, TimeSpan away)
    {
        // The clock moves first, so that the waking game finds the time already gone.
        watched.MoveClock(away);
        watched.Input(stage => stage.WakeUp());
    }
}
