namespace Tolvane.Game.Frame;

/// <summary>What the game knows of a language.</summary>
/// <param name="Code">The two letters that name its table.</param>
/// <param name="NativeName">Its name in its own script.</param>
/// <param name="TellingLetters">Letters that a font made for a neighbouring language would lack.</param>
public sealed record LanguageInfo(LanguageType Type, string Code, string NativeName, string TellingLetters = "")
{
    public static IReadOnlyList<LanguageInfo> All { get; } =
    [
        new(LanguageType.English, "EN", "English"),
        new(LanguageType.ChineseTraditional, "HK", "繁體中文", "說您嗎"),
        new(LanguageType.ChineseSimplified, "CN", "简体中文", "们这说"),
        new(LanguageType.Portuguese, "PT", "Português"),
        new(LanguageType.Russian, "RU", "Pусский") { ListedName = "Русский" },
        new(LanguageType.French, "FR", "Le Français") { ListedName = "Français" },
        new(LanguageType.Spanish, "SP", "Español"),
        new(LanguageType.Thai, "TH", "ภาษาไทย"),
        new(LanguageType.Japanese, "JP", "日本語", "あア働"),
        new(LanguageType.Korean, "KR", "한국어"),
        new(LanguageType.German, "GE", "Deutsch"),
        new(LanguageType.Italian, "IT", "Italia") { ListedName = "Italiano" },
        new(LanguageType.Persian, "PE", "فارسی", "پچژگ"),
    ];

    /// <summary>The name as its speakers expect it in a list of languages.</summary>
    public string ListedName { get; init; } = NativeName;

    /// <summary>A value that names no language uses English's table.</summary>
    public static LanguageInfo Of(LanguageType type) =>
        All.FirstOrDefault(language => language.Type == type) ?? new(type, "EN", type.ToString());
}
