namespace Tolvane.Game.Tower;

/// <summary>How an area's elevator rides and its counter sells, the same on screen and off.</summary>
public static class SalesRules
{
    private const double PurchasePerPower = 50;
    private const double PurchasePerSpeed = 0.5;

    /// <summary>The floors that the elevator passes in a second.</summary>
    public static float RideSpeed(int warehouseLevel) => (warehouseLevel * 0.01f) + 0.35f;

    /// <summary>The coins that a manager sells in a second.</summary>
    public static float Speed(GameTalent manager) =>
        QZ_Formula.CalculateProductionPower(manager.level, manager.rarityRank, manager.tipsPower);

    public static double Power(GameTalent manager) =>
        QZ_Formula.CalculateSalesMultipler_Final(manager.level, manager.rarityRank, manager.salesMultipler, manager.fusion);

    /// <summary>Draws the most that one customer buys.</summary>
    public static double DrawPurchase(double power, double speed) =>
        ((power * PurchasePerPower) + (speed * PurchasePerSpeed)) * Device.Random.Range(0.95f, 1.05f);

    /// <summary>
    /// The most of a stock that can be sold now. A wallet at its ceiling would drop the payment, so what it has no room
    /// for stays in stock until the player spends; so does what would take the room kept for a stake out in a trade.
    /// </summary>
    public static double Sellable(double stock) => Math.Min(stock, StaticHelper.CoinRoomBesideStake / PaidPerCoin);

    /// <summary>Pays a sale into the wallet, and tells what it brought in.</summary>
    public static double Pay(double sold)
    {
        var paid = sold * PaidPerCoin;
        StaticHelper.AddOrReduceCoin(paid, notify: true);
        return paid;
    }

    private static int PaidPerCoin => QZ_StaticBuff.ProfitFactor;
}
