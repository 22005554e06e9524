using System.Globalization;

namespace Tolvane.Game.Frame;

/// <summary>Loads the texts of the current language and looks them up by id.</summary>
[Layout(LayoutPath)]
public sealed partial class GameLanguageManager : Node
{
    public const string ProjectTextAsset = "KestralText";
    public const int ItemTypeValueShift = 2000;
    public const int ItemDescriptionValueShift = 100000;

    private const string LayoutPath = "Prefabs/UIShare/GameLanguageManager";
    private const int FloorPrefixText = 100;
    private const int NotEnoughCoinsText = 102;
    private const int NotEnoughGemsText = 106;

    private static GameLanguageManager? _instance;

    public delegate void OnRefreshLanguageText();

    /// <summary>Raised after every load. Nodes listen with <see cref="LanguageExtensions.WhenLanguageChanges"/>.</summary>
    public event OnRefreshLanguageText? OnRefreshLanguage;

    public static GameLanguageManager instance
    {
        get
        {
            if (_instance.Live() is not { } manager)
            {
                _instance = manager = Layouts.Create<GameLanguageManager>(LayoutPath);
                manager.SurviveSceneLoads();
            }

            return manager;
        }
    }

    public static Dictionary<int, string> languageMap { get; private set; } = [];

    public static LanguageType Language => (LanguageType)GameData.localGameLanguage;

    public static string FLOOR_PREFIX => GetStringById(FloorPrefixText);

    public static string NOT_ENOUGH_COIN => GetStringById(NotEnoughCoinsText);

    public static string NOT_ENOUGH_GEM => GetStringById(NotEnoughGemsText);

    public static string GetStringById(int sid)
    {
        if (languageMap.TryGetValue(sid, out var text))
        {
            return text;
        }

        Log.Info($"sid = {sid} no string");
        return $"<Er:{sid}>";
    }

    public static bool HasThisLine(int key) => languageMap.ContainsKey(key);

    /// <summary>Whether this machine has a font for a language.</summary>
    public static bool CanShow(LanguageType language)
    {
        var info = LanguageInfo.Of(language);
        return GameFonts.Latin.CanShow(info.NativeName + info.TellingLetters);
    }

    public static string getLanuageName(LanguageType language) => LanguageInfo.Of(language).NativeName;

    public static string GetLanguagePostFix() => LanguageInfo.Of(Language).Code;

    public static string GetLanguagePostFixForInGameDisplay() => "_" + GetLanguagePostFix();

    /// <summary>The table of the current language, whichever id is passed.</summary>
    public static string GetLanguagePath(int languageId) => TablePath(GetLanguagePostFix());

    /// <summary>Reads the lines "id#text" of a table into a map. Of two lines for one id, the first holds.</summary>
    public static void AddIntoTextMap(Dictionary<int, string> languageMap, string textFile)
    {
        foreach (var line in textFile.Split('\n'))
        {
            if (line.Split('#', StringSplitOptions.RemoveEmptyEntries) is [var key, ..] pieces
                && int.TryParse(key, CultureInfo.InvariantCulture, out var id)
                && !languageMap.TryAdd(id, pieces.Length > 1 ? pieces[1] : ""))
            {
                Log.Warning($"{id} is repeated!!!!!");
            }
        }
    }

    /// <summary>Loads the stored language, or the device's while none is stored.</summary>
    public static void LoadOrDetectLanguage()
    {
        if (Language == LanguageType.NoSetting)
        {
            DetectAndSetupLanguage();
        }
        else
        {
            instance.ChangeLanguage();
        }
    }

    /// <summary>Takes the language from the device, for a player who has not chosen one.</summary>
    public static void DetectAndSetupLanguage()
    {
        GameData.localGameLanguage = (int)(Device.Culture.Name.Split('-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LanguageType.ChineseTraditional,
            ["zh", "Hans" or "CN" or "SG", ..] => LanguageType.ChineseSimplified,
            ["pt", ..] => LanguageType.Portuguese,
            ["ru", ..] => LanguageType.Russian,
            ["es", ..] => LanguageType.Spanish,
            ["fr", ..] => LanguageType.French,
            ["th", ..] => LanguageType.Thai,
            _ => LanguageType.English,
        });
    }

    /// <summary>Loads the table of the current language and tells the listeners.</summary>
    public void ChangeLanguage()
    {
        // The player's preference is left as it is, so the language comes back once its font is installed.
        if (!CanShow(Language))
        {
            UserBasicDataHelper.SetUserLanguage((int)LanguageType.English);
        }

        InitText();
        OnRefreshLanguage?.Invoke();
    }

    public void InitText()
    {
        languageMap = [];
        var table = Resources.LoadText(GetLanguagePath((int)Language))
            ?? Resources.LoadText(TablePath(LanguageInfo.Of(LanguageType.English).Code));
        AddIntoTextMap(languageMap, table ?? "");
    }

    protected override void OnStart()
    {
        VeyAdsManager.Setup();
        ChangeLanguage();
    }

    private static string TablePath(string code) => $"{ProjectTextAsset}/GameText_{code}";
}
