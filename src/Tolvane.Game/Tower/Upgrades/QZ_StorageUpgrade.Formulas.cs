namespace Tolvane.Game.Tower;

// What a warehouse's level gives its area.
public sealed partial class QZ_StorageUpgrade
{
    private const double Growth = 1.2;
    private const double SpeedPerLevel = 0.01;

    /// <summary>The coins that the warehouse holds.</summary>
    public static double CalculateCapacity(int lv) => Grown(2000, lv - 1) * QZ_Formula.GetTechFactor(QZ_HQTechId.StorageRooom);

    /// <summary>The coins that the elevator carries.</summary>
    public static double CalculateCarrierCapacity(int lv) => Grown(1000, lv - 1);

    /// <summary>The lift speed that the popup shows; the elevator has a rule of its own.</summary>
    public static double CalculateSpeed(int lv) => (lv - 1) * SpeedPerLevel + 0.35;

    /// <summary>The coins loaded in a second.</summary>
    public static double CalculateLoadingSpeed(int lv) => Grown(400, lv - 1) * QZ_Formula.GetTechFactor(QZ_HQTechId.LoadSpeed);

    public static int GetLevelFromSave(int keyId) => GetLevelFromSave(QZ_MallArea.currentLocation, keyId);

    public static int GetLevelFromSave(int locationId, int keyId) =>
        SaveDataManager.GetProfile().warehouseLevel[LevelKey(locationId, keyId)];

    private static int LevelKey(int area, int keyId) => area * 10 + keyId;

    private static double Grown(double start, int steps) => start * Math.Pow(Growth, steps);
}
