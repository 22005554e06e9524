using Tolvane.Game.Legacy;

namespace Tolvane.Game.State;

/// <summary>Every setting that an installation may override, by its name in the settings file and with its default.</summary>
public static class GameSettings
{
    /// <summary>Encrypts the profile. A profile is readable only with the password that it was written with.</summary>
    public static string ProfilePassword => Device.Settings.Get(
        nameof(ProfilePassword), SaveDataManager.SaveGameKey_1 + SaveDataManager.SaveGameKey_2 + SaveDataManager.SaveGameKey_3);

    /// <summary>Encrypts the language record and the stored login password.</summary>
    public static string LanguageRecordPassword => Device.Settings.Get(
        nameof(LanguageRecordPassword), "Vd8Qm2Xe6Jr4Tb9Lw1Zk" + "573" + "Pn3Gy7Hc0Sf5Ua2Mx8Ri4Ob6Kt1Ew9Dq3Fz7Aj5N");

    /// <summary>The key text of the earlier online game's message cipher.</summary>
    public static string ProtocolKey => Device.Settings.Get(nameof(ProtocolKey), "Tq4!vN8z#Kd2-Wm7.Rb5+Xh9Lc");

    /// <summary>An achievement's identifier at the game service, named like "AchievementId.RichMan".</summary>
    public static string AchievementId(NativeAchievementType type) =>
        Device.Settings.Get($"{nameof(AchievementId)}.{type}", $"tolvane-achieve-{(int)type:D2}");

    /// <summary>The ad unit that rewarded videos are loaded for.</summary>
    public static string AN_Rewarded_UnitID => Device.Settings.Get(nameof(AN_Rewarded_UnitID), "house/1001");

    /// <summary>The rewarded ad unit of a second platform; the desktop does not read it.</summary>
    public static string IOS_Rewarded_UnitID => Device.Settings.Get(nameof(IOS_Rewarded_UnitID), "house/1002");

    /// <summary>The ad unit of the ad test screen's interstitial.</summary>
    public static string InterstitialUnitID => Device.Settings.Get(nameof(InterstitialUnitID), "house/2001");

    /// <summary>The game's name at the install-attribution service.</summary>
    public static string AttributionAppId => Device.Settings.Get(nameof(AttributionAppId), "tolvane-inc");

    public static string AttributionDevKey => Device.Settings.Get(nameof(AttributionDevKey), "");

    /// <summary>The https: link that the rating prompt opens.</summary>
    public static string StorePageLink => Device.Settings.Get(nameof(StorePageLink), "https://example.com/tolvane-inc");

    /// <summary>Where the rating prompt sends the mail of a player who does not like the game.</summary>
    public static string SupportAddress => Device.Settings.Get(nameof(SupportAddress), "support@example.com");

    /// <summary>Three small letters and three digits that open the server picker's admin mode. Unset, nothing does.</summary>
    public static string AdminAccessCode => Device.Settings.Get(nameof(AdminAccessCode), "");

    /// <summary>
    /// For development: "true" keeps cloud saves in the device preferences, with no sign-in, pays for skipped ads,
    /// and leaves the game clock alone when the window regains the focus.
    /// </summary>
    public static bool EditorMode => bool.TryParse(Device.Settings.Get(nameof(EditorMode), "false"), out var isOn) && isOn;
}
