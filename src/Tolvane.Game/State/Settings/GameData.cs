namespace Tolvane.Game.State;

/// <summary>The way to the current language.</summary>
public static class GameData
{
    /// <summary>A <see cref="LanguageType"/> value. Setting it stores it at once and reloads the texts.</summary>
    public static int localGameLanguage
    {
        get => UserBasicDataHelper.GetUserLangauage();
        set
        {
            UserBasicDataHelper.SetUserLanguage(value);
            GameLanguageManager.instance.ChangeLanguage();
        }
    }

    /// <summary>The language record is loaded at boot, which leaves nothing to load here.</summary>
    public static void LoadSave()
    {
    }
}
