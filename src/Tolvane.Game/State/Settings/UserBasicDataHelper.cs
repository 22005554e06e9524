using System.Security.Cryptography;
using Tolvane.Game.Legacy;

namespace Tolvane.Game.State;

/// <summary>Loads and saves the language record.</summary>
public static class UserBasicDataHelper
{
    private const string EntryName = "UserBasic_Data";

    /// <summary>Far more than a language and a few introductions need.</summary>
    private const int MostBytes = 1 << 20;

    public static UserBasicData? basicData;
    private static SaveFileStore? esSetting;

    /// <summary>Whether an unreadable record could not be moved aside, so that nothing may be saved over it.</summary>
    private static bool isSavingBlocked;

    private static SaveFileStore Store => esSetting ??= new(SaveDataManager.SaveFilePath(), GetSaveGameKey(), MostBytes);

    /// <summary>Loads the record, or makes and saves a new one.</summary>
    public static void InitData()
    {
        esSetting = null;
        if (!LoadBasicData())
        {
            basicData = new UserBasicData();
            SaveData_Locally();
        }
    }

    /// <summary>
    /// Whether a record was found and loaded. An unreadable one is kept under another name, as a save is, and the
    /// language can be chosen again.
    /// </summary>
    public static bool LoadBasicData()
    {
        try
        {
            if (Store.Load(EntryName) is not { } bytes)
            {
                return false;
            }

            basicData = ByteArrayToUserData(bytes) ?? throw new InvalidDataException("It does not decode.");
            return true;
        }
        catch (Exception error) when (error is CryptographicException or InvalidDataException || error.IsFileError())
        {
            Log.Error($"The language record could not be read: {error.Message}");
            SetAside();
            return false;
        }
    }

    public static void SaveData_Locally()
    {
        if (basicData is not null && !isSavingBlocked)
        {
            TryStore("written", () => Store.Save(EntryName, UserDataToByteStream()));
        }
    }

    public static void SetUserLanguage(int language)
    {
        basicData?.language = language;
        SaveData_Locally();
    }

    public static int GetUserLangauage() => basicData?.language ?? (int)LanguageType.NoSetting;

    public static string GetSaveGameKey() => GameSettings.LanguageRecordPassword;

    public static string GetBasicPath() => EntryName;

    public static byte[] UserDataToByteStream() => ObjectSerializer.ToBytes(basicData);

    public static UserBasicData? ByteArrayToUserData(byte[] bytes) => ObjectSerializer.FromBytes<UserBasicData>(bytes);

    public static int CheckIntroProgress(NPCType npc, int progress) => CheckIntroProgress((int)npc, progress);

    /// <summary>Notes how far a character's introduction has come, and returns how far it had come before.</summary>
    public static int CheckIntroProgress(int npc, int progress)
    {
        if (basicData is null)
        {
            return 0;
        }

        if (!basicData.introShop.TryGetValue(npc, out var previous) || previous < progress)
        {
            basicData.introShop[npc] = progress;
            SaveData_Locally();
        }

        return previous;
    }

    public static bool IsNewItem(GameItem item) => basicData?.warriorItemBag.ContainsKey(item.bagId) != true;

    private static void SetAside()
    {
        try
        {
            Log.Warning($"The unreadable language record is kept as {Store.SetAside(EntryName)}.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            isSavingBlocked = true;
            Log.Error($"The unreadable language record could not be moved aside, so nothing is saved over it: {error.Message}");
        }
    }

    private static void TryStore(string outcome, Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The language record could not be {outcome}: {error.Message}");
        }
    }
}
