namespace Tolvane.Game.Tower;

// What a warehouse's level gives its area, and what it costs.
public sealed partial class QZ_StorageUpgrade
{
    public const double baseCost = 200;

    /// <summary>The one of an area's ten warehouse keys that is in use.</summary>
    public const int CapacityKey = 1;
    private const double Growth = 1.2;
    private const double SpeedPerLevel = 0.01;

    /// <summary>The coins that the warehouse holds.</summary>
    public static double CalculateCapacity(int lv) =>
        StaticHelper.CapCoins(Grown(2000, lv - 1) * QZ_Formula.GetTechFactor(QZ_HQTechId.StorageRooom));

    /// <summary>The coins that the elevator carries.</summary>
    public static double CalculateCarrierCapacity(int lv) => StaticHelper.CapCoins(Grown(1000, lv - 1));

    /// <summary>The lift speed that the popup shows; the elevator has a rule of its own.</summary>
    public static double CalculateSpeed(int lv) => (lv - 1) * SpeedPerLevel + 0.35;

    /// <summary>The coins loaded in a second.</summary>
    public static double CalculateLoadingSpeed(int lv) => Grown(400, lv - 1) * QZ_Formula.GetTechFactor(QZ_HQTechId.LoadSpeed);

    public static int GetLevelFromSave(int keyId) => GetLevelFromSave(QZ_MallArea.currentLocation, keyId);

    public static int GetLevelFromSave(int locationId, int keyId) =>
        SaveDataManager.GetProfile().warehouseLevel[LevelKey(locationId, keyId)];

    public static double RequiredPriceToUpgrade(int keyId) => RequiredPriceToUpgradeByRange(keyId, 1);

    public static double RequiredPriceToUpgradeByRange(int keyId, int delta)
    {
        var level = GetLevelFromSave(keyId);
        double price = 0;
        for (var i = 0; i < delta; i++)
        {
            price += Grown(baseCost, level + i);
        }

        return price;
    }

    /// <summary>The price of as many levels as the coins buy; of one, when they buy none.</summary>
    public static double MaxPriceToUpgradeByRange(int keyId, out int maxLevel)
    {
        var level = GetLevelFromSave(keyId);
        var price = RequiredPriceToUpgrade(keyId);
        for (maxLevel = 1; maxLevel < QZ_Formula.MAX_LEVEL; maxLevel++)
        {
            var withNext = price + Grown(baseCost, level + maxLevel);
            if (withNext > QZ_LazyUtils.GetCoin())
            {
                break;
            }

            price = withNext;
        }

        return price;
    }

    /// <summary>The gems of the milestones that some levels reach or, when they reach none, of the next one.</summary>
    public static int CalculateTotalRewardByRange(int currentLv, int delta) =>
        Milestone.Reached(currentLv, delta).DefaultIfEmpty(Milestone.After(currentLv)).Sum(milestone => milestone.WarehouseGems);

    private static int LevelKey(int area, int keyId) => QZ_LazyUtils.WarehouseKey(area) + keyId - CapacityKey;

    private static double Grown(double start, int steps) => start * Math.Pow(Growth, steps);
}
