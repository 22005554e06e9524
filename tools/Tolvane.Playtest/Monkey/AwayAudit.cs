namespace Tolvane.Playtest;

/// <summary>Checks that the offline bonus never pays for more time than has passed unplayed since the last one.</summary>
internal sealed class AwayAudit
{
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(5);

    private TimeSpan _unpaid;
    private QZ_OfflineBonus? _offer;
    private Stage? _stage;

    /// <summary>More than is ever paid: a crash or a download goes back to a save of any age.</summary>
    public static TimeSpan Unknown => TimeSpan.FromDays(10_000);

    /// <summary>Time has passed that the player did not play.</summary>
    public void Allow(TimeSpan time) => _unpaid += time > TimeSpan.Zero ? time : TimeSpan.Zero;

    public void Check()
    {
        var offer = QZ_OfflineBonus.instance is { IsOpen: true } open ? open : null;
        if (offer is not null && offer != _offer && TimeAway.Total > _unpaid + Tolerance)
        {
            throw new MonkeyFault($"A reward is paid twice: the offline bonus is for {TimeAway.Total}, of {_unpaid} unpaid.");
        }

        // An offer that ends with its run is still owed, and so is one that something closed before it was collected.
        if (offer is null && _offer is not null && _stage == Stage.Current && TimeAway.Total <= Tolerance)
        {
            _unpaid = TimeSpan.Zero;
        }

        (_offer, _stage) = (offer, Stage.Current);
    }
}
