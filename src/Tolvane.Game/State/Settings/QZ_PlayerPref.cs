namespace Tolvane.Game.State;

/// <summary>The player's options. They belong to the device, so a profile from the cloud leaves them as they are.</summary>
public static class QZ_PlayerPref
{
    public static bool GetSoundOn() => IsOn(nameof(QZ_PlayerPType.PP_SoundEffect));

    public static void SetSoundOn(bool _bool) => Switch(nameof(QZ_PlayerPType.PP_SoundEffect), _bool);

    public static bool GetMusicOn() => IsOn(nameof(QZ_PlayerPType.PP_Bgm));

    public static void SetMusicOn(bool _bool) => Switch(nameof(QZ_PlayerPType.PP_Bgm), _bool);

    /// <summary>The <see cref="LanguageType"/> that the player chose; −1 leaves the choice to the device.</summary>
    public static int GetLanguage() => Device.Preferences.GetInt(nameof(QZ_PlayerPType.PP_Language), (int)LanguageType.NoSetting);

    public static void SetLanguage(int _i) => Device.Preferences.SetInt(nameof(QZ_PlayerPType.PP_Language), _i);

    private static bool IsOn(string key) => Device.Preferences.GetInt(key, 1) > 0;

    private static void Switch(string key, bool isOn) => Device.Preferences.SetInt(key, isOn ? 1 : 0);
}
