namespace Tolvane.Game.State;

/// <summary>Keys of the profile's setting map. A new key needs a default in <see cref="QZ_ProfileChecker"/>.</summary>
public enum QZ_SettingMapId
{
    HQTechLv_AllInc = 10001,
    HQTechLv_JobEffect = 10002,
    HQTechLv_OfflineInc = 10003,
    HQTechLv_UpgradeCost = 10004,
    HQTechLv_ProductionPower = 10005,
    HQTechLv_StorageRoom = 10006,
    HQTechLv_CarrierCap = 10007,
    HQTechLv_LoadSpeed = 10008,
    HQTechLv_SkillDuration = 10009,
    HQTechLv_CustomerSpeed = 10010,
    TutorStage = 20001,
    SkipAdsPass = 30001,
}
