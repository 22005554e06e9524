/*
 * Checks how StaticHelper changes the four currencies of the current profile, along with the
 * wealth, the counters and the subscribers that follow from a change. Each test gets its own host,
 * and the results are read back through SaveDataManager. The expected numbers build on the
 * starting balance of 100 coins and one ticket.
 */
namespace Tolvane.Tests.State;

public sealed class WalletTests : IDisposable
{
    private readonly ProfileHost _host = ProfileHost.With();

    private static UserProfile Profile => SaveDataManager.GetProfile();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// From 100 coins, spending 150 stops at 0 instead of -50, and a change that is no number
    /// leaves the balance alone. Wealth moves only in the first row, by the 50 gained.
    /// </summary>
    [Theory]
    [InlineData(50, 150, 50)]
    [InlineData(-30, 70, 0)]
    [InlineData(-150, 0, 0)]
    [InlineData(double.NaN, 100, 0)]
    public void Coins_stop_at_zero_and_only_gains_are_wealth(double change, double coins, double wealth)
    {
        StaticHelper.AddOrReduceCoin(change, notify: false);
        Assert.Equal((coins, wealth), (Profile.userCoin, Profile.totalWealth));
    }

    [Fact]
    public void The_statistics_count_what_was_gained_and_spent()
    {
        // Gems end at 20 - 5 - 3 = 12, with 20 counted as gained and 8 as used; reputation does
        // the same at ten times the size.
        foreach (var change in (int[])[20, -5, -3])
        {
            StaticHelper.AddOrReduceGem(change, notify: false);
            StaticHelper.AddOrReduceRep(change * 10, notify: false);
        }

        // The tickets go 1, 0, 4, 3. They have one counter, which ends at the same 3, where gems
        // and reputation count gains and spending apart.
        StaticHelper.AddOrReduceTalentTicket(-1, notify: false);
        StaticHelper.AddOrReduceTalentTicket(4, notify: false);
        StaticHelper.AddOrReduceTalentTicket(-1, notify: false);

        Assert.Equal((12, 120, 3), (Profile.userGem, Profile.userRep, Profile.userTalentTicket));
        Assert.Equal(Profile.dailyCounter, Profile.overallCounter);
        Assert.Equal(Profile.overallCounter, new Dictionary<CounterType, uint>
        {
            [CounterType.GemGainForFree] = 20,
            [CounterType.GemUsedTotal] = 8,
            [CounterType.RepGainForFree] = 200,
            [CounterType.RepUsedTotal] = 80,
            [CounterType.TalentTicket] = 3,
        });
    }

    [Fact]
    public void Huge_gains_saturate_and_do_not_wrap()
    {
        // Three rounds are needed: two gains add up to 4294967294, which still fits a uint, and
        // the third passes its limit. The balance is an int and is full after the first.
        for (var i = 0; i < 3; i++)
        {
            StaticHelper.AddOrReduceGem(int.MaxValue, notify: false);
        }

        Assert.Equal((int.MaxValue, uint.MaxValue), (Profile.userGem, Profile.GetOverallCounter(CounterType.GemGainForFree)));
    }

    [Fact]
    public void Each_currency_tells_its_own_subscribers_when_asked_even_those_that_join_meanwhile()
    {
        List<string> heard = [];
        // The outer subscriber adds another while the coins are being announced, and the new one
        // must hear that same announcement.
        StaticHelper.subscribeCoin.Add(_ => StaticHelper.subscribeCoin.Add(coins => heard.Add($"coins {coins}")));
        StaticHelper.subscribeGem.Add(gems => heard.Add($"gems {gems}"));
        StaticHelper.subscribeRep.Add(rep => heard.Add($"rep {rep}"));
        StaticHelper.subscribeTicket.Add(tickets => heard.Add($"tickets {tickets}"));

        // The silent round comes first and still changes the balances, so the one announcement
        // shows both rounds: 100 + 1 + 1 = 102 coins and 1 + 4 + 4 = 9 tickets.
        foreach (var notify in (bool[])[false, true])
        {
            StaticHelper.AddOrReduceCoin(1, notify);
            StaticHelper.AddOrReduceGem(2, notify);
            StaticHelper.AddOrReduceRep(3, notify);
            StaticHelper.AddOrReduceTalentTicket(4, notify);
        }

        Assert.Equal(["coins 102", "gems 4", "rep 6", "tickets 9"], heard);
    }
}
