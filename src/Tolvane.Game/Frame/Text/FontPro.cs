using System.Globalization;

namespace Tolvane.Game.Frame;

/// <summary>
/// The label of the whole interface. Whenever its text is set it takes the font of the current language and drops the
/// characters that cannot be seen.
/// </summary>
public class FontPro : Label
{
    private const float LargeScriptScale = 0.9f;
    private const char ZeroWidthNonJoiner = '\u200C';
    private const char ZeroWidthSpace = '\u200B';

    private readonly Font org_Assets;
    private readonly bool isMagic;
    private LanguageType langType;
    private string _visibleText = "";

    /// <param name="font">A font to keep in every language.</param>
    public FontPro(Place place, TextStyle style, string text = "", Font? font = null)
        : base(place, style)
    {
        Font = org_Assets = font ?? GameFonts.Latin;
        isMagic = Font.Name.Contains(GameFonts.SwitchableMark, StringComparison.Ordinal);
        SetText(text);
    }

    /// <summary>The families of scripts that have a font of their own.</summary>
    public enum WordSystem
    {
        Latin = 0,
        CNT = 1,
        CNS = 2,
        Russian = 3,
        Japanese = 4,
        Korean = 5,
    }

    public Action? callbackWhenSetText { get; set; }

    public WordSystem WordSystem_Now { get; private set; }

    public override string Text
    {
        get => _visibleText;
        set => SetText(value);
    }

    public static float GetLangSizeScale(LanguageType language) => language
        is LanguageType.ChineseTraditional or LanguageType.ChineseSimplified
        or LanguageType.Thai or LanguageType.Japanese or LanguageType.Korean ? LargeScriptScale : 1;

    /// <summary>The font for a label that is always in one language.</summary>
    public static Font FontOf(LanguageType language) =>
        ScriptOf(language).FontPath is { } path ? GameFonts.Load(path) : Font.Default;

    public static string GlobalTextHandling(string value) => value;

    public void SetText(string value)
    {
        callbackWhenSetText?.Invoke();
        if (isMagic && langType != GameLanguageManager.Language)
        {
            Serve(GameLanguageManager.Language);
        }

        // Zero-width spaces are no part of the text, but they still tell the layout where Thai words end.
        var laidOut = value;
        for (var i = laidOut.Length - 1; i >= 0; i--)
        {
            laidOut = IsDropped(laidOut[i]) ? laidOut.Remove(i, 1) : laidOut;
        }

        base.Text = laidOut;
        _visibleText = laidOut.Contains(ZeroWidthSpace) ? string.Concat(laidOut.Split(ZeroWidthSpace)) : laidOut;
    }

    private static bool IsDropped(char character) => character is not ('\n' or ZeroWidthNonJoiner or ZeroWidthSpace)
        && char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned;

    private static (WordSystem System, string? FontPath) ScriptOf(LanguageType language) => language switch
    {
        LanguageType.ChineseTraditional => (WordSystem.CNT, "Font/CNT"),
        LanguageType.ChineseSimplified => (WordSystem.CNS, "Font/CNS"),
        LanguageType.Russian => (WordSystem.Russian, "Font/RU"),
        LanguageType.Japanese => (WordSystem.Japanese, "Font/JP"),
        LanguageType.Korean => (WordSystem.Korean, "Font/KR"),
        _ => (WordSystem.Latin, null),
    };

    private void Serve(LanguageType language)
    {
        langType = language;
        (WordSystem_Now, var path) = ScriptOf(language);
        (Font, FontScale) = path is null ? (org_Assets, 1) : (GameFonts.Load(path), GetLangSizeScale(language));
    }
}
