/*
 * Keeps a user id, an encrypted password and a support id in the device preferences, under keys
 * that depend on the save path and the chosen server. Loading copies them into the static fields;
 * saving and deleting touch only the preferences, so those fields keep their values until the next
 * successful load.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Game.State;

// The login that the earlier games' online mode keeps in the device preferences.
public sealed partial class SaveDataManager
{
    private const string UserIdKey = "loginUID";
    private const string PasswordKey = "loginPASS";
    private const string SupportIdKey = "UserID";
    private const int StoredLoginStatus = 2;

    public static string UID = "";
    public static string PASS = "";
    public static string SupportID = "";

    /// <summary>
    /// Built anew on each use from the current key; a password has to be decrypted with the key
    /// that encrypted it.
    /// </summary>
    private static SaveCipher esSetting => new(GetSaveGameKey());

    public static string GetSaveGameKey() => GameSettings.LanguageRecordPassword;

    /// <summary>Reads the stored login, and tells whether it has both a user and a password.</summary>
    public static bool LoadUserLogin(out int useStatus)
    {
        // Taken over before the login is checked, so SupportID can be set even when the method
        // returns false.
        if (Device.Preferences.GetString(LoginKey(SupportIdKey)) is { Length: > 0 } supportId)
        {
            SupportID = supportId;
        }

        var user = Device.Preferences.GetString(LoginKey(UserIdKey));
        // An empty or unreadable password counts as no login; UID and PASS then keep what they
        // held.
        if (user.Length == 0 || StoredPassword() is not { Length: > 0 } password)
        {
            useStatus = 0;
            return false;
        }

        (UID, PASS, useStatus) = (user, password, StoredLoginStatus);
        return true;
    }

    public static void SaveUserLogin(string UID, string pass, string supportId)
    {
        // Encrypted before the first write, so a failure here leaves the stored login untouched.
        var sealedPassword = esSetting.Encrypt(Encoding.UTF8.GetBytes(pass));
        Device.Preferences.SetString(LoginKey(UserIdKey), UID);
        Device.Preferences.SetString(LoginKey(PasswordKey), Convert.ToBase64String(sealedPassword));
        SaveSupportIdOnly(supportId);
    }

    public static void SaveSupportIdOnly(string supportId) => Device.Preferences.SetString(LoginKey(SupportIdKey), supportId);

    public static void DeleteLogin()
    {
        Device.Preferences.Delete(LoginKey(UserIdKey));
        Device.Preferences.Delete(LoginKey(PasswordKey));
        Device.Preferences.Delete(LoginKey(SupportIdKey));
    }

    protected override void OnStart()
    {
        // The label is filled only for a complete login and only if the page already exists.
        if (LoadUserLogin(out _))
        {
            UILoginPage.instance?.supportId?.Text = "ID: " + SupportID;
        }
    }

    /// <summary>
    /// With server id 3, the user key ends in "loginUID3", so each server has its own login.
    /// </summary>
    private static string LoginKey(string name) => $"{SaveFilePath()}{name}{UIProdServerSelection.GetSaveServerId()}";

    private static string? StoredPassword()
    {
        try
        {
            var stored = Convert.FromBase64String(Device.Preferences.GetString(LoginKey(PasswordKey)));
            return Encoding.UTF8.GetString(esSetting.Decrypt(stored));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Damaged Base64 or a failed decryption reads as no password, which keeps start-up
            // from failing on it.
            return null;
        }
    }
}
