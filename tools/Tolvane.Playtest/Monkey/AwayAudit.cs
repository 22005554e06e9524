namespace Tolvane.Playtest;

/// <summary>
/// Checks that the offline bonus never pays for more time than has passed unplayed since it last paid. The audit
/// measures that time itself, from the loading screens, the clock moves and the restarts, and it takes an offer for
/// paid when the coins that the player received as it closed come to its payout. So a bonus that something closed
/// uncollected stays owed, while one that is paid and still held owed shows when it is offered again.
/// </summary>
public sealed class AwayAudit
{
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(5);

    private TimeSpan _unpaid;
    private BonusSight _last;

    /// <summary>More than is ever paid: a crash or a download goes back to a save of any age.</summary>
    public static TimeSpan Unknown => TimeSpan.FromDays(10_000);

    /// <summary>Time has passed that the player did not play. Beyond what is ever paid, more makes no difference.</summary>
    public void Allow(TimeSpan time) =>
        _unpaid = time > TimeSpan.Zero ? (time < Unknown - _unpaid ? _unpaid + time : Unknown) : _unpaid;

    public void Check() => See(BonusSight.Now());

    /// <summary>Judges one look at the game against the looks before it.</summary>
    public void See(BonusSight now)
    {
        var last = _last;
        _last = now;
        if (now.Offer is not null && now.OfferedFor > _unpaid + Tolerance)
        {
            throw new MonkeyFault($"A reward is paid twice: the offline bonus is for {now.OfferedFor}, of {_unpaid} unpaid.");
        }

        // An offer that ends with its run is still owed, and so is one that something closed before it was collected.
        if (last.Offer is not null && now.Offer is null && now.Run == last.Run && IsPaid(last, now))
        {
            _unpaid = TimeSpan.Zero;
        }
    }

    /// <summary>
    /// Whether the coins received between two looks come to the payout of the offer seen in the first, within the
    /// precision of the total: a sum too small to show in it is no payment that the audit could hold against the game.
    /// A total at the ceiling of coins grows no more, and then only the wallet shows a payment; a full wallet takes none,
    /// so that paying it again would give nothing either.
    /// </summary>
    private static bool IsPaid(BonusSight offer, BonusSight after)
    {
        var (before, now) = after.Wealth < StaticHelper.MostCoins ? (offer.Wealth, after.Wealth) : (offer.Coins, after.Coins);
        var received = now - before;
        var grain = Math.BitIncrement(now) - now;
        return received > 0 && received + grain >= offer.Payout;
    }
}
