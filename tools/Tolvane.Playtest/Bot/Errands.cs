namespace Tolvane.Playtest;

/// <summary>Small purchases in the displayed tower, each after waiting for the coins.</summary>
public static class Errands
{
    private const double Patience = TimeSpan.SecondsPerHour;
    private const int WarehouseCapacity = 1;

    /// <summary>The managers of the displayed tower.</summary>
    public static IEnumerable<GameTalent> Managers => QZ_LazyUtils.GetCurrentFloorList().Values
        .Append(QZ_LazyUtils.GetCurrentElevator())
        .Select(QZ_LazyUtils.GetFloorTalent)
        .OfType<GameTalent>();

    extension(Playthrough play)
    {
        public void SaveUp(double coins) =>
            play.Game.WaitUntil(() => QZ_LazyUtils.GetCoin() >= coins, Patience, QZ_TextUtils.CoinDisplay(coins));

        public void LevelWarehouseOnce()
        {
            play.SaveUp(QZ_StorageUpgrade.RequiredPriceToUpgrade(WarehouseCapacity));
            play.Game.LevelWarehouse();
        }

        public void LevelOnce(GameTalent manager)
        {
            play.SaveUp(QZ_UpgradeManager.PriceOf(manager, levels: 1));
            play.Game.LevelManager(manager.floorId);
        }

        public void LevelCheapestManager() =>
            play.LevelOnce(Managers.OrderBy(manager => QZ_UpgradeManager.PriceOf(manager, levels: 1)).First());
    }
}
