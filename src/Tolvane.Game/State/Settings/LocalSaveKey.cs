namespace Tolvane.Game.State;

/// <summary>The cached device settings; each is stored as the device preference of its name.</summary>
public enum LocalSaveKey
{
    GameSetting_GameLanaguageValue = 0,
    GameSetting_FrameRateValue = 1,
    GameSetting_NotificationValue = 2,
    GameSetting_GraphicValue = 3,
    GameSetting_BackgroundMusicValue = 4,
    GameSetting_SoundEffectValue = 5,
    GameSetting_CameraRotationSensitivityValue = 6,
    GameSetting_CameraRotationOppositeValue = 7,
    GameSetting_AimAssist = 8,
    GameSetting_BloodFX = 9,
    GameSetting_SpecialEffect = 10,
    GameSetting_CameraDistance = 11,
    GameSetting_UMAResolution = 12,
    GameSetting_ShootingAutoShoot = 13,
    GameSetting_CameraFocusTagetSpeed = 14,
}
