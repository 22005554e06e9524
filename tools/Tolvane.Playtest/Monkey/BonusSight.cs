namespace Tolvane.Playtest;

/// <summary>What the away audit sees of the offline bonus at one moment.</summary>
/// <param name="Offer">The open offer, if any: another object is another offer.</param>
/// <param name="Run">The run of the game, since an offer that ends with its run pays nothing.</param>
/// <param name="OfferedFor">The time away that the open offer pays for.</param>
/// <param name="Payout">The least that collecting the open offer pays.</param>
/// <param name="Wealth">All the coins that the player has received so far.</param>
/// <param name="Coins">The coins in the wallet.</param>
public readonly record struct BonusSight(object? Offer, object? Run, TimeSpan OfferedFor, double Payout, double Wealth, double Coins = 0)
{
    public static BonusSight Now()
    {
        var offer = QZ_OfflineBonus.instance is { IsOpen: true } open ? open : null;
        var offeredFor = offer is null ? TimeSpan.Zero : TimeAway.Total - TimeAway.New;
        var profile = SaveDataManager.GetProfile();
        return new(offer, Stage.Current, offeredFor, offer?.Offered ?? 0, profile.totalWealth, profile.userCoin);
    }
}
