namespace Tolvane.Game.State;

/// <summary>The headquarters technologies. The level of technology t is the setting 10000 + t.</summary>
public enum QZ_HQTechId
{
    AllInc = 1,
    JobEffect = 2,
    OfflineInc = 3,
    UpgradeCost = 4,
    ProductionPower = 5,
    StorageRooom = 6,
    CarrierCap = 7,
    LoadSpeed = 8,
    SkillDuration = 9,
    CustomerSpeed = 10,
}
