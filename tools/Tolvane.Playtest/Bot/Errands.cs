namespace Tolvane.Playtest;

/// <summary>Small purchases in the displayed tower, each after waiting for the coins.</summary>
public static class Errands
{
    // The weakest first manager earns a small fraction of what the others do.
    private const double Patience = 2 * TimeSpan.SecondsPerHour;
    private const int WarehouseCapacity = 1;

    /// <summary>The displayed tower's elevator, then its floors.</summary>
    public static IEnumerable<int> PostsHere =>
        [QZ_LazyUtils.GetCurrentElevatorId(), .. QZ_LazyUtils.GetCurrentFloorList().Values.Select(floor => floor.floorId)];

    public static IEnumerable<GameTalent> Managers => PostsHere.Select(QZ_LazyUtils.GetFloorTalent).OfType<GameTalent>();

    public static double PriceOfWarehouseLevels(int count) =>
        QZ_StorageUpgrade.RequiredPriceToUpgradeByRange(WarehouseCapacity, count);

    extension(Playthrough play)
    {
        public void SaveUp(double coins) =>
            play.Game.WaitUntil(() => QZ_LazyUtils.GetCoin() >= coins, Patience, QZ_TextUtils.CoinDisplay(coins));

        public void LevelWarehouseOnce()
        {
            play.SaveUp(PriceOfWarehouseLevels(1));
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
