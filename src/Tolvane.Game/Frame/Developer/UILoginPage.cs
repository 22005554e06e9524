/*
 * Chooses what the page shows from two sources: the detected language and the picker's build
 * flags. OnCreate loads the language, publishes the results in static properties and switches the
 * logos and node groups. OnStart then makes sure that a profile exists before the top banner is
 * set up. The static values outlast the page, while instance gives only a live one.
 */
namespace Tolvane.Game.Frame;

/// <summary>The earlier online game's login page, which picks its language and logo by the build. No scene holds one.</summary>
public sealed class UILoginPage(UIProdServerSelection picker) : Component
{
    public static UILoginPage? instance { get => field.Live(); private set; }

    public static Dictionary<int, string> loginLangMap { get; } = [];

    public static string loadingString { get; set; } = "";

    public static bool isCN_Version { get; private set; }

    public static bool runDownloadStaticData_PARM { get; private set; }

    public UIProdServerSelection prodServerSelect => picker;

    public bool runDownloadStaticData { get; init; }

    public Node? cn_logo { get; init; }

    public Node? international_logo { get; init; }

    public Node? mena_logo { get; init; }

    public IReadOnlyList<Node> cnVersion { get; init; } = [];

    public IReadOnlyList<Node> internationalVersion { get; init; } = [];

    public Node? World_Text { get; init; }

    public Node? World_Switcher { get; init; }

    public Label? supportId { get; init; }

    /// <summary>
    /// An id without an entry gives empty text instead of an exception. OnCreate clears the map, so
    /// entries put in before it are lost.
    /// </summary>
    public static string GetStringFromLogin(int sid) => loginLangMap.GetValueOrDefault(sid, "");

    /// <summary>Nothing to do: no server asks for an update.</summary>
    public void ThrowNeedUpdateAPK()
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        GameStartUpManager.PrepareAllFile(false);
        GameLanguageManager.LoadOrDetectLanguage();
        // Read only after LoadOrDetectLanguage, which settles the language.
        isCN_Version = GameLanguageManager.Language == LanguageType.ChineseSimplified;
        loginLangMap.Clear();
        // Copies this page's setting to where code without a reference to the page can read it.
        runDownloadStaticData_PARM = runDownloadStaticData;

        var isMena = picker.isBuildForMENAGoLive;
        if (isMena || picker.isBuildForVirginiaGoLive)
        {
            // If both build flags are set, the MENA one wins and the language is Persian.
            GameData.localGameLanguage = (int)(isMena ? LanguageType.Persian : LanguageType.English);
            Show(false, World_Text, World_Switcher);
        }

        Show(isCN_Version, cnVersion);
        Show(!isCN_Version, internationalVersion);
        // Exactly one logo is switched on: mena_logo on a MENA build whatever the language,
        // otherwise cn_logo for simplified Chinese and international_logo for the rest. The two
        // node groups above follow the language alone.
        Show(isCN_Version && !isMena, cn_logo);
        Show(!isCN_Version && !isMena, international_logo);
        Show(isMena, mena_logo);
    }

    protected override void OnStart()
    {
        // An existing profile is kept; a new one is made only where none is loaded.
        if (SaveDataManager.GetProfile() is null)
        {
            SaveDataManager.CreateNewProfile("");
        }

        HomeTopBanner.instance?.InitTopBanner();
    }

    /// <summary>
    /// Takes single nodes as well as whole lists, and skips null entries, since the page's nodes
    /// are optional.
    /// </summary>
    private static void Show(bool shown, params IEnumerable<Node?> nodes)
    {
        foreach (var node in nodes)
        {
            node?.Active = shown;
        }
    }
}
